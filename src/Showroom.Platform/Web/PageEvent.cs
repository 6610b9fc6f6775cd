namespace Showroom.Platform.Web;

/// <summary>What a page reports, each with a text: the link, the message or the reason.</summary>
public enum PageEvent
{
    Started,
    Loaded,
    Message,
    Error,

    /// <summary>The page's host did not answer, or the link leads nowhere. The view shows nothing of it.</summary>
    Unreachable,

    /// <summary>No browser is installed, or it would not start or has died. Nothing more will come.</summary>
    Unavailable,

    /// <summary>
    /// A key, by its name, that the page had nothing open to close with and no script of it wanted: what it does among the
    /// widgets is still to be done.
    /// </summary>
    KeyUnused,
}
