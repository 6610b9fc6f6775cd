namespace Showroom.Platform.Web;

/// <summary>The browser engine behind a <see cref="PageView"/>, supplied by the host.</summary>
public interface IBrowser
{
    /// <summary>Returns an empty page at once; whatever is asked of it before the engine is up is done then, in order.</summary>
    /// <param name="mayLoad">Asked, on any thread, before every navigation the page itself starts.</param>
    /// <param name="report">Told, on any thread, what happens to the page.</param>
    IWebPage Open(Predicate<string> mayLoad, Action<PageEvent, string> report);
}
