/*
 * Keeps a box as its two extreme corners and works axis by axis from them. Nothing checks that Min
 * is at most Max, which the tests rely on.
 */
namespace Showroom.Platform.Maths;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Box3(Vector3 Min, Vector3 Max)
{
    public Vector3 Centre => (Min + Max) / 2;
    public Vector3 Size => Max - Min;

    public static Box3 Around(Vector3 centre, Vector3 size) => new(centre - size / 2, centre + size / 2);

    public static Box3 Of(ReadOnlySpan<Vector3> points)
    {
        // Starting from the first point keeps the origin out of the result; no points give a
        // zero-size box at the origin.
        var box = points.IsEmpty ? default : new Box3(points[0], points[0]);
        foreach (var point in points)
            box = new(Vector3.Min(box.Min, point), Vector3.Max(box.Max, point));
        return box;
    }

    public Box3 Union(Box3 other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public bool Contains(Vector3 point) => Vector3.Clamp(point, Min, Max) == point;

    public bool Overlaps(Box3 other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>The smallest axis-aligned box that holds this one after a transformation.</summary>
    public Box3 Transformed(in Matrix4x4 m)
    {
        var size = Size;
        // Absolute rows keep opposite signs from cancelling: a quarter turn about y takes size (4,
        // 1, 2) to (2, 1, 4).
        var reach = Vector4.Abs(m.X) * size.X + Vector4.Abs(m.Y) * size.Y + Vector4.Abs(m.Z) * size.Z;
        return Around(Vector3.Transform(Centre, m), reach.AsVector3());
    }

    /// <summary>Where a line enters the box, in lengths of its direction: negative from inside, null on a miss.</summary>
    public float? Entry(Vector3 origin, Vector3 direction)
    {
        var (near, far) = (float.NegativeInfinity, float.PositiveInfinity);
        for (var axis = 0; axis < 3; axis++)
        {
            if (direction[axis] == 0)
            {
                // Parallel to these two faces, where dividing by zero could give NaN, the origin
                // alone decides.
                if (origin[axis] < Min[axis] || origin[axis] > Max[axis])
                    return null;
                continue;
            }

            var a = (Min[axis] - origin[axis]) / direction[axis];
            var b = (Max[axis] - origin[axis]) / direction[axis];
            near = MathF.Max(near, MathF.Min(a, b));
            far = MathF.Min(far, MathF.Max(a, b));
        }

        // A miss leaves one axis before entering another; a negative far puts the box behind.
        // Along one axis, box 0..1 and direction 1 give 2 from -2, and -0.5 from 0.5.
        return near <= far && far >= 0 ? near : null;
    }
}
