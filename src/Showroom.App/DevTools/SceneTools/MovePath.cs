namespace Showroom.App.DevTools.SceneTools;

/// <summary>While enabled, draws a closed path through everything below its object.</summary>
public sealed class MovePath : Component
{
    public Colour _color { get; set; } = Colour.White;

    /// <summary>The radius of the sphere round each node.</summary>
    public float gismoSkale { get; set; } = 1;

    public List<SceneObject> nodes { get; } = [];

    protected override void OnLateFrame()
    {
        nodes.Clear();
        Gather(Owner);

        var previous = nodes.Count > 1 ? nodes[^1].Position : Vector3.Zero;
        foreach (var node in nodes)
        {
            DebugLines.Current.Add(previous, node.Position, _color);
            DebugLines.Current.AddSphere(node.Position, gismoSkale, _color);
            previous = node.Position;
        }
    }

    private void Gather(SceneObject parent)
    {
        for (var i = 0; i < parent.Children.Count; i++)
        {
            nodes.Add(parent.Children[i]);
            Gather(parent.Children[i]);
        }
    }
}
