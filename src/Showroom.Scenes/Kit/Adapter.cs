namespace Showroom.Scenes.Kit;

/// <summary>Re-places a widget that has no twin when the window turns.</summary>
internal sealed class Adapter(Action<bool> place) : Component
{
    private ScreenOrientation? placedFor;

    protected override void OnEnabled() => OnFrame();

    protected override void OnFrame()
    {
        if (placedFor == Screen.Orientation)
            return;
        placedFor = Screen.Orientation;
        place(placedFor == ScreenOrientation.Portrait);
    }
}
