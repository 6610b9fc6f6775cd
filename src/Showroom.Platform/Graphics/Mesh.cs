namespace Showroom.Platform.Graphics;

/// <summary>Triangles that never change. A triangle a, b, c faces the way of (b − a) × (c − a).</summary>
public sealed class Mesh(Vertex[] vertices, int[] indices, Range[]? parts = null)
{
    public Vertex[] Vertices { get; } = vertices;
    public int[] Indices { get; } = indices;

    /// <summary>The stretches of <see cref="Indices"/> that each take one of a view's materials.</summary>
    public Range[] Parts { get; } = parts ?? [Range.All];

    public Box3 Bounds { get; } = Box3.Of(Array.ConvertAll(vertices, vertex => vertex.Position));
}
