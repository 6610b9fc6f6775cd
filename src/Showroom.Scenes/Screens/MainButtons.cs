namespace Showroom.Scenes.Screens;

/// <summary>The controls that float around the 3D view. The hub decides which of them each view mode shows.</summary>
public static class MainButtons
{
    /// <summary>From one round button to the next in a line of them.</summary>
    private const float Pitch = Theme.Floating + Theme.Gap;

    /// <summary>Lays the controls out and hands them to the screen manager and the hub.</summary>
    public static void Build(SceneObject parent, ProjectFolder project, CanvasManagerMobile screens, UIManagerMobile hub)
    {
        var surface = parent.Surface("Main buttons", Depth.Buttons);
        screens.allProjectsMobileScreen = AllProjects(surface);
        (screens.ArrowEntrance, screens.EntrancePointer) = EntrancePin.Build(surface);

        var frame = surface.Holder("Frame").Adapting((it, portrait) => it.Fill(portrait ? Theme.PortraitMargin : Theme.Margin));
        screens.infoButton = OverviewControls.Build(frame, project, screens);
        screens.menuButtonsManager = MenuButton(frame, screens);

        // Beyond the overview the compass comes and goes with the search; on a floor the way out to the neighbourhood moves up.
        var bearings = frame.Column(Theme.Gap).Named("Bearings").At(Align.TopEnd);
        screens.CompassArrow = Compass(bearings);
        screens.locationButton = bearings.RoundButton("Location", IconKind.MapMarkerRadiusOutline)
            .OnClick(screens.Clicked_Location_Button).Hidden().Owner;
        screens.locationView = LocationView(frame, screens);

        // With one building the hub leaves the first view's controls as they are, and there is no way back to that view.
        screens.infoButton.Active = screens.menuButtonsManager.Owner.Active = project.Buildings.Count == 1;
        var wayOut = frame.Holder("Way out").Fill().With(it => it.Owner.Active = project.Buildings.Count > 1);
        screens.backToOverview = BackButton(wayOut, "Back to overview", screens.Clicked_BackToOverview_Button);
        screens.backToFloor = BackButton(frame, "Back to building", screens.BackFromFloor);
        (screens._navButton, hub.buildingNameUILabel) = BuildingSwitch(frame, project);

        var tools = frame.Row(Theme.Gap).Named("Building tools").At(Align.BottomEnd);
        screens.favoriteButton = tools.RoundButton("Favourites", IconKind.HeartOutline).OnClick(screens.OpenWishList).Owner;
        screens.searchButton = tools.PillButton("Search", "search", IconKind.Magnify, primary: true)
            .OnClick(screens.Clicked_Search_Button).Owner;

        var waiting = frame.Pill("Waiting for apartments").Wide(Theme.Floating).Hidden();
        waiting.Spinner(24);
        hub.loadProps = waiting.Owner;

        SceneObject[] building =
            [screens.backToOverview.Owner, screens._navButton, tools.Owner, screens.locationButton, screens.ArrowEntrance];
        frame.Owner.Add(new ComesWithTheBuilding
        {
            Parts = [.. building.Select(it => it.Get<Group>() ?? it.Add(new Group()))],
            Overview = screens.infoButton.Get<Group>() ?? screens.infoButton.Add(new Group()),
        });
    }

    /// <summary>A faint shade along the top, which keeps white buttons clear of a pale sky.</summary>
    private static AllProjectsMobileScreen AllProjects(Widget parent) =>
        parent.Panel("All projects", Theme.Ink.WithAlpha(0.1f)).At(Align.Top).Across().Tall(96).PassThrough()
            .With(shade => shade.BottomColour = Theme.Ink.WithAlpha(0))
            .Owner.Add<AllProjectsMobileScreen>();

    private static MenuButtonsManager MenuButton(Widget parent, CanvasManagerMobile screens)
    {
        var place = parent.Holder("Menu button").At(Align.TopStart).Sized(Theme.Floating).Hidden();
        var hamburger = place.RoundButton("Menu", IconKind.Menu).OnClick(screens.Clicked_Menu_Button)
            .Having(new hamburgerBG { disableColor = Theme.Paper });

        // The X takes the hamburger's place, on top of the menu that slides in beneath it.
        var close = place.Child("Above the menu", new Surface { Order = Depth.Menu + 1 }).Fill()
            .RoundButton("Close menu", IconKind.Close).Dismisses().OnClick(screens.Clicked_X_Button).Hidden();
        return place.Owner.Add(new MenuButtonsManager { MenuButtonHamburger = hamburger.Owner, MenuButtonX = close.Owner });
    }

    private static FadingButton BackButton(Widget parent, string name, Action goBack)
    {
        var button = parent.RoundButton(name, IconKind.ArrowLeft).At(Align.TopStart, Pitch).OnClick(goBack).Dismisses().Hidden();
        return button.Owner.Add(new FadingButton { SearchBackground = button.Face, SearchIcon = button.Symbol });
    }

    /// <summary>The neighbourhood's name, and the way back to the building or floor it was entered from.</summary>
    private static SceneObject LocationView(Widget parent, CanvasManagerMobile screens)
    {
        var view = parent.Holder("Neighbourhood").Fill().Hidden();
        view.RoundButton("Back from location", IconKind.ArrowLeft).At(Align.TopStart).OnClick(screens.BackFromLocation).Dismisses();
        view.Pill("Neighbourhood name", padding: 24).At(Align.Top).AtMost(260).PassThrough()
            .Heading().Centred().Translated("map");
        return view.Owner;
    }

    private static SceneObject Compass(Widget parent)
    {
        var dial = parent.Panel("Compass", Theme.Paper, Theme.Round).Raised().Sized(Theme.Floating);
        var needle = dial.Holder("Face").Fill().Unmirrored().Holder("Needle").Fill();
        needle.Label("N", 10, Font.Bold).Coloured(Theme.Heart).Centred().At(Align.Top, 0, 2);
        needle.Icon(IconKind.Navigation, 22).At(Align.Centre, 0, -2);
        return dial.Having(new Compas { Arrow = needle.Owner }).Owner;
    }

    /// <summary>The building's name between the arrows that lead to its neighbours.</summary>
    private static (SceneObject Switch, BuildingNameUILabel Names) BuildingSwitch(Widget parent, ProjectFolder project)
    {
        var pill = parent.Pill("Building switch", gap: 0).At(Align.Top).Hidden()
            .Adapting((it, portrait) => it.Wide(portrait ? 152 : 208));
        var previous = pill.IconButton("Previous building", IconKind.ChevronLeft)
            .OnClick(() => MapManager.instance.cycleToPreviewsBuilding());
        var name = pill.Strong().Centred().Grow().Named("Building name");
        var next = pill.IconButton("Next building", IconKind.ChevronRight)
            .OnClick(() => MapManager.instance.cycleToNextBuilding());
        previous.Owner.Active = next.Owner.Active = project.Buildings.Count > 1;

        // Not on the pill: it has to hear of the first building before the pill is shown.
        return (pill.Owner, parent.Owner.Add(new BuildingNameUILabel
        {
            _label = name,
            _showModes = [VIEW_MODE.BuildingNav],
            _buildingLabels =
            [
                .. project.Buildings.Select(building => new BuildingNameUILabel.BuildingLabel(
                    building.Id, [new(building.Name.English, Languages.English), new(building.Name.Hebrew, Languages.Hebrew)])),
            ],
        }));
    }
}
