using SkiaSharp;

namespace Showroom.Platform.Web;

/// <summary>A web page among the widgets. It loads only http and https, and is clear until its first picture.</summary>
public sealed class PageView : Control
{
    private IWebPage? page;
    private Texture? picture;
    private (Vector2 Size, float Scale) viewport;
    private Vector2 pointer;

    /// <summary>Raised on the main thread.</summary>
    public event Action<PageEvent, string>? Reported;

    /// <summary>The link it was last asked to load.</summary>
    public string? Url { get; private set; }

    /// <summary>There is no browser to show the page. The view then lets the pointer through to what is behind it.</summary>
    public bool IsUnavailable { get; private set; }

    /// <summary>
    /// The page's host did not answer. The view then shows nothing and lets the pointer through, for the frame to say so in
    /// its own words.
    /// </summary>
    public bool IsUnreachable { get; private set; }

    public bool HasPicture => picture is not null;

    /// <summary>
    /// Escape is the page's while the page is shown and nothing covers it: it may have a picture or a dialog of its own open
    /// over itself, which Escape closes first.
    /// </summary>
    internal bool TakesEscape => page is not null && HasPicture && !IsUnavailable && !IsUnreachable && IsLive
        && WidgetLayer.Current.PointOn(this) is not null;

    public bool CanGoBack => !IsUnavailable && page is { CanGoBack: true };

    public bool Visible
    {
        get => Owner.Active;
        set => Owner.Active = value;
    }

    protected internal override bool Paints => HasPicture;

    protected internal override bool KeepsDrag => true;

    private bool HasKeys
    {
        get => WidgetLayer.Current.PageWithKeys == this;
        set => WidgetLayer.Current.PageWithKeys = value ? this : HasKeys ? null : WidgetLayer.Current.PageWithKeys;
    }

    public static bool MayLoad(string? link) =>
        Uri.TryCreate(link, UriKind.Absolute, out var address) && address.Scheme is "http" or "https";

    /// <summary>Fills the parent but for these distances from its edges.</summary>
    public void InsetBy(int left, int top, int right, int bottom)
    {
        (Box.LowAnchor, Box.HighAnchor) = (Vector2.Zero, Vector2.One);
        (Box.LowCorner, Box.HighCorner) = (new(left, bottom), new(-right, -top));
    }

    public void Load(string url)
    {
        if (!MayLoad(url))
        {
            Hear(PageEvent.Error, $"Not a web link: '{url}'");
            return;
        }
        (Url, HasKeys, IsUnreachable) = (url, true, false);
        page ??= OpenPage();
        FitPage();
        page?.Load(url);
    }

    /// <summary>Hands the page an Escape that it may close something of its own with, or else hand back.</summary>
    internal void TakeEscape(KeyStroke stroke) => page?.Type(stroke);

    public void GoBack()
    {
        if (CanGoBack)
            page!.GoBack();
    }

    protected internal override void Paint(SKCanvas canvas, in Brush brush)
    {
        if (picture is not null)
            Images.Paint(canvas, picture.Image, brush.Bounds, PictureFit.Cover, 0, brush.Fill(Colour.White));
    }

    protected internal override void OnPress(Vector2 position) =>
        page?.PressPointer(pointer = OnPage(position), isFinger: !Mouse.IsHovering);

    protected internal override void OnDrag(Vector2 position) => MovePointer(position);

    protected internal override void OnRelease() => page?.ReleasePointer(pointer);

    protected override void OnFrame()
    {
        if (page is null || IsUnavailable)
            return;
        FitPage();
        ForwardMouseAndKeys(page);
        if (page.TakePicture() is { } newer)
            Show(newer);
    }

    protected override void OnDestroyed()
    {
        HasKeys = false;
        page?.Dispose();
        Show(null);
    }

    private IWebPage? OpenPage()
    {
        var stage = Stage.Current;
        if (stage.Services.Find<IBrowser>() is { } browser)
            return browser.Open(MayLoad, (what, text) => stage.Post(() => Hear(what, text)));
        Hear(PageEvent.Unavailable, "No browser is installed");
        return null;
    }

    private void Hear(PageEvent what, string text)
    {
        if (IsGone)
            return;
        if (what == PageEvent.KeyUnused)
        {
            if (text == nameof(Key.Escape))
                WidgetLayer.Current.Press(new(Key.Escape));
            return;
        }

        if (what == PageEvent.Unavailable)
        {
            (IsUnavailable, CatchesPointer) = (true, false);
            Show(null);
        }
        else if (what is PageEvent.Unreachable or PageEvent.Started && !IsUnavailable)
        {
            // The browser's own page of excuses is no part of the app; a page that arrives after it replaces the notice.
            // The notice in its place has a button of its own.
            (IsUnreachable, CatchesPointer) = (what == PageEvent.Unreachable, what != PageEvent.Unreachable);
            if (IsUnreachable)
                Show(null);
        }
        Reported?.Invoke(what, text);
    }

    private void Show(Texture? newer)
    {
        picture?.Dispose();
        picture = newer;
        Repaint();
    }

    private void FitPage()
    {
        if (page is null || viewport == (Box.Area.Size, Screen.Scale))
            return;
        viewport = (Box.Area.Size, Screen.Scale);
        page.Resize(viewport.Size, viewport.Scale);
    }

    private void ForwardMouseAndKeys(IWebPage target)
    {
        if (Mouse.WentDown())
            HasKeys = WidgetLayer.Current.ControlAt(Mouse.Position) == this;
        if (IsHovered && !IsPressed)
            MovePointer(Mouse.Position);
        if (IsHovered && Mouse.Wheel != Vector2.Zero)
            target.TurnWheel(pointer, Mouse.Wheel);
        foreach (var stroke in HasKeys ? Keyboard.Strokes : [])
        {
            // The widgets decide whose Escape is, once for each press (TakeEscape).
            if (stroke.Key == Key.Escape)
                continue;

            // The browser has a clipboard of its own, which the system's never reaches.
            var isPaste = stroke is { Key: Key.V, Modifiers: KeyModifiers.Control };
            target.Type(isPaste ? new(Key.None, Text: Clipboard.Current.Text) : stroke);
        }
    }

    private void MovePointer(Vector2 position)
    {
        if (OnPage(position) != pointer)
            page?.MovePointer(pointer = OnPage(position));
    }

    private Vector2 OnPage(Vector2 position) => new(position.X - Box.ScreenArea.Min.X, Box.ScreenArea.Max.Y - position.Y);
}
