using Showroom.Platform.Media;
using Showroom.Platform.Tests.Widgets;
using SkiaSharp;

namespace Showroom.Platform.Tests.Media;

public sealed class VideoTests : WidgetBench
{
    private readonly string path = Path.GetTempFileName();

    [Fact]
    public void A_written_clip_plays_from_where_it_is_set_and_ends_once()
    {
        var writer = new WebPClipWriter(16, 16, 1000);
        foreach (var colour in new[] { SKColors.Red, SKColors.Red, SKColors.Blue })
        {
            using var frame = SKSurface.Create(new SKImageInfo(16, 16));
            frame.Canvas.Clear(colour);
            writer.Add(WebPClipWriter.Encode(frame.Snapshot()));
        }

        File.WriteAllBytes(path, writer.ToArray());
        var video = Put(Root, new VideoView { Path = path, Time = 2.1 }, 1280, 720);
        var ends = 0;
        video.Ended += _ => ends++;
        video.Play();

        Assert.True(SpinWait.SpinUntil(() => Shown().Blue > 240, TimeSpan.FromSeconds(20)));
        Pass(2);
        Assert.Equal((1, false, 3), (ends, video.IsPlaying, video.Time));
    }

    [Fact]
    public void A_damaged_clip_ends_at_once_so_that_nobody_waits_for_it()
    {
        File.WriteAllText(path, "RIFF, and then nonsense");
        var video = Put(Root, new VideoView { Path = path });
        var ended = false;
        video.Ended += _ => ended = true;
        video.Play();

        Until(() => ended);
        Assert.False(video.IsPlaying);
    }

    public override void Dispose()
    {
        File.Delete(path);
        base.Dispose();
    }

    /// <summary>Runs a frame in which no time passes.</summary>
    private SKColor Shown()
    {
        Stage.Step(0);
        Layer.Refresh();
        using var pixel = new SKBitmap(1, 1);
        using var canvas = new SKCanvas(pixel);
        canvas.Clear();
        Layer.Draw(canvas);
        return pixel.GetPixel(0, 0);
    }
}
