namespace Showroom.App.Apartment.Older;

/// <summary>Marks a measurement overlay in a scene.</summary>
public sealed class AptMeasuresBehavior : Component;
