namespace Showroom.App.UI;

/// <summary>
/// Hands links to the system, and when it reports that nothing here can open one, shows what the link holds, such as a
/// number or an address, for the user to use by hand.
/// </summary>
public static class OutsideLinks
{
    private static readonly string[] Parameters = ["number=", "domain="];

    public static void Open(string? link)
    {
        var opening = Links.Current.Open(link);
        if (opening.IsCompleted)
            Tell(link!, opening.Outcome());
        else
            UIManagerMobile.Instance.Run(TellWhenKnown(link!, opening));
    }

    private static IEnumerable<Wait> TellWhenKnown(string link, Task<Links.Outcome> opening)
    {
        yield return Wait.For(opening);
        Tell(link, opening.Outcome());
    }

    private static void Tell(string link, Links.Outcome outcome)
    {
        if (outcome != Links.Outcome.Unopened)
            return;

        var held = Held(link);
        var isMail = link.StartsWith("mailto:", StringComparison.OrdinalIgnoreCase);

        // On a line of its own, the number or address reads left to right in a Hebrew pop-up too.
        var text = LanguageManager.IsRightToLeft
            ? $"אין כאן תוכנה שפותחת את הקישור. אפשר להשתמש בו בעצמכם:\n{held}"
            : $"Nothing here can open this link. You can use it yourself:\n{held}";
        UIManagerMobile.Instance.popUpMessageManager.ShowPopUp(
            isMail ? PopUpMessageManager.IconType.Email : PopUpMessageManager.IconType.Error, text);
    }

    /// <summary>The number or address of a link to a dialler, mail or a messaging app; the whole link for any other.</summary>
    public static string Held(string link)
    {
        var (scheme, rest) = link.Split(':', 2) is [var head, var tail] ? (head.ToLowerInvariant(), tail) : ("", link);
        var query = rest.IndexOf('?') is var mark and >= 0 ? rest[(mark + 1)..] : "";
        var held = scheme is "tel" or "mailto" ? rest.Split('?')[0]
            : query.Split('&').FirstOrDefault(field => Parameters.Any(field.StartsWith)) is { } field ? field[(field.IndexOf('=') + 1)..]
            : "";
        held = Uri.UnescapeDataString(held).Trim();
        return held.Length > 0 ? held : link;
    }
}
