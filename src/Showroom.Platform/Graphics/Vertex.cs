namespace Showroom.Platform.Graphics;

/// <summary>A corner of a mesh. Texture coordinates run from the picture's top-left corner.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Colour Colour);
