namespace Showroom.Scenes.Screens;

/// <summary>The side menu: the project's pages, the language switch and the account.</summary>
public static class SideMenu
{
    /// <summary>Lays both menus out and hands them to the screen manager, which must have its menu button by now.</summary>
    public static void Build(SceneObject parent, ProjectFolder project, CanvasManagerMobile screens)
    {
        var surface = parent.Surface("Side menu", Depth.Menu);
        screens.Freespace = surface.Scrim(screens.Clicked_X_Button).Named("Beside the menu").Hidden().Owner;

        var portrait = Drawer(surface, project, screens, "Portrait menu", width: 320, Theme.PortraitMargin);
        var landscape = Drawer(surface, project, screens, "Landscape menu", width: 360, Theme.Margin);
        screens.SideBar = surface.Owner.Add(new SideBarMobileWrap
        {
            sideBarPortrait = portrait,
            sideBarLandscape = landscape,
            eventsPortrait = portrait.Owner.Require<SideBarMobileEvents>(),
            eventsLandscape = landscape.Owner.Require<SideBarMobileEvents>(),
            manager = screens.menuButtonsManager,
            buttonXPrtrail = screens.menuButtonsManager.MenuButtonX,
            buttonXLandscape = screens.menuButtonsManager.MenuButtonX,
        });
        screens.menuButtonsManager.Owner.Add(new RidesWithTheMenu { Menu = screens.SideBar, Buttons = screens.menuButtonsManager });

        ClickFeedback(parent);
    }

    /// <param name="margin">That of the menu button, which the heading lines up with.</param>
    private static LerpRectInOut Drawer(
        Widget parent, ProjectFolder project, CanvasManagerMobile screens, string name, float width, float margin)
    {
        var outOfSight = -width - 2 * Theme.CardShadow.Blur;
        var drawer = parent.Panel(name, Theme.Paper).Raised(Theme.CardShadow)
            .At(Align.Start, outOfSight).Wide(width).Down().AsColumn(0);
        var events = drawer.Owner.Add<SideBarMobileEvents>();

        drawer.Panel("Heading", Theme.Accent).With(it => it.BottomColour = Theme.AccentDeep)
            .Tall(Theme.Floating + 2 * margin).AsRow(0, new(margin + Theme.Floating + 16, 0, margin, 0))
            .Title().Coloured(Theme.Paper).Grow().InBothLanguages(project.Name.English, project.Name.Hebrew);

        Entries(drawer.ScrollColumn("Entries", 2, (margin, Theme.Gap)).Content, project, screens, events);
        drawer.Divider();

        var footer = drawer.Column(Theme.Gap, (margin, Theme.CardPadding)).Named("Footer");
        LanguageSwitch(footer, screens);
        Account(footer, screens, events);

        return drawer.Owner.Add(new LerpRectInOut
        {
            BarRectTransform = drawer.Box,
            BarOpenTrandform = parent.Holder($"{name} open").At(Align.Start),
            BarClosedTrandform = parent.Holder($"{name} closed").At(Align.Start, outOfSight),
        });
    }

    private static void Entries(Widget list, ProjectFolder project, CanvasManagerMobile screens, SideBarMobileEvents events)
    {
        // The hub's part is to put the floors back. From a whole building, the entry leads on to the overview.
        if (project.Buildings.Count > 1)
        {
            Entry("Menu buildings", "allBuildings", IconKind.CityVariantOutline, screens.Clicked_BackToOverview_Button)
                .OnClick(events.allProjectClicked);
        }

        if (!string.IsNullOrEmpty(project.Pages.MapURL))
            Page("Menu map", "map", IconKind.MapMarkerOutline, events.interestPointsClicked);
        if (!string.IsNullOrEmpty(project.Pages.ProjectGalery))
            Page("Menu gallery", "gallery", IconKind.ImageMultipleOutline, events.projectGalleryClicked);

        Entry("Menu favourites", "favourites", IconKind.HeartOutline, events.WhishListClicked);
        if (!string.IsNullOrEmpty(project.Pages.ProjectAbout))
            Page("Menu about", "about", IconKind.InformationOutline, events.aboutTheProjectClicked);
        if (project.AboutDeveloper is not null)
            Entry("Menu developer", "aboutDeveloper", IconKind.AccountHardHatOutline, AboutPages.OpenDeveloper)
                .OnClick(events.aboutTheDeveloperClicked);

        Entry("Menu contact", "contactUs", IconKind.PhoneOutline, events.contacttClicked);
        if (!string.IsNullOrEmpty(project.Links.CustomerPortal))
            Entry("Menu portal", "portal", IconKind.KeyOutline, screens.OnCustomerPortalButtonClick);

        // An entry that opens a web page in the browser's frames, which are headed by the entry's own words.
        void Page(string name, string key, IconKind icon, Action open) =>
            Entry(name, key, icon, () => PageCover.BeforeBrowser(key)).OnClick(open);

        Button Entry(string name, string key, IconKind icon, Action open)
        {
            var entry = list.MenuItem(name, key, icon);
            return entry.OnClick(() => ClickAnimationController.instance.SetTargetPosition(entry.Symbol.Owner))
                .OnClick(screens.Clicked_X_Button)
                .OnClick(open);
        }
    }

    /// <summary>Each language is named in itself, and keeps its side, for those who cannot read the other.</summary>
    private static void LanguageSwitch(Widget parent, CanvasManagerMobile screens)
    {
        var button = parent.Button("Language", Theme.Mist).Tall(Theme.Target).OnClick(screens.Clicked_Language_Button);
        List<LangButton> faces = [Face(Languages.English), Face(Languages.Hebrew)];
        button.Having(new LanguageSwitcher { buttons = faces });

        LangButton Face(Languages current)
        {
            var face = button.Row(0, 4).Named($"{current} chosen").Fill().Unmirrored();
            Half(face, "English", current == Languages.English);
            Half(face, "עברית", current == Languages.Hebrew).RightToLeft = true;
            return new(current, face.Owner);
        }

        static Label Half(Widget face, string name, bool chosen) =>
            face.Panel(name, chosen ? Theme.Paper : Colour.Clear, Theme.ControlRadius - 3).Raised(Theme.KnobShadow)
                .Grow().Tall(36).Strong(name).Coloured(chosen ? Theme.Accent : Theme.Muted).Centred();
    }

    private static void Account(Widget parent, CanvasManagerMobile screens, SideBarMobileEvents events)
    {
        var loggedOut = parent.Row(Theme.Gap).Named("Logged out");
        loggedOut.PrimaryButton("Menu log in", "logIn").Grow().OnClick(screens.Clicked_X_Button).OnClick(screens.SignIn);
        loggedOut.SecondaryButton("Menu sign up", "signUp").Grow().OnClick(screens.Clicked_X_Button).OnClick(screens.SignUp);
        events.SignInPan = loggedOut.Owner;
        events.SignOutPan = parent.SecondaryButton("Menu log out", "logOut", IconKind.Logout)
            .OnClick(screens.LogOut).Hidden().Owner;
    }

    /// <summary>
    /// The press's feedback draws nothing of its own: the frame of the page that the press opens stands from the press on
    /// (<see cref="PageCover"/>), so that the wait is that frame's loading state and no sheet sweeps over the screen first.
    /// </summary>
    private static void ClickFeedback(SceneObject parent)
    {
        var surface = parent.Surface("Click feedback", Depth.Menu + 2);
        var feedback = surface.Holder("Feedback").Sized(100).Hidden();
        surface.Having(new ClickAnimationController { TargetAnimObject = feedback.Owner, minScale = 0.2f, maxScale = 46 });
        surface.Having(new PageCover());
    }
}
