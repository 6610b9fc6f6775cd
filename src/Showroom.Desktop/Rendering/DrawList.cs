using System.Runtime.InteropServices;

namespace Showroom.Desktop.Rendering;

/// <summary>What one camera sees, in the order that is cheapest to draw and blends rightly.</summary>
internal sealed class DrawList
{
    private const float FlatHeight = 0.5f;
    private const double OrderStep = 100_000;

    private readonly Queue ground = new(), opaque = new(), transparent = new();
    private readonly Dictionary<Material, int> ranks = [];
    private readonly Occlusion occlusion = new();

    /// <summary>Flat things: few triangles over many pixels, which keep a rasteriser busy while the rest is set up.</summary>
    public List<Batch> Ground { get; } = [];

    public List<Batch> Opaque { get; } = [];
    public List<Batch> Transparent { get; } = [];

    public void Gather(List<PlacedMesh> meshes, in Viewpoint viewpoint, float reach, IndexStream stream)
    {
        ground.Clear();
        opaque.Clear();
        transparent.Clear();
        foreach (var mesh in meshes)
        {
            if (viewpoint.Shows(mesh.View) && viewpoint.Frustum.MayShow(mesh.Bounds))
                GatherClusters(mesh, viewpoint, reach);
        }

        GroupByMaterial(ground);
        GroupByMaterial(opaque);
        transparent.Sort();

        occlusion.Survey(meshes, viewpoint);
        stream.Clear();
        Write(ground, Ground, viewpoint.Viewer, stream);
        Write(opaque, Opaque, viewpoint.Viewer, stream);
        Write(transparent, Transparent, viewpoint.Viewer, stream);
    }

    private void Write(Queue queue, List<Batch> batches, Vector4 viewer, IndexStream stream)
    {
        batches.Clear();
        foreach (var (mesh, cluster, material) in queue.Items)
        {
            int start = stream.Count;
            mesh.AddFacing(cluster, viewer, stream);
            occlusion.Thin(mesh, cluster, stream, start);
            if (batches.Count > 0 && batches[^1].Material == material)
                batches[^1] = batches[^1] with { End = stream.Count };
            else if (stream.Count > start)
                batches.Add(new(material, start, stream.Count));
        }
    }

    private void GatherClusters(PlacedMesh mesh, in Viewpoint viewpoint, float reach)
    {
        var eye = viewpoint.Eye;
        for (int cluster = 0; cluster < mesh.ClusterBounds.Length; cluster++)
        {
            var bounds = mesh.ClusterBounds[cluster];
            var material = mesh.MaterialOf(cluster);
            var toNearest = Vector3.ClampNative(eye, bounds.Min, bounds.Max) - eye;
            if ((toNearest.Level.Length() > reach && !material.Unlit) || !viewpoint.Frustum.MayShow(bounds))
                continue;

            var item = new Item(mesh, cluster, material);
            if (!material.Transparent && bounds.Size.Y < FlatHeight)
            {
                ground.Add(item, -bounds.Max.Y);
            }
            else if (!material.Transparent)
            {
                opaque.Add(item, toNearest.Length());
            }
            else if (material.Colour.A > 0)
            {
                // By the farthest corner, so that a wide sheet of water comes before what floats above it.
                float farthest = Vector3.MaxNative(eye - bounds.Min, bounds.Max - eye).Length();
                transparent.Add(item, mesh.View.DrawOrder * OrderStep - farthest);
            }
        }
    }

    /// <summary>Materials take turns in the order of their nearest clusters; each is drawn from front to back.</summary>
    private void GroupByMaterial(Queue queue)
    {
        queue.Sort();
        ranks.Clear();
        for (int i = 0; i < queue.Items.Count; i++)
        {
            ranks.TryAdd(queue.Items[i].Material, ranks.Count);
            queue.Keys[i] = (double)ranks[queue.Items[i].Material] * queue.Items.Count + i;
        }

        queue.Sort();
    }

    /// <summary>A stretch of the index stream that takes one material.</summary>
    public readonly record struct Batch(Material Material, int Start, int End);

    private readonly record struct Item(PlacedMesh Mesh, int Cluster, Material Material);

    private sealed class Queue
    {
        public List<Item> Items { get; } = [];
        public List<double> Keys { get; } = [];

        public void Add(Item item, double key)
        {
            // Ties go by arrival, or equals would change places between frames and flicker.
            Keys.Add(key + Items.Count * 1e-9);
            Items.Add(item);
        }

        public void Sort() => CollectionsMarshal.AsSpan(Keys).Sort(CollectionsMarshal.AsSpan(Items));

        public void Clear()
        {
            Items.Clear();
            Keys.Clear();
        }
    }
}
