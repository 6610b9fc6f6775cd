using Showroom.App.Core;
using Showroom.Demo.Estate;

namespace Showroom.Benchmarks;

/// <summary>Walks from the overview into an apartment at 1280×720, and measures each view on the way.</summary>
internal static class Views
{
    public static bool CanEnter(AptEntity apt) => apt is { IsAvailable: true, android3D.Length: > 0, kavoPropID: > 0 };

    public static void Measure(Report report, string dataPath)
    {
        report.Add("reference_ms", Reference.MedianFrame());
        using var renderer = new OffscreenRenderer();
        using (var visit = new Visit(dataPath).ToOverview())
        {
            Add("overview", visit);
            Add("navigation", visit.ToTower());

            visit.Select(apt => CanEnter(apt) && apt.floorNum == 9);
            visit.Press("FloorPlan");
            visit.Settle();
            Add("floor", visit);

            visit.Enter();
            visit.View("3D");
            Add("apartment", visit, 1.3);

            visit.Press("Leave apartment");
            visit.Settle();
            report.Add("enter_apartment_ms", TimeEntering(visit, renderer), 1300);
        }

        using var data = new TemporaryFolder();
        using var large = new Visit(data.Path, estate: TenTimesTheDemo()).ToOverview().ToTower();
        double largeFrame = new FrameMeter(renderer).Measure(large).Frame.Median;
        report.Add("large_site_frame_ms", largeFrame, 1.6 * report["navigation_frame_ms"]);

        // A site view may take 1.6 times the yardstick's frame; the apartment, with far less in it, less.
        void Add(string view, Visit visit, double share = 1.6)
        {
            var meter = new FrameMeter(renderer).Measure(visit);
            report.Add($"{view}_frame_ms", meter.Frame.Median, share * report["reference_ms"]);
            report.Add($"{view}_frame_p95_ms", meter.Frame.Percentile(95));
            report.Add($"{view}_logic_ms", meter.Logic.Median, 1);
            report.Add($"{view}_alloc_bytes", meter.Allocated.Mean, 1024);
        }
    }

    /// <summary>On the real clock, from the click to the first picture of the model with no overlay above it.</summary>
    private static double TimeEntering(Visit visit, IFrameRenderer renderer)
    {
        visit.Stage.Input.MouseMoved(visit.Locate("EnterUnit"));
        visit.Stage.Input.MousePressed(PointerButton.Left);
        visit.Stage.Input.MouseReleased(PointerButton.Left);
        var clock = Stopwatch.StartNew();
        for (var last = TimeSpan.Zero; visit.Model is null || !visit.CanPress("Leave apartment");)
        {
            var (elapsed, now) = (clock.Elapsed - last, clock.Elapsed);
            last = now.TotalSeconds < 30 ? now : throw new TimeoutException("The apartment did not open.");
            visit.Stage.Step((float)elapsed.TotalSeconds, renderer);
        }

        return clock.Elapsed.TotalMilliseconds;
    }

    /// <summary>The demo's towers, and nine copies of each in a ring beyond the camera's orbit.</summary>
    private static EstatePlan TenTimesTheDemo()
    {
        const float Radius = 230;
        var towers = EstatePlan.Demo.Towers;
        int copies = towers.Count * 9;
        var ring = Enumerable.Range(0, copies).Select(index =>
        {
            var (model, (sin, cos)) = (towers[index % towers.Count], MathF.SinCos(MathF.Tau * index / copies));
            return new Tower($"{model.Id}{index}", model.Name, new Vector2(sin, cos) * Radius, model.Floors, model.Style);
        });
        return new([.. towers, .. ring]);
    }
}
