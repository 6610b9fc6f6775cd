/*
 * Seeds its main values from the primary constructor; they stay settable, and the other properties
 * keep their defaults until assigned.
 */
namespace Showroom.App.Core.Entityes;

/// <summary>The older record of a point of interest.</summary>
public sealed class PoiEntity(string? type, string? name, string? dest, double latitude, double longitude, string? category)
{
    public string? category { get; set; } = category;
    public string? color { get; set; }
    public string? desc { get; set; }

    /// <summary>The distance, as it is shown.</summary>
    public string? dest { get; set; } = dest;

    public double latitude { get; set; } = latitude;
    public double longitude { get; set; } = longitude;
    public string? name { get; set; } = name;
    public string? type { get; set; } = type;
    public string? url { get; set; }
    public string? promotion { get; set; }
    /// <summary>
    /// Not derived from latitude and longitude here: changing those leaves this as it was, zero
    /// until set.
    /// </summary>
    public Vector2 latLongScene { get; set; }
}
