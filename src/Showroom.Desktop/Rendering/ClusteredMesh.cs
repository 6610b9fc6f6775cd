using System.Runtime.CompilerServices;

namespace Showroom.Desktop.Rendering;

/// <summary>A mesh's triangles regrouped into neighbourhoods, so that part of a large mesh can be culled and sorted.</summary>
internal sealed class ClusteredMesh
{
    private const int FewestTriangles = 48;
    private const int CellsAcross = 64;
    private const float SmallestCell = 12;

    private static readonly ConditionalWeakTable<Mesh, ClusteredMesh> Known = [];

    private ClusteredMesh(Mesh mesh)
    {
        var indices = new List<int>(mesh.Indices.Length);
        var clusters = new List<Cluster>();
        for (int part = 0; part < mesh.Parts.Length; part++)
        {
            var source = mesh.Indices.AsSpan(mesh.Parts[part]);
            long[] order = OrderByCell(mesh, source);
            int start = 0;
            for (int i = 0; i < order.Length; i++)
            {
                indices.AddRange(source.Slice((int)order[i] * 3, 3));
                int count = i + 1 - start;
                if (i + 1 < order.Length && (count < FewestTriangles || order[i + 1] >> 32 == order[i] >> 32))
                    continue;

                clusters.Add(new(part, indices.Count / 3 - count, count));
                start = i + 1;
            }
        }

        Indices = [.. indices];
        Clusters = [.. clusters];
    }

    public int[] Indices { get; }
    public Cluster[] Clusters { get; }

    public static ClusteredMesh Of(Mesh mesh) => Known.GetValue(mesh, static it => new(it));

    /// <summary>Cell numbers above triangle numbers: within a cell the order stays, and with it the reuse of vertices.</summary>
    private static long[] OrderByCell(Mesh mesh, ReadOnlySpan<int> indices)
    {
        var size = mesh.Bounds.Size;
        float cell = MathF.Max(SmallestCell, MathF.Max(size.X, size.Z) / CellsAcross);
        var order = new long[indices.Length / 3];
        for (int i = 0; i < order.Length; i++)
        {
            var place = (mesh.Vertices[indices[i * 3]].Position - mesh.Bounds.Min) / cell;
            order[i] = Interleave((int)place.X, (int)place.Z) << 32 | (uint)i;
        }

        Array.Sort(order);
        return order;
    }

    /// <summary>Numbers the cells along a Z-shaped curve, on which near numbers are mostly near cells.</summary>
    private static long Interleave(int x, int z)
    {
        int code = 0;
        for (int bit = 0; 1 << bit <= CellsAcross; bit++)
            code |= (x >> bit & 1) << 2 * bit | (z >> bit & 1) << 2 * bit + 1;
        return code;
    }

    public readonly record struct Cluster(int Part, int FirstTriangle, int TriangleCount);
}
