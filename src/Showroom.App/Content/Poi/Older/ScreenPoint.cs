/*
 * Moves a widget each frame to the screen position of its target, and shows or hides it through
 * its group without deactivating the object.
 */
namespace Showroom.App.Content.Poi.Older;

/// <summary>Keeps a widget over a place in the world.</summary>
public sealed class ScreenPoint : Component
{
    private const float PlainDepth = -5;

    public SceneObject? target { get; set; }
    public required SceneObject text { get; init; }
    public bool isHilight { get; set; }
    public required Group _hider { get; init; }
    public bool isShow { get; private set; } = true;

    /// <summary>While this is in view, the widget stays where it is.</summary>
    public CheckVisible? render { get; set; }

    public void Show() => SetShown(true);

    public void Hide() => SetShown(false);

    protected override void OnFrame()
    {
        // A missing camera or a target already gone leaves the widget at its last position.
        // Highlighting moves it from depth -5 to 0.
        if (Camera.Main is { } camera && target is { IsGone: false } && render is not { IsVisible: true })
            text.Position = camera.ToScreen(target.Position) with { Z = isHilight ? 0 : PlainDepth };
    }

    private void SetShown(bool shown)
    {
        // Since isShow starts true, a first Show changes nothing and the group keeps the settings
        // it came with.
        if (shown == isShow)
            return;

        isShow = _hider.BlocksInput = _hider.Interactable = shown;
        _hider.Alpha = shown ? 1 : 0;
    }
}
