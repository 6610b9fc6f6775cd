namespace Showroom.App.Content.Poi;

/// <summary>An offer at a point of interest.</summary>
public sealed class EntityPromoutionPOI
{
    public Dictionary<string, string>? name { get; set; }
    public Dictionary<string, string>? description { get; set; }
    public string? url { get; set; }
    public string? timeToLive { get; set; }
}
