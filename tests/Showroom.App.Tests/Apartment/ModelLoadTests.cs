/*
 * Tests how an apartment's model loads: the manifest's parsing, the overlay, cancelling and the
 * bundle cache. The tests with a Visit pass Spoil in as middleware, which breaks or slows
 * responses as the trouble field says. A test sets trouble before it presses EnterUnit, and null
 * lets downloads through again. Spoil reports back through stalled, so that a test can wait for a
 * held request to end.
 */
using Microsoft.AspNetCore.Http;

namespace Showroom.App.Tests.Apartment;

public sealed class ModelLoadTests
{
    private const string Hash = "0123456789abcdef0123456789ABCDEF";

    /// <summary>
    /// Volatile, because the test writes this while the server's threads read it; stalled goes the
    /// other way.
    /// </summary>
    private volatile string? trouble;
    private volatile bool stalled;

    /// <summary>
    /// Both good cases have CRC on the second line and Hash on the sixth; the third case has Hash
    /// one line early and gives null. 4,000,000,000 is too large for an int but fits a uint. The
    /// other bad cases lack a colon, have a negative checksum, or give a path as the hash.
    /// </summary>
    [Theory]
    [InlineData("Version: 0\r\nCRC: 4000000000\r\n\r\n\r\n\r\n    Hash: " + Hash + "\r\n", 4_000_000_000)]
    [InlineData("\nCRC:7\n\n\n\nHash: " + Hash, 7u)]
    [InlineData("\nCRC: 7\n\n\nHash: " + Hash, null)]
    [InlineData("\nCRC 7\n\n\n\nHash: " + Hash, null)]
    [InlineData("\nCRC: -7\n\n\n\nHash: " + Hash, null)]
    [InlineData("\nCRC: 7\n\n\n\nHash: ../../../../../../../../settings", null)]
    public void A_manifest_needs_a_checksum_and_a_real_hash(string manifest, uint? checksum) =>
        Assert.Equal(checksum is { } crc ? new("", crc, Hash) : null, Metadata.FromManifest(manifest));

    [Fact]
    public void A_download_that_fails_or_is_cancelled_leaves_a_working_app_and_a_clean_cache()
    {
        using var visit = new Visit(middleware: Spoil).ToOverview().ToTower();
        visit.Select();
        foreach (var kind in (string[])["truncated", "corrupted", "missing", "stalled"])
        {
            trouble = kind;
            visit.Patience = TimeSpan.Zero;
            visit.Press("EnterUnit");
            // Spoil sends half of the file before it stalls, which the overlay shows as 45%. The
            // other kinds end in the error text.
            visit.Until(() => kind == "stalled" ? visit.Shows("45%") : visit.Shows("could not be loaded"));
            visit.Pass(0.3f);
            visit.Picture("model-load", kind);
            Assert.False(visit.CanPress("Leave apartment"));

            // Escape presses Cancel, as it presses the way out everywhere else.
            if (kind is "missing" or "stalled")
                visit.Strike(Key.Escape);
            else
                visit.Press("Cancel loading");
            // Only a stalled request holds this up: cancelling must abort it on the server before
            // the loop may go on.
            visit.Until(() => !stalled);
            // Gives a late result time to appear before the checks that there is no model and no
            // cached bundle.
            visit.Pass(1.5f);
            Assert.Null(visit.Model);
            Assert.Equal(VIEW_MODE.BuildingNav, visit.Mode);
            Assert.Empty(visit.CachedBundles);
        }

        trouble = null;
        visit.Enter();
        Assert.Single(visit.CachedBundles);
    }

    [Fact]
    public void The_overlay_counts_up_with_the_download_and_reaches_100_only_with_the_model_in_place()
    {
        using var visit = new Visit(middleware: Spoil).ToOverview().ToTower();
        visit.Select();
        (trouble, visit.Patience) = ("slow", TimeSpan.Zero);
        visit.Press("EnterUnit");
        var holder = WorldGlobals.instance.assetBundleLoader.instantiatePoint;
        List<int> shown = [];
        while (holder.Children.Count == 0)
        {
            // The default of -1 differs from every real percentage, so the first reading is taken
            // even when it is 0.
            visit.Until(() => holder.Children.Count > 0 || Percentage() != shown.LastOrDefault(-1), what: "the next percentage");
            shown.Add(Percentage());
        }

        Assert.Equal(shown.Order(), shown);
        // The slow download comes in four parts with pauses between, so at least three readings
        // should fall short of 90.
        Assert.True(shown.Count(percent => percent is > 0 and < 90) >= 3, string.Join(" ", shown));
        // The last reading may be taken once the model is in place, so it alone may be 100.
        Assert.DoesNotContain(100, shown[..^1]);

        static int Percentage() => int.Parse(UIManagerMobile.Instance.loadingScreen.Loader.Text.TrimEnd('%'));
    }

    [Fact]
    public void Nothing_of_the_last_load_stands_in_for_the_next()
    {
        using var visit = new Visit(middleware: Spoil).ToOverview().ToTower();
        visit.Select();
        visit.Enter();

        var loader = WorldGlobals.instance.assetBundleLoader;
        // Two loads begun back to back, over a model already there, must leave one model in the
        // holder.
        loader.StartLoad("");
        loader.StartLoad("");
        visit.AwaitModel();
        Assert.Single(loader.instantiatePoint.Children);

        // The bundle is cached, so the checksum and hash of the load before would find it.
        visit.Leave();
        trouble = "no manifest";
        visit.Press("EnterUnit");
        visit.Until(() => visit.Shows("could not be loaded"));
        visit.Press("Cancel loading");
        visit.Until(() => visit.Mode == VIEW_MODE.BuildingNav);

        trouble = null;
        // The download succeeds this time, but nothing in the bundle matches this extension, so
        // the load must end without a model.
        loader._bundleExtension = ".other";
        visit.Press("EnterUnit");
        visit.Until(() => visit.Logged.Any(entry => entry.Message.StartsWith("Err: The bundle holds no")));
        Assert.Null(visit.Model);
    }

    [Theory]
    [InlineData(false, "missing")]
    [InlineData(true, "missing")]
    [InlineData(false, "stalled")]
    public void Cancel_goes_back_to_the_tower_or_floor_that_the_apartment_was_entered_from(bool fromFloor, string kind)
    {
        using var visit = new Visit(middleware: Spoil).ToOverview().ToTower();
        var apartment = visit.Select();
        var from = VIEW_MODE.BuildingNav;
        if (fromFloor)
        {
            visit.Press("FloorPlan");
            visit.Settle();
            from = VIEW_MODE.Floor;
        }

        trouble = kind;
        visit.Press("EnterUnit");
        visit.Until(() => visit.Shows(kind == "stalled" ? "45%" : "could not be loaded"));
        visit.Press("Cancel loading");
        visit.Until(() => visit.Mode == from);
        visit.Pass(1.5f);

        Assert.False(visit.CanPress("Leave apartment") || visit.CanPress("Cancel loading"));
        visit.Locate("EnterUnit");
        // The card must still hold the apartment chosen before the load, so that it can be entered
        // again below.
        Assert.Equal(apartment, CanvasManagerMobile.instance.unitCardWrap.UnitCardMobileCurrent.AptEntity);
        Assert.True(visit.CanPress(fromFloor ? "Back to building" : "Back to overview"));
        Assert.Null(visit.Model);
        visit.Picture("model-load", $"cancelled-{(fromFloor ? "floor" : "tower")}-{kind}");

        trouble = null;
        visit.Enter();
        Assert.NotNull(visit.Model);
    }

    private async Task Spoil(HttpContext http, RequestDelegate next)
    {
        // The field is read once into kind, so a test that changes trouble midway does not alter a
        // request already under way.
        if (trouble is not { } kind || !http.Request.Path.Value!.EndsWith(kind == "no manifest" ? ".manifest" : ".glb"))
        {
            await next(http);
            return;
        }
        if (kind is "missing" or "no manifest")
        {
            http.Response.StatusCode = 404;
            return;
        }

        // The rest of the pipeline writes into memory, so that the whole file is at hand to spoil;
        // wire is the real response stream.
        var (wire, whole) = (http.Response.Body, new MemoryStream());
        http.Response.Body = whole;
        await next(http);
        var bytes = whole.ToArray();
        if (kind == "slow")
        {
            foreach (var quarter in bytes.Chunk(bytes.Length / 4 + 1))
            {
                await wire.WriteAsync(quarter);
                await wire.FlushAsync();
                await Task.Delay(150);
            }
            return;
        }
        // Matters for the corrupted kind, which keeps its length but differs in one bit. The
        // halved kinds are cut off before this byte.
        bytes[^9] ^= 1;
        // Set before anything is sent, so that a test that sees 45% also finds stalled true.
        stalled = kind == "stalled";
        await wire.WriteAsync(kind == "corrupted" ? bytes : bytes[..(bytes.Length / 2)]);
        await wire.FlushAsync();
        // WhenAny does not throw when the abort cancels the delay, so the line that clears stalled
        // is still reached.
        if (stalled)
            await Task.WhenAny(Task.Delay(Timeout.Infinite, http.RequestAborted));
        stalled = false;
    }
}
