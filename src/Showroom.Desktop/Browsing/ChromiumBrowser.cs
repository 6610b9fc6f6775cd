using PuppeteerSharp;
using Engine = PuppeteerSharp.IBrowser;

namespace Showroom.Desktop.Browsing;

/// <summary>
/// The installed browser, headless. It starts with the first page, and afresh with a later one if it has died or the screen's
/// scale has changed.
/// </summary>
/// <param name="language">The language that a page being opened is asked to be in, such as "he".</param>
/// <param name="executable">The program to run, if not the installed one.</param>
public sealed class ChromiumBrowser(Func<string> language, string? executable = null) : Platform.Web.IBrowser, IDisposable
{
    private static readonly TimeSpan ClosingTime = TimeSpan.FromSeconds(3);

    private readonly Lock changing = new();
    private Task<Engine>? engine;
    private float engineScale;

    /// <summary>Each running engine's own profile, freed when that engine is stopped and not before.</summary>
    private readonly System.Collections.Concurrent.ConcurrentDictionary<Engine, BrowserProfile> profiles = new();

    /// <summary>
    /// The engine that a page saw end. Its connection may still look open for a moment after its processes were killed,
    /// and a page given it then would fail.
    /// </summary>
    private Task<Engine>? lost;

    private bool IsUsable => engineScale == Screen.Scale && engine != lost
        && engine is { IsCompleted: false } or { IsCompletedSuccessfully: true, Result: { IsConnected: true, Process.HasExited: false } };

    public IWebPage Open(Predicate<string> mayLoad, Action<PageEvent, string> report) =>
        new ChromiumPage(this, language(), mayLoad, report);

    public void Dispose() => Task.Run(() => Stop(engine)).Wait();

    /// <summary>The engine for a page: the running one while it lives, else a new one.</summary>
    internal Task<Engine> Engine()
    {
        lock (changing)
        {
            if (!IsUsable)
            {
                var (previous, scale) = (engine, engineScale = Screen.Scale);
                engine = Task.Run(async () =>
                {
                    await Stop(previous);
                    return await Start(scale);
                });
            }

            return engine!;
        }
    }

    /// <summary>Has the next page start a new engine in place of one that a page saw end.</summary>
    internal void Lose(Task<Engine> ended)
    {
        lock (changing)
            lost = ended;
    }

    private async Task Stop(Task<Engine>? running)
    {
        if (running is null)
            return;

        // One still starting is stopped once it has, without holding up the engine that takes its place.
        if (await Task.WhenAny(running, Task.Delay(ClosingTime)) != running)
        {
            _ = running.ContinueWith(_ => Stop(running), TaskScheduler.Default).Unwrap();
            return;
        }

        if (!running.IsCompletedSuccessfully)
            return;
        var stopped = running.Result;
        await Task.WhenAny(Task.Run(stopped.CloseAsync), Task.Delay(ClosingTime));
        if (stopped.Process is { HasExited: false } process)
            process.Kill(entireProcessTree: true);
        if (profiles.TryRemove(stopped, out var own))
            own.Dispose();
    }

    private async Task<Engine> Start(float scale)
    {
        var program = executable ?? InstalledBrowser.Find() ?? throw new FileNotFoundException("No browser is installed");
        var profile = new BrowserProfile();
        try
        {
            var started = await Launch(program, profile, scale);
            profiles[started] = profile;
            return started;
        }
        catch
        {
            profile.Dispose();
            throw;
        }
    }

    private static Task<Engine> Launch(string program, BrowserProfile profile, float scale) =>
        Puppeteer.LaunchAsync(new()
        {
            ExecutablePath = program,
            UserDataDir = profile.Path,
            Headless = true,

            // No port is open, and the browser ends when the pipe does: also when this process is killed.
            Pipe = true,
            DefaultViewport = null,
            NetworkEnabled = false,
            WaitForInitialPage = false,
            IgnoredDefaultArgs = ["--hide-scrollbars", "--mute-audio", "--disable-popup-blocking", "--enable-automation"],
            Args =
            [
                "--no-startup-window",
                "--disable-background-networking",
                "--disable-component-update",
                "--disable-sync",

                // Tours need WebGL on a computer with no graphics card too.
                "--enable-unsafe-swiftshader",

                // The screencast has the pixels of this scale, whatever a page is told to emulate.
                $"--force-device-scale-factor={scale}",
                .. OperatingSystem.IsLinux() && Environment.IsPrivilegedProcess ? ["--no-sandbox"] : Array.Empty<string>(),
            ],
        });
}
