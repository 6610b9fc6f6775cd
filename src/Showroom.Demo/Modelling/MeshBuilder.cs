namespace Showroom.Demo.Modelling;

/// <summary>
/// Collects triangles in the app's space (x east, y up, z north). A face shows the side from which its corners run
/// anticlockwise; outlines are (east, north) points, anticlockwise on a map.
/// </summary>
public sealed partial class MeshBuilder(Placement? placement = null)
{
    private readonly Placement placement = placement ?? new();
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];

    public IReadOnlyList<Vertex> Vertices => vertices;
    public IReadOnlyList<int> Indices => indices;

    /// <summary>A flat convex face.</summary>
    public void Face(Paint paint, params ReadOnlySpan<Vector3> corners)
    {
        var normal = NormalOf(corners[0], corners[1], corners[2]);
        var first = vertices.Count;
        foreach (var corner in corners)
            Add(new(corner, normal, paint));
        for (var i = 2; i < corners.Length; i++)
            Triangle(first, first + i - 1, first + i);
    }

    /// <summary>A flat quad that blends from one paint along a-b to another along c-d.</summary>
    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Paint near, Paint far)
    {
        var normal = Direction(Vector3.Cross(d - b, c - a));
        Quad(new(a, normal, near), new(b, normal, near), new(c, normal, far), new(d, normal, far));
    }

    public void Quad(Vertex a, Vertex b, Vertex c, Vertex d) => Join(Add(a), Add(b), Add(c), Add(d));

    /// <summary>A quad from its bottom left corner that shows its finish's texture so many times across and up.</summary>
    public void Picture(Vector3 corner, Vector3 across, Vector3 up, Paint paint, float columns = 1, float rows = 1)
    {
        var normal = Direction(Vector3.Cross(up, across));
        Quad(
            new(corner, normal, paint, new(0, rows)),
            new(corner + across, normal, paint, new(columns, rows)),
            new(corner + across + up, normal, paint, new(columns, 0)),
            new(corner + up, normal, paint, new(0, 0)));
    }

    /// <summary>A smooth sheet through a grid of points; seen from its front, columns run right and rows up.</summary>
    public void Surface(int columns, int rows, Func<int, int, Vertex> vertexAt)
    {
        var first = vertices.Count;
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
                Add(vertexAt(column, row));
        }

        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var corner = first + row * (columns + 1) + column;
                Join(corner, corner + 1, corner + columns + 2, corner + columns + 1);
            }
        }
    }

    private static Vector3 NormalOf(Vector3 a, Vector3 b, Vector3 c) => Direction(Vector3.Cross(c - a, b - a));

    private static Vector3 Direction(Vector3 vector) =>
        vector.LengthSquared() > 1e-14f ? Vector3.Normalize(vector) : Vector3.UnitY;

    private int Add(Vertex vertex)
    {
        vertices.Add(vertex with
        {
            Position = Vector3.Transform(vertex.Position, placement.Matrix),
            Normal = Direction(Vector3.TransformNormal(vertex.Normal, placement.Matrix)),
        });
        return vertices.Count - 1;
    }

    private void Join(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    // Poles and fans give triangles with no area, which would cost as much to set up as real ones.
    private void Triangle(int a, int b, int c)
    {
        var origin = vertices[a].Position;
        if (Vector3.Cross(vertices[b].Position - origin, vertices[c].Position - origin).LengthSquared() > 1e-11f)
            indices.AddRange([a, b, c]);
    }
}
