/*
 * Checks that a closing panel gives back the clicks it took. ClickAfterClose maps what a click
 * would reach across the screen, opens and closes the panel, and maps the screen again while the
 * panel is still leaving; the two maps must agree. Steps supplies the opening and closing action
 * for each name in Panels, first bringing the app to where that panel can be opened. The two
 * theories differ in the wait after the close: 0.3 and 0.05 seconds.
 */
namespace Showroom.App.Tests.UI;

/// <summary>A panel on its way out leaves the screen under it to the user at once.</summary>
public sealed class ClosingPanelTests : IDisposable
{
    private readonly Visit visit = new();

    public void Dispose() => visit.Dispose();

    /// <summary>
    /// Each name here needs a case in Steps, which throws on a name it does not know.
    /// </summary>
    public static TheoryData<string> Panels =>
    [
        "side menu", "search", "pop-up", "account", "contact", "about", "favourites", "place card", "unit card", "big unit card", "message form",
        "apply now",
    ];

    [Theory]
    [MemberData(nameof(Panels))]
    public void A_click_soon_after_a_close_reaches_what_lies_under_the_panel(string panel) => ClickAfterClose(panel, 0.3f);

    /// <summary>
    /// Panels slide back over the buttons that opened them (the menu's drawer over the menu button, a big card over the search
    /// button), so those must be reachable the moment the panel starts to go.
    /// </summary>
    [Theory]
    [MemberData(nameof(Panels))]
    public void A_click_as_the_panel_starts_to_go_reaches_what_lies_under_it(string panel) => ClickAfterClose(panel, 0.05f);

    private void ClickAfterClose(string panel, float wait)
    {
        visit.ToPlaces();
        // Steps comes before the first map because it may itself move the visit, to a tower or
        // through a sign-up; the map must show the screen from which the panel opens.
        var (open, close) = Steps(panel);
        // Lets whatever Steps set moving come to rest, so that the first map is of a still screen.
        visit.Pass(2.5f);
        var before = Reach();
        open();
        visit.Pass(2.5f);
        close();
        visit.Pass(wait);
        var after = Reach();

        // Both maps use the same grid, so each spot of the first is found in the second. The
        // failure message shows what now takes the click, for four spots at most.
        var lost = before.Where(spot => after[spot.Key] != spot.Value).Select(spot => $"{spot.Key}: {after[spot.Key]}").ToList();
        Assert.True(lost.Count == 0, $"{lost.Count} spots still taken, such as {string.Join(", ", lost.Take(4))}");
    }

    private (Action Open, Action Close) Steps(string panel) => panel switch
    {
        "side menu" => (() => visit.Press("Menu"), () => visit.Press("Close menu")),
        "search" => Within(() => visit.ToTower(1), () => visit.Press("Search"), () => visit.Press("CloseSearch")),
        "pop-up" => (() => UIManagerMobile.Instance.popUpMessageManager.ShowPopUp(PopUpMessageManager.IconType.Error, "Oops"),
            () => visit.Press("Close message")),
        "account" => (() => visit.Choose("Menu log in"), () => visit.Press("Close account")),
        "contact" => (() => visit.Choose("Menu contact"), () => visit.Press("Close contact")),
        "about" => (() => visit.Choose("Menu about"), () => visit.Press("Close page")),
        "favourites" => Within(() => visit.SignUp(), () => visit.Choose("Menu favourites"), () => visit.Press("Close favourites")),
        "place card" => (() => visit.Press("Harbour Market"), () => visit.Press("Close place")),
        "unit card" => Within(() => visit.ToTower(1), () => visit.Select(), () => visit.Press("CloseCard")),
        "big unit card" => Within(
            () => visit.ToTower(1),
            () =>
            {
                visit.Select();
                visit.Press("MoreDetails");
            },
            () => visit.Press("CloseCard")),
        "message form" => Within(
            () =>
            {
                // The form opens on top of the big card, so the card with its ask button belongs
                // to the way there and is part of the first map.
                visit.SignUp().ToTower().Select();
                visit.Press("MoreDetails");
                visit.Press("AskAboutUnit");
            },
            () => visit.Press("Leave a message"),
            () => visit.Press("Close form")),
        "apply now" => Within(
            () =>
            {
                visit.ToTower().Select();
                visit.Enter();
            },
            () => visit.Press("Apply now"),
            () => visit.Press("Close")),
        _ => throw new ArgumentOutOfRangeException(nameof(panel)),
    };

    /// <summary>Opens and closes a panel that is reached only after some steps.</summary>
    private static (Action Open, Action Close) Within(Action reach, Action open, Action close)
    {
        // Runs at once, while Steps is still choosing; the open and close actions are handed back
        // to be run later.
        reach();
        return (open, close);
    }

    /// <summary>What a click would reach, at points across the screen.</summary>
    private static Dictionary<Vector2, string> Reach()
    {
        var layer = WidgetLayer.Current;
        layer.LayOut();
        var spots = new Dictionary<Vector2, string>();
        // The grid starts 10 in from the edge and steps by 40: a 1280 by 720 screen gives 32
        // columns and 18 rows, 576 points.
        for (var x = 10f; x < Screen.Width; x += 40)
        {
            for (var y = 10f; y < Screen.Height; y += 40)
            {
                var point = new Vector2(x, y);
                // Three answers are told apart: the name of the control hit, "cover" where
                // something blocks the click without being a control, and empty where the click
                // goes through to the scene.
                spots[point] = layer.ControlAt(point)?.Owner.Name ?? (layer.Covers(point) ? "cover" : "");
            }
        }

        return spots;
    }
}
