using System.Diagnostics;
using System.Runtime.CompilerServices;
using Showroom.Platform.Storage;

namespace Showroom.Desktop.Tests;

/// <summary>The real program, as a process of its own.</summary>
public sealed class RealWindowTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);
    private static readonly SKColor Accent = new(0x0B, 0x7A, 0x75);

    private readonly TemporaryFolder data = new();
    private Process? app;

    public void Dispose()
    {
        app?.Kill(entireProcessTree: true);
        app?.WaitForExit();
        app?.Dispose();
        data.Dispose();
    }

    [LinuxFact]
    public void A_real_mouse_gets_past_the_terms_to_the_site_and_the_window_follows_its_size()
    {
        using var display = new VirtualDisplay(960, 640);
        Start(display.Name, "--size", "960x600");

        // The terms are a white card whose only patch of the accent colour, low down, is the button that accepts them.
        Until(() => Find(IsWhite).Count > 5000 && Find(IsAccent, fromRow: 440).Count > 200);
        Click(Find(IsAccent, fromRow: 440));
        Until(() => Find(IsWhite).Count < 5000);

        // The opening clip shows the site too, but no round white button in the corner.
        Until(() =>
        {
            Click([new(480, 100)]);
            return Find(IsWhite).Count(at => at is { X: < 90, Y: < 110 }) > 60 && Find(IsGreen).Count > 1000;
        });

        display.Do("search --name ^Showroom$ windowmove 0 0 windowsize 400 640");
        Until(() => Find(IsGreen) is { Count: > 500 } green && green.All(at => at.X < 400) && green.Any(at => at.Y > 625));

        Process.Start("/bin/sh", ["-c", $"kill {app!.Id}"]).Dispose();
        Assert.True(app.WaitForExit(Patience));
        Assert.Equal(0, app.ExitCode);
        Assert.DoesNotContain(" Fault ", File.ReadAllText(Path.Combine(data.Path, LogFile.Name)));

        List<SKPointI> Find(Func<SKColor, bool> wanted, int fromRow = 0)
        {
            using var screen = display.Look();
            var grid = from y in Enumerable.Range(0, screen.Height / 4)
                       from x in Enumerable.Range(0, screen.Width / 4)
                       select new SKPointI(x * 4, y * 4);
            return [.. grid.Where(at => at.Y >= fromRow && wanted(screen.GetPixel(at.X, at.Y)))];
        }

        void Click(List<SKPointI> patch) =>
            display.Do($"mousemove {(int)patch.Average(at => at.X)} {(int)patch.Average(at => at.Y)} click 1");
    }

    [LinuxFact]
    public void What_stops_it_from_starting_is_told_in_one_line()
    {
        using var display = new VirtualDisplay(320, 240);
        (string Display, string[] Arguments, string Told)[] cases =
        [
            ("", [], "No display"),
            (display.Name, ["--size", "wide"], "--size"),
            (display.Name, ["--scene", "nowhere"], "--scene"),
            (display.Name, ["--project", Path.Combine(data.Path, "nothing")], "nothing"),
        ];

        foreach (var (name, arguments, told) in cases)
        {
            Start(name, arguments);
            Assert.True(app!.WaitForExit(Patience));
            Assert.NotEqual(0, app.ExitCode);
            Assert.Contains(told, Assert.Single(app.StandardError.ReadToEnd().TrimEnd().Split('\n')));
        }
    }

    private static bool IsWhite(SKColor colour) => colour is { Red: > 249, Green: > 249, Blue: > 249 };

    private static bool IsGreen(SKColor colour) => colour.Green > colour.Red + 10 && colour.Red > colour.Blue + 10;

    private static bool IsAccent(SKColor colour) =>
        Math.Abs(colour.Red - Accent.Red) + Math.Abs(colour.Green - Accent.Green) + Math.Abs(colour.Blue - Accent.Blue) < 20;

    private void Start(string display, params string[] arguments)
    {
        string program = typeof(OffscreenRenderer).Assembly.Location;
        var start = new ProcessStartInfo("dotnet", [program, "--data", data.Path, .. arguments])
        {
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display },
        };
        start.Environment.Remove("WAYLAND_DISPLAY");
        app = Process.Start(start);
    }

    private void Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(200))
        {
            if (app!.HasExited)
                Assert.Fail($"The app ended: {app.StandardError.ReadToEnd()}");
            Assert.True(waited.Elapsed < Patience, $"Still not so: {what}");
        }
    }
}
