namespace Showroom.App.Apartment.Older;

/// <summary>Marks the holder of apartment models in a scene.</summary>
public sealed class AptModelsManager : Component;
