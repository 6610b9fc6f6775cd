namespace Showroom.App.Apartment.Older;

/// <summary>Marks a 3D plan in a scene.</summary>
public sealed class AptPlanThreeD : Component;
