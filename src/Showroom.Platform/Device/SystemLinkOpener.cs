using System.ComponentModel;
using System.Diagnostics;
using Microsoft.Win32;

namespace Showroom.Platform.Device;

/// <summary>
/// Opens links through the window system, or on other desktops through their own opener, whose exit status tells whether
/// the program for the link started. Asks the operating system which schemes have a handler.
/// </summary>
/// <param name="open">Opens a link on Windows and macOS; false when the system refused it.</param>
/// <param name="desktopTools">The folder of the desktop's opener and handler query, in place of the search path.</param>
public sealed class SystemLinkOpener(Func<string, bool> open, string? desktopTools = null) : ILinkOpener
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(1);

    // An opener waits for some programs to end, so one that is still running has started the program; a failure is quick.
    private static readonly TimeSpan StartingTime = TimeSpan.FromSeconds(10);

    private readonly Dictionary<string, bool> answers = [];

    private static bool HasDesktopOpener => !OperatingSystem.IsWindows() && !OperatingSystem.IsMacOS();

    public Task<bool> Open(string link) => HasDesktopOpener ? OpenOnDesktop(link) : Task.FromResult(open(link));

    public bool Handles(string scheme)
    {
        lock (answers)
        {
            if (!answers.TryGetValue(scheme, out var handled))
                answers[scheme] = handled = AskSystem(scheme);

            return handled;
        }
    }

    private string Tool(string name) => desktopTools is null ? name : Path.Combine(desktopTools, name);

    private async Task<bool> OpenOnDesktop(string link)
    {
        try
        {
            using var opener = Process.Start(new ProcessStartInfo(Tool("xdg-open"), [link]))!;
            using var patience = new CancellationTokenSource(StartingTime);
            await opener.WaitForExitAsync(patience.Token);
            if (opener.ExitCode == 0)
                return true;

            Log.Warning($"The link could not be opened: the desktop's opener ended with status {opener.ExitCode}");
            return false;
        }
        catch (OperationCanceledException)
        {
            return true;
        }
        catch (Win32Exception failure)
        {
            Log.Warning($"The link could not be opened: {failure.Message}");
            return false;
        }
    }

    private bool AskSystem(string scheme)
    {
        if (OperatingSystem.IsWindows())
        {
            using var key = Registry.ClassesRoot.OpenSubKey(scheme);
            return key?.GetValue("URL Protocol") is not null;
        }

        // macOS has no command to ask, and tells the user itself when a link has no app.
        return OperatingSystem.IsMacOS() || AskDesktop(scheme);
    }

    private bool AskDesktop(string scheme)
    {
        var query = new ProcessStartInfo(Tool("xdg-mime"), ["query", "default", $"x-scheme-handler/{scheme}"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        try
        {
            using var process = Process.Start(query)!;
            return process.WaitForExit(Patience) && !string.IsNullOrWhiteSpace(process.StandardOutput.ReadToEnd());
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
