namespace Showroom.Platform.Web;

/// <summary>The browser of a host with no window: its pages fetch and draw nothing, and remember what they were asked.</summary>
public sealed class RecordingBrowser : IBrowser
{
    /// <summary>Every page ever opened, oldest first.</summary>
    public List<RecordingPage> Pages { get; } = [];

    /// <summary>The page that is open now.</summary>
    public RecordingPage? Page => Pages.FindLast(page => !page.IsClosed);

    public bool IsInstalled { get; set; } = true;

    /// <summary>Off, every link loaded is reported as one whose host does not answer.</summary>
    public bool HostsAnswer { get; set; } = true;

    public IWebPage Open(Predicate<string> mayLoad, Action<PageEvent, string> report)
    {
        Pages.Add(new(mayLoad, report, () => HostsAnswer));
        if (!IsInstalled)
            report(PageEvent.Unavailable, "No browser is installed");
        return Pages[^1];
    }
}
