/*
 * Measures from the parent process: Measure starts the program twice on one data folder, and Time
 * stamps each line the child prints. RunAndTell is the child's side, and must print its first
 * frame and then its readiness, since Measure reads the times by position.
 */
using Showroom.App.Core;
using Showroom.Platform.Widgets;

namespace Showroom.Benchmarks;

/// <summary>Times a new process, on the real clock, to its first picture and to the end of the start-up cover.</summary>
internal static class StartUp
{
    public const string Command = "--start-up";

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    public static void Measure(Report report, string dataPath)
    {
        // The order matters: the first run accepts the terms, and the second starts from the data
        // it left.
        double[] first = Time(dataPath), second = Time(dataPath);
        report.Add("first_run_ready_ms", first[1], 3000);
        report.Add("first_frame_ms", second[0], 900);
        report.Add("ready_ms", second[1], 1800);
    }

    /// <summary>Starts as the app does, but draws off screen. The first run is ready at the terms, and accepts them.</summary>
    public static void RunAndTell(string dataPath)
    {
        Launch.CompileAhead(dataPath);
        using var launch = new Launch(null, dataPath);
        using var stage = new Stage();
        using var renderer = new OffscreenRenderer();
        launch.LoadOnto(stage, new RecordingLinkOpener(), showFirst: () =>
        {
            stage.Step(0, renderer);
            Console.WriteLine("first frame");
        });

        var clock = Stopwatch.StartNew();
        var widgets = WidgetLayer.Current;
        var cover = stage.Find<AppStart>()!;
        StepUntil(() => cover.isNextScreenFadingIn && !cover._canvasGroup.Owner.Active);
        // Told before the terms are accepted, so that the click and the wait after it stay out of
        // the figure.
        Console.WriteLine("ready");

        if (widgets.FindControl("Accept") is { } accept)
        {
            stage.Input.MouseMoved(widgets.PointOn(accept)!.Value);
            stage.Input.MousePressed(PointerButton.Left);
            stage.Input.MouseReleased(PointerButton.Left);
            StepUntil(() => widgets.FindControl("Continue") is not null);
        }

        void StepUntil(Func<bool> reached)
        {
            for (var last = clock.Elapsed; !reached();)
            {
                var (elapsed, now) = (clock.Elapsed - last, clock.Elapsed);
                // The limit counts from the clock's start, over both waits together. The exception
                // ends the child with a failure code, which Child.Lines turns into an error in the
                // parent.
                last = now < Patience ? now : throw new TimeoutException("The app did not get past its start-up.");
                stage.Step((float)elapsed.TotalSeconds, renderer);
                // Sleeps for what is left of 16 ms: 11 after a step of 5, none after one of 20.
                Thread.Sleep(Math.Max(0, 16 - (int)(clock.Elapsed - now).TotalMilliseconds));
            }
        }
    }

    private static double[] Time(string dataPath)
    {
        long began = Stopwatch.GetTimestamp();
        // Lines come lazily, so each is stamped on arrival; gathering them first would give them
        // all the time of the end.
        return [.. Child.Lines(Command, dataPath).Select(_ => Samples.MillisecondsSince(began))];
    }
}
