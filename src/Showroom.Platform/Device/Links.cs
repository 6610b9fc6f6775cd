namespace Showroom.Platform.Device;

/// <summary>Hands links to the operating system, but only of the kinds that cannot start a file or a program.</summary>
public sealed class Links(ILinkOpener opener)
{
    private static readonly string[] Schemes = ["http", "https", "mailto", "tel", "viber", "tg"];

    public static Links Current => Stage.Current.Services.Get<Links>();

    public static bool IsAllowed(string? link) =>
        link?.Split(':', 2) is [var scheme, { Length: > 0 }] && IsKnown(scheme) && !link.Any(char.IsControl);

    public enum Outcome
    {
        /// <summary>Not a link that may be opened: it was logged, and went nowhere.</summary>
        Refused,

        /// <summary>The system took it.</summary>
        Opened,

        /// <summary>The system was given it, and reported that nothing here can open it.</summary>
        Unopened,
    }

    /// <summary>Opens a link outside the app. The outcome is known at once, unless the system takes its time to report.</summary>
    public Task<Outcome> Open(string? link)
    {
        if (!IsAllowed(link))
        {
            Log.Warning($"Not a link that can be opened: '{link}'");
            return Task.FromResult(Outcome.Refused);
        }

        var scheme = link!.Split(':', 2)[0].ToLowerInvariant();
        var taking = opener.Open(link);
        return taking.IsCompleted
            ? Task.FromResult(Judge(taking, scheme))
            : taking.ContinueWith(taken => Judge(taken, scheme), TaskScheduler.Default);
    }

    // A desktop may take a link that no program of it opens, and say so only when asked for the link's kind.
    private Outcome Judge(Task<bool> taken, string scheme) =>
        taken.IsCompletedSuccessfully && taken.Result && opener.Handles(scheme) ? Outcome.Opened : Outcome.Unopened;

    /// <summary>Whether an app that handles links of a scheme, such as "viber" or "tg", is installed.</summary>
    public bool IsInstalled(string scheme) => (IsKnown(scheme) || scheme == "whatsapp") && opener.Handles(scheme);

    private static bool IsKnown(string scheme) => Schemes.Contains(scheme, StringComparer.OrdinalIgnoreCase);
}
