namespace Showroom.Demo.Modelling;

/// <summary>Something being modelled: one mesh for each finish it uses, all sharing one placement.</summary>
public sealed class MeshSet
{
    private readonly Placement placement = new();
    private readonly OrderedDictionary<Finish, MeshBuilder> meshes = [];

    public MeshBuilder Matte => this[Finish.Matte];
    public MeshBuilder Glossy => this[Finish.Glossy];
    public MeshBuilder Sheet => this[Finish.Sheet];
    public MeshBuilder ClearGlass => this[Finish.ClearGlass];

    public MeshBuilder this[Finish finish] =>
        meshes.TryGetValue(finish, out var mesh) ? mesh : meshes[finish] = new MeshBuilder(placement);

    /// <summary>Until disposed, shapes are built around this position, turned clockwise by the yaw in degrees.</summary>
    public Placement.Scope At(Vector3 position, float yaw = 0, float scale = 1) => placement.Push(position, yaw, scale);

    public Placement.Scope At(Vector2 position, float yaw = 0, float scale = 1) => At(position.At(0), yaw, scale);

    public Placement.Scope At(Matrix4x4 transform) => placement.Push(transform);

    /// <summary>A node that carries the first finish used, with a child for each further one.</summary>
    public DraftNode ToNode(
        string name, Vector3 position = default, float yaw = 0, bool castsShadow = true, Box3? solid = null)
    {
        var parts = meshes.Where(part => part.Value.Indices.Count > 0)
            .Select(part => new DraftNode(part.Key.Name) { Mesh = (part.Value, part.Key), CastsShadow = castsShadow })
            .ToList();
        return new DraftNode(name, parts.Skip(1))
        {
            Position = position,
            Yaw = yaw,
            Mesh = parts.FirstOrDefault()?.Mesh,
            CastsShadow = castsShadow,
            Solid = solid,
        };
    }
}
