namespace Showroom.App.UI.Menu;

/// <summary>
/// Carries the menu's X in the heading of the menu as it slides in and out, in the room the heading keeps for it. Left
/// where the hamburger was, it stood over the project's name as the name slid beneath it; and taken away at the press
/// that closes the menu, it left the heading to slide out without it.
/// </summary>
public sealed class RidesWithTheMenu : Component
{
    private Vector2 home;
    private Control[] buttons = [];
    private bool wasLeaving;

    public required SideBarMobileWrap Menu { get; init; }
    public required MenuButtonsManager Buttons { get; init; }

    protected override void OnWake()
    {
        home = Buttons.MenuButtonX.Require<Box>().Offset;
        buttons = [.. Buttons.MenuButtonX.FindAllBelow<Control>(includeInactive: true)];
    }

    protected override void OnLateFrame()
    {
        var (drawer, close) = (Menu.SideBarCurrent, Buttons.MenuButtonX);
        var place = drawer.BarRectTransform.Offset.X;
        var behind = MathF.Min(place - drawer.BarOpenTrandform.Offset.X, 0);

        // On its way out the X goes with the heading, for the eye only: the hamburger under the menu takes the next press.
        var leaving = Buttons.Shown == MenuButtonsManager.MenuButtonsStatus.Show_Hamburger && !drawer.IsMeantToBeOpen
            && drawer.BarRectTransform.IsLive && drawer.BarRectTransform.ScreenArea.Overlaps(new(Vector2.Zero, Screen.Size));
        var shown = Buttons.Shown == MenuButtonsManager.MenuButtonsStatus.Show_X || leaving;
        if (Buttons.Shown != MenuButtonsManager.MenuButtonsStatus.Hide && close.Active != shown)
            close.Active = shown;
        if (leaving != wasLeaving)
        {
            wasLeaving = leaving;
            foreach (var button in buttons)
                (button.Interactable, button.CatchesPointer) = (!leaving, !leaving);
        }

        // Moved only when it has to be: a box that moves is laid out again.
        var box = close.Require<Box>();
        var wanted = home with { X = home.X + behind };
        if (box.Offset != wanted)
            box.Offset = wanted;
    }
}
