namespace Showroom.App.World.Scenery;

/// <summary>Keeps some meshes drawn only while this object is in view.</summary>
public sealed class VisibleSubscriber : VisibilitySwitch
{
    public List<MeshView> renders { get; init; } = [];

    protected override void Switch(bool visible) => renders.ForEach(view => view.Enabled = visible);
}
