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

    private static bool IsGreen(SKColor colour) => colour.Green > colour.Red + 10 && colour.Red > colour.Blue + 10;
}
