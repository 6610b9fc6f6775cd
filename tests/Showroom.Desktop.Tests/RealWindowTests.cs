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
    public void What_stops_it_from_starting_is_told_in_one_line()
    {
        using var display = new VirtualDisplay(320, 240);
        (string Display, string[] Arguments, string Told)[] cases =
        [
            ("", [], "No display"),
            (display.Name, ["--size", "wide"], "--size"),
            (display.Name, ["--scene", "nowhere"], "--scene"),
            (display.Name, ["--project", "no-such-folder"], "no-such-folder"),
        ];

        foreach (var (name, arguments, told) in cases)
        {
            using var app = new RunningApp(name, arguments);
            Assert.NotEqual(0, app.AwaitExit());
            Assert.Contains(told, Assert.Single(app.Process.StandardError.ReadToEnd().TrimEnd().Split('\n')));
        }
    }

    private static bool IsGreen(SKColor colour) => colour.Green > colour.Red + 10 && colour.Red > colour.Blue + 10;
}
