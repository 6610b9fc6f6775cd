using System.Diagnostics;
using Showroom.Platform.Storage;

namespace Showroom.Desktop.Tests;

public sealed class RealWindowTests
{
    [LinuxFact]
    public void A_real_mouse_gets_past_the_terms_to_the_site_and_the_window_follows_its_size()
    {
        using var display = new VirtualDisplay(960, 640);
        using var app = new RunningApp(display.Name, ["--size", "960x600"]);

        display.AcceptTerms(app);
        display.SkipOpening(app);
        app.Until(() => display.Find(IsGreen).Count > 1000);

        display.Do("search --name ^Showroom$ windowmove 0 0 windowsize 400 640");
        app.Until(() => display.Find(IsGreen) is { Count: > 500 } green && green.All(at => at.X < 400) && green[^1].Y > 625);

        Assert.Equal(0, app.Close());
        Assert.DoesNotContain(" Fault ", app.Log);
    }

    [LinuxFact]
    public void Two_copies_start_at_once_on_what_a_first_start_left_when_it_was_killed()
    {
        const int Towers = 3;
        using var display = new VirtualDisplay(320, 240);
        using var data = new TemporaryFolder();
        var (demo, log) = (Directory.CreateDirectory(Path.Combine(data.Path, "demo")), Path.Combine(data.Path, LogFile.Name));
        using (var killed = Start())
            killed.Until(() => demo.GetDirectories("project-*").Length > 0);
        File.Delete(log);

        using RunningApp first = Start(), second = Start();
        second.Until(() => File.Exists(log) && File.ReadLines(log).Count(line => line.EndsWith("GetProps done!")) >= 2 * Towers);

        Assert.Equal((0, 0), (first.Close(), second.Close()));
        Assert.DoesNotMatch(" (Warning|Error|Fault) ", first.Log);
        Assert.Single(demo.GetDirectories("project-*"), project => project.Extension != ".tmp");

        RunningApp Start() => new(display.Name, ["--size", "320x240"], data: data.Path);
    }

    [LinuxFact]
    public void What_stops_it_from_starting_is_told_in_one_line()
    {
        using var display = new VirtualDisplay(320, 240);
        Dictionary<string, string> oldGraphics = new() { ["MESA_GL_VERSION_OVERRIDE"] = "3.0" };
        (string Display, string[] Arguments, string Told, Dictionary<string, string>? Variables)[] cases =
        [
            ("", [], "No display", null),
            (display.Name, [], "OpenGL 3.3", oldGraphics),
            (display.Name, ["--size", "wide"], "--size", null),
            (display.Name, ["--scene", "nowhere"], "--scene", null),
            (display.Name, ["--project", "no-such-folder"], "no-such-folder", null),
        ];

        foreach (var (name, arguments, told, variables) in cases)
        {
            using var app = new RunningApp(name, arguments, variables);
            Assert.NotEqual(0, app.AwaitExit());
            Assert.Contains(told, Assert.Single(app.Process.StandardError.ReadToEnd().TrimEnd().Split('\n')));
        }
    }

    [LinuxFact]
    public void The_wheel_still_zooms_after_another_window_took_the_focus_and_closed()
    {
        using var display = new VirtualDisplay(960, 640);
        using var app = new RunningApp(display.Name, ["--size", "960x600"]);
        display.AcceptTerms(app);
        display.SkipOpening(app);
        display.Do("mousemove 480 420");
        Assert.True(Zooms(Wheel.In), "The wheel zooms from the start.");

        var start = new ProcessStartInfo("xmessage", ["-geometry", "960x640+0+0", "over the app"]);
        start.Environment["DISPLAY"] = display.Name;
        using (var cover = Process.Start(start)!)
        {
            app.Until(() => display.Do("search --name ^xmessage$").Length > 0);
            display.Do("search --name ^xmessage$ windowfocus --sync");
            cover.Kill();
            cover.WaitForExit();
        }

        Assert.True(Zooms(Wheel.Out));
        Assert.Equal(0, app.Close());

        bool Zooms(Wheel direction)
        {
            using var before = AtRest();
            display.Do($"click --repeat 4 --delay 60 {(int)direction}");
            using var after = AtRest();
            return ShareChanged(before, after) > 0.3;
        }

        // The site has a few things on the move of its own, such as boats and cars.
        SKBitmap AtRest()
        {
            var last = display.Look();
            while (true)
            {
                Thread.Sleep(500);
                var now = display.Look();
                var still = ShareChanged(last, now) < 0.03;
                last.Dispose();
                if (still)
                    return now;
                last = now;
            }
        }
    }

    private static double ShareChanged(SKBitmap before, SKBitmap after)
    {
        var (changed, all) = (0, 0);
        for (var y = 0; y < before.Height; y += 4)
        {
            for (var x = 0; x < before.Width; x += 4, all++)
            {
                SKColor was = before.GetPixel(x, y), now = after.GetPixel(x, y);
                if (Math.Abs(was.Red - now.Red) + Math.Abs(was.Green - now.Green) + Math.Abs(was.Blue - now.Blue) > 40)
                    changed++;
            }
        }

        return (double)changed / all;
    }

    private static bool IsGreen(SKColor colour) => colour.Green > colour.Red + 10 && colour.Red > colour.Blue + 10;

    /// <summary>The X buttons of the wheel's two ways.</summary>
    private enum Wheel { In = 4, Out = 5 }
}
