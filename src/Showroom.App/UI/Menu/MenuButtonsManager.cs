/*
 * UpdateMenuButtonsState switches the buttons and records the accepted status in Shown, which
 * RidesWithTheMenu reads to decide whether the X is still to be seen while the menu slides out.
 */
namespace Showroom.App.UI.Menu;

/// <summary>The menu button: a hamburger while the menu is closed, an X while it is open.</summary>
public sealed class MenuButtonsManager : Component
{
    public enum MenuButtonsStatus { Hide, Show_X, Show_Hamburger }

    /// <summary>
    /// Settable because SideBarMobileWrap puts in the X of the other layout when the screen turns.
    /// </summary>
    public required SceneObject MenuButtonX { get; set; }

    public required SceneObject MenuButtonHamburger { get; init; }

    /// <summary>What the buttons were last told to show.</summary>
    public MenuButtonsStatus Shown { get; private set; } = MenuButtonsStatus.Show_Hamburger;

    public void UpdateMenuButtonsState(MenuButtonsStatus status)
    {
        switch (status)
        {
            // Inside an apartment the hamburger is refused: the buttons and Shown stay as they
            // were.
            case MenuButtonsStatus.Show_Hamburger when KavoContext.isCurrentMode(VIEW_MODE.Apt):
                break;
            case MenuButtonsStatus.Show_Hamburger or MenuButtonsStatus.Show_X:
                Owner.Active = true;
                MenuButtonX.Active = status == MenuButtonsStatus.Show_X;
                MenuButtonHamburger.Active = !MenuButtonX.Active;
                Shown = status;
                break;
            case MenuButtonsStatus.Hide:
                // Hides the owner and leaves the two buttons' own states alone.
                Owner.Active = false;
                Shown = status;
                break;
            default:
                Log.Info("something went wrong with MenuButtonsStatus");
                break;
        }
    }
}
