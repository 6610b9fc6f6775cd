namespace Assets.src.kavo.data;

/// <summary>Data that belongs with the view-mode context.</summary>
public sealed class DataManager
{
    public List<string> interestPointsTypes { get; set; } = [];
}
