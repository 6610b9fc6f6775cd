using System.Text.Json;

namespace Showroom.Desktop.Browsing;

internal sealed partial class ChromiumPage
{
    private const string EmptyPage = "about:blank";

    /// <summary>The function through which embed.js hands over the links it will not follow itself.</summary>
    private const string FollowBinding = "showroomFollow";

    /// <summary>The function through which embed.js hands back a key that the page had no use for.</summary>
    private const string UnusedKeyBinding = "showroomUnusedKey";

    private static readonly string PaintedScript = Resource("painted.js");

    private volatile object? previousEntry;
    private string? shownUrl;
    private bool isUnreachable;

    /// <summary>Counts the documents the page has shown, so that word of an earlier one's painting is not taken for the next.</summary>
    private int documents;

    /// <summary>
    /// When the present document was drawn whole, in seconds since 1970; until then none of its pictures is handed out, and
    /// what showed before stays, so that a page is not seen blank or half built.
    /// </summary>
    private double paintedAt = double.PositiveInfinity;

    public bool CanGoBack => previousEntry is not null;

    public void Load(string url) => Post("Page.navigate", new { url });

    public void GoBack()
    {
        if (previousEntry is { } entry)
            Send("Page.navigateToHistoryEntry", entry);
    }

    private Task GuardNavigation()
    {
        return Task.WhenAll(
            session.SendAsync("Runtime.enable"),
            session.SendAsync("Runtime.addBinding", new { name = FollowBinding }),
            session.SendAsync("Runtime.addBinding", new { name = UnusedKeyBinding }),
            session.SendAsync("Page.addScriptToEvaluateOnNewDocument", new { source = Resource("embed.js") }),
            session.SendAsync("Fetch.enable", new { patterns = new[] { Documents("Request"), Documents("Response") } }));

        static object Documents(string requestStage) => new { resourceType = "Document", requestStage };
    }

    private async Task Hear(string happening, JsonElement details)
    {
        switch (happening)
        {
            case "Page.screencastFrame":
                if (FrameTime(details) >= Volatile.Read(ref paintedAt))
                    screencast.Add(details.GetProperty("data").GetBytesFromBase64());
                await Tell("Page.screencastFrameAck", new { sessionId = details.GetProperty("sessionId").GetInt32() });
                break;
            case "Fetch.requestPaused":
                await Vet(details);
                break;
            case "Runtime.bindingCalled" when Text(details, "name") == FollowBinding:
                Follow(Text(details, "payload")!);
                break;
            case "Runtime.bindingCalled" when Text(details, "name") == UnusedKeyBinding:
                report(PageEvent.KeyUnused, Text(details, "payload")!);
                break;
            case "Page.windowOpen":
                Follow(Text(details, "url")!);
                break;
            case "Page.frameNavigated" when details.GetProperty("frame") is var frame && Text(frame, "parentId") is null:
                Arrive(Text(frame, "url")!, Text(frame, "unreachableUrl"), Text(details, "type") == "BackForwardCacheRestore");
                break;
            case "Page.navigatedWithinDocument":
                Enqueue(ReadHistory);
                break;
            case "Page.loadEventFired" when shownUrl is { } url:
                report(PageEvent.Loaded, url);
                if (!isUnreachable)
                    _ = Attempt(() => AwaitPainting(Volatile.Read(ref documents)));
                break;

            // A dialog is no part of the picture: unanswered, it would freeze the page unseen.
            case "Page.javascriptDialogOpening":
                report(PageEvent.Message, Text(details, "message")!);
                await Tell("Page.handleJavaScriptDialog", new { accept = Text(details, "type") is "alert" or "beforeunload" });
                break;
        }
    }

    private void Follow(string url)
    {
        if (Allows(url))
            Load(url);
    }

    /// <summary>A redirect is vetted on its way in: one to another kind of link would start a program, with no request.</summary>
    private Task Vet(JsonElement paused)
    {
        var (requestId, url) = (Text(paused, "requestId"), Text(paused.GetProperty("request"), "url")!);
        if (RedirectIn(paused) is { } location)
            url = Uri.TryCreate(new(url), location, out var target) ? target.AbsoluteUri : location;
        return Allows(url)
            ? Tell("Fetch.continueRequest", new { requestId })
            : Tell("Fetch.failRequest", new { requestId, errorReason = "Aborted" });
    }

    private bool Allows(string url)
    {
        if (mayLoad(url))
            return true;
        report(PageEvent.Error, $"Not a web link: '{url}'");
        return false;
    }

    /// <param name="isRestored">It comes back whole from the cache of pages gone back from, and fires no load event.</param>
    private void Arrive(string url, string? unreachableUrl, bool isRestored)
    {
        if (url == EmptyPage)
            return;

        // Not before the first real page, or the empty one's white would hide the frame's spinner.
        if (shownUrl is null)
            Send("Page.startScreencast", new { format = "jpeg", quality = PictureQuality });
        Interlocked.Increment(ref documents);
        Volatile.Write(ref paintedAt, double.PositiveInfinity);
        (shownUrl, isUnreachable) = (unreachableUrl ?? url, unreachableUrl is not null);
        Enqueue(ReadHistory);
        report(isUnreachable ? PageEvent.Unreachable : PageEvent.Started, shownUrl);
        if (isRestored && !isUnreachable)
            _ = Attempt(() => AwaitPainting(Volatile.Read(ref documents)));
    }

    /// <summary>
    /// Waits for the document to be drawn whole, then hands out a picture of it at once: the screencast sends one only
    /// when something changes, which a page at rest does not.
    /// </summary>
    private async Task AwaitPainting(int document)
    {
        var answer = await session.SendAsync("Runtime.evaluate", new { expression = PaintedScript, awaitPromise = true, returnByValue = true });
        if (document != Volatile.Read(ref documents) || closed.Task.IsCompleted)
            return;
        var painted = answer?.GetProperty("result").TryGetProperty("value", out var time) == true ? time.GetDouble() / 1000 : 0;
        var picture = await session.SendAsync("Page.captureScreenshot", new { format = "jpeg", quality = PictureQuality });
        if (document != Volatile.Read(ref documents))
            return;
        screencast.Add(picture!.Value.GetProperty("data").GetBytesFromBase64());
        Volatile.Write(ref paintedAt, painted);
    }

    private async Task ReadHistory()
    {
        var history = (await Ask("Page.getNavigationHistory"))!.Value;
        var (entries, previous) = (history.GetProperty("entries"), history.GetProperty("currentIndex").GetInt32() - 1);
        previousEntry = previous >= 0 && Text(entries[previous], "url") != EmptyPage
            ? new { entryId = entries[previous].GetProperty("id").GetInt32() }
            : null;
    }

    private static string? RedirectIn(JsonElement paused) =>
        paused.TryGetProperty("responseStatusCode", out var status) && status.GetInt32() is >= 300 and < 400
            ? paused.GetProperty("responseHeaders").EnumerateArray()
                .Where(header => "Location".Equals(Text(header, "name"), StringComparison.OrdinalIgnoreCase))
                .Select(header => Text(header, "value"))
                .FirstOrDefault()
            : null;

    /// <summary>When the frame was drawn, in seconds since 1970; a frame that does not say counts as drawn now.</summary>
    private static double FrameTime(JsonElement frame) =>
        frame.TryGetProperty("metadata", out var about) && about.TryGetProperty("timestamp", out var time)
            ? time.GetDouble()
            : DateTimeOffset.UtcNow.ToUnixTimeMilliseconds() / 1000.0;

    private static string Resource(string name)
    {
        using var script = new StreamReader(typeof(ChromiumPage).Assembly.GetManifestResourceStream(name)!);
        return script.ReadToEnd();
    }

    private static string? Text(JsonElement record, string member) =>
        record.TryGetProperty(member, out var value) ? value.GetString() : null;
}
