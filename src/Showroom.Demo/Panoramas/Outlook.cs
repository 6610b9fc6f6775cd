namespace Showroom.Demo.Panoramas;

/// <summary>A floor from which the view all round a tower is rendered. The floors between show the nearest one's.</summary>
public sealed record Outlook(Tower Tower, int Floor)
{
    public const string Prefix = "vantage-";

    private const int Lowest = 2, FloorsApart = 4;

    /// <summary>The name of its panorama among the rendered media.</summary>
    public string FileName => $"{Prefix}{Tower.Id}-{Floor}.webp";

    /// <summary>From the top floor down.</summary>
    public static IEnumerable<Outlook> Of(Tower tower)
    {
        for (var floor = tower.TopFloor; floor >= Lowest; floor -= FloorsApart)
            yield return new(tower, floor);
    }
}
