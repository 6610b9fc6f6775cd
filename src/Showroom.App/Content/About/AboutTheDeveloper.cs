/*
 * Adds to the shared page a close button, which hides it and goes to the search, and a public
 * entry to its orientation handling.
 */
namespace Showroom.App.Content.About;

/// <summary>The page that presents the project's developer.</summary>
public sealed class AboutTheDeveloper : AboutPage
{
    public void Clicked_X_Button()
    {
        Owner.Active = false;
        CanvasManagerMobile.instance.ToOpenSearch();
    }

    public void SetAboutTheDeveloperOrientation(ScreenOrientation orientation) => OnOrientation(orientation);
}
