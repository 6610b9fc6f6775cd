namespace Showroom.Demo.Modelling;

/// <summary>A named node of a model. Nodes that hold the same builder share one mesh in the file.</summary>
public sealed class DraftNode(string name, params IEnumerable<DraftNode> children)
{
    public string Name => name;
    public List<DraftNode> Children { get; } = [.. children];
    public Vector3 Position { get; init; }

    /// <summary>Degrees, clockwise on a map.</summary>
    public float Yaw { get; init; }

    public Vector3 Scale { get; init; } = Vector3.One;
    public (MeshBuilder Shape, Finish Finish)? Mesh { get; init; }
    public bool CastsShadow { get; init; } = true;

    /// <summary>A box that the model encloses while this node is shown.</summary>
    public Box3? Solid { get; init; }
}
