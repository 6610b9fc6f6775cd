namespace Showroom.App.World.Older;

/// <summary>The interior of a type of apartment.</summary>
public sealed record interiorObj(string Type, SceneObject interior);
