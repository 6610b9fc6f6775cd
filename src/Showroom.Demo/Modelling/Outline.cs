namespace Showroom.Demo.Modelling;

/// <summary>Shapes on the ground plane as lists of (east, north) points; closed ones run anticlockwise.</summary>
public static class Outline
{
    /// <summary>The point in space at a height above this one.</summary>
    public static Vector3 At(this Vector2 point, float y) => new(point.X, y, point.Y);

    /// <summary>The unit vector to the right of a direction, which along an outline is outward.</summary>
    public static Vector2 Rightward(this Vector2 direction) => Vector2.Normalize(new(direction.Y, -direction.X));

    /// <summary>The unit vector at an angle in radians, anticlockwise from east.</summary>
    public static Vector2 Spoke(float angle) => new(MathF.Cos(angle), MathF.Sin(angle));

    public static IEnumerable<(Vector2 From, Vector2 To)> Edges(this IReadOnlyList<Vector2> outline) =>
        outline.Select((point, i) => (point, outline[(i + 1) % outline.Count]));

    public static Vector2[] Circle(Vector2 centre, float radius, int sides = 20) => Ellipse(centre, new(radius), sides);

    public static Vector2[] Ellipse(Vector2 centre, Vector2 radii, int sides = 20) =>
        [.. Enumerable.Range(0, sides).Select(i => centre + Spoke(MathF.Tau * i / sides) * radii)];

    public static Vector2[] Rounded(Plot plot, float radius, int steps = 3) =>
    [
        .. plot.Grown(-radius).Corners.SelectMany((centre, corner) => Enumerable.Range(0, steps + 1)
            .Select(step => centre + Spoke(MathF.PI / 2 * (corner + 2 + (float)step / steps)) * radius)),
    ];

    /// <summary>A smoothly curved outline moved outward, or inward for a negative margin.</summary>
    public static Vector2[] Grown(this IReadOnlyList<Vector2> outline, float margin) =>
    [
        .. outline.Select((point, i) =>
        {
            var (before, after) = (outline[(i + outline.Count - 1) % outline.Count], outline[(i + 1) % outline.Count]);
            return point + Vector2.Normalize((point - before).Rightward() + (after - point).Rightward()) * margin;
        }),
    ];

    /// <summary>A smooth closed curve through the points.</summary>
    public static Vector2[] Loop(int steps, params Vector2[] points) =>
        [.. Spline(points.Length * steps, steps, i => points[(i + points.Length) % points.Length])];

    /// <summary>A smooth open curve through the points.</summary>
    public static Vector2[] Curve(int steps, params Vector2[] points) =>
        [.. Spline((points.Length - 1) * steps + 1, steps, i => points[Math.Clamp(i, 0, points.Length - 1)])];

    /// <summary>Cuts a simple outline into triangles by clipping its ears.</summary>
    public static IEnumerable<(int A, int B, int C)> Triangulate(IReadOnlyList<Vector2> outline)
    {
        var left = Enumerable.Range(0, outline.Count).ToList();
        for (int at = 0, misses = 0; left.Count >= 3; at++)
        {
            at %= left.Count;
            var (a, b, c) = (left[(at + left.Count - 1) % left.Count], left[at], left[(at + 1) % left.Count]);
            if (IsEar(outline[a], outline[b], outline[c], left.Select(i => outline[i])))
            {
                yield return (a, b, c);
                left.RemoveAt(at);
                misses = 0;
            }
            else if (++misses > left.Count)
            {
                throw new ArgumentException("The outline runs clockwise or crosses itself.", nameof(outline));
            }
        }
    }

    private static bool IsEar(Vector2 a, Vector2 b, Vector2 c, IEnumerable<Vector2> points) =>
        Turning(a, b, c) >= -1e-4f && !points.Any(point =>
            point != a && point != b && point != c
            && Turning(a, b, point) > 0 && Turning(b, c, point) > 0 && Turning(c, a, point) >= 0);

    private static float Turning(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    private static IEnumerable<Vector2> Spline(int count, int steps, Func<int, Vector2> knot) =>
        Enumerable.Range(0, count).Select(i =>
        {
            var (span, t) = (i / steps, i % steps / (float)steps);
            var (a, b, c, d) = (knot(span - 1), knot(span), knot(span + 1), knot(span + 2));
            return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
        });
}
