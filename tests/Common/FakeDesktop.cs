using Showroom.Platform.Device;

namespace Showroom.Tests;

/// <summary>
/// A desktop's link opener and handler query as real programs, in a folder of their own: the opener notes what it was given
/// and ends with the status a test chooses.
/// </summary>
public sealed class FakeDesktop : IDisposable
{
    private readonly TemporaryFolder tools = new();

    /// <param name="openerStatus">The opener's exit status; no opener at all when absent.</param>
    /// <param name="handler">What the query names as the program for web links; other kinds have none.</param>
    public FakeDesktop(int? openerStatus, string handler = "browser.desktop")
    {
        if (openerStatus is not null)
            Script("xdg-open", $"printf '%s|' \"$@\" >> '{HeardPath}'\nexit {openerStatus}");
        Script("xdg-mime", $"case \"$3\" in x-scheme-handler/http | x-scheme-handler/https) echo '{handler}' ;; esac");
    }

    public SystemLinkOpener Opener => new(_ => true, tools.Path);

    /// <summary>The arguments of every opening, each followed by a bar.</summary>
    public string? Heard => File.Exists(HeardPath) ? File.ReadAllText(HeardPath) : null;

    private string HeardPath => Path.Combine(tools.Path, "heard");

    public void Dispose() => tools.Dispose();

    private void Script(string name, string body)
    {
        var path = Path.Combine(tools.Path, name);
        File.WriteAllText(path, $"#!/bin/sh\n{body}\n");
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
    }
}
