namespace Showroom.Platform.Device;

/// <summary>Hands links to the operating system, but only of the kinds that cannot start a file or a program.</summary>
public sealed class Links(ILinkOpener opener)
{
    private static readonly string[] Schemes = ["http", "https", "mailto", "tel", "viber", "tg"];

    public static Links Current => Stage.Current.Services.Get<Links>();

    public static bool IsAllowed(string? link) =>
        link?.Split(':', 2) is [var scheme, { Length: > 0 }] && IsKnown(scheme) && !link.Any(char.IsControl);

    /// <summary>Opens a link outside the app. A link that is not allowed is logged, and the result is false.</summary>
    public bool Open(string? link)
    {
        if (!IsAllowed(link))
        {
            Log.Warning($"Not a link that can be opened: '{link}'");
            return false;
        }

        opener.Open(link!);
        return true;
    }

    /// <summary>Whether an app that handles links of a scheme, such as "viber" or "tg", is installed.</summary>
    public bool IsInstalled(string scheme) => (IsKnown(scheme) || scheme == "whatsapp") && opener.Handles(scheme);

    private static bool IsKnown(string scheme) => Schemes.Contains(scheme, StringComparer.OrdinalIgnoreCase);
}
