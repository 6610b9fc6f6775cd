namespace Showroom.Platform.Graphics;

/// <summary>A node of a <see cref="Model"/>, already in our left-handed space.</summary>
public sealed record ModelNode(string Name, IReadOnlyList<ModelNode> Children)
{
    public Vector3 Position { get; init; }
    public Quaternion Rotation { get; init; } = Quaternion.Identity;
    public Vector3 Scale { get; init; } = Vector3.One;
    public Mesh? Mesh { get; init; }
    public IReadOnlyList<Material> Materials { get; init; } = [];

    /// <summary>From "castsShadow" in the extras; when unset, as the parent does.</summary>
    public bool? CastsShadow { get; init; }

    /// <summary>From "solid" in the extras: see <see cref="MeshView.Solid"/>.</summary>
    public Box3? Solid { get; init; }

    /// <summary>Makes the node's object with all below it. Meshes and materials are shared between the copies.</summary>
    public SceneObject Build(SceneObject? parent = null)
    {
        var built = Build(null, castsShadow: true);
        built.AttachTo(parent);
        return built;
    }

    SceneObject Build(SceneObject? parent, bool castsShadow)
    {
        var built = new SceneObject(Name, parent) { LocalPosition = Position, LocalRotation = Rotation, LocalScale = Scale };
        castsShadow = CastsShadow ?? castsShadow;
        if (Mesh is not null)
            built.Add(new MeshView { Mesh = Mesh, Materials = [.. Materials], CastsShadow = castsShadow, Solid = Solid });

        foreach (var child in Children)
            child.Build(built, castsShadow);
        return built;
    }
}
