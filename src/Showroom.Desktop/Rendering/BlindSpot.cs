using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Showroom.Desktop.Rendering;

/// <summary>The space inside and behind a solid box, seen from outside it: convex, with at most nine sides.</summary>
internal readonly struct BlindSpot
{
    /// <summary>Corners may lie on the box's own walls; a triangle whose middle does too is such a wall.</summary>
    private const float OnTheWall = -0.002f, WellInside = 0.03f;

    private const int Lanes = 16;

    // The sides' planes, one to a lane, positive inside.
    private readonly Vector512<float> x, y, z, offset;

    public BlindSpot(in Box3 solid, Vector3 eye)
    {
        Span<Vector4> planes = stackalloc Vector4[Lanes];
        planes.Fill(new(0, 0, 0, float.MaxValue));
        int count = 0;
        for (int face = 0; face < 6; face++)
        {
            if (!Faces(solid, face, eye))
                continue;

            var onFace = Onto(solid, face, solid.Centre);
            planes[count++] = Through(onFace, solid.Centre - onFace, solid);

            // The outline runs where a face that is seen meets one that is not.
            for (int other = 0; other < 6; other++)
            {
                if (other / 2 == face / 2 || Faces(solid, other, eye))
                    continue;

                var along = Vector3.Zero.WithElement(3 - face / 2 - other / 2, 1);
                planes[count++] = Through(eye, Vector3.Cross(along, Onto(solid, other, onFace) - eye), solid);
            }
        }

        for (int lane = 0; lane < Lanes; lane++)
        {
            (x, y) = (x.WithElement(lane, planes[lane].X), y.WithElement(lane, planes[lane].Y));
            (z, offset) = (z.WithElement(lane, planes[lane].Z), offset.WithElement(lane, planes[lane].W));
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool Hides(Vector3 a, Vector3 b, Vector3 c) =>
        Holds(a, OnTheWall) && Holds(b, OnTheWall) && Holds(c, OnTheWall) && Holds((a + b + c) / 3, WellInside);

    /// <summary>False only when all of a box is certainly outside.</summary>
    public bool MayReach(in Box3 box)
    {
        var half = box.Size / 2;
        var reach = Vector512.Abs(x) * half.X + Vector512.Abs(y) * half.Y + Vector512.Abs(z) * half.Z;
        return Vector512.GreaterThanAll(Depths(box.Centre) + reach, Vector512<float>.Zero);
    }

    // Faces are numbered in pairs for each axis, the low one first.
    private static bool Faces(in Box3 box, int face, Vector3 eye) =>
        face % 2 == 0 ? eye[face / 2] < box.Min[face / 2] : eye[face / 2] > box.Max[face / 2];

    private static Vector3 Onto(in Box3 box, int face, Vector3 point) =>
        point.WithElement(face / 2, (face % 2 == 0 ? box.Min : box.Max)[face / 2]);

    /// <summary>A plane that has the box on its positive side.</summary>
    private static Vector4 Through(Vector3 point, Vector3 normal, in Box3 box)
    {
        normal = Vector3.Dot(normal, box.Centre - point) < 0 ? -normal.Unit : normal.Unit;
        return new(normal, -Vector3.Dot(normal, point));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private bool Holds(Vector3 point, float depth) => Vector512.GreaterThanAll(Depths(point), Vector512.Create(depth));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Vector512<float> Depths(Vector3 point) => x * point.X + y * point.Y + z * point.Z + offset;
}
