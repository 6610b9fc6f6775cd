using System.Collections.Concurrent;
using Showroom.Demo;
using Showroom.Demo.Content;
using Showroom.Demo.Estate;
using Showroom.Demo.Panoramas;
using Showroom.Demo.Project;
using Showroom.Desktop.Browsing;
using Showroom.Platform.Web;

namespace Showroom.Desktop.Tests;

/// <summary>The demo's pages in the installed browser.</summary>
public sealed class DemoPageTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    [Fact]
    public void Every_tour_stop_and_outlook_has_a_panorama_of_its_own()
    {
        string[] names =
        [
            .. PlanType.All.SelectMany(TourStop.Of).Select(stop => stop.FileName),
            .. EstatePlan.Demo.Towers.SelectMany(Outlook.Of).Select(outlook => outlook.FileName),
        ];

        Assert.Distinct(names);
        Assert.All(names, name => Assert.NotEmpty(RenderedMedia.Read(name)));
    }

    [Fact]
    public void Every_page_runs_its_script_and_finds_all_it_asks_for()
    {
        var (asked, faults) = (new ConcurrentQueue<string>(), new ConcurrentQueue<string>());
        using var stage = new Stage();
        using var data = new TemporaryFolder();
        using var browser = new ChromiumBrowser(() => "he");
        using var demo = DemoDeployment.Start(data.Path, async (http, next) =>
        {
            await next(http);
            (http.Response.StatusCode == 200 ? asked : faults).Enqueue(http.Request.Path);
        });
        var olive = DemoPaths.Vantage(EstatePlan.Demo.Towers[1]);
        (string Link, string Wants)[] pages =
        [
            (DemoPaths.Tour(PlanType.Of(PlanKind.Penthouse)), "tour-penthouse-living-room.webp"),
            (olive + "?floor=5&facing=NE", "vantage-olive-4.webp"),
            (olive + "?floor=10&facing=NE", "vantage-olive-8.webp"),
            (olive + "?floor=nonsense", "vantage-olive-16.webp"),
            (DemoPaths.Map + "he", "place_marina.jpg"),
            (DemoPaths.MapSearch + "?q=<img src=/injected>", "place_marina.jpg"),
            (DemoPaths.Gallery + "en", "amenity_spa.jpg"),
            (DemoPaths.About + "he", "estate.json"),
            (DemoPaths.Schedule, "estate.json"),
            (DemoPaths.Apply, "estate.json"),
            (DemoPaths.Portal, "estate.json"),
        ];

        foreach (var (link, wants) in pages)
        {
            asked.Clear();
            using var page = browser.Open(PageView.MayLoad, (what, text) =>
            {
                if (what is PageEvent.Error or PageEvent.Unavailable)
                    faults.Enqueue($"{link}: {text}");
            });
            page.Resize(new(430, 600), 1);
            page.Load(demo.Address + link);

            Assert.True(SpinWait.SpinUntil(() => asked.Any(path => path.EndsWith(wants)) || !faults.IsEmpty, Patience), link);

            // A script gives no sign that it has ended well: one that fails is given a moment to do so.
            Assert.False(SpinWait.SpinUntil(() => !faults.IsEmpty, 500), string.Join('\n', faults));
        }
    }
}
