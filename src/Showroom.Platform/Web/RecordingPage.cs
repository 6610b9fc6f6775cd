namespace Showroom.Platform.Web;

/// <summary>A page of the <see cref="RecordingBrowser"/>.</summary>
/// <param name="hostsAnswer">Asked at each load whether the link's host answers.</param>
public sealed class RecordingPage(Predicate<string> mayLoad, Action<PageEvent, string> report, Func<bool>? hostsAnswer = null)
    : IWebPage
{
    /// <summary>The links that going back would pass through, the current one last.</summary>
    public List<string> History { get; } = [];

    public string? Url => History.LastOrDefault();

    /// <summary>The input it was given, each by the name of the method and with its position or stroke.</summary>
    public List<(string Kind, object Detail)> Input { get; } = [];

    public Vector2 Size { get; private set; }

    public bool IsClosed { get; private set; }

    public bool CanGoBack => History.Count > 1;

    /// <summary>
    /// How many things the page has open over itself, such as a picture shown large. Escape closes the last of them, and is
    /// handed back when there is none.
    /// </summary>
    public int OpenOnTop { get; set; }

    /// <summary>The page has drawn itself, and its next picture is to be taken.</summary>
    public bool HasDrawn { get; set; }

    /// <summary>Acts as if a link on the page was clicked.</summary>
    public void Follow(string url)
    {
        if (mayLoad(url))
            Load(url);
    }

    public Texture? TakePicture()
    {
        if (!HasDrawn || Size.X < 1 || Size.Y < 1)
            return null;
        HasDrawn = false;
        return Texture.Plain(Colour.White, (int)Size.X, (int)Size.Y);
    }

    public void Resize(Vector2 size, float scale) => Size = size;

    public void Load(string url)
    {
        History.Add(url);
        if (hostsAnswer?.Invoke() == false)
        {
            report(PageEvent.Unreachable, url);
            return;
        }

        report(PageEvent.Started, url);
        report(PageEvent.Loaded, url);
    }

    public void GoBack() => History.RemoveAt(History.Count - 1);

    public void MovePointer(Vector2 position) => Input.Add((nameof(MovePointer), position));

    public void PressPointer(Vector2 position, bool isFinger) =>
        Input.Add((isFinger ? "PressFinger" : nameof(PressPointer), position));

    public void ReleasePointer(Vector2 position) => Input.Add((nameof(ReleasePointer), position));

    public void TurnWheel(Vector2 position, Vector2 notches) => Input.Add((nameof(TurnWheel), notches));

    public void Type(KeyStroke stroke)
    {
        Input.Add((nameof(Type), stroke));
        if (stroke.Key != Key.Escape)
            return;
        if (OpenOnTop > 0)
            OpenOnTop--;
        else
            report(PageEvent.KeyUnused, nameof(Key.Escape));
    }

    public void Dispose() => IsClosed = true;
}
