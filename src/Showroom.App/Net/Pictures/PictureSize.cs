namespace Showroom.App.Net.Pictures;

/// <summary>
/// How long an answer a picture link may give. Past the limit the answer is not read on, so a link that streams without end
/// costs neither memory nor a second download: it is remembered for the rest of the run.
/// </summary>
public static class PictureSize
{
    private static readonly HashSet<string> TooLarge = [];

    /// <summary>In bytes; far above any photograph the app shows, even at print quality.</summary>
    public static long Limit { get; set; } = 64L << 20;

    public static HttpCall Request(string link) => new(link) { SizeLimit = Limit };

    /// <summary>Why the link is not asked again, or null when it may be.</summary>
    public static string? Refusal(string link)
    {
        lock (TooLarge)
            return TooLarge.Contains(link) ? $"The picture is larger than {Limit} bytes: {link}" : null;
    }

    public static void Note(HttpCall call)
    {
        if (!call.WasTooLarge)
            return;

        lock (TooLarge)
            TooLarge.Add(call.Url);
    }
}
