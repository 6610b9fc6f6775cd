using System.Text.Json;
using System.Threading.Channels;
using PuppeteerSharp;
using Engine = PuppeteerSharp.IBrowser;

namespace Showroom.Desktop.Browsing;

/// <summary>A private tab of the browser. What is asked of it is queued, and sent in order from another thread.</summary>
internal sealed partial class ChromiumPage : IWebPage
{
    private const int PictureQuality = 90, RetryMilliseconds = 15;
    private const string BetweenDocuments = "Not attached to an active page";

    private readonly Channel<Func<Task>> queue = Channel.CreateUnbounded<Func<Task>>();
    private readonly Screencast screencast = new();
    private readonly TaskCompletionSource closed = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly Predicate<string> mayLoad;
    private readonly Action<PageEvent, string> report;
    private static readonly TimeSpan DyingTime = TimeSpan.FromSeconds(1);

    private readonly ChromiumBrowser owner;
    private ICDPSession session = null!;
    private volatile Task<Engine> engine;

    public ChromiumPage(ChromiumBrowser owner, string language, Predicate<string> mayLoad, Action<PageEvent, string> report)
    {
        (this.owner, this.mayLoad, this.report) = (owner, mayLoad, report);
        engine = owner.Engine();
        Task.Run(() => Live(language));
    }

    public Texture? TakePicture() => screencast.Take();

    public void Resize(Vector2 size, float scale) => Send("Emulation.setDeviceMetricsOverride", new
    {
        width = (int)MathF.Round(size.X),
        height = (int)MathF.Round(size.Y),
        deviceScaleFactor = scale,
        mobile = false,
    });

    public void Dispose()
    {
        closed.TrySetResult();
        queue.Writer.TryComplete();
        screencast.Dispose();
    }

    /// <summary>Queues a command that has to be done before the next is sent.</summary>
    private void Send(string method, object? arguments = null) => Enqueue(() => Ask(method, arguments));

    /// <summary>Queues a command whose answer may take long, and is of no interest.</summary>
    private void Post(string method, object arguments) => Enqueue(() => Tell(method, arguments));

    private void Enqueue(Func<Task> command) => queue.Writer.TryWrite(command);

    private Task Tell(string method, object arguments) => session.SendAsync(method, arguments, waitForCallback: false);

    /// <summary>Asks again when the browser refuses, as it does for a moment while one document replaces another.</summary>
    private async Task<JsonElement?> Ask(string method, object? arguments = null)
    {
        while (true)
        {
            try
            {
                return await session.SendAsync(method, arguments);
            }
            catch (MessageException refusal) when (refusal.Message.Contains(BetweenDocuments) && !closed.Task.IsCompleted)
            {
                await Task.Delay(RetryMilliseconds);
            }
        }
    }

    private async Task Live(string language)
    {
        try
        {
            IBrowserContext context;
            try
            {
                context = await Begin(engine, language);
            }
            catch (Exception) when (!closed.Task.IsCompleted && engine.IsCompletedSuccessfully)
            {
                // The engine died just before this page came, too lately for the browser to have seen it, or is dying, as
                // when its session is already gone while its process has not yet ended: a new one, which stops the old one
                // first, is started, once.
                owner.Lose(engine);
                engine = owner.Engine();
                context = await Begin(engine, language);
            }

            try
            {
                await await Task.WhenAny(RunQueue(), closed.Task);
            }
            finally
            {
                await Attempt(context.CloseAsync);
            }
        }
        catch (Exception failure)
        {
            GiveUp(failure.Message);
        }
    }

    private async Task<IBrowserContext> Begin(Task<Engine> starting, string language)
    {
        var browser = await starting;

        // A context of its own keeps what one visitor typed or logged in to from the next.
        var context = await browser.CreateBrowserContextAsync(new() { DownloadBehavior = new() { Policy = DownloadPolicy.Deny } });
        try
        {
            await Prepare(await context.NewPageAsync(), starting, language);
            return context;
        }
        catch
        {
            // A context of an engine that has ended needs no closing, and cannot be closed.
            if (!await HasEnded(browser))
                await Attempt(context.CloseAsync);
            throw;
        }
    }

    /// <summary>Whether an engine has ended or is ending: a killed browser takes a moment to be seen gone.</summary>
    private static async Task<bool> HasEnded(Engine browser)
    {
        if (!browser.IsConnected)
            return true;
        if (browser.Process is not { } process)
            return false;
        using var patience = new CancellationTokenSource(DyingTime);
        try
        {
            await process.WaitForExitAsync(patience.Token);
            return true;
        }
        catch (OperationCanceledException)
        {
            return !browser.IsConnected;
        }
    }

    /// <param name="from">The engine of this page, whose end only this attempt's events may report.</param>
    private async Task Prepare(IPage page, Task<Engine> from, string language)
    {
        page.Error += (_, crash) =>
        {
            if (from == engine)
                GiveUp(crash.Error);
        };
        page.Popup += (sender, popup) => _ = Attempt(() => popup.PopupPage.CloseAsync());
        page.PageError += (_, thrown) => report(PageEvent.Error, thrown.Message);
        page.Console += (_, said) => report(PageEvent.Message, said.Message.Text);
        session = await page.CreateCDPSessionAsync();
        session.Disconnected += (_, _) =>
        {
            if (from != engine || closed.Task.IsCompleted)
                return;
            owner.Lose(from);
            GiveUp("The browser has ended");
        };
        session.MessageReceived += (sender, message) => _ = Attempt(() => Hear(message.MessageID, message.MessageData));

        var userAgent = (await page.Browser.GetUserAgentAsync()).Replace("HeadlessChrome", "Chrome");
        await Task.WhenAll(
            session.SendAsync("Page.enable"),
            session.SendAsync("Page.setInterceptFileChooserDialog", new { enabled = true }),
            session.SendAsync("Emulation.setUserAgentOverride", new { userAgent, acceptLanguage = language }),
            session.SendAsync("Emulation.setFocusEmulationEnabled", new { enabled = true }),
            GuardNavigation());
    }

    private async Task RunQueue()
    {
        await foreach (var command in queue.Reader.ReadAllAsync())
            await Attempt(command);
    }

    /// <summary>A command fails when its page has just moved on or closed, which is no reason to stop.</summary>
    private async Task Attempt(Func<Task> command)
    {
        try
        {
            await command();
        }
        catch (Exception failure)
        {
            if (!closed.Task.IsCompleted)
                report(PageEvent.Error, failure.Message);
        }
    }

    private void GiveUp(string reason)
    {
        if (closed.TrySetResult())
            report(PageEvent.Unavailable, reason);
        Dispose();
    }
}
