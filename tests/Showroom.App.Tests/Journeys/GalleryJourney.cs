/*
 * Tests the picture gallery against a server whose middleware notes every gallery picture asked
 * for and can spoil one of them. A test names that picture in `refused` or `endless` before
 * opening the gallery, then compares what the panels and viewer show with what was requested,
 * logged and stored. Requests are answered while the test runs, so the notes and the byte count
 * are shared through thread-safe means. The remaining tests cover browsing, flinging and the
 * release of pictures on closing.
 */
using System.Collections.Concurrent;
using System.Net.Sockets;
using System.Runtime.CompilerServices;
using Microsoft.AspNetCore.Connections.Features;
using Microsoft.AspNetCore.Http;
using Showroom.Demo.Content;

namespace Showroom.App.Tests.Journeys;

public sealed class GalleryJourney : IDisposable
{
    /// <summary>
    /// In the gallery's order, so an index here is also the index of the picture's panel in
    /// `instPans`.
    /// </summary>
    private static readonly string[] Files = [.. DemoGallery.Pictures.Select(picture => picture.File)];

    /// <summary>
    /// Keeps order and repeats, so a picture requested twice would show up twice in a comparison.
    /// </summary>
    private readonly ConcurrentQueue<string> requested = new();
    private readonly Visit visit;
    private string? refused;
    /// <summary>
    /// By default the refused picture comes with a success status and a body of HTML, so the status
    /// alone does not reveal the failure.
    /// </summary>
    private int refusal = 200;
    private string? endless;
    private long endlessSent;

    public GalleryJourney() => visit = new(middleware: (http, next) =>
    {
        // Only the file name counts, not the folder. The request is noted before it is answered,
        // so refused and endless pictures are recorded too.
        var file = Path.GetFileName(http.Request.Path.Value!);
        if (Files.Contains(file))
            requested.Enqueue(file);
        return file == endless ? Endless(http)
            : file == refused ? ScriptedServer.Answer(http, refusal, "<html>Not a picture</html>")
            : next(http);
    });

    public void Dispose() => visit.Dispose();

    [Theory]
    [InlineData(Languages.English, 1280, 720)]
    [InlineData(Languages.Hebrew, 1280, 720)]
    [InlineData(Languages.Hebrew, 430, 860)]
    public void A_buyer_browses_the_gallery_and_returns_to_the_view_they_left(Languages language, int width, int height)
    {
        var journey = $"gallery-{language}-{width}";
        visit.Resize(width, height);
        visit.ToOverview();
        LanguageManager.ChangeLanguage(language);
        // The view is dragged before the camera's position is taken, so the return is checked
        // against the place the buyer chose and not the one the overview opened with.
        visit.Drag(Screen.Size * new Vector2(0.3f, 0.2f), Screen.Size * new Vector2(0.5f, 0.25f));
        visit.Settle();
        var camera = WorldGlobals.instance._camera.Owner;
        var left = camera.Position;

        visit.OpenGallery();
        Assert.Equal((VIEW_MODE.Gallery, 0), (visit.Mode, visit.Gallery.selectedPanID));
        visit.Picture(journey, "opened");

        visit.TurnWheel(Screen.Size / 2, -8);
        visit.Pass(1);
        Assert.InRange(visit.Gallery.selectedPanID, 1, 3);

        // Each number is the index of the category's first picture. The order makes the gallery
        // scroll both ways and ends at 4, from where the viewer is opened. The index is read only
        // once the scrolling has stopped.
        foreach (var (category, first) in new[] { ("Amenities", 8), ("The estate", 0), ("Apartments", 4) })
        {
            visit.Press(category);
            visit.Until(() => !visit.Gallery.autoScroll);
            Assert.Equal(first, visit.Gallery.selectedPanID);
        }

        visit.Picture(journey, "category");
        visit.Click(Screen.Size / 2);
        visit.Press("Next picture");
        Assert.Equal("home_five_rooms", visit.Gallery.BigImage.Texture!.Name);
        visit.Picture(journey, "viewer");

        visit.Resize(height, width);
        visit.Pass(1);
        // The sides have been swapped: 1280 by 720 is now 720 by 1280, and 720 < 1280 expects the
        // portrait gallery. The viewer must stay on the same picture throughout.
        Assert.Equal(height < width, visit.Gallery.typeGallery == GalleryController.TypeGallery.Portrait);
        Assert.Equal(("home_five_rooms", 5), (visit.Gallery.BigImage.Texture!.Name, visit.Gallery.selectedPanID));
        visit.Picture(journey, "turned");

        // From index 5, five presses reach the first picture and the sixth wraps round to the
        // last.
        for (var press = 0; press < 6; press++)
            visit.Press("Previous picture");
        Assert.True(visit.Shows("12 / 12"));
        visit.Press("Close picture");
        visit.Picture(journey, "end");

        visit.Press("Close gallery");
        visit.Settle();
        Assert.Equal(VIEW_MODE.BuildingOverview, visit.Mode);
        Assert.InRange(Vector3.Distance(left, camera.Position), 0, 0.5f);
        Assert.True(visit.CanPress("Open gallery"));
    }

    [Theory]
    [InlineData(1280, 720, -300, 0)]
    [InlineData(430, 860, 0, 300)]
    public void A_fling_glides_on_after_the_finger_has_left(int width, int height, float x, float y)
    {
        visit.Resize(width, height);
        visit.ToOverview().OpenGallery();

        visit.Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(x, y), seconds: 0.1f, fling: true);
        // Taken at the release, so only the glide afterwards is measured. Both the leftward and
        // the vertical fling must increase the position, and the upper bound catches a glide that
        // runs away.
        var released = visit.Gallery.scrollRect.Position;
        visit.Pass(1);

        Assert.InRange(visit.Gallery.scrollRect.Position - released, 200, 5000);
    }

    [Fact]
    public void Only_what_is_not_safely_cached_is_requested_again()
    {
        refused = Files[1];
        visit.ToOverview();
        Assert.Equal(Files, Browse());
        Assert.Contains(visit.Logged, entry => entry.Message.StartsWith("URL Path: ") && entry.Message.EndsWith(refused));

        refused = null;
        // Cuts one stored picture down to its first 5000 bytes, leaving a file that exists but is
        // incomplete.
        DataFolder.Current.Write(Files[7], DataFolder.Current.Read(Files[7]).AsSpan(0, 5000));
        // Index 1 was never obtained and index 7 is damaged; the others come from the folder
        // without a request.
        Assert.Equal([Files[1], Files[7]], Browse());
        Assert.Empty(Browse());

        // Opens and closes the gallery once and returns what that opening requested. A texture
        // wider than 1000 counts as the real picture, so one panel fewer is expected while a file
        // is refused.
        string[] Browse()
        {
            requested.Clear();
            visit.OpenGallery();
            var shown = visit.Gallery.instPans.Count(panel => panel.Require<Picture>().Texture!.Width > 1000);
            Assert.Equal(Files.Length - (refused is null ? 0 : 1), shown);
            visit.Press("Close gallery");
            return [.. requested];
        }
    }

    [Theory]
    [InlineData(200, 1280, 720)]
    [InlineData(404, 430, 860)]
    public void A_picture_that_cannot_be_had_is_said_to_be_missing_in_its_panel_and_in_the_viewer(int status, int width, int height)
    {
        (refused, refusal) = (Files[1], status);
        visit.Resize(width, height);
        visit.ToOverview().OpenGallery();
        var panel = visit.Gallery.instPans[1];
        Assert.False(panel.Child("Loading")!.IsLive);
        Assert.True(panel.Child("Missing")!.IsLive);
        Assert.Contains(visit.Logged, entry => entry.Message == "URL Path: " + panel.Require<DataImage>().GetData().Link);

        visit.Click(Screen.Size / 2);
        // The click opens whichever picture is in the middle, so the viewer is first brought to
        // index 0.
        while (visit.Gallery.currentImg != 0)
            visit.Press("Previous picture");
        var notice = visit.Gallery.BigImageCanvas.Child("Missing")!;
        // From 0 the presses lead to 1, 2 and back to 1, so the notice must appear, vanish for a
        // good picture and appear again.
        foreach (var (button, missing) in new[] { ("Next picture", true), ("Next picture", false), ("Previous picture", true) })
        {
            visit.Press(button);
            Assert.Equal(missing, notice.IsLive);
        }
        visit.Picture($"gallery-missing-{width}", "viewer");
        visit.Press("Close picture");
        visit.Picture($"gallery-missing-{width}", "panel");
    }

    [Fact]
    public void A_picture_that_never_ends_is_given_up_at_the_size_limit_and_not_asked_again_in_the_run()
    {
        endless = Files[2];
        visit.ToOverview().OpenGallery();
        var panel = visit.Gallery.instPans[2];
        Assert.True(panel.Child("Missing")!.IsLive);
        // The count may pass the limit, since zeros go out in blocks and some are sent before the
        // close is noticed, but not by more than the limit again.
        Assert.InRange(Interlocked.Read(ref endlessSent), PictureSize.Limit, 2 * PictureSize.Limit);
        Assert.Contains(visit.Logged, entry => entry.Message == $"The answer is longer than {PictureSize.Limit} bytes");
        visit.Press("Close gallery");

        // Cleared so that the later check sees the second opening alone: the picture is still
        // shown as missing, yet not requested.
        requested.Clear();
        visit.OpenGallery();
        Assert.True(visit.Gallery.instPans[2].Child("Missing")!.IsLive);
        Assert.Equal(Files.Length - 1, visit.Gallery.instPans.Count(shown => shown.Require<Picture>().Texture!.Width > 1000));
        Assert.DoesNotContain(Files[2], requested);
        Assert.False(DataFolder.Current.Exists(Files[2]));
    }

    [Fact]
    public void Twenty_openings_leave_nothing_behind_even_when_cut_short()
    {
        visit.ToOverview().OpenGallery();
        visit.Press("Close gallery");
        // The openings last from 0 to 2.85 seconds, so closing interrupts them at different
        // stages. `ToList` makes all twenty run here, as `Select` alone would put them off.
        var galleries = Enumerable.Range(0, 20).Select(i => OpenFor(0.15f * i)).ToList();

        visit.Press("Menu");
        visit.Pass(1);
        GC.Collect();
        Assert.DoesNotContain(galleries, gallery => gallery.IsAlive);
        Assert.Equal(VIEW_MODE.BuildingOverview, visit.Mode);
    }

    /// <summary>
    /// A picture's first bytes, then zeros for as long as the app reads them. Only what went out before the app closed the
    /// connection is counted: the server is told of the close a while later, and until then its writes go nowhere at once.
    /// </summary>
    private async Task Endless(HttpContext http)
    {
        await http.Response.Body.WriteAsync(new byte[] { 0xFF, 0xD8, 0xFF, 0xE0 });
        var zeros = new byte[256 * 1024];
        var socket = http.Features.Get<IConnectionSocketFeature>()!.Socket;
        // The cap ends the answer even if the app never stops reading; the count would then fail
        // the test's range.
        while (!http.RequestAborted.IsCancellationRequested && Interlocked.Read(ref endlessSent) < 16 * PictureSize.Limit)
        {
            try
            {
                await http.Response.Body.WriteAsync(zeros, http.RequestAborted);
                // A socket that is readable but has nothing to read has been closed by the other
                // side. Returning here leaves the block just written out of the count.
                if (socket.Poll(0, SelectMode.SelectRead) && socket.Available == 0)
                    return;
            }
            catch (SocketException)
            {
                return;
            }
            catch (OperationCanceledException)
            {
                return;
            }

            Interlocked.Add(ref endlessSent, zeros.Length);
        }
    }

    /// <summary>
    /// Kept out of the caller's frame, where a leftover reference to the manager could keep it
    /// alive through the collection. Only a weak reference is handed back.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference OpenFor(float seconds)
    {
        visit.Press("Open gallery");
        visit.Pass(seconds);
        var manager = GalleryDownloadManager.Instance!;
        // Copied before closing, so the pictures can still be examined whatever becomes of the
        // manager's own collection. An opening cut short early may have none, and the check then
        // passes.
        var pictures = manager.textures.ToList();
        visit.Press("Close gallery");
        Assert.All(pictures, picture => Assert.True(picture.IsDisposed));
        return new(manager);
    }
}
