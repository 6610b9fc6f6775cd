using Silk.NET.OpenGL;

namespace Showroom.Desktop.Rendering;

/// <summary>The triangles of one pass, gathered afresh each time and then drawn in stretches.</summary>
internal sealed unsafe class IndexStream(GL gl, bool isSoftware)
{
    /// <summary>A software rasteriser sets triangles up on our thread, and fills them on the others only once flushed.</summary>
    private const int IndicesPerFlush = 3 * 8000;

    private int[] indices = new int[1 << 16];
    private int unflushed;

    public int Count { get; set; }

    public void Clear() => Count = 0;

    public Span<int> Reserve(int count)
    {
        if (Count + count > indices.Length)
            Array.Resize(ref indices, (Count + count) * 2);
        return indices.AsSpan(Count, count);
    }

    public Span<int> From(int start) => indices.AsSpan(start..Count);

    /// <summary>Fills the bound vertex array's element buffer.</summary>
    public void Upload() =>
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices.AsSpan(0, Count), BufferUsageARB.StreamDraw);

    public void Draw(int start, int end)
    {
        while (start < end)
        {
            int count = isSoftware ? Math.Min(end - start, IndicesPerFlush - unflushed) : end - start;
            gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(start * sizeof(int)));
            start += count;
            if (!isSoftware || (unflushed += count) < IndicesPerFlush)
                continue;

            gl.Flush();
            unflushed = 0;
        }
    }
}
