/*
 * Runs the desktop program under dotnet against a given X display, so that a test can wait on it
 * and read its log and exit code. The constructor starts the process, Until and Within poll a
 * condition while watching for an early exit, and Close or AwaitExit yields the exit code. Dispose
 * comes last, because it kills whatever still runs before it lets go of the data folder.
 */
using System.Diagnostics;
using System.Runtime.CompilerServices;
using Showroom.Platform.Storage;

namespace Showroom.Desktop.Tests;

/// <summary>The real program, as a process of its own, with an empty data folder unless given one.</summary>
internal sealed class RunningApp : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly TemporaryFolder? ownData;
    private readonly string dataPath;

    public RunningApp(string display, string[] arguments, Dictionary<string, string>? variables = null, string? data = null)
    {
        // ownData is set only when no folder was passed in, so Dispose leaves a caller's folder
        // alone and a later run can start from the same data.
        dataPath = data ?? (ownData = new()).Path;
        string program = typeof(OffscreenRenderer).Assembly.Location;
        var start = new ProcessStartInfo("dotnet", [program, "--data", dataPath, .. arguments])
        {
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display },
        };
        // An inherited Wayland session must not compete with DISPLAY. The caller's variables are
        // applied afterwards and can override both.
        start.Environment.Remove("WAYLAND_DISPLAY");
        foreach (var (name, value) in variables ?? [])
            start.Environment[name] = value;
        Process = Process.Start(start)!;
    }

    public Process Process { get; }

    public string Log => File.ReadAllText(Path.Combine(dataPath, LogFile.Name));

    public void Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(200))
        {
            // Reached only after the condition has failed, so a condition that holds once the app
            // has ended still passes.
            if (Process.HasExited)
                Assert.Fail($"The app ended: {Process.StandardError.ReadToEnd()}");
            Assert.True(waited.Elapsed < Patience, $"Still not so: {what}");
        }
    }

    /// <summary>Whether a condition comes true within a time, while the app runs.</summary>
    public bool Within(TimeSpan time, Func<bool> condition)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
        {
            // Asked once more, since it may have come true between the last look and the exit or
            // timeout.
            if (Process.HasExited || waited.Elapsed > time)
                return condition();
        }

        return true;
    }

    public int AwaitExit()
    {
        Assert.True(Process.WaitForExit(Patience));
        return Process.ExitCode;
    }

    /// <summary>Asks it to end, and returns its exit code.</summary>
    public int Close()
    {
        Process.Start("/bin/sh", ["-c", $"kill {Process.Id}"]).Dispose();
        return AwaitExit();
    }

    public void Dispose()
    {
        Process.Kill(entireProcessTree: true);
        Process.WaitForExit();
        Process.Dispose();
        ownData?.Dispose();
    }
}
