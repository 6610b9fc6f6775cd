namespace Showroom.App.UI.Menu;

/// <summary>Holds the side menu's two layouts, and carries an open menu over when the screen turns.</summary>
public sealed class SideBarMobileWrap : OrientationListener
{
    private LerpRectInOut sideBarCurrent = null!;

    public required LerpRectInOut sideBarPortrait { get; init; }
    public required LerpRectInOut sideBarLandscape { get; init; }
    public required SideBarMobileEvents eventsPortrait { get; init; }
    public required SideBarMobileEvents eventsLandscape { get; init; }
    public required MenuButtonsManager manager { get; init; }
    public required SceneObject buttonXPrtrail { get; init; }
    public required SceneObject buttonXLandscape { get; init; }

    public LerpRectInOut SideBarCurrent { get => sideBarCurrent; set => sideBarCurrent = value; }

    public LerpRectInOut? sideBarLast { get; private set; }

    public void SetSideBarOrientation(ScreenOrientation orientation)
    {
        // A menu that is still on its way counts as where it is going, to agree with its button and backdrop.
        var wasOpen = SideBarCurrent.IsMeantToBeOpen;
        sideBarLast = SideBarCurrent;
        sideBarLast.StartBarLerpClose();
        if (orientation.Pick(sideBarPortrait, sideBarLandscape) is { } panel)
            MakeCurrent(panel);

        if (wasOpen)
            SideBarCurrent.StartBarLerpOpen();
    }

    public void SwitchToLogin()
    {
        eventsPortrait.SwitchToLogin();
        eventsLandscape.SwitchToLogin();
    }

    public void SwitchToLogout()
    {
        eventsPortrait.SwitchToLogout();
        eventsLandscape.SwitchToLogout();
    }

    protected override void OnWake() => MakeCurrent(sideBarPortrait);

    protected override void OnOrientation(ScreenOrientation orientation) => SetSideBarOrientation(orientation);

    private void MakeCurrent(LerpRectInOut panel)
    {
        SideBarCurrent = panel;
        manager.MenuButtonX = panel == sideBarPortrait ? buttonXPrtrail : buttonXLandscape;
        panel.Owner.Active = true;
    }
}
