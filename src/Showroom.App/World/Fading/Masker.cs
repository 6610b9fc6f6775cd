namespace Showroom.App.World.Fading;

/// <summary>Keeps a mask camera on while a building or a floor is in view.</summary>
public sealed class Masker : Component
{
    public required SceneObject cam { get; init; }

    public bool isShow { get; private set; }

    protected override void OnStart() => KavoContext.onViewModeChanged += Follow;

    protected override void OnDestroyed() => KavoContext.onViewModeChanged -= Follow;

    private void Follow(VIEW_MODE mode, VIEW_MODE previous)
    {
        if (mode is VIEW_MODE.BuildingNav or VIEW_MODE.Floor)
            cam.Active = isShow = true;
        else if (mode != VIEW_MODE.Apt && Owner.IsLive)
            cam.Active = isShow = false;
    }
}
