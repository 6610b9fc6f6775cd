namespace Showroom.App.Cameras;

/// <summary>Finds what a tap hit on the site, and tells it.</summary>
public sealed class ClicksManager : Component
{
    private const float Reach = 1000;

    public void onTap()
    {
        var navigating = KavoContext.isCurrentMode(VIEW_MODE.BuildingNav);
        var touch = Touches.Count > 0 ? Touches.At(0).Position : Mouse.Position;

        // The building's own parts come first, whatever stands in front of them.
        var tapped = navigating ? Pick(touch, float.PositiveInfinity, Layers.Mask(Layers.Mainbuilding)) : null;
        tapped ??= Pick(Mouse.Position, Reach, Layers.Hittable);

        if (tapped is not null)
            tapped.click();
        else if (navigating)
            ClearSelection();
    }

    /// <summary>The site gives swipes no meaning.</summary>
    public void onSwipe(Vector2 startPoint, SwipeDirection direction)
    {
    }

    private static Iclickable? Pick(Vector2 point, float reach, int layers) =>
        Rays.Cast(WorldGlobals.instance._camera.RayThrough(point), reach, layers)?.Object.Get<Iclickable>();

    private static void ClearSelection()
    {
        var world = WorldGlobals.instance;
        world.currentBuildingManager?.deselectCurrentApt();
        world.uiManager.showUI(
            menuButton: true, floorScroller: false, toursButton: true, searchButton: true, closeOpenCard: true,
            updatedScroller: false, backToOverview: true, backToFloor: false,
            world.CanvasManagerMobile.SearchBarState);
    }
}
