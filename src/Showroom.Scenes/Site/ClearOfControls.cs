namespace Showroom.Scenes.Site;

/// <summary>
/// Keeps a label in the world out of sight while a fixed control or the title stands over it, or while part of it lies past
/// the window's edge, where it would show as a cut word.
/// </summary>
internal sealed class ClearOfControls : Component
{
    private Box[]? controls;

    /// <summary>The rectangle a centred label takes on the screen, or nothing when it is behind the camera.</summary>
    public static Area? ScreenAreaOf(WorldLabel label, Camera camera)
    {
        var centre = camera.ToScreen(label.Owner.Position);
        if (centre.Z <= 0)
            return null;

        var half = Vector2.Abs(camera.ToScreen(label.Owner.ToWorld(new(label.Size / 2, 0))).AsVector2() - centre.AsVector2());
        return new(centre.AsVector2() - half, 2 * half);
    }

    /// <summary>What floats over the site in every view: its buttons, the title, the hint and the floor picker.</summary>
    public static IEnumerable<SceneObject> Furniture(CanvasManagerMobile screens) =>
    [
        .. screens.infoButton?.Children ?? [], screens.menuButtonsManager.Owner, screens.CompassArrow,
        screens.backToOverview.Owner, screens.backToFloor.Owner, screens._navButton, screens.favoriteButton,
        screens.searchButton, screens.floorScrollerWrap.floorsScrollerVertical.Owner, .. OnItsOwn(screens.locationButton),
    ];

    private static SceneObject[] OnItsOwn(SceneObject? control) => control is null ? [] : [control];

    protected override void OnLateFrame()
    {
        var label = Owner.Require<WorldLabel>();
        if (Camera.Main is not { } camera || WorldGlobals.instance?.CanvasManagerMobile is not { } screens)
            return;

        controls ??= [.. Furniture(screens).Select(control => control.Require<Box>())];
        label.Obscured = ScreenAreaOf(label, camera) is { } area && (Covered(area) || !WithinWindow(area));
    }

    private bool Covered(Area area)
    {
        foreach (var control in controls!)
        {
            if (Overlap(control, area))
                return true;
        }

        return false;
    }

    private static bool WithinWindow(Area area) =>
        area.Min.X >= 0 && area.Min.Y >= 0 && area.Max.X <= Screen.Width && area.Max.Y <= Screen.Height;

    private static bool Overlap(Box control, Area area) => control.IsLive && control.ScreenArea.Overlaps(area);
}
