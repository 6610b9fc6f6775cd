namespace Showroom.App.Core.Entityes.Settings;

/// <summary>One kind of moving scenery.</summary>
public sealed class Movement
{
    public string? type { get; set; }
    public bool active { get; set; }
}
