namespace Showroom.App.DevTools;

/// <summary>Outlines its object's hit box in yellow.</summary>
public sealed class ShowCollider : Component
{
    private const float LineWidth = 0.15f;

    protected override void OnStart()
    {
        if (Owner.Get<HitBox>() is not { } box)
            return;

        var outline = Owner.AddChild("Collider outline");
        var yellow = new Material { Colour = new(1, 0.92f, 0.016f), Unlit = true };
        for (var axis = 0; axis < 3; axis++)
        {
            foreach (var (a, b) in new[] { (-1, -1), (-1, 1), (1, -1), (1, 1) })
            {
                var side = Vector3.Zero.WithElement((axis + 1) % 3, a).WithElement((axis + 2) % 3, b);
                var edge = outline.AddChild("Edge");
                edge.LocalPosition = box.Centre + (side * box.Size / 2);
                edge.LocalScale = (new Vector3(LineWidth) / Owner.WorldScale).WithElement(axis, box.Size[axis]);
                edge.Add(new MeshView { Mesh = Shapes.Cube, Material = yellow, CastsShadow = false });
            }
        }
    }
}
