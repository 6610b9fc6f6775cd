namespace Showroom.App.UI.Menu;

/// <summary>
/// Carries the menu's X in the heading of the menu as it slides in and out, in the room the heading keeps for it. Left
/// where the hamburger was, it stood over the project's name as the name slid beneath it.
/// </summary>
public sealed class RidesWithTheMenu : Component
{
    private Vector2 home;

    public required SideBarMobileWrap Menu { get; init; }

    protected override void OnWake() => home = Owner.Require<Box>().Offset;

    protected override void OnLateFrame()
    {
        var drawer = Menu.SideBarCurrent;
        var behind = drawer.BarRectTransform.Offset.X - drawer.BarOpenTrandform.Offset.X;
        Owner.Require<Box>().Offset = home with { X = home.X + MathF.Min(behind, 0) };
    }
}
