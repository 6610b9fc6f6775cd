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
        if (frame != Clock.Frame)
            ends.Clear();
        frame = Clock.Frame;
        ends.AddRange(new Vertex(from, Axis.Up, default, colour), new Vertex(to, Axis.Up, default, colour));
    }
}
