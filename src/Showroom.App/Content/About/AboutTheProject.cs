/*
 * Shows and hides the project page by way of aboutGO, and raises a static event when its
 * information is asked for. Closing hides the page before the search is opened.
 */
namespace Showroom.App.Content.About;

/// <summary>The page that presents the project.</summary>
public sealed class AboutTheProject : AboutPage
{
    public delegate void GiveMAboutTheProjectInfo();

    public static event GiveMAboutTheProjectInfo? OnGiveMAboutTheProjectInfo;

    public required SceneObject aboutGO { get; init; }

    /// <summary>
    /// Does nothing when there is no subscriber.
    /// </summary>
    public void giveMAboutTheProjectInfo() => OnGiveMAboutTheProjectInfo?.Invoke();

    public void ShowAbout() => aboutGO.Active = true;

    public void HideAbout() => aboutGO.Active = false;

    public void Clicked_X_Button()
    {
        HideAbout();
        CanvasManagerMobile.instance.ToOpenSearch();
    }

    public void SetAboutTheProjectOrientation(ScreenOrientation orientation) => OnOrientation(orientation);
}
