using System.Collections.Concurrent;
using Showroom.Demo;
using Showroom.Demo.Content;
using Showroom.Demo.Estate;
using Showroom.Demo.Panoramas;
using Showroom.Demo.Project;
using Showroom.Desktop.Browsing;
using Showroom.Platform.Input;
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
    public void The_gallery_s_viewer_leaves_closing_to_the_frame_whose_back_button_closes_it()
    {
        using var opened = new LandscapePage(DemoPaths.Gallery + "en");
        var page = opened.Page;
        Assert.True(SpinWait.SpinUntil(() => Brightness(page, new(640, 20)) > 200, Patience));

        // Its pictures come in after the page's top: a press before they have would find none to open.
        Settle(page);
        page.PressPointer(new(400, 300), isFinger: false);
        page.ReleasePointer(new(400, 300));
        Assert.True(SpinWait.SpinUntil(() => Brightness(page, new(20, 20)) < 80, Patience), "The viewer did not open");

        // Where the viewer's own close button stood, under the frame's, once it has come in: the dark ground of the viewer alone.
        Settle(page);
        Assert.InRange(Brightness(page, new(1224, 40)), 0, 80);
        Assert.True(SpinWait.SpinUntil(() => page.CanGoBack, Patience));
        page.GoBack();
        Assert.True(SpinWait.SpinUntil(() => Brightness(page, new(20, 20)) > 200, Patience), "Back did not close the viewer");
        Assert.True(SpinWait.SpinUntil(() => !page.CanGoBack, Patience));
    }

    [Fact]
    public void Escape_closes_the_gallery_s_viewer_and_is_handed_back_only_once_nothing_is_open()
    {
        using var opened = new LandscapePage(DemoPaths.Gallery + "en");
        var page = opened.Page;
        Assert.True(SpinWait.SpinUntil(() => Brightness(page, new(640, 20)) > 200, Patience));
        page.Type(new(Key.Escape));
        Assert.True(SpinWait.SpinUntil(() => opened.UnusedKeys.Contains("Escape"), Patience), "Escape was kept by a bare page");

        opened.UnusedKeys.Clear();
        Settle(page);
        page.PressPointer(new(400, 300), isFinger: false);
        page.ReleasePointer(new(400, 300));
        Assert.True(SpinWait.SpinUntil(() => Brightness(page, new(20, 20)) < 80, Patience), "The viewer did not open");
        Settle(page);
        page.Type(new(Key.Escape));
        Assert.True(SpinWait.SpinUntil(() => Brightness(page, new(20, 20)) > 200, Patience), "Escape did not close the viewer");
        Settle(page);
        Assert.Empty(opened.UnusedKeys);
    }

    public static TheoryData<string> Pages => new()
    {
        DemoPaths.Tour(PlanType.Of(PlanKind.Penthouse)),
        DemoPaths.Vantage(EstatePlan.Demo.Towers[1]) + "?floor=5&facing=NE",
        DemoPaths.Gallery + "he",
        DemoPaths.Map + "en",
    };

    /// <summary>
    /// Pictures that come in over the page's own spinner, a panorama cut from a file that is still downloading, are the page
    /// half built: the first picture handed out has to be the page as it then stays.
    /// </summary>
    [Theory]
    [MemberData(nameof(Pages))]
    public void A_page_is_first_shown_as_it_stands_once_it_has_come_in(string link)
    {
        using var opened = new LandscapePage(link);
        var page = opened.Page;

        Texture? first = null;
        Assert.True(SpinWait.SpinUntil(() => (first = page.TakePicture()) is not null, Patience));
        using (first)
        {
            lastPicture?.Dispose();
            lastPicture = null;
            Settle(page);
            if (lastPicture is not null)
                Assert.InRange(Difference(first!, lastPicture), 0, 0.02f);
        }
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

    /// <summary>
    /// The ink of every place's pin, place's name and street's name in view of the map: names as drawn, with the white
    /// edge that keeps them readable, each with the pin it belongs to if it is a place's.
    /// </summary>
    private const string MapInk = """
        async () => {
          await document.fonts.ready;
          await new Promise(done => requestAnimationFrame(() => requestAnimationFrame(done)));
          const view = document.querySelector('main').getBoundingClientRect();
          const shown = element => getComputedStyle(element).visibility === 'visible';
          const ink = (element, kind, owner) => {
            const box = element.getBoundingClientRect();
            const edge = parseFloat(getComputedStyle(element).webkitTextStrokeWidth) / 2 || 0;
            return { kind, owner, text: element.textContent, left: box.left - edge, right: box.right + edge, top: box.top - edge, bottom: box.bottom + edge };
          };
          const pins = [...document.querySelectorAll('.pin')];
          return [
            ...pins.filter(shown).map(pin => ink(pin, 'pin', pins.indexOf(pin))),
            ...pins.filter(pin => shown(pin.lastChild)).map(pin => ink(pin.lastChild, 'name', pins.indexOf(pin))),
            ...[...document.querySelectorAll('#town text:not(.name)')].filter(shown).map(text => ink(text, 'street', -1)),
          ].filter(it => it.right > view.left && it.left < view.right && it.bottom > view.top && it.top < view.bottom);
        }
        """;

    /// <summary>What the map is asked to do before its ink is measured again: pressed buttons and keys.</summary>
    public static TheoryData<string, int, int, string[]> MapViews => new()
    {
        { "he", 430, 796, [] },
        { "he", 430, 796, ["#closer", "#closer", "ArrowLeft", "ArrowDown"] },
        { "he", 430, 796, ["#further", "#further"] },
        { "en", 430, 796, ["#closer", "ArrowRight", "ArrowUp", "ArrowUp"] },
        { "he", 1280, 656, ["#closer", "#closer", "#closer", "ArrowRight"] },
        { "en", 1280, 656, [] },
    };

    /// <summary>A place's pin, its name and a street's name each keep a breathing room from every other.</summary>
    [Theory]
    [MemberData(nameof(MapViews))]
    public async Task The_map_s_pins_place_names_and_street_names_keep_clear_of_each_other(
        string language, int width, int height, string[] steps)
    {
        const double room = 4;
        using var stage = new Stage();
        using var data = new TemporaryFolder();
        using var browser = new ChromiumBrowser(() => language);
        using var demo = DemoDeployment.Start(data.Path);
        var context = await (await browser.Engine()).CreateBrowserContextAsync();
        var tab = await context.NewPageAsync();
        await tab.SetViewportAsync(new() { Width = width, Height = height });
        await tab.GoToAsync(demo.Address + DemoPaths.Map + language);
        await tab.WaitForSelectorAsync(".pin");
        foreach (var step in steps)
        {
            if (step.StartsWith('#'))
                await tab.ClickAsync(step);
            else
                await tab.Keyboard.PressAsync(step);
        }

        var ink = await tab.EvaluateFunctionAsync<Ink[]>(MapInk);
        Assert.Contains(ink, it => it.Kind == "name");

        // At the first scale each street has room along it for its name beside the places.
        if (steps.Length == 0)
            Assert.Equal(EstatePlan.Demo.Streets.Count, ink.Count(it => it.Kind == "street"));
        var crowded =
            from a in ink
            from b in ink
            where string.CompareOrdinal(a.Kind + a.Text, b.Kind + b.Text) < 0 && !(a.Owner == b.Owner && a.Owner >= 0)
            where a.Left < b.Right + room && b.Left < a.Right + room && a.Top < b.Bottom + room && b.Top < a.Bottom + room
            select $"{a.Kind} \"{a.Text}\" and {b.Kind} \"{b.Text}\"";
        Assert.Empty(crowded);
        await context.CloseAsync();
    }

    private sealed record Ink(string Kind, int Owner, string Text, double Left, double Right, double Top, double Bottom);

    /// <summary>One of the demo's pages in a landscape page view, against a demo of its own.</summary>
    private sealed class LandscapePage : IDisposable
    {
        private readonly Stage stage = new();
        private readonly TemporaryFolder data = new();
        private readonly ChromiumBrowser browser = new(() => "en");
        private readonly DemoDeployment demo;

        public LandscapePage(string link)
        {
            // The picture of an earlier page is not this one's.
            lastPicture?.Dispose();
            lastPicture = null;
            demo = DemoDeployment.Start(data.Path);
            Page = browser.Open(PageView.MayLoad, (what, text) =>
            {
                if (what == PageEvent.KeyUnused)
                    UnusedKeys.Enqueue(text);
            });
            Page.Resize(new(1280, 656), 1);
            Page.Load(demo.Address + link);
        }

        public IWebPage Page { get; }

        public ConcurrentQueue<string> UnusedKeys { get; } = [];

        public void Dispose()
        {
            Page.Dispose();
            demo.Dispose();
            browser.Dispose();
            data.Dispose();
            stage.Dispose();
        }
    }

    /// <summary>The share of points, on a grid, at which two pictures differ by more than a picture's coding does.</summary>
    private static float Difference(Texture one, Texture other)
    {
        using var a = one.Image.PeekPixels();
        using var b = other.Image.PeekPixels();
        var (differing, all) = (0, 0);
        for (var y = 4; y < Math.Min(a.Height, b.Height); y += 8)
        {
            for (var x = 4; x < Math.Min(a.Width, b.Width); x += 8, all++)
            {
                var (p, q) = (a.GetPixelColor(x, y), b.GetPixelColor(x, y));
                differing += Math.Abs(p.Red - q.Red) + Math.Abs(p.Green - q.Green) + Math.Abs(p.Blue - q.Blue) > 48 ? 1 : 0;
            }
        }

        return (float)differing / all;
    }

    private static Texture? lastPicture;

    /// <summary>Waits until the page has painted nothing new for half a second, keeping its last picture.</summary>
    private static void Settle(IWebPage page)
    {
        var quiet = System.Diagnostics.Stopwatch.StartNew();
        Assert.True(SpinWait.SpinUntil(() =>
        {
            if (page.TakePicture() is { } newer)
            {
                lastPicture?.Dispose();
                lastPicture = newer;
                quiet.Restart();
            }

            return quiet.Elapsed > TimeSpan.FromSeconds(0.5);
        }, Patience), "The page kept changing");
    }

    /// <summary>The brightness of a point of the page's newest picture, or -1 while it has none.</summary>
    private static float Brightness(IWebPage page, Vector2 point)
    {
        if (page.TakePicture() is { } newer)
        {
            lastPicture?.Dispose();
            lastPicture = newer;
        }

        if (lastPicture is null)
            return -1;
        using var pixels = lastPicture.Image.PeekPixels();
        var colour = pixels.GetPixelColor((int)point.X, (int)point.Y);
        return (colour.Red + colour.Green + colour.Blue) / 3f;
    }
}
