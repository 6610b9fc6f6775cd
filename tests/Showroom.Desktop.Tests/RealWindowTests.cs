/*
 * Runs the app as a process of its own on a virtual X display and judges it from outside: by its
 * pixels, log, exit code and the files it leaves. A test waits with Until for a sight or a log
 * line before it acts, since the app works at its own pace. Those that need what an earlier start
 * left behind share one data folder between runs, and delete the log in between where they count
 * or search its lines.
 */
using System.Diagnostics;
using System.Runtime.Versioning;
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

        // The window shrinks to 400 wide and grows from 600 to 640 high. Green only left of column
        // 400 shows the one, and green below row 625 the other.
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
        // Left by Dispose without Close as soon as a project folder appears, when the files in it
        // may be only partly written.
        using (var killed = Start())
            killed.Until(() => demo.GetDirectories("project-*").Length > 0);
        // Without this, lines of the killed start would count towards those awaited from the next
        // two.
        File.Delete(log);

        using RunningApp first = Start(), second = Start();
        // Both copies write to this one log, and each is expected to finish three towers: six
        // lines in all.
        second.Until(() => File.Exists(log) && File.ReadLines(log).Count(line => line.EndsWith("GetProps done!")) >= 2 * Towers);

        Assert.Equal((0, 0), (first.Close(), second.Close()));
        Assert.DoesNotMatch(" (Warning|Error|Fault) ", first.Log);
        // The copies must end up sharing one finished project. An abandoned .tmp folder is allowed
        // to remain.
        Assert.Single(demo.GetDirectories("project-*"), project => project.Extension != ".tmp");

        RunningApp Start() => new(display.Name, ["--size", "320x240"], data: data.Path);
    }

    [LinuxFact]
    [SupportedOSPlatform("linux")]
    public void A_data_folder_open_to_others_with_folders_in_place_of_its_files_starts_and_is_closed_to_them()
    {
        const UnixFileMode OpenToOthers = UnixFileMode.GroupRead | UnixFileMode.OtherRead | UnixFileMode.OtherExecute;
        using var display = new VirtualDisplay(320, 240);
        using var data = new TemporaryFolder();
        string[] stateFiles = [LogFile.Name, "preferences.json", "device-id", "demo/port"];
        // Puts a folder where the app expects a file, with the file's own name written inside, so
        // that it can be told later which folder was set aside. For "demo/port" this makes the
        // demo folder too.
        foreach (var name in stateFiles)
            File.WriteAllText(Path.Combine(Directory.CreateDirectory(Path.Combine(data.Path, name)).FullName, "kept"), name);
        // The listing covers only what is inside the data folder, so the folder itself is
        // appended.
        var everything = Directory.GetFileSystemEntries(data.Path, "*", SearchOption.AllDirectories).Append(data.Path);
        foreach (var entry in everything)
            File.SetUnixFileMode(entry, File.GetUnixFileMode(entry) | OpenToOthers);

        using (var app = new RunningApp(display.Name, ["--size", "320x240"], data: data.Path))
        {
            var log = Path.Combine(data.Path, LogFile.Name);
            // The file is looked for first, as the log can be read only once the app has made it.
            app.Until(() => File.Exists(log) && app.Log.Contains("GetProps done!"));
            Assert.Equal(0, app.Close());
            foreach (var name in stateFiles)
                Assert.Contains($"{Path.Combine(data.Path, name)} is a folder, not a file, and was set aside as ", app.Log);
        }

        foreach (var name in stateFiles)
        {
            // A nested name is searched for in its own folder: "demo/port" must have become
            // demo/port.unreadable-something.
            var aside = Assert.Single(Directory.GetDirectories(Path.GetDirectoryName(Path.Combine(data.Path, name))!,
                Path.GetFileName(name) + ".unreadable-*"));
            Assert.Equal(name, File.ReadAllText(Path.Combine(aside, "kept")));
        }

        // The mask keeps the rights of the group and of others. Mode 644 leaves 044 and counts as
        // open; 600 leaves nothing.
        var open = Directory.GetFileSystemEntries(data.Path, "*", SearchOption.AllDirectories).Append(data.Path)
            .Where(entry => (File.GetUnixFileMode(entry) & (UnixFileMode)0b000_111_111) != 0);
        Assert.Empty(open.Select(entry => $"{entry} {File.GetUnixFileMode(entry)}"));
    }

    [LinuxFact]
    public void A_damaged_demo_project_is_written_again()
    {
        using var display = new VirtualDisplay(320, 240);
        using var data = new TemporaryFolder();
        // Null during the first run only, which tells Run to damage nothing and to expect no word
        // of a rewrite.
        string? project = null;
        Run(_ => { });
        project = Assert.Single(Directory.GetDirectories(Path.Combine(data.Path, "demo"), "project-*"));
        var site = File.ReadAllBytes(Path.Combine(project, "site.glb"));

        Run(folder => File.WriteAllText(Path.Combine(folder, "project.json"), "garbage"));
        // Cut to half its length, the model still begins as a proper file does, unlike the garbage
        // before it.
        Run(folder => File.WriteAllBytes(Path.Combine(folder, "site.glb"), site[..(site.Length / 2)]));

        // The bytes must be the very same, so writing the demo has to give the same result every
        // time.
        Assert.Equal(site, File.ReadAllBytes(Path.Combine(project, "site.glb")));

        void Run(Action<string> damage)
        {
            if (project is not null)
                damage(project);
            using var app = new RunningApp(display.Name, ["--size", "320x240"], data: data.Path);
            app.Until(() => File.Exists(Path.Combine(data.Path, LogFile.Name)) && app.Log.Contains("GetProps done!"));
            Assert.Equal(0, app.Close());
            var remade = app.Log.Contains("The demo project could not be read, and is written again: ");
            Assert.Equal(project is not null, remade);
            // The next run searches the log for the message of a rewrite, and must not find this
            // run's.
            File.Delete(Path.Combine(data.Path, LogFile.Name));
        }
    }

    [LinuxFact]
    public void What_stops_it_from_starting_is_told_in_one_line()
    {
        using var display = new VirtualDisplay(320, 240);
        // Makes Mesa claim OpenGL 3.0, less than the 3.3 that the message asks for.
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
            // The exit is awaited before the error output is read, and a second line there would
            // fail the test as surely as a missing one.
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
        // Over the middle of the app, because X sends the wheel's clicks to the window under the
        // pointer.
        display.Do("mousemove 480 420");
        Assert.True(Zooms(Wheel.In), "The wheel zooms from the start.");

        var start = new ProcessStartInfo("xmessage", ["-geometry", "960x640+0+0", "over the app"]);
        start.Environment["DISPLAY"] = display.Name;
        using (var cover = Process.Start(start)!)
        {
            // The message window takes a moment to appear, and cannot be given the focus before it
            // is there.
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
            // Ten times the share of 0.03 that still passes for rest, so boats and cars cannot be
            // mistaken for a zoom.
            return ShareChanged(before, after) > 0.3;
        }

        // The site has a few things on the move of its own, such as boats and cars: at rest is when little changes in
        // half a second.
        SKBitmap AtRest()
        {
            // Each round disposes the picture before and keeps the new one; the last is the
            // caller's to dispose.
            var last = display.Look();
            app.Until(() =>
            {
                Thread.Sleep(500);
                using var before = last;
                last = display.Look();
                return ShareChanged(before, last) < 0.03;
            });
            return last;
        }
    }

    /// <summary>
    /// Looks at one pixel in 16, every fourth each way, and counts it as changed when its three
    /// channels differ by more than 40 together. A picture of 960 × 640 gives 38,400 samples. Both
    /// must have the same size, and not be empty, or the division has no meaning.
    /// </summary>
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

    /// <summary>
    /// The green of grass, with red between green and blue: (141, 176, 112) passes, while pure
    /// green does not, its red being no higher than its blue.
    /// </summary>
    private static bool IsGreen(SKColor colour) => colour.Green > colour.Red + 10 && colour.Red > colour.Blue + 10;

    /// <summary>The X buttons of the wheel's two ways.</summary>
    private enum Wheel { In = 4, Out = 5 }
}
