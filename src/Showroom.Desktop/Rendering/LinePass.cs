/*
 * Draws lines from pairs of vertices, unlit and blended, out of a vertex array and buffer of its
 * own. Each call packs the ends, uploads them afresh and draws them at once, so nothing carries
 * over but the reused array.
 */
using Silk.NET.OpenGL;

namespace Showroom.Desktop.Rendering;

/// <summary>Draws <see cref="DebugLines"/>.</summary>
internal sealed class LinePass(GL gl, SurfaceShaders shaders) : IDisposable
{
    private readonly Material ink = new() { Unlit = true, Transparent = true };
    private readonly uint vertexArray = gl.GenVertexArray(), buffer = gl.GenBuffer();
    private PackedVertex[] packed = [];

    public void Draw(ReadOnlySpan<Vertex> ends)
    {
        if (ends.IsEmpty)
            return;
        // Grows to twice the need, so a slowly rising count seldom allocates; the tail beyond the
        // present ends is never uploaded.
        if (packed.Length < ends.Length)
            packed = new PackedVertex[ends.Length * 2];
        for (int i = 0; i < ends.Length; i++)
            packed[i] = new(ends[i].Position, ends[i].Normal, ends[i].Colour, default);

        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData<PackedVertex>(BufferTargetARB.ArrayBuffer, packed.AsSpan(0, ends.Length), BufferUsageARB.StreamDraw);
        // The attribute pointers refer to the buffer bound at this moment, so the binding must
        // come first.
        PackedVertex.Describe(gl);
        shaders.Use(ink);
        gl.DrawArrays(PrimitiveType.Lines, 0, (uint)ends.Length);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(vertexArray);
        gl.DeleteBuffer(buffer);
    }
}
