namespace Showroom.Demo.Modelling;

// Level and upright faces, and the straight-sided solids made of them.
public sealed partial class MeshBuilder
{
    /// <summary>How much light reaches the foot of a solid: contact shade, baked into its colours.</summary>
    public const float FootShade = 0.78f;

    /// <summary>An upward face with any simple outline.</summary>
    public void Floor(IReadOnlyList<Vector2> outline, float y, Paint paint) => Level(outline, y, paint, up: true);

    public void Floor(Plot plot, float y, Paint paint) => Floor(plot.Corners, y, paint);

    public void Ceiling(IReadOnlyList<Vector2> outline, float y, Paint paint) => Level(outline, y, paint, up: false);

    /// <summary>A rectangle that slopes from one height at its south edge to another at its north edge.</summary>
    public void Slope(Plot plot, float south, float north, Paint paint) =>
        Face(paint, [.. plot.Corners.Select((corner, i) => corner.At(i < 2 ? south : north))]);

    /// <summary>An upright face, seen with <paramref name="left"/> on the left.</summary>
    public void Wall(Vector2 left, Vector2 right, float bottom, float top, Paint low, Paint? high = null) =>
        Quad(left.At(bottom), right.At(bottom), right.At(top), left.At(top), low, high ?? low);

    /// <summary>The outward faces all round an outline.</summary>
    public void Walls(IReadOnlyList<Vector2> outline, float bottom, float top, Paint low, Paint? high = null)
    {
        foreach (var (from, to) in outline.Edges())
            Wall(from, to, bottom, top, low, high);
    }

    /// <summary>Joins two outlines point by point: from outer to inner it faces up, from lower to upper outward.</summary>
    public void Band(
        IReadOnlyList<Vector2> from, float fromY, IReadOnlyList<Vector2> to, float toY, Paint near, Paint? far = null)
    {
        for (var i = 0; i < from.Count; i++)
        {
            var next = (i + 1) % from.Count;
            Quad(from[i].At(fromY), from[next].At(fromY), to[next].At(toY), to[i].At(toY), near, far ?? near);
        }
    }

    /// <summary>A solid that stands on something: walls and a top, no underside.</summary>
    public void Prism(IReadOnlyList<Vector2> outline, float bottom, float top, Paint paint, Paint? lid = null)
    {
        Walls(outline, bottom, top, paint * FootShade, paint);
        Floor(outline, top, lid ?? paint);
    }

    public void Box(Plot plot, float bottom, float top, Paint paint, Paint? lid = null) =>
        Prism(plot.Corners, bottom, top, paint, lid);

    /// <summary>A box standing on the middle of its underside.</summary>
    public void Box(Vector3 foot, Vector3 size, Paint paint, Paint? lid = null) =>
        Box(Plot.Around(new(foot.X, foot.Z), size.X, size.Z), foot.Y, foot.Y + size.Y, paint, lid);

    /// <summary>A solid that hangs in the air, so it has an underside too.</summary>
    public void Slab(IReadOnlyList<Vector2> outline, float bottom, float top, Paint edge, Paint? lid = null, Paint? soffit = null)
    {
        Walls(outline, bottom, top, edge);
        Floor(outline, top, lid ?? edge);
        Ceiling(outline, bottom, soffit ?? edge);
    }

    /// <summary>A level strip along a line of points, such as a path.</summary>
    public void Ribbon(IReadOnlyList<Vector2> line, float width, float y, Paint paint) => Surface(1, line.Count - 1, (side, i) =>
    {
        var along = line[Math.Min(i + 1, line.Count - 1)] - line[Math.Max(i - 1, 0)];
        return new((line[i] + along.Rightward() * width * (side - 0.5f)).At(y), Vector3.UnitY, paint);
    });

    private void Level(IReadOnlyList<Vector2> outline, float y, Paint paint, bool up)
    {
        var first = vertices.Count;
        foreach (var point in outline)
            Add(new(point.At(y), up ? Vector3.UnitY : -Vector3.UnitY, paint));
        foreach (var (a, b, c) in Outline.Triangulate(outline))
            Triangle(first + a, first + (up ? b : c), first + (up ? c : b));
    }
}
