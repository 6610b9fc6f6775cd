namespace Showroom.App.UI.Screens;

// The screens beside the 3D view: favourites, account, web pages, points of interest and the gallery.
public sealed partial class CanvasManagerMobile
{
    public const string GallerySceneName = "Gallery";

    public WebViewModule webViewModule { get; set; } = null!;
    public WishListManager wishListManager { get; set; } = null!;
    public LogInManager logInManager { get; set; } = null!;
    public ContactUSManager contactUSManager { get; set; } = null!;
    public AboutTheProject aboutTheProject { get; set; } = null!;
    public InterestPointModule _ipModule { get; set; } = null!;
    public string _customerPortalUrl { get; set; } = "";

    public void OpenWishList()
    {
        if (RESTModule.Instance.IsLogedIn)
            wishListManager.Show();
        else
            OpenLogIn();
    }

    /// <summary>For whatever needs a user and finds none.</summary>
    public void OpenLogIn()
    {
        logInManager.EnableDisable(true);
        logInManager.ChangeToLogInTab();
    }

    public void SignIn()
    {
        logInManager.EnableDisable(true);
        logInManager.EnableSignIn();
    }

    public void SignUp()
    {
        logInManager.EnableDisable(true);
        logInManager.EnableSignUp();
    }

    public void LogOut()
    {
        logInManager.Clicked_LogOut();
        wishListManager.Clear();
    }

    public void OpenAboutTheProjectScreen() => webViewModule.OpenTranslated(RESTModule.Instance.Links.ProjectAbout, "about");

    /// <summary>Opens the gallery's page. Closing it brings the search back, as closing a card does.</summary>
    public void ShowProjectGallery()
    {
        webViewModule.OpenTranslated(RESTModule.Instance.Links.ProjectGalery, "gallery");
        WebViewModule.OnWebViewIsClose -= GalleryPageClosed;
        WebViewModule.OnWebViewIsClose += GalleryPageClosed;
    }

    public void OnCustomerPortalButtonClick() => OutsideLinks.Open(_customerPortalUrl);

    public void initIPModule() => _ipModule.LoadAndInitPoiModule();

    public void initIPModuleLocal() => _ipModule.InitModule();

    /// <summary>The gallery takes its pictures from the project, so albums offered here are ignored.</summary>
    public static void AddGalleryAlbum(List<string> links, string title) { }

    public void CloseBigCardAndExitGallery() => CloseProjectGallery();

    public void CloseProjectGallery()
    {
        if (KavoContext.isCurrentMode(VIEW_MODE.BuildingNav))
            ResumeSearchOrShowTools();
    }

    private void GalleryPageClosed()
    {
        WebViewModule.OnWebViewIsClose -= GalleryPageClosed;
        CloseBigCardAndExitGallery();
    }

    public void OpenGalleryScene()
    {
        if (Stage.Current.Loaded(GallerySceneName) is not null)
            return;

        Stage.Current.Load(GallerySceneName);
        KavoContext.changeMode(VIEW_MODE.Gallery);
    }

    public void CloseGalleryScene()
    {
        // The gallery's own close button is still handling its click, so its scene goes a moment later.
        After(Wait.EndOfFrame, () =>
        {
            if (Stage.Current.Loaded(GallerySceneName) is not { } gallery)
                return;

            Stage.Current.Unload(gallery);
            onSceneGalleryUnloaded(gallery);
        });
        KavoContext.changeToPreviewsMode();
    }

    public void onSceneGalleryUnloaded(Scene scene)
    {
        if (scene.Name == GallerySceneName)
            ReleaseAssets();
    }

    /// <summary>Decoded pictures hold native memory, which the collector does not feel until it is asked to look.</summary>
    /// <remarks>
    /// Leaving the gallery lets go of unused assets with a collection of its own. It does not block, since frames are still
    /// being shown; the frame renderer's blocking, compacting collection after a cut to another place is the other one.
    /// </remarks>
#pragma warning disable RS0030
    public void ReleaseAssets() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
#pragma warning restore RS0030
}
