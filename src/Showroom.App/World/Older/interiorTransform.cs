namespace Showroom.App.World.Older;

/// <summary>The pose that the interior of a type of apartment takes.</summary>
public sealed record interiorTransform(string Type, SceneObject transform);
