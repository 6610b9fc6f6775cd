using System.Runtime.CompilerServices;

namespace Showroom.Desktop.Rendering;

/// <summary>One view's mesh as it stands in the world: its place in the shared vertex buffer, and what culling needs.</summary>
internal sealed class PlacedMesh
{
    private readonly ClusteredMesh clustered;
    private readonly Vector4[] planes;
    private readonly Vector3[] positions;

    public PlacedMesh(MeshView view, Mesh mesh, int firstVertex)
    {
        (View, Mesh, FirstVertex) = (view, mesh, firstVertex);
        clustered = ClusteredMesh.Of(mesh);
        planes = new Vector4[clustered.Indices.Length / 3];
        positions = new Vector3[mesh.Vertices.Length];
        ClusterBounds = new Box3[clustered.Clusters.Length];
    }

    public MeshView View { get; }
    public Mesh Mesh { get; }
    public int FirstVertex { get; }
    public Box3 Bounds { get; private set; }
    public Box3[] ClusterBounds { get; }
    public Box3? Solid { get; private set; }
    public int? PoseVersion { get; private set; }
    public long LastSeen { get; set; }

    /// <summary>The frame in which its pose last changed after it was first placed.</summary>
    public long LastMoved { get; set; } = long.MinValue / 2;

    /// <summary>Whether its vertices were last written marked as in motion.</summary>
    public bool IsMarkedMoving { get; private set; }

    /// <summary>What the shadow maps were last told about it.</summary>
    public Caster Caster { get; set; }

    public Material MaterialOf(int cluster) =>
        View.Materials[Math.Min(clustered.Clusters[cluster].Part, View.Materials.Length - 1)];

    /// <summary>Writes the vertices at the view's present pose.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Place(Span<PackedVertex> placed, bool moving)
    {
        IsMarkedMoving = moving;
        var world = View.Owner.WorldMatrix;
        var (x, y, z) = (world.X.AsVector3(), world.Y.AsVector3(), world.Z.AsVector3());
        float handedness = world.GetDeterminant() < 0 ? -1 : 1;

        // Cofactors turn normals rightly under any scale, and need no inverse.
        var (acrossX, acrossY, acrossZ) = (Vector3.Cross(y, z), Vector3.Cross(z, x), Vector3.Cross(x, y));
        for (int i = 0; i < placed.Length; i++)
        {
            ref readonly var vertex = ref Mesh.Vertices[i];
            var normal = acrossX * vertex.Normal.X + acrossY * vertex.Normal.Y + acrossZ * vertex.Normal.Z;
            normal = normal == Vector3.Zero ? Axis.Up : Vector3.Normalize(normal) * handedness;
            positions[i] = Vector3.Transform(vertex.Position, world);
            placed[i] = new(positions[i], normal, vertex.Colour, vertex.Uv, moving);
        }

        int[] indices = clustered.Indices;
        for (int cluster = 0; cluster < ClusterBounds.Length; cluster++)
        {
            var (_, first, count) = clustered.Clusters[cluster];
            var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
            for (int i = first; i < first + count; i++)
            {
                var a = positions[indices[i * 3]];
                var b = positions[indices[i * 3 + 1]];
                var c = positions[indices[i * 3 + 2]];
                var normal = Vector3.Cross(b - a, c - a) * handedness;
                planes[i] = new(normal, -Vector3.Dot(normal, a));
                min = Vector3.MinNative(Vector3.MinNative(min, a), Vector3.MinNative(b, c));
                max = Vector3.MaxNative(Vector3.MaxNative(max, a), Vector3.MaxNative(b, c));
            }

            ClusterBounds[cluster] = new(min, max);
            Bounds = cluster == 0 ? ClusterBounds[0] : Bounds.Union(ClusterBounds[cluster]);
        }

        bool isUnturned = (x.Y, x.Z, y.X, y.Z, z.X, z.Y) == default;
        Solid = isUnturned ? View.Solid?.Transformed(world) : null;
        PoseVersion = View.Owner.PoseVersion;
    }

    /// <summary>Adds those triangles of a cluster that face a viewer: a point (w = 1), or the direction to one (w = 0).</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void AddFacing(int cluster, Vector4 viewer, IndexStream stream)
    {
        var (_, first, count) = clustered.Clusters[cluster];
        var source = clustered.Indices.AsSpan(first * 3, count * 3);
        var facing = planes.AsSpan(first, count);
        var target = stream.Reserve(count * 3);
        float least = MaterialOf(cluster).DoubleSided ? float.NegativeInfinity : 0;
        int firstVertex = FirstVertex, written = 0;
        for (int i = 0; i < facing.Length; i++)
        {
            // Written always and kept or not, because a branch here is a coin toss.
            target[written] = firstVertex + source[i * 3];
            target[written + 1] = firstVertex + source[i * 3 + 1];
            target[written + 2] = firstVertex + source[i * 3 + 2];
            written += 3 * (Vector4.Dot(facing[i], viewer) > least ? 1 : 0);
        }

        stream.Count += written;
    }

    /// <summary>Moves those of its triangles that are not hidden to the front, and says how many indices they are.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public int KeepUnhidden(Span<int> indices, in BlindSpot spot)
    {
        int kept = 0;
        for (int i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (indices[i], indices[i + 1], indices[i + 2]);
            if (spot.Hides(positions[a - FirstVertex], positions[b - FirstVertex], positions[c - FirstVertex]))
                continue;
            (indices[kept], indices[kept + 1], indices[kept + 2]) = (a, b, c);
            kept += 3;
        }

        return kept;
    }
}
