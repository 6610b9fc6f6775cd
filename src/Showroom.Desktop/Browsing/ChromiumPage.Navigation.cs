using System.Text.Json;

namespace Showroom.Desktop.Browsing;

internal sealed partial class ChromiumPage
{
    private const string EmptyPage = "about:blank";

    /// <summary>The function through which embed.js hands over the links it will not follow itself.</summary>
    private const string FollowBinding = "showroomFollow";

    private volatile object? previousEntry;
    private string? shownUrl;

    public bool CanGoBack => previousEntry is not null;

    public void Load(string url) => Post("Page.navigate", new { url });

    public void GoBack()
    {
        if (previousEntry is { } entry)
            Send("Page.navigateToHistoryEntry", entry);
    }

    private Task GuardNavigation()
    {
        using var script = new StreamReader(typeof(ChromiumPage).Assembly.GetManifestResourceStream("embed.js")!);
        return Task.WhenAll(
            session.SendAsync("Runtime.enable"),
            session.SendAsync("Runtime.addBinding", new { name = FollowBinding }),
            session.SendAsync("Page.addScriptToEvaluateOnNewDocument", new { source = script.ReadToEnd() }),
            session.SendAsync("Fetch.enable", new { patterns = new[] { Documents("Request"), Documents("Response") } }));

        static object Documents(string requestStage) => new { resourceType = "Document", requestStage };
    }

    private async Task Hear(string happening, JsonElement details)
    {
        switch (happening)
        {
            case "Page.screencastFrame":
                screencast.Add(details.GetProperty("data").GetBytesFromBase64());
                await Tell("Page.screencastFrameAck", new { sessionId = details.GetProperty("sessionId").GetInt32() });
                break;
            case "Fetch.requestPaused":
                await Vet(details);
                break;
            case "Runtime.bindingCalled" when Text(details, "name") == FollowBinding:
                Follow(Text(details, "payload")!);
                break;
            case "Page.windowOpen":
                Follow(Text(details, "url")!);
                break;
            case "Page.frameNavigated" when details.GetProperty("frame") is var frame && Text(frame, "parentId") is null:
                Arrive(Text(frame, "url")!, Text(frame, "unreachableUrl"));
                break;
            case "Page.navigatedWithinDocument":
                Enqueue(ReadHistory);
                break;
            case "Page.loadEventFired" when shownUrl is { } url:
                report(PageEvent.Loaded, url);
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

    private void Arrive(string url, string? unreachableUrl)
    {
        if (url == EmptyPage)
            return;

        // Not before the first real page, or the empty one's white would hide the frame's spinner.
        if (shownUrl is null)
            Send("Page.startScreencast", new { format = "jpeg", quality = PictureQuality });
        shownUrl = unreachableUrl ?? url;
        Enqueue(ReadHistory);
        report(unreachableUrl is null ? PageEvent.Started : PageEvent.Error, shownUrl);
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

    private static string? Text(JsonElement record, string member) =>
        record.TryGetProperty(member, out var value) ? value.GetString() : null;
}
