/*
 * Takes the hub, the side menu, the cards and the floor views through interruptions, missing data
 * and unusual orders of presses. Each test builds its own Visit, walks it to the overview or a
 * tower, acts through named buttons or clicks on the scene, and then reads the app's mode, its
 * texts and which buttons can be pressed. Waits matter throughout: some let an animation finish,
 * while others are left out on purpose to catch the app midway. Locate is often called without
 * using its result, as a check that a control is there.
 */
using Showroom.Demo.Estate;
using Showroom.Platform.Media;

namespace Showroom.App.Tests.UI;

/// <summary>The hub and the menu on the ways a smooth visit does not take.</summary>
public sealed class HubNavigationTests
{
    private static CanvasManagerMobile Screens => CanvasManagerMobile.instance;

    /// <summary>
    /// False both when there is no pin and when there is one that is not live.
    /// </summary>
    private static bool PinShown => Screens.EntrancePointer is { Owner.IsLive: true };

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Searching_a_building_with_a_missing_or_empty_list_matches_nothing_and_saves_nothing(bool missing)
    {
        // The building asks again for a missing list: this one does not come.
        var isListLost = false;
        // The middleware reads the flag at each request, so the first building loads normally and
        // the list stalls only once the flag is set.
        using var visit = new Visit(middleware: (http, next) =>
            isListLost && http.Request.Path == "/api/orvanev2/props" ? ScriptedServer.Stall(http) : next(http));
        visit.ToOverview().ToTower(0);
        visit.Press("Search");
        visit.Press("CloseSearch");
        // Shows that the first building's search did match something, so the empty result later
        // cannot be a leftover of never having searched.
        Assert.NotEmpty(Globals.PropsFiltered);

        // The visit stands at building 0, so "Next building" leads to this one. Its list is either
        // taken away, with the request for it stalled, or replaced by an empty one.
        var id = visit.Project.Buildings[1].Id;
        Globals.Props.Remove(id);
        isListLost = true;
        if (!missing)
            Globals.Props[id] = [];
        visit.Press("Next building");
        visit.Press("Search");
        visit.Press("AvailableOnly");

        Assert.Empty(Globals.PropsFiltered);
        Assert.Empty(Preferences.Current.GetText("SBE" + id));
    }

    [Fact]
    public void The_search_comes_back_after_a_card_but_not_after_the_menu()
    {
        using var visit = new Visit().ToOverview().ToTower();
        visit.Press("Search");
        visit.Select();
        visit.Press("CloseCard");
        // The search panel must be back by itself once the card has gone.
        visit.Locate("CloseSearch");

        visit.Press("Menu");
        visit.Press("Close menu");
        visit.Locate("Search");
        Assert.False(Screens.IsSearchOn);
        Assert.True(visit.CanPress("Back to overview"));
        // No apartment may keep the colouring of the search after the menu has ended it.
        Assert.All(visit.Building.GetList(), apt => Assert.Equal(BBsstate.REGULAR, apt.currentState));
    }

    [Fact]
    public void In_a_tower_the_entrance_pin_comes_back_when_the_card_or_the_menu_closes()
    {
        using var visit = new Visit().ToOverview().ToTower();
        Assert.True(PinShown);
        visit.Select();
        Assert.False(PinShown);
        visit.Press("CloseCard");
        Assert.True(PinShown);

        visit.Press("Menu");
        Assert.False(PinShown);
        visit.Press("Close menu");
        Assert.True(PinShown);

        // The next tower is entered as the last was left.
        visit.Press("Next building");
        visit.Settle();
        Assert.True(PinShown);
    }

    [Fact]
    public void Back_from_another_floor_the_tower_shows_none_of_the_buttons_that_the_returning_card_puts_away()
    {
        using var visit = new Visit().ToOverview().ToTower();
        var apartment = visit.Select(apt => apt is { floorNum: 5, IsAvailable: true });
        visit.Press("FloorPlan");
        visit.Settle();
        // One notch on the floor picker moves from floor 5 to 6, so the way back starts on another
        // floor than the card's.
        visit.TurnWheel(visit.Locate("Floors"), 1);
        visit.Until(() => visit.Building.CurrentFloorNumber == 6 && !visit.Building.AnimInProgress);
        visit.Pass(1);

        var card = Screens.unitCardWrap.UnitCardMobileCurrent;
        var flashes = new List<string>();
        // Looks at each frame drawn, since a button that shows for a single frame would be missed
        // by a check after the wait.
        visit.Renderer = new FrameWatch(() =>
        {
            // Only the gap counts in which the tower is back but the card is not yet shown.
            if (visit.Mode == VIEW_MODE.BuildingNav && !card.isCardShown && (Screens.searchButton.IsLive || PinShown))
                flashes.Add($"frame {Clock.Frame}: the search button or the pin, with no card yet");
        });
        visit.Press("Back to building");
        visit.Until(() => card.isCardShown);
        visit.Pass(1);
        // The watch is taken off before the last checks, so it covers just the return.
        visit.Renderer = null;

        Assert.Equal(apartment.propNum, card.AptEntity.propNum);
        Assert.Empty(flashes);
        Assert.False(Screens.searchButton.IsLive || PinShown);
    }

    [Fact]
    public void The_opening_screen_hands_over_with_the_finger_event_once()
    {
        using var visit = new Visit();
        var handovers = 0;
        // The event is static and would keep the handler after this visit, so the finally block
        // takes it off even when the visit fails.
        CanvasManagerMobile.OnClickedFingerButton += CountHandover;
        try
        {
            visit.ToOverview();
            visit.Pass(1);
        }
        finally
        {
            CanvasManagerMobile.OnClickedFingerButton -= CountHandover;
        }

        Assert.Equal(1, handovers);
        Assert.Equal(1, Preferences.Current.GetNumber("openAppCounter"));
        Assert.False(Screens.OpenScreen.Active);

        void CountHandover() => handovers++;
    }

    [Fact]
    public void Closing_the_gallery_page_brings_back_the_search_that_a_card_put_aside()
    {
        using var visit = new Visit().ToOverview().ToTower();
        visit.Press("Search");
        visit.Select();
        // The card has hidden the search panel without ending the search, which is what lets it
        // return below.
        Assert.False(visit.CanPress("CloseSearch"));

        visit.Choose("Menu gallery");
        visit.Until(() => visit.Browser.Page is { IsClosed: false });
        visit.Press("Close page");

        visit.Locate("CloseSearch");
        Assert.True(Screens.IsSearchOn);
    }

    [Theory]
    [InlineData(Languages.English, 1280, 720)]
    [InlineData(Languages.Hebrew, 430, 860)]
    public void A_page_whose_host_does_not_answer_is_told_of_in_the_app_s_words_with_the_way_back(
        Languages language, int width, int height)
    {
        using var visit = new Visit().ToOverview();
        visit.Resize(width, height);
        LanguageManager.ChangeLanguage(language);
        // Must be set before the page is opened, as the page is what meets the silent host.
        visit.Browser.HostsAnswer = false;
        visit.Choose("Menu gallery");
        visit.Until(() => visit.Browser.Page is { IsClosed: false });

        Assert.True(visit.Shows(LanguageManager.fields["pageUnreachable"]));
        // The message for a missing browser is a different one and must not appear here.
        Assert.DoesNotContain(WidgetLayer.Current.VisibleTexts, text => text.Contains(LanguageManager.fields["noBrowser"]));
        visit.Picture("unreachable", $"{language}-{width}");
        visit.Press("Back to the app");
        visit.Until(() => visit.Browser.Page is null);
        Assert.False(UIManagerMobile.Instance.webViewModule.IsOpenWebView);
        Assert.Equal(VIEW_MODE.BuildingOverview, visit.Mode);
    }

    [Fact]
    public void The_floor_plan_button_and_the_way_in_are_shut_for_a_second_after_it()
    {
        using var visit = new Visit().ToOverview().ToTower();
        visit.Select();
        visit.Press("FloorPlan");
        // The animation is over at this point, so it is the one-second lock and not the animation
        // that holds the two presses off.
        visit.Until(() => !visit.Building.AnimInProgress);
        visit.Press("BackFloorPlan");
        visit.Press("EnterUnit");
        Assert.Equal(VIEW_MODE.Floor, visit.Mode);

        visit.Pass(1);
        visit.Press("BackFloorPlan");
        Assert.Equal(VIEW_MODE.BuildingNav, visit.Mode);
    }

    [Fact]
    public void The_whole_building_button_leaves_the_floor_with_the_card_open_and_out_of_floor_mode()
    {
        using var visit = new Visit().ToOverview().ToTower();
        var apartment = visit.Select();
        visit.Press("FloorPlan");
        // Longer than the second for which the floor plan button stays shut.
        visit.Pass(1.5f);
        visit.Until(() => !visit.Building.AnimInProgress);

        visit.Press("WholeBuilding");
        visit.Pass(1.5f);

        Assert.Equal(VIEW_MODE.BuildingNav, visit.Mode);
        Assert.Contains($"Apartment {apartment.propNum}", visit.Texts);
        Assert.True(visit.CanPress("FloorPlan") && visit.CanPress("EnterUnit"));
        Assert.False(visit.CanPress("BackFloorPlan"));
    }

    [Fact]
    public void Leaving_a_floor_before_it_is_painted_leaves_the_whole_building_plain_and_tappable()
    {
        using var visit = new Visit().ToOverview().ToTower();
        visit.Select(apt => apt.floorNum == 3);
        visit.Press("FloorPlan");
        // Makes sure that the floor is still being built up, or leaving it now would not be the
        // case under test.
        Assert.True(visit.Building.AnimInProgress);

        // Changes the mode directly, without going through a button that might wait for the
        // animation.
        KavoContext.changeMode(VIEW_MODE.BuildingNav);
        visit.Pass(2);

        Assert.DoesNotContain(visit.Building.GetList(), apt => apt.currentState == BBsstate.FLOOR);
        // Apartments must be back on the building's own layer as well as out of the floor state.
        Assert.All(visit.Building.GetList(), apt => Assert.Equal(Layers.Mainbuilding, apt.Owner.Layer));
    }

    [Fact]
    public void The_picker_names_the_ground_floor_and_keeps_its_floor_after_an_apartment_and_in_the_other_language()
    {
        using var visit = new Visit().ToOverview().ToTower();
        var picker = CanvasManagerMobile.instance.floorScrollerWrap.FloorsScrollerVertical.floorScroller;
        visit.Select(apt => apt is { floorNum: 2, IsAvailable: true });
        visit.Press("FloorPlan");
        AssertPicker();

        visit.Enter();
        visit.Press("Leave apartment");
        AssertPicker();

        LanguageManager.ChangeLanguage(Languages.Hebrew);
        AssertPicker();

        // Checked three times: on arrival at the floor, after a stay inside the apartment, and
        // after the change of language. The name of the ground floor is looked up anew, so it
        // follows the language.
        void AssertPicker()
        {
            visit.Pass(2);
            Assert.Equal((VIEW_MODE.Floor, 2), (visit.Mode, picker.Current));
            Assert.Contains(LanguageManager.fields["G"], visit.Texts);
        }
    }

    [Fact]
    public void A_click_on_a_tower_counts_even_in_a_very_slow_frame()
    {
        using var visit = new Visit().ToOverview();
        // A frame lasts half a second, so even the shortest press and release are far apart in
        // time.
        visit.FramesPerSecond = 2;

        visit.Click(visit.PointOn(MapManager.instance.buildings.buildings[1].lowPolyBuilding)!.Value);

        Assert.Equal(VIEW_MODE.BuildingNav, visit.Mode);
    }

    [Fact]
    public void A_double_click_on_an_apartment_without_a_model_says_so_and_stays_outside()
    {
        using var visit = new Visit().ToOverview().ToTower(0);
        // Chooses an available apartment that has no model address, so there is nothing to load on
        // entering.
        visit.Select(apt => apt.IsAvailable && string.IsNullOrEmpty(apt.android3D));
        var point = visit.PointOn(AptBehavior.currentApt!.Owner)!.Value;
        visit.Click(point);
        visit.Click(point);
        visit.Pass(1);

        Assert.True(visit.Shows(LanguageManager.fields["no model available"]));
        Assert.Equal(VIEW_MODE.BuildingNav, visit.Mode);
    }

    [Theory]
    [InlineData("Menu", true)]
    [InlineData("Close menu", false)]
    public void A_turn_while_the_menu_slides_leaves_it_as_its_button_says(string lastPressed, bool open)
    {
        using var visit = new Visit().ToOverview();
        visit.Press("Menu");
        // For "Menu" the turn comes while the drawer slides in. For "Close menu" the drawer is
        // first given 1.5 seconds to open, and the turn comes while it slides out.
        if (lastPressed != "Menu")
        {
            visit.Pass(1.5f);
            visit.Press(lastPressed);
        }

        visit.Resize(430, 860);
        visit.Pass(1.5f);
        // The three buttons must agree: an open menu offers the language and its close button but
        // not the menu button, and a closed one the reverse.
        Assert.Equal((open, open, !open), (visit.CanPress("Language"), visit.CanPress("Close menu"), visit.CanPress("Menu")));
    }

    [Fact]
    public void The_menu_opens_each_page_in_the_current_language_and_leads_out_level_by_level()
    {
        using var visit = new Visit().ToOverview().ToTower();
        var links = RESTModule.Instance.Links;
        Assert.Equal(links.MapURL + "en", PageOf("Menu map"));
        visit.Choose("Language");
        Assert.Equal(links.ProjectGalery + "he", PageOf("Menu gallery"));
        Assert.Equal(links.ProjectAbout + "he", PageOf("Menu about"));
        visit.Choose("Menu portal");
        Assert.Equal([visit.Project.Links.CustomerPortal], visit.OpenedLinks.Opened);

        visit.Select();
        visit.Press("FloorPlan");
        visit.Pass(1.5f);
        visit.Choose("Menu buildings");
        // Leaving the floor puts the current floor at the highest index, FloorsCount - 1, so the
        // whole building is in view. The first press leads out of the floor, and the second from
        // the building to the overview.
        Assert.Equal((VIEW_MODE.BuildingNav, visit.Building.FloorsCount - 1), (visit.Mode, visit.Building.CurrentFloorIndex));
        Assert.True(visit.CanPress("FloorPlan"));
        visit.Choose("Menu buildings");
        Assert.Equal(VIEW_MODE.BuildingOverview, visit.Mode);
        Assert.False(visit.CanPress("CloseCard"));

        // Reads the address before closing the page; closing lets the next menu entry be chosen.
        string? PageOf(string entry)
        {
            visit.Choose(entry);
            var url = visit.Browser.Page?.Url;
            Screens.webViewModule.Close();
            return url;
        }
    }

    [Fact]
    public void A_project_of_one_building_never_offers_a_way_to_others()
    {
        // The estate is cut down to the first tower of the demo plan.
        using var visit = new Visit(estate: new([EstatePlan.Demo.Towers[0]])).ToOverview().ToTower(0);
        visit.Press("Menu");
        visit.Locate("Language");
        Assert.False(visit.CanPress("Menu buildings"));

        visit.Press("Close menu");
        // The tower's buttons must be up before the absence of the other two can mean anything.
        visit.Locate("Search");
        Assert.False(visit.CanPress("Back to overview") || visit.CanPress("Next building"));
    }

    [Fact]
    public void A_form_that_cannot_be_sent_for_want_of_a_token_is_not_left_waiting()
    {
        // Refuses each request without passing it on, so the app gets no token from the start.
        using var visit = new Visit(middleware: (http, _) => Task.FromResult(http.Response.StatusCode = 401));
        visit.ReadMessage();
        visit.Pass(2);
        // A second message may or may not have come by now; it is read away so that the one read
        // after the press is the form's.
        if (UIManagerMobile.Instance.popUpMessageManager.IsShowing)
            visit.ReadMessage();

        visit.ToOverview().FillSignUp();
        visit.Press("Sign up");

        // The app tries to sign itself in first, and is refused again.
        Assert.Equal(LanguageManager.fields["signup failed"], visit.ReadMessage());
        Assert.True(visit.CanPress("Sign up"));
    }

    [Fact]
    public void The_clip_goes_on_where_it_was_after_a_turn_and_a_click_on_continue_counts_one_use()
    {
        using var visit = new Visit();
        visit.Press("Accept");
        // The pattern also fails while there is no video view yet, so this waits for the clip to
        // appear and then to pass two seconds.
        visit.Until(() => visit.Stage.Find<VideoView>() is { Time: > 2 });
        var landscape = visit.Stage.Find<VideoView>()!;

        visit.Resize(430, 860);
        visit.Pass(0.2f);
        var portrait = visit.Stage.Find<VideoView>()!;
        // The turn brings another view into play: the one found before it must have stopped, and
        // the one found after it must be running.
        Assert.Equal((false, true), (landscape.IsPlaying, portrait.IsPlaying));
        // The time must carry over from the first view, which was past 2 seconds; a clip begun
        // afresh would stand at about 0.2.
        Assert.InRange(portrait.Time, 2, 2.5);

        visit.Press("Continue");
        visit.Pass(2);
        Assert.True(visit.CanPress("Menu"));
        Assert.Equal(1, Preferences.Current.GetNumber("openAppCounter"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_side_menu_on_a_floor_leaves_no_apartment_lit_without_its_card(bool inNavigation)
    {
        using var visit = new Visit().ToOverview().ToTower();
        var apt = visit.Select(apt => apt is { floorNum: 4, IsAvailable: true });
        // With false the apartment's floor is opened first; with true the menu is opened from the
        // building view.
        if (!inNavigation)
        {
            visit.Press("FloorPlan");
            visit.Settle();
        }

        visit.Press("Menu");
        visit.Pass(1.2f);
        visit.Press("Close menu");
        visit.Pass(1.2f);

        var lit = visit.Building.GetList().Where(unit => unit.currentState == BBsstate.SELCETED).Select(unit => unit.aptVO);
        // Either outcome is accepted as long as card and light agree: with the card shown exactly
        // this apartment is lit, without it none is.
        Assert.Equal(visit.Shows($"Apartment {apt.propNum}") ? [apt] : [], lit);
    }
}
