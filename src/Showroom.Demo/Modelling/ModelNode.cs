namespace Showroom.Demo.Modelling;

/// <summary>A named node of a model. Nodes that hold the same builder share one mesh in the file.</summary>
public sealed class ModelNode(string name, params IEnumerable<ModelNode> children)
{
    public string Name => name;
    public List<ModelNode> Children { get; } = [.. children];
    public Vector3 Position { get; init; }

    /// <summary>Degrees, clockwise on a map.</summary>
    public float Yaw { get; init; }

    public Vector3 Scale { get; init; } = Vector3.One;
    public (MeshBuilder Shape, Finish Finish)? Mesh { get; init; }
    public bool CastsShadow { get; init; } = true;
}
