using Silk.NET.OpenGL;

namespace Showroom.Desktop.Rendering;

/// <summary>
/// Every shown mesh, in world space, in one vertex buffer. So all that shares a material is one draw call, hiding or
/// repainting a view costs nothing, and only a view that moves is written again.
/// </summary>
internal sealed class WorldGeometry : IDisposable
{
    private const int SmallestCapacity = 1 << 16;
    private const int FramesKeptUnseen = 3600;

    /// <summary>A thing counts as in motion this long after its pose last changed, so a short stop does not smear.</summary>
    private const int FramesStillMoving = 30;

    private readonly GL gl;
    private readonly uint vertexArray, vertexBuffer, indexBuffer;
    private readonly Dictionary<MeshView, PlacedMesh> placedViews = [];
    private PackedVertex[] scratch = [];
    private int capacity, used;
    private long frame;

    public WorldGeometry(GL gl)
    {
        (this.gl, vertexArray, vertexBuffer, indexBuffer) = (gl, gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        Bind();
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        PackedVertex.Describe(gl);
    }

    /// <summary>Raised for what a caster was and for what it has become, when it comes, goes or changes.</summary>
    public event Action<Caster>? CasterChanged;

    public List<PlacedMesh> Shown { get; } = [];

    public void Bind()
    {
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
    }

    /// <summary>Catches up with the views that are to be shown.</summary>
    public void Follow(List<MeshView> views)
    {
        frame++;
        Bind();
        while (!TryPlace(views))
            StartAfresh(views);

        foreach (var (view, placed) in placedViews)
        {
            Tell(placed, placed.LastSeen == frame ? Caster.Of(placed) : default);
            if (view.IsGone || frame - placed.LastSeen > FramesKeptUnseen)
                placedViews.Remove(view);
        }
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(vertexArray);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }

    private bool TryPlace(List<MeshView> views)
    {
        Shown.Clear();
        foreach (var view in views)
        {
            if (view.Mesh is not { } mesh || view.Materials.Length == 0)
                continue;

            if (!placedViews.TryGetValue(view, out var placed) || placed.Mesh != mesh)
            {
                if (used + mesh.Vertices.Length > capacity)
                    return false;
                if (placed is not null)
                    Tell(placed, default);
                placedViews[view] = placed = new(view, mesh, used);
                used += mesh.Vertices.Length;
            }

            if (placed.PoseVersion is not null && placed.PoseVersion != view.Owner.PoseVersion)
                placed.LastMoved = frame;
            bool moving = frame - placed.LastMoved < FramesStillMoving;
            if (placed.PoseVersion != view.Owner.PoseVersion || moving != placed.IsMarkedMoving)
                Write(placed, moving);
            placed.LastSeen = frame;
            Shown.Add(placed);
        }

        return true;
    }

    /// <summary>Space is never reused piecemeal: a full buffer is emptied, and sized for twice what is shown now.</summary>
    private void StartAfresh(List<MeshView> views)
    {
        foreach (var placed in placedViews.Values)
            Tell(placed, default);
        placedViews.Clear();
        used = 0;
        capacity = SmallestCapacity + 2 * views.Sum(static view => view.Mesh?.Vertices.Length ?? 0);
        gl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)capacity * PackedVertex.Size, ReadOnlySpan<byte>.Empty,
            BufferUsageARB.DynamicDraw);
    }

    private void Write(PlacedMesh placed, bool moving)
    {
        int count = placed.Mesh.Vertices.Length;
        if (scratch.Length < count)
            scratch = new PackedVertex[BitOperations.RoundUpToPowerOf2((uint)count)];
        var vertices = scratch.AsSpan(0, count);
        placed.Place(vertices, moving);
        gl.BufferSubData<PackedVertex>(BufferTargetARB.ArrayBuffer, (nint)placed.FirstVertex * PackedVertex.Size, vertices);
    }

    private void Tell(PlacedMesh placed, in Caster caster)
    {
        if (caster == placed.Caster)
            return;
        CasterChanged?.Invoke(placed.Caster);
        placed.Caster = caster;
        CasterChanged?.Invoke(caster);
    }
}
