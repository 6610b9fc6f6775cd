using System.ComponentModel;
using System.Diagnostics;
using Microsoft.Win32;

namespace Showroom.Platform.Device;

/// <summary>Opens links through the window system, and asks the operating system which schemes have a handler.</summary>
public sealed class SystemLinkOpener(Func<string, bool> open) : ILinkOpener
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(1);

    private readonly Dictionary<string, bool> answers = [];

    public bool Open(string link) => open(link);

    public bool Handles(string scheme)
    {
        if (!answers.TryGetValue(scheme, out var handled))
            answers[scheme] = handled = AskSystem(scheme);

        return handled;
    }

    private static bool AskSystem(string scheme)
    {
        if (OperatingSystem.IsWindows())
        {
            using var key = Registry.ClassesRoot.OpenSubKey(scheme);
            return key?.GetValue("URL Protocol") is not null;
        }

        // macOS has no command to ask, and tells the user itself when a link has no app.
        return OperatingSystem.IsMacOS() || AskDesktop(scheme);
    }

    private static bool AskDesktop(string scheme)
    {
        var query = new ProcessStartInfo("xdg-mime", ["query", "default", $"x-scheme-handler/{scheme}"])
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
