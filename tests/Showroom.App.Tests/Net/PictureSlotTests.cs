/*
 * Tests how pictures get from a server, through the data folder, into picture slots. The
 * constructor starts a host that notes each requested path and sends one 30 by 20 picture for
 * everything but `/missing.jpg`, so the noted paths show what came from the cache. Fill builds a
 * panel of four slots, one of them hidden, and waits for the manager to finish.
 */
using System.Collections.Concurrent;
using Microsoft.AspNetCore.Http;
using Showroom.Scenes.Kit;
using SkiaSharp;

namespace Showroom.App.Tests.Net;

public sealed class PictureSlotTests : IDisposable
{
    private readonly ConcurrentQueue<string> requested = new();
    private readonly BareStage stage = new();
    private readonly ScriptedServer host;

    public PictureSlotTests() => host = new(http =>
    {
        requested.Enqueue(http.Request.Path);
        return http.Request.Path == "/missing.jpg"
            ? ScriptedServer.Answer(http, 404)
            : http.Response.Body.WriteAsync(Texture.Plain(Colour.White, 30, 20).Encode(SKEncodedImageFormat.Png)).AsTask();
    });

    public void Dispose()
    {
        host.Dispose();
        stage.Dispose();
    }

    [Fact]
    public void A_manager_fills_its_active_slots_through_the_cache_and_goes_on_past_failures()
    {
        // A folder of that name makes saving the file fail, while the picture itself can still be
        // shown.
        Directory.CreateDirectory(DataFolder.Current.PathOf("unwritable.jpg"));
        var slots = Fill();
        // The hidden slot is not asked for, and file names are the slot names in lower case.
        Assert.Equal(["/missing.jpg", "/unwritable.jpg", "/living_room.jpg"], requested);
        Assert.Equal([false, false, false], slots.Select(slot => slot.AnimationLoadImage.Active));
        Assert.Equal([true, false, false], slots.Select(slot => slot.IsMissing));
        // Loaded pictures give 30 / 20 = 1.5; the missing one keeps the 1 by 1 placeholder's
        // ratio.
        Assert.Equal([1, 1.5f, 1.5f], slots.Select(slot => slot.fitter.Ratio));
        // These are the first bytes of a JPEG, although the host sent a PNG: the cache holds the
        // picture encoded again.
        Assert.Equal([0xFF, 0xD8], DataFolder.Current.Read("living_room.jpg")![..2]);
        Assert.Single(stage.Logged, entry => entry.Message.StartsWith("FileCacheManager:>>>"));

        requested.Clear();
        Fill();
        // Only the picture that was saved comes from the cache the second time.
        Assert.Equal(["/missing.jpg", "/unwritable.jpg"], requested);
    }

    [Fact]
    public void A_single_downloader_replaces_a_damaged_file_announces_the_picture_and_goes()
    {
        List<(string, int)> announced = [];
        DownloaderObject.ImageDownloaded += (name, picture) => announced.Add((name, picture.Width));
        DataFolder.Current.Write("lobby.jpg", "not a picture"u8);
        var root = stage.Load(_ => { }).Root;
        // The first downloader finds the damaged file, asks the host and replaces it. The second
        // reads the replacement, hence two announcements and one request.
        for (var time = 0; time < 2; time++)
        {
            var downloader = root.AddChild("Downloader").Add<DownloaderObject>();
            downloader.SetupDownload("lobby.jpg", host.Url + "/");
            stage.Until(() => downloader.IsGone);
        }

        Assert.Equal([("lobby.jpg", 30), ("lobby.jpg", 30)], announced);
        Assert.Single(requested);
    }

    private List<DataImage> Fill()
    {
        stage.Load(scene =>
        {
            var panel = scene.Root.AddChild("Panel").Add(new Surface()).Having(new DownloadManager());
            foreach (var name in (string[])["Missing", "Hidden", "Unwritable", "Living_Room"])
            {
                var slot = panel.Image(name, Texture.Plain(Colour.White, 1, 1, name)).Having(new AspectFit());
                var percent = slot.Note().Hidden();
                slot.Having(new DataImage { Endpoint = host.Url + "/", AnimationLoadImage = percent.Owner, Loader = percent });
                slot.Owner.Active = name != "Hidden";
            }
        });
        var slots = DownloadManager.Instance.images;
        // Slots are filled in order, so the last one going from width 1 to 30 means the others are
        // done.
        stage.Until(() => slots[^1].RawImageComponent.Texture!.Width == 30);
        return slots;
    }
}
