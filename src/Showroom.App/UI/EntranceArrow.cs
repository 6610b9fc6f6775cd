namespace Showroom.App.UI;

/// <summary>Keeps its object on the screen over a point in the world.</summary>
public sealed class EntranceArrow : Component
{
    public SceneObject? target { get; set; }

    private SceneObject arrow => Owner;

    protected override void OnFrame()
    {
        if (target is not null && Camera.Main is { } camera)
            arrow.Position = camera.ToScreen(target.Position);
    }
}
