namespace Showroom.App.Content.Poi.Older;

/// <summary>Ties its object's place on a map to a place on the globe, in degrees.</summary>
public sealed class AnchorGPS : Component
{
    public double latitude { get; set; }
    public double longtitude { get; set; }
}
