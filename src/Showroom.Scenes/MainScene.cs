namespace Showroom.Scenes;

/// <summary>The whole app as one scene: what it is made of, and who knows whom. Things wake in the order built.</summary>
public static class MainScene
{
    public static void Build(Scene scene, ProjectFolder project)
    {
        var root = scene.Root;
        var (language, world, _) = ServicesObject.Build(root, project);
        var shell = root.AddChild("Shell");
        var hub = world.uiManager = shell.Add(new UIManagerMobile { contactPhoneNumber = project.ContactPhoneNumber });
        shell.Add(new DiskFullNotice());
        var screens = world.CanvasManagerMobile = shell.Add(new CanvasManagerMobile
        {
            languageManager = language,
            _customerPortalUrl = project.Links.CustomerPortal,
        });

        // The two worlds in 3D.
        var site = SiteScene.Build(root, project, world);
        screens.streetsNameObj = site.Owner.Branch().FirstOrDefault(node => node.Name == "Streets");
        var apartment = ApartmentRig.Build(root, project);
        (world.assetBundleLoader, world.skyboxApt) = (apartment.Loader, ApartmentRig.Sky);

        // Finding an apartment.
        var ui = root.AddChild("Screens");
        MainButtons.Build(ui, project, screens, hub);
        screens.CompassArrow.Require<Compas>().target = world._camera.Owner;
        screens.unitCardWrap = UnitCard.Build(ui);
        screens.floorScrollerWrap = FloorPicker.Build(ui);
        screens.searchBarWrap = SearchPanel.Build(ui);
        screens.searchBarHelper = screens.searchBarWrap.Owner.Require<SearchBarHelper>();
        world.searchBarEntity = screens.searchBarWrap.Owner.Require<SearchBarEntity>();

        // Inside it.
        var plan = screens.aptPlanUI = PlanScreen.Build(ui, project, apartment);
        hub.loadingScreen = ApartmentLoadingOverlay.Build(ui, () => PlanScreen.Cancel(plan));

        // Around it.
        screens._ipModule = NearbyPlaces.Build(root, ui, project, world);
        Stage.Current.Define(CanvasManagerMobile.GallerySceneName, gallery => GalleryScene.Build(gallery, project));

        // The menu and what it opens.
        SideMenu.Build(ui, project, screens);
        screens.logInManager = AccountPanel.Build(ui, screens.SideBar);
        hub.webViewModule = screens.webViewModule = BrowserScreen.Build(ui);
        screens.aboutTheProject = AboutPages.Build(ui, project);
        screens.wishListManager = FavouritesScreen.Build(ui);
        screens.contactUSManager = ContactCard.Build(ui, project);
        var messageForm = MessageForm.Build(ui);
        foreach (var channels in ui.FindAllBelow<ContactUsGroupFunc>(includeInactive: true))
            channels.mailToPanel = messageForm;

        // The way in, from the last screen to the first, and what may come up at any time.
        screens.OpenScreen = OpeningScreen.Build(ui, project, hub).Owner;
        screens.userAgreementController = TermsScreen.Build(ui, project);
        screens.loadingScreen = StartUpOverlay.Build(ui, project);
        hub.popUpMessageManager = screens.popUpMessageManager = PopUpCard.Build(ui);
        LogConsole.Build(ui);
    }
}
