namespace Showroom.Scenes.Apartment;

/// <summary>The in-app browser with its own frames, which carry a title.</summary>
public static class BrowserScreen
{
    public static WebViewModule Build(SceneObject parent)
    {
        var surface = parent.Surface("Browser", Depth.Browser);
        var (portrait, landscape) = (Frame(surface, portrait: true), Frame(surface, portrait: false));

        // The map is shown in these frames, so their way out is its back button, which the hub answers by closing the browser.
        surface.Having(new InterestPointsManager { PortRect = portrait.Content, LandRect = landscape.Content });
        return surface.Owner.Add(new WebViewModule
        {
            _defaultPortRect = portrait.Content,
            _defaultLandRect = landscape.Content,
            _headerPortrail = portrait.Title.AsRow().Heading().Grow(),
            _headerLandscape = landscape.Title.AsRow().Heading().Grow(),
        });
    }

    private static PageFrame Frame(Widget parent, bool portrait)
    {
        var frame = PageFrame.Build(parent, portrait);
        frame.Back.Calls<WebViewModule>(browser => browser.OnBackButtonClick());
        frame.Closes<InterestPointsManager>(page => page.clickedBackButton());
        return frame;
    }
}
