namespace Showroom.App.Content.Poi;

/// <summary>A point of interest. Texts are keyed by language code, distances and times by "walk", "bike" and "drive".</summary>
public sealed class EntityPOI
{
    public Dictionary<string, string>? Name { get; set; }
    public Dictionary<string, string>? Description { get; set; }
    public Dictionary<string, string>? Address { get; set; }
    public int categoryId { get; set; }
    public string? picture { get; set; }
    public string? url { get; set; }
    public double latitude { get; set; }
    public double longitude { get; set; }
    public Dictionary<string, string>? DistanceToPoint { get; set; }
    public Dictionary<string, string>? TimeToPoint { get; set; }
    public string? phone { get; set; }
    public List<EntityPromoutionPOI>? promotion { get; set; }
    public string? googleMapsID { get; set; }

    /// <summary>The entry that signs and cards show, whatever the app's language.</summary>
    public static string English(Dictionary<string, string>? text) => text?.GetValueOrDefault("en") ?? "";

    public string MinutesBy(string means) => TimeToPoint?.GetValueOrDefault(means) ?? "";
}
