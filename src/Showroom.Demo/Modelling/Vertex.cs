namespace Showroom.Demo.Modelling;

/// <summary>One corner of a mesh. Texture coordinates start at the picture's top left.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Paint Paint, Vector2 Uv = default);
