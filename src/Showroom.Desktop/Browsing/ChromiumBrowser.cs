using PuppeteerSharp;
using Engine = PuppeteerSharp.IBrowser;

namespace Showroom.Desktop.Browsing;

/// <summary>The installed browser, headless. It starts with the first page, and again with the next one if it has died.</summary>
/// <param name="language">The language that a page being opened is asked to be in, such as "he".</param>
/// <param name="executable">The program to run, if not the installed one.</param>
public sealed class ChromiumBrowser(Func<string> language, string? executable = null) : Platform.Web.IBrowser, IDisposable
{
    private static readonly TimeSpan ClosingTime = TimeSpan.FromSeconds(3);

    private Task<Engine>? engine;
    private BrowserProfile? profile;

    public IWebPage Open(Predicate<string> mayLoad, Action<PageEvent, string> report)
    {
        if (engine is null or { IsFaulted: true } or { IsCompletedSuccessfully: true, Result.IsConnected: false })
        {
            var scale = Screen.Scale;
            engine = Task.Run(() => Start(scale));
        }

        return new ChromiumPage(engine, language(), mayLoad, report);
    }

    public void Dispose()
    {
        if (engine is not { } last)
            return;
        Task.WaitAny([Task.Run(async () => await (await last).CloseAsync())], ClosingTime);
        if (last is { IsCompletedSuccessfully: true, Result.Process: { HasExited: false } process })
            process.Kill(entireProcessTree: true);
        profile?.Dispose();
    }

    private Task<Engine> Start(float scale)
    {
        var program = executable ?? InstalledBrowser.Find() ?? throw new FileNotFoundException("No browser is installed");
        profile?.Dispose();
        profile = new();
        return Puppeteer.LaunchAsync(new()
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
}
