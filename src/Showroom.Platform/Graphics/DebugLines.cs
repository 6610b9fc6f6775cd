/*
 * Collects line segments as pairs of vertices, stamped with the frame they were added in. Lines
 * that should stay must be added again every frame. Ends views the list itself, so adding while
 * its span is being read is not allowed.
 */
using System.Runtime.InteropServices;

namespace Showroom.Platform.Graphics;

/// <summary>Lines for developers, drawn over the scene for one frame.</summary>
public sealed class DebugLines
{
    readonly List<Vertex> ends = [];
    long frame;

    public static DebugLines Current => Stage.Current.Services.GetOrAdd<DebugLines>();

    /// <summary>This frame's lines, two ends each.</summary>
    public ReadOnlySpan<Vertex> Ends => frame == Clock.Frame ? CollectionsMarshal.AsSpan(ends) : [];

    public void Add(Vector3 from, Vector3 to, Colour colour)
    {
        // Old lines go only when the next frame's first line arrives; until then the stamp alone
        // hides them from Ends.
        if (frame != Clock.Frame)
            ends.Clear();
        frame = Clock.Frame;
        ends.AddRange(new Vertex(from, Axis.Up, default, colour), new Vertex(to, Axis.Up, default, colour));
    }

    /// <summary>Three circles, one round each axis.</summary>
    public void AddSphere(Vector3 centre, float radius, Colour colour)
    {
        const int Sides = 24;
        for (var axis = 0; axis < 3; axis++)
        {
            for (var side = 0; side < Sides; side++)
                Add(Corner(axis, side), Corner(axis, side + 1), colour);
        }

        Vector3 Corner(int axis, int side)
        {
            // Side 24 is a full turn and meets side 0, closing the circle. For axis 2 the cosine
            // goes to z and the sine to x, as (2 + 1) % 3 is 0.
            var (sine, cosine) = MathF.SinCos(MathF.Tau * side / Sides);
            return centre + Vector3.Zero.WithElement(axis, cosine).WithElement((axis + 1) % 3, sine) * radius;
        }
    }
}
