/*
 * Builds each mesh once and shares it, laying out a separate four-cornered square for each pair of
 * normal and up, so that edges stay sharp.
 */
namespace Showroom.Platform.Graphics;

/// <summary>The plain meshes, one metre across and centred on their origin.</summary>
public static class Shapes
{
    /// <summary>An upright square that reads correctly to someone looking along +z.</summary>
    public static Mesh Quad { get; } = Faces(0, (-Axis.Forward, Axis.Up));

    public static Mesh Cube { get; } = Faces(0.5f,
        (Axis.Forward, Axis.Up), (-Axis.Forward, Axis.Up), (Axis.Right, Axis.Up), (-Axis.Right, Axis.Up),
        (Axis.Up, Axis.Forward), (-Axis.Up, Axis.Forward));

    /// <summary>
    /// Each normal and up must be perpendicular unit vectors, or the squares come out skewed or
    /// resized.
    /// </summary>
    static Mesh Faces(float depth, params (Vector3 Normal, Vector3 Up)[] faces)
    {
        var vertices = new List<Vertex>();
        var indices = new List<int>();
        foreach (var (normal, up) in faces)
        {
            var right = Vector3.Cross(normal, up);
            var first = vertices.Count;
            // With right as normal × up, the first triangle gives right × (right − up), which is
            // the normal again, so it faces outwards.
            indices.AddRange(first, first + 1, first + 2, first, first + 2, first + 3);
            // v runs downwards: uv (0, 0) lands at −0.5 right, +0.5 up.
            foreach (var uv in (Vector2[])[new(0, 0), new(1, 0), new(1, 1), new(0, 1)])
                vertices.Add(new(normal * depth + right * (uv.X - 0.5f) + up * (0.5f - uv.Y), normal, uv, Colour.White));
        }

        return new([.. vertices], [.. indices]);
    }
}
