namespace Showroom.Scenes.Apartment;

/// <summary>
/// Stands the frame of a page that a press is about to open from the press on, with its bar, title and spinner. The wait
/// that the press's feedback marks is then the frame's own loading state, and the page comes into a frame that is whole.
/// </summary>
internal sealed class PageCover : Component
{
    private (Box Portrait, Box Landscape)? frames;

    /// <summary>A way out of the cover was pressed: the page that it waited for is closed as it comes.</summary>
    private bool isWithdrawn;

    /// <summary>Covers with a pair of the browser's frames, until the browser opens in them or the feedback has run out.</summary>
    /// <param name="title">What the browser's own frames are headed with once the page opens.</param>
    public static void Before(Box portrait, Box landscape, string? title = null) =>
        Stage.Current.Find<PageCover>()?.Stand(_ => (portrait, landscape), title);

    /// <summary>Covers with the browser's own frames, headed by a text of the dictionary.</summary>
    public static void BeforeBrowser(string titleKey) =>
        Stage.Current.Find<PageCover>()?.Stand(
            browser => (browser._defaultPortRect, browser._defaultLandRect), LanguageManager.fields[titleKey]);

    /// <summary>For the ways out of a frame: pressed while it stands as a cover, the page it waits for is not shown.</summary>
    public static void Dismiss()
    {
        if (Stage.Current.Find<PageCover>() is { frames: not null } cover)
        {
            cover.Show(portrait: false, landscape: false);
            (cover.frames, cover.isWithdrawn) = (null, true);
        }
    }

    protected override void OnLateFrame()
    {
        var browser = UIManagerMobile.Instance.webViewModule;
        if (isWithdrawn)
        {
            // Closed in the frame it opens in, the page is never drawn.
            if (browser.IsOpenWebView)
            {
                browser.Close();
                isWithdrawn = false;
            }
            else if (!ClickAnimationController.instance.TargetAnimObject.Active)
            {
                isWithdrawn = false;
            }
        }

        if (frames is null)
            return;

        // Once open, the browser keeps the frame; a press that opened nothing, as one whose link is empty, leaves none.
        if (browser.IsOpenWebView)
        {
            frames = null;
        }
        else if (!ClickAnimationController.instance.TargetAnimObject.Active)
        {
            Show(portrait: false, landscape: false);
            frames = null;
        }
        else
        {
            Stand();
        }
    }

    private void Stand(Func<WebViewModule, (Box, Box)> frames, string? title)
    {
        var browser = UIManagerMobile.Instance.webViewModule;
        if (browser.IsOpenWebView)
            return;
        if (title is not null)
            browser.SetHeaders(title);
        (this.frames, isWithdrawn) = (frames(browser), false);
        Stand();
    }

    private void Stand()
    {
        var landscape = Screen.Orientation.IsLandscape();
        Show(!landscape, landscape);
    }

    private void Show(bool portrait, bool landscape)
    {
        frames!.Value.Portrait.Owner.Parent!.Active = portrait;
        frames!.Value.Landscape.Owner.Parent!.Active = landscape;
    }
}
