/*
 * One-step handlers pass a tap on to the web view, the about page, the contact screen or the
 * dialler, and those that call Report also leave an entry in the usage log.
 */
namespace Showroom.App.UI.Hub;

// The map, the about page and the ways to reach the sales team.
public sealed partial class UIManagerMobile
{
    public string contactPhoneNumber { get; set; } = "";

    public void onInterestPointsClicked() => webViewModule.OpenTranslated(RESTModule.Instance.Links.MapURL, "map");

    public void callPoisExit() => webViewModule.Close();

    public void OnGiveMAboutTheProjectInfo() => Screens.aboutTheProject.ShowAbout();

    public void OnClickedCallUs() => Screens.contactUSManager.SetUpContactUs();

    /// <summary>
    /// Unlike OnClickedCallUs, whose name differs only in the case of its first letter, this logs
    /// the tap and calls SetUpContactData.
    /// </summary>
    public void onClickedCallUs()
    {
        Report("ContactUs");
        Screens.contactUSManager.SetUpContactData();
    }

    public void onContactButton()
    {
        Log.Info("Call");
        Report("ContactUsButton", new() { contactType = "phone" });
        Dialler.Call(contactPhoneNumber);
    }

    public void onGalleryClickedBackButton() => Report("ExitGallery");
}
