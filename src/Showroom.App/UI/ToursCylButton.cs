namespace Showroom.App.UI;

/// <summary>Places the tours button for the orientation.</summary>
public sealed class ToursCylButton : CustomOrientationRect;
