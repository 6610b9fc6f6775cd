/*
 * Opens a page inside the app, keeps it aligned with a frame in either orientation, and takes it
 * down again. The OpenURL overloads record which pair of frames to use and pass on to Open, which
 * creates the page view or loads into the one that exists. SetRect picks the frame from
 * openingState and the last orientation reported, so both must be current before it runs. Close
 * destroys the view, and the next open builds a new one.
 */
namespace Showroom.App.UI;

/// <summary>The one in-app browser: a page view laid over a frame of the UI, its own or the caller's.</summary>
public sealed class WebViewModule : OrientationListener
{
    private Box? _derivedPortRect;
    private Box? _derivedLandRect;
    private Box? selectedPortRect;
    private Box? selectedLandRect;
    private ScreenOrientation _curOrientation = ScreenOrientation.Portrait;

    public enum OpenState
    {
        defaultView,
        derivedView,
    }

    /// <summary>Raised on every open, also when a page was open already.</summary>
    public static event Action? OnWebViewIsOpen;

    public static event Action? OnWebViewIsClose;

    /// <summary>Where the page goes in portrait. Its parent is the frame that is shown around it.</summary>
    public required Box _defaultPortRect { get; init; }

    public required Box _defaultLandRect { get; init; }

    public Label? _headerPortrail { get; init; }

    public Label? _headerLandscape { get; init; }

    /// <summary>Holds the link for <see cref="Go"/>.</summary>
    public TextField? input { get; set; }

    public OpenState openingState { get; private set; }

    public PageView? pageViewObject { get; private set; }

    public bool IsOpenWebView { get; private set; }

    public void OpenURL(string url) => OpenURL(url, " ");

    public void OpenURL(string url, string header)
    {
        SetHeaders(header);
        Open(url, OpenState.defaultView);
    }

    /// <summary>
    /// The pair is stored before Open, because SetRect reads it while the view is being created.
    /// The headers are left as they are.
    /// </summary>
    public void OpenURL(string url, Box derivedPortraitRect, Box derivedLandscapeRect)
    {
        (_derivedPortRect, _derivedLandRect) = (derivedPortraitRect, derivedLandscapeRect);
        Open(url, OpenState.derivedView);
    }

    /// <summary>
    /// The state is cleared before the event, so listeners already find the browser closed. The
    /// event is raised even if no page was open.
    /// </summary>
    public void Close()
    {
        pageViewObject?.Visible = false;
        pageViewObject?.Owner.Destroy();
        pageViewObject = null;
        IsOpenWebView = false;
        DisableRects();
        OnWebViewIsClose?.Invoke();
    }

    /// <summary>
    /// Steps back through the page's history first, and closes once there is none left.
    /// </summary>
    public void OnBackButtonClick()
    {
        if (pageViewObject is { CanGoBack: true })
            pageViewObject.GoBack();
        else
            Close();
    }

    public void SetHeaders(string headerText)
    {
        _headerPortrail?.Text = headerText;
        _headerLandscape?.Text = headerText;
    }

    public void UpdateHeader(string newHeaderText) => SetHeaders(newHeaderText);

    public void ClearHeaders() => SetHeaders(" ");

    /// <summary>
    /// Hides both frames of the selected pair, as the orientation may have changed since one was
    /// shown. Before the first layout there is no pair, and nothing happens.
    /// </summary>
    public void DisableRects()
    {
        selectedPortRect?.Owner.Parent!.Active = false;
        selectedLandRect?.Owner.Parent!.Active = false;
    }

    /// <summary>
    /// The field is read after the one-second wait, so text typed meanwhile counts. The headers are
    /// blanked by the one-argument OpenURL.
    /// </summary>
    public void Go()
    {
        ClickAnimationController.instance.ShowAnimation();
        After(Wait.Seconds(1), () => OpenURL(input?.Text ?? ""));
    }

    /// <summary>Shows the frame for the current orientation, and lays the page over it.</summary>
    public void SetRect()
    {
        // The pair may have changed since the last layout, and closing hides only the selected one.
        DisableRects();
        (selectedPortRect, selectedLandRect) = openingState == OpenState.derivedView
            ? (_derivedPortRect!, _derivedLandRect!)
            : (_defaultPortRect, _defaultLandRect);
        var frame = _curOrientation.IsLandscape() ? selectedLandRect : selectedPortRect;
        frame.Owner.Parent!.Active = true;
        var (min, max) = (frame.LowCorner, frame.HighCorner);
        // The upper corner's offsets change sign to become insets: corners (20, 30) and (-20,
        // -100) give 20, 100, 20, 30.
        pageViewObject?.InsetBy((int)min.X, (int)-max.Y, (int)-max.X, (int)min.Y);
    }

    protected override void OnOrientation(ScreenOrientation orientation)
    {
        // Remembered even while closed, so that the next page opens in the right frame.
        _curOrientation = orientation;
        if (IsOpenWebView)
            SetRect();
    }

    private static void LogPageEvent(PageEvent what, string text) => Log.Info(what switch
    {
        PageEvent.Message => $"CallFromJS[{text}]",
        PageEvent.Loaded => $"CallOnLoaded[{text}]",
        PageEvent.Started => $"CallOnStarted[{text}]",
        _ => $"CallOnError[{text}]",
    });

    private void Open(string url, OpenState frames)
    {
        openingState = frames;
        if (pageViewObject is null)
            Init(url);
        else
            pageViewObject.Load(url);
        IsOpenWebView = true;
        OnWebViewIsOpen?.Invoke();
    }

    private void Init(string url)
    {
        pageViewObject = Owner.AddChild("PageViewObject").Add<PageView>();
        pageViewObject.Reported += LogPageEvent;
        SetRect();
        Log.Info(url);
        // The test is case-sensitive and also lets "https" through. Any other text leaves the new
        // view without a page, though its frame is shown.
        if (url.StartsWith("http", StringComparison.Ordinal))
            pageViewObject.Load(url.Replace(" ", "%20"));
    }
}
