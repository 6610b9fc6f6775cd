namespace Showroom.App.UI;

/// <summary>Keeps its object on the screen over a point in the world.</summary>
public sealed class EntranceArrow : Component
{
    public SceneObject? target { get; set; }

    protected override void OnFrame()
    {
        if (target is not null && Camera.Main is { } camera)
            Owner.Position = camera.ToScreen(target.Position);
    }
}
