/*
 * Drives the installed browser through ChromiumBrowser and the pages it opens, against a local
 * server that answers with whatever HTML a test has put into the site dictionary. A test fills in
 * its page first, then calls Open, which loads the root address and waits until it is reported as
 * loaded. What a page reports goes into one queue, and what it draws is fetched with TakePicture.
 * Since both come in their own time, the checks poll through Until instead of looking once. Some
 * tests kill or replace the browser and then look at the processes and profile folders that
 * remain.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using Microsoft.AspNetCore.Http;
using Showroom.Desktop.Browsing;
using Showroom.Platform.Input;
using Showroom.Platform.Web;

namespace Showroom.Desktop.Tests;

/// <summary>The installed browser, behind the interface that the page view uses.</summary>
public sealed class BrowserTests : IDisposable
{
    /// <summary>
    /// Makes every child of the body a block 50 high without margins, so that Click can find it by
    /// its row number alone.
    /// </summary>
    private const string Style =
        "<style>body { margin: 0 } body > * { display: block; height: 50px; padding: 0; border: 0 }</style>";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly Stage stage = new();
    /// <summary>
    /// The pages' callbacks add to this while the test is polling it, hence a concurrent queue.
    /// </summary>
    private readonly ConcurrentQueue<(PageEvent What, string Text)> heard = [];
    private readonly Dictionary<string, string> site = [];
    private readonly ScriptedServer server;
    /// <summary>
    /// Not readonly, because some tests put in a browser with an executable path of their own.
    /// </summary>
    private ChromiumBrowser browser = new(() => "he");

    public BrowserTests() => server = new(async http =>
    {
        // The pattern matches only when the parameter is given exactly once; "/?redirect=tel:123"
        // answers with a redirect to tel:123.
        if (http.Request.Query["redirect"] is [{ } target])
            http.Response.Redirect(target);
        if (http.Request.Query["delay"] is [{ } milliseconds])
            await Task.Delay(int.Parse(milliseconds));
        http.Response.ContentType = "text/html; charset=utf-8";
        // A path that is not in the dictionary gives a page with the style alone, not an error.
        await http.Response.WriteAsync($"<!doctype html>{Style}{site.GetValueOrDefault(http.Request.Path)}");
    });

    public void Dispose()
    {
        // Tests that have already disposed the browser come through here too, so its Dispose has
        // to bear a second call.
        browser.Dispose();
        server.Dispose();
        stage.Dispose();
    }

    [Fact]
    public void A_page_is_drawn_at_its_size_and_takes_the_pointer_the_wheel_and_the_keys()
    {
        site["/"] = """
            <body style="background: lime; height: 3000px" onscroll="document.body.style.background = 'blue'">
            <form onsubmit="alert(`${navigator.language} ${this.who.value}`); return false"><input name="who"></form>
            """;
        using var page = Open();
        // The click has to wait until the page is drawn, or there might be no field yet to take
        // it.
        Until(() => Shows(page, SKColors.Lime, 400, 300));

        Click(page, row: 0);
        // Control+A selects "wrong", and the next text replaces it. Key.N carries no text and must
        // add none. The x is then removed by Backspace, and Enter submits the form, which leaves
        // the four letters of the name.
        KeyStroke[] typing =
        [
            new(Key.None, Text: "wrong"), new(Key.A, KeyModifiers.Control), new(Key.N), new(Key.None, Text: "נ"),
            new(Key.None, Text: "ועהx"), new(Key.Backspace), new(Key.Enter),
        ];
        Array.ForEach(typing, page.Type);
        // The alert's text arrives as a message; its "he" shows that the language given to the
        // browser reaches the page.
        Expect(PageEvent.Message, "he נועה");

        page.Resize(new(500, 700), 1);
        // The page is 3000 high in a window of 700, so there is room to scroll, and blue appears
        // only if the wheel really scrolled it.
        page.TurnWheel(new(100, 200), new(0, -1));
        Until(() => Shows(page, SKColors.Blue, 500, 700));
    }

    [Fact]
    public void A_page_is_first_shown_once_its_scripts_have_built_it_and_it_is_drawn()
    {
        // Like the app's own pages, it fetches its data after it has loaded, and only then fills itself in.
        site["/"] = """
            <body style="background: white">
            <script type="module">
              await fetch('/data?delay=600');
              document.body.style.background = 'lime';
            </script>
            """;
        // Open is not used here, as it would wait for the load to end; polling has to begin at
        // once to catch a picture that comes too early.
        using var page = browser.Open(PageView.MayLoad, (what, text) => heard.Enqueue((what, text)));
        page.Resize(new(400, 300), 1);
        page.Load(server.Url);

        Texture? first = null;
        Until(() => (first = page.TakePicture()) is not null);
        // TakePicture hands over the texture, so the caller disposes it.
        using (first)
            Assert.True(IsColour(first!, SKColors.Lime), "The first picture was taken before the page was built");
    }

    [Fact]
    public void A_host_that_does_not_answer_is_reported_and_never_shown()
    {
        using var page = browser.Open(PageView.MayLoad, (what, text) => heard.Enqueue((what, text)));
        page.Resize(new(400, 300), 1);
        // Port 0 lets the system choose a free port. Stopping the listener then leaves an address
        // at which nothing answers.
        using (var idle = new System.Net.Sockets.TcpListener(System.Net.IPAddress.Loopback, 0))
        {
            idle.Start();
            var port = ((System.Net.IPEndPoint)idle.LocalEndpoint).Port;
            idle.Stop();
            page.Load($"http://127.0.0.1:{port}/pages/gallery/en");
            Expect(PageEvent.Unreachable, $"http://127.0.0.1:{port}/pages/gallery/en");
        }

        // Nothing comes in its place either, watched for a while.
        Assert.False(SpinWait.SpinUntil(() =>
        {
            using var picture = page.TakePicture();
            return picture is not null;
        }, TimeSpan.FromSeconds(1.5)));

        // A page that answers afterwards is shown as ever.
        site["/"] = """<body style="background: lime">""";
        // The same page is used again, so a failed load must not leave it hidden for good.
        page.Load(server.Url);
        Until(() => Shows(page, SKColors.Lime, 400, 300));
    }

    [Fact]
    public void A_finger_scrolls()
    {
        site["/"] = """<body style="height: 3000px" onscroll="console.log('scrolled')">""";
        using var page = Open();
        Until(() => Shows(page, SKColors.White, 400, 300));

        // Nine moves take the finger from 230 to 70 and the release is at 50, an upward drag of
        // 200 in all, which scrolls the page down.
        page.PressPointer(new(100, 250), isFinger: true);
        for (var y = 230; y > 50; y -= 20)
            page.MovePointer(new(100, y));
        page.ReleasePointer(new(100, 50));

        Expect(PageEvent.Message, "scrolled");
    }

    [Fact]
    public void Only_web_links_are_followed_and_new_windows_open_in_place()
    {
        // The order matters: the first five rows match the refused links below, and the sixth is
        // the one that may be followed.
        site["/"] = """
            <body style="background: lime">
            <a href="mailto:a@b.example">.</a>
            <a href="file:///etc/passwd" target="_blank">.</a>
            <a href="/?redirect=tel:123">.</a>
            <p style="margin: 0" onclick="location = 'about:blank'">.</p>
            <p style="margin: 0" onclick="window.open('tg://resolve')">.</p>
            <a href="/second" target="_blank">.</a>
            """;
        site["/second"] = """<body style="background: blue">""";
        using var page = Open();
        Until(() => Shows(page, SKColors.Lime, 400, 300));

        string[] refused = ["mailto:a@b.example", "file:///etc/passwd", "tel:123", "about:blank", "tg://resolve"];
        foreach (var (row, link) in refused.Index())
        {
            Click(page, row);
            // For the redirect, the error names the address it led to, tel:123, and not the link
            // that was clicked.
            Expect(PageEvent.Error, $"Not a web link: '{link}'");
        }

        // Refused links must leave no step in the history.
        Assert.False(page.CanGoBack);
        // Row 5, just after the refused ones. It asks for a new window, yet the same page has to
        // show it and gain a step back.
        Click(page, refused.Length);
        Until(() => Shows(page, SKColors.Blue, 400, 300));
        Until(() => page.CanGoBack);

        page.GoBack();
        Until(() => Shows(page, SKColors.Lime, 400, 300));
        Until(() => !page.CanGoBack);
    }

    [LinuxFact]
    public void It_starts_with_a_page_and_again_after_a_crash_and_leaves_nothing_behind()
    {
        // The folder is named after a process number higher than Linux gives out, so its owner
        // cannot be running. It stands for a profile left by a run that ended badly, and has to be
        // gone by the end.
        var abandoned = Directory.CreateTempSubdirectory($"showroom-browser-{int.MaxValue}-").FullName;
        site["/"] = "<script>console.log(`seen ${localStorage.seen}`); localStorage.seen = 'before'</script>";
        // Making the ChromiumBrowser must not start a process; only opening a page does.
        Assert.Empty(BrowserProcesses());

        // The script stores "before" after it has logged, so the second visit would log "seen
        // before" if storage outlived the page.
        for (var visit = 0; visit < 2; visit++)
        {
            using (Open())
                Expect(PageEvent.Message, "seen undefined");
        }

        using var orphaned = Open();
        BrowserProcesses().ForEach(process => process.Kill());
        // The page that was open during the kill is told that its browser is gone; the next one
        // opened gets a new engine.
        Until(() => heard.Any(it => it.What == PageEvent.Unavailable));
        using var revived = Open();
        Until(() => Shows(revived, SKColors.White, 400, 300));

        browser.Dispose();
        Until(() => BrowserProcesses() is []);
        Assert.Empty(Directory.GetDirectories(Path.GetTempPath(), $"showroom-browser-{Environment.ProcessId}-*"));
        Assert.False(Directory.Exists(abandoned));
    }

    [LinuxFact]
    public void A_page_opened_as_the_browser_dies_comes_up_in_a_new_one()
    {
        site["/"] = "<body style='background: lime'>";
        using (Open())
            Expect(PageEvent.Loaded, server.Url + "/");

        // No page is open at this moment, so the new one may be asked for before the death has
        // been noticed. It has to come up all the same, without reporting Unavailable.
        BrowserProcesses().ForEach(process => process.Kill());
        using var revived = Open();

        Until(() => Shows(revived, SKColors.Lime, 400, 300));
        Assert.DoesNotContain(heard, it => it.What == PageEvent.Unavailable);
    }

    [LinuxFact]
    [System.Runtime.Versioning.SupportedOSPlatform("linux")]
    public void An_engine_replaced_while_it_starts_frees_its_own_profile_and_not_the_new_one_s()
    {
        using var folder = new TemporaryFolder();
        // The script waits five seconds and then becomes the real browser through exec, with the
        // same arguments, so its command line names the profile from start to end.
        var slow = Path.Combine(folder.Path, "slow-browser");
        File.WriteAllText(slow, $"#!/bin/sh\nsleep 5\nexec '{InstalledBrowser.Find()}' \"$@\"\n");
        File.SetUnixFileMode(slow, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        browser = new(() => "en", slow);
        site["/"] = "<body style='background: lime'>";

        // The scale changes while the first engine is still starting, so the second page asks for a new one.
        using var first = browser.Open(PageView.MayLoad, (_, _) => { });
        // Screen is shared by everything in the process, so the finally block below has to put the
        // scale back.
        Screen.Resize(1280, 720, 2);
        try
        {
            using var second = browser.Open(PageView.MayLoad, (what, text) => heard.Enqueue((what, text)));
            second.Resize(new(400, 300), 2);
            second.Load(server.Url);
            // Looks at the colour only, not at the size as Shows does.
            Until(() => second.TakePicture() is { } picture && Disposed(picture, IsColour(picture, SKColors.Lime)));

            // Only the second engine is left, on a profile that is still there, and it leaves none behind either.
            Until(() => ProfilesInUse() is [var profile] && Directory.Exists(profile));
            browser.Dispose();
            Until(() => BrowserProcesses() is []);
            Assert.Empty(Directory.GetDirectories(Path.GetTempPath(), $"showroom-browser-{Environment.ProcessId}-*"));
        }
        finally
        {
            Screen.Resize(1280, 720);
        }
    }

    [Fact]
    public void A_browser_that_is_not_there_is_reported()
    {
        browser = new(() => "en", Path.Combine(AppContext.BaseDirectory, "no-such-browser"));

        using var page = browser.Open(PageView.MayLoad, (what, text) => heard.Enqueue((what, text)));

        // The failure is reported through the callback, so Open itself must return a page and not
        // throw.
        Until(() => heard.Any(it => it.What == PageEvent.Unavailable));
    }

    /// <summary>The processes that use a profile of this test run's.</summary>
    private static List<Process> BrowserProcesses() => [.. Process.GetProcesses().Where(process =>
    {
        try
        {
            // The profile folder's name contains this process's number, which tells its browsers
            // from those of other runs. A process may end between being listed and being read, and
            // then counts as not ours. The path exists on Linux only, so the tests that call this
            // are Linux facts.
            return File.ReadAllText($"/proc/{process.Id}/cmdline").Contains($"showroom-browser-{Environment.ProcessId}-");
        }
        catch (IOException)
        {
            return false;
        }
    })];

    /// <summary>The profile folders that this test run's browser processes were started with.</summary>
    private static List<string> ProfilesInUse() => [.. BrowserProcesses().Select(process =>
    {
        try
        {
            // The arguments are separated by null characters. A process without the profile
            // argument gives null, which OfType drops, and Distinct merges the processes that
            // share one profile.
            return File.ReadAllText($"/proc/{process.Id}/cmdline").Split('\0')
                .FirstOrDefault(argument => argument.StartsWith("--user-data-dir=", StringComparison.Ordinal))?["--user-data-dir=".Length..];
        }
        catch (IOException)
        {
            return null;
        }
    }).OfType<string>().Distinct()];

    /// <summary>
    /// Arguments are evaluated before the call, so the colour has been read by the time the picture
    /// is disposed here.
    /// </summary>
    private static bool Disposed(Texture picture, bool result)
    {
        picture.Dispose();
        return result;
    }

    /// <summary>
    /// Presses 10 below the top of the row: row 5 is hit at 260, still inside a window 300 high.
    /// </summary>
    private static void Click(IWebPage page, int row)
    {
        page.PressPointer(new(20, 50 * row + 10), isFinger: false);
        page.ReleasePointer(new(20, 50 * row + 10));
    }

    /// <summary>
    /// False while there is no picture to take, so it is meant to be polled. It disposes each
    /// picture that it takes.
    /// </summary>
    private static bool Shows(IWebPage page, SKColor colour, int width, int height)
    {
        using var picture = page.TakePicture();
        return picture is not null && (picture.Width, picture.Height) == (width, height) && IsColour(picture, colour);
    }

    private static bool IsColour(Texture picture, SKColor colour)
    {
        using var pixels = picture.Image.PeekPixels();
        // Samples near the bottom right corner, (360, 280) in a picture of 400 by 300, away from
        // the text at the left. The differences of the three channels must add up to less than 20,
        // which lets small deviations in colour pass.
        var seen = pixels.GetPixelColor(picture.Width - 40, picture.Height - 20);
        return Math.Abs(seen.Red - colour.Red) + Math.Abs(seen.Green - colour.Green) + Math.Abs(seen.Blue - colour.Blue) < 20;
    }

    private IWebPage Open()
    {
        // Clears what earlier pages reported, so that an old event cannot satisfy a later Expect.
        // The caller owns the page returned and disposes it.
        heard.Clear();
        var page = browser.Open(PageView.MayLoad, (what, text) => heard.Enqueue((what, text)));
        page.Resize(new(400, 300), 1);
        page.Load(server.Url);
        Expect(PageEvent.Loaded, server.Url + "/");
        return page;
    }

    private void Expect(PageEvent what, string text) => Until(() => heard.Contains((what, text)));

    /// <summary>
    /// Polls until the condition holds or Patience runs out; a failure then lists everything heard
    /// so far.
    /// </summary>
    private void Until(Func<bool> done) => Assert.True(SpinWait.SpinUntil(done, Patience), string.Join('\n', heard));
}
