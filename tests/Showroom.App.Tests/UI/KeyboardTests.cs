/*
 * Drives the whole app through a Visit with key strokes and checks which on-screen control
 * answers. The two data tables name a thing and its controls; Reach opens the thing by that name,
 * and the test then strikes a key, lets time pass, and looks at press counts, at what can still be
 * pressed, or at the selected picture. Reach works from wherever the visit stands, so tests move
 * there first with ToPlaces or ToOverview. xUnit makes a new instance, and with it a new Visit,
 * for each case.
 */
namespace Showroom.App.Tests.UI;

/// <summary>Escape and the arrow keys press the controls that are on the screen, and nothing else.</summary>
public sealed class KeyboardTests : IDisposable
{
    private readonly Visit visit = new();

    public void Dispose() => visit.Dispose();

    /// <summary>
    /// The first text must match a case in Reach, whose switch has no default: a misspelt name
    /// would open nothing. The second is the name of the control that Escape must press.
    /// </summary>
    public static TheoryData<string, string> WaysOut => new()
    {
        { "side menu", "Close menu" },
        { "search", "CloseSearch" },
        { "pop-up", "Close message" },
        { "account", "Close account" },
        { "contact", "Close contact" },
        { "about", "Close page" },
        { "page view", "Close page" },
        { "place card", "Close place" },
        { "unit card", "CloseCard" },
        { "message form", "Close form" },
        { "apartment", "Leave apartment" },
        { "apply now", "Close" },
        { "gallery", "Close gallery" },
        { "gallery viewer", "Close picture" },
        { "neighbourhood", "Back from location" },
    };

    [Theory]
    [MemberData(nameof(WaysOut))]
    public void Escape_presses_the_way_out_of_the_topmost_thing(string thing, string control)
    {
        visit.ToPlaces();
        Reach(thing);
        visit.Locate(control);
        // Counting clicks on the button itself shows that Escape acts through it, and not by
        // closing the thing some other way.
        var pressed = 0;
        ((Button)WidgetLayer.Current.FindControl(control)!).Clicked += () => pressed++;

        visit.Strike(Key.Escape);
        visit.Pass(2.5f);

        // Exactly one press: a key handled twice fails here just as an ignored one does.
        Assert.Equal((1, false), (pressed, visit.CanPress(control)));
        // This form is opened from inside an apartment, so Escape may take away the form but must
        // not also leave the apartment.
        if (thing == "apply now")
            Assert.Equal(VIEW_MODE.Apt, visit.Mode);
    }

    /// <summary>
    /// Each row gives the lower thing, the upper one, then the control that closes each. The
    /// gallery viewer needs no second thing, because reaching it already opens the gallery with a
    /// picture on top.
    /// </summary>
    public static TheoryData<string, string, string, string> Stacked => new()
    {
        { "account", "pop-up", "Close account", "Close message" },
        { "message form", "pop-up", "Close form", "Close message" },
        { "place card", "pop-up", "Close place", "Close message" },
        { "gallery viewer", "", "Close gallery", "Close picture" },
    };

    [Theory]
    [MemberData(nameof(Stacked))]
    public void Each_escape_closes_one_thing_the_one_on_top(string under, string over, string underClose, string overClose)
    {
        visit.ToPlaces();
        Reach(under);
        if (over.Length > 0)
            Reach(over);
        var pressed = new Dictionary<string, int> { [underClose] = 0, [overClose] = 0 };
        // Single demands one live button of each name, so a missing or doubled control fails
        // before any key is struck. The loop variable is new in each round, so each handler counts
        // under its own name.
        foreach (var name in pressed.Keys)
            visit.Stage.FindAll<Button>().Single(button => button.Owner is { Name: var named, IsLive: true } && named == name)
                .Clicked += () => pressed[name]++;

        visit.Strike(Key.Escape);
        visit.Pass(2.5f);
        Assert.Equal((0, 1), (pressed[underClose], pressed[overClose]));
        // The lower thing must also still be usable, not merely unpressed.
        Assert.True(visit.CanPress(underClose));
    }

    /// <summary>The gallery page with a picture shown large, which is the page's own to close, and maybe a message over both.</summary>
    [Theory]
    [InlineData(Languages.English, 1280, 720, false)]
    [InlineData(Languages.Hebrew, 430, 860, false)]
    [InlineData(Languages.Hebrew, 1280, 720, true)]
    public void Escape_closes_only_what_is_on_top_of_a_page_and_of_what_the_page_has_open(
        Languages language, int width, int height, bool message)
    {
        visit.Resize(width, height);
        visit.ToOverview();
        LanguageManager.ChangeLanguage(language);
        visit.Choose("Menu gallery");
        visit.Until(() => visit.Browser.Page is { IsClosed: false });
        // The page's state is set by hand: it has drawn, and one picture is open on top of it.
        // That gives Escape something within the page to close before the page itself.
        var page = visit.Browser.Page!;
        (page.HasDrawn, page.OpenOnTop) = (true, 1);
        if (message)
            UIManagerMobile.Instance.popUpMessageManager.ShowPopUp(PopUpMessageManager.IconType.Error, "Oops");
        visit.Pass(2.5f);

        visit.Strike(Key.Escape);
        visit.Pass(2.5f);
        // With a message, the first Escape closes only that, so the page still has its picture
        // open (1). Without one, the picture closes (0). The page stays in both cases.
        Assert.Equal((1, message ? 1 : 0, false), (PageCount(), page.OpenOnTop, visit.CanPress("Close message")));
        // The stroke is handed to the page only when no message covers it.
        Assert.Equal(message ? 0 : 1, page.Input.Count(input => input.Detail is KeyStroke { Key: Key.Escape }));

        // One Escape for each thing still open in the page, then one for the page: two strikes
        // after a message, one otherwise. The count is copied at the start because OpenOnTop falls
        // as the strokes land.
        for (var left = page.OpenOnTop; left >= 0; left--)
        {
            visit.Strike(Key.Escape);
            visit.Pass(2.5f);
        }
        Assert.Equal((0, true), (PageCount(), page.IsClosed));
        Assert.True(visit.CanPress("Menu"));

        int PageCount() => visit.CanPress("Close page") ? 1 : 0;
    }

    [Theory]
    [InlineData(Languages.English)]
    [InlineData(Languages.Hebrew)]
    public void Left_and_right_page_the_full_size_picture_as_the_arrows_on_those_sides_do(Languages language)
    {
        visit.ToOverview();
        LanguageManager.ChangeLanguage(language);
        Reach("gallery viewer");
        var layer = WidgetLayer.Current;
        // Sorting by place on the screen finds which arrow is on which side in either language,
        // without assuming a layout. The sort runs when First and Last ask for it, before any key
        // is struck.
        var arrows = new[] { "Previous picture", "Next picture" }.OrderBy(name => layer.PointOn(layer.FindControl(name)!)!.Value.X);
        var (left, right) = (arrows.First(), arrows.Last());
        var start = visit.Gallery.selectedPanID;

        visit.Strike(Key.Left);
        visit.Pass(1);
        var keyed = visit.Gallery.selectedPanID;
        // The right arrow undoes the Left key, and the left arrow then has to arrive at the same
        // picture as the key did.
        visit.Press(right);
        visit.Pass(1);
        Assert.Equal(start, visit.Gallery.selectedPanID);
        visit.Press(left);
        visit.Pass(1);
        Assert.Equal(visit.Gallery.selectedPanID, keyed);
        // Without this, keys and arrows that did nothing at all would pass the comparisons above.
        Assert.NotEqual(start, keyed);

        visit.Strike(Key.Right);
        visit.Pass(1);
        Assert.Equal(start, visit.Gallery.selectedPanID);
    }

    [Fact]
    public void Keys_that_a_text_field_edits_with_stay_with_it_but_escape_still_leads_out()
    {
        visit.ToOverview();
        visit.Choose("Menu log in");
        visit.Press("Log in email");
        visit.Type("dana");
        visit.Strike(Key.Left);
        visit.Type("x");
        // Left moved the caret before the last letter, so the x lands inside: "danxa". Had the
        // field not received the key, the text would read "danax".
        Assert.True(visit.Shows("danxa"));

        visit.Strike(Key.Escape);
        visit.Pass(2.5f);
        Assert.False(visit.CanPress("Close account"));
    }

    /// <summary>
    /// Opens the named thing by the presses a visitor would make, except for the pop-up, which is
    /// shown directly and so can be laid over anything else. The wait at the end is shared by all
    /// cases and lets the opening finish before a key is struck.
    /// </summary>
    private void Reach(string thing)
    {
        switch (thing)
        {
            case "side menu":
                visit.Press("Menu");
                break;
            case "search":
                visit.ToTower().Press("Search");
                break;
            case "pop-up":
                UIManagerMobile.Instance.popUpMessageManager.ShowPopUp(PopUpMessageManager.IconType.Error, "Oops");
                break;
            case "account":
                visit.Choose("Menu log in");
                break;
            case "contact":
                visit.Choose("Menu contact");
                break;
            case "about":
                visit.Choose("Menu about");
                break;
            case "page view":
                visit.Choose("Menu contact");
                visit.Press("Schedule");
                break;
            case "place card":
                visit.Press("Harbour Market");
                break;
            case "unit card":
                visit.ToTower().Select();
                break;
            case "message form":
                visit.SignUp().ToTower().Select();
                visit.OpenMessageForm();
                break;
            case "apartment":
                visit.ToTower().Select();
                visit.Enter();
                break;
            case "apply now":
                visit.ToTower().Select();
                visit.Enter();
                visit.Press("Apply now");
                break;
            case "gallery":
                visit.OpenGallery();
                break;
            case "neighbourhood":
                visit.ToTower().Press("Location");
                // The press only starts the move, so the mode is awaited before going on.
                visit.Until(() => visit.Mode == VIEW_MODE.POI);
                break;
            case "gallery viewer":
                visit.OpenGallery();
                // Opens whichever picture lies in the middle of the screen, then steps one on, so
                // paging tests do not start from the picture that was opened.
                visit.Click(Screen.Size / 2);
                visit.Press("Next picture");
                break;
        }

        visit.Pass(2.5f);
    }
}
