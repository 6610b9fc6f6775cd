/*
 * Writes small one-colour WebP clips to a temporary file, plays them in a VideoView and judges
 * playback by the colour of one drawn pixel. Write makes the clip, Shown runs and draws a frame,
 * and Reaches repeats Shown until a colour appears. Stage time moves only by what a test passes
 * in, while reading a clip takes real time, which is why tests also spin or sleep.
 */
using Showroom.Platform.Media;
using Showroom.Platform.Tests.Widgets;
using SkiaSharp;

namespace Showroom.Platform.Tests.Media;

public sealed class VideoTests : WidgetBench
{
    /// <summary>
    /// This creates an empty file, one for each test case, which Dispose deletes.
    /// </summary>
    private readonly string path = Path.GetTempFileName();

    [Fact]
    public void A_written_clip_plays_from_where_it_is_set_and_ends_once()
    {
        // Frames of 1000 ms: red up to 2 s, blue from 2 to 3 s. A start at 2.1 must therefore show
        // blue first.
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

        // Shown passes no time here, so blue cannot come from playing on through the red frames.
        Assert.True(SpinWait.SpinUntil(() => Shown().Blue > 240, TimeSpan.FromSeconds(20)));
        Pass(2);
        // Two more seconds pass where only 0.9 were left: the time stops at the clip's length of 3
        // and the end is told once.
        Assert.Equal((1, false, 3), (ends, video.IsPlaying, video.Time));
    }

    [Fact]
    public void A_clip_out_of_sight_keeps_only_its_first_picture_and_reads_its_file_again_to_play()
    {
        Write(SKColors.Red);
        var video = Put(Root, new VideoView { Path = path }, 1280, 720);
        video.Prepare();
        // Each round puts the next clip in the file before playing, so the two colours tell the
        // kept picture from a fresh read.
        foreach (var (first, next) in new[] { (SKColors.Red, SKColors.Blue), (SKColors.Blue, SKColors.Lime) })
        {
            // Out of sight, once prepared and once stopped: a view that held the clip would go on playing the one before.
            Thread.Sleep(1000);
            Write(next);
            video.Play();
            Assert.True(Near(first, Shown()));
            Assert.True(Reaches(next));
            video.Stop();
        }
    }

    [Fact]
    public void A_clip_made_ready_again_while_it_plays_plays_on_to_its_end()
    {
        Write(SKColors.Red);
        var video = Put(Root, new VideoView { Path = path }, 1280, 720);
        var ends = 0;
        video.Ended += _ => ends++;
        video.Play();
        Assert.True(Reaches(SKColors.Red));
        video.Prepare();

        // The pattern matches any colour; Shown is called only to move the stage on by 0.05 s per
        // try, and the count of ends decides.
        Assert.True(SpinWait.SpinUntil(() => Shown(0.05f) is var _ && ends > 0, TimeSpan.FromSeconds(20)));
        // Three frames of 0.25 s make 0.75.
        Assert.Equal((1, 0.75), (ends, Math.Round(video.Time, 2)));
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

    /// <summary>A clip of three frames of a colour, a quarter of a second each.</summary>
    private void Write(SKColor colour)
    {
        var writer = new WebPClipWriter(16, 16, 250);
        for (int i = 0; i < 3; i++)
        {
            using var frame = SKSurface.Create(new SKImageInfo(16, 16));
            frame.Canvas.Clear(colour);
            writer.Add(WebPClipWriter.Encode(frame.Snapshot()));
        }

        File.WriteAllBytes(path, writer.ToArray());
    }

    /// <summary>Plays on in step with the real clock, for up to two seconds, until the colour shows.</summary>
    private bool Reaches(SKColor colour)
    {
        // 100 tries of 0.02 s make the two seconds. The sleep gives work off this thread the same
        // time as the stage.
        const float Step = 0.02f;
        for (int frame = 0; frame < 100; frame++, Thread.Sleep(TimeSpan.FromSeconds(Step)))
        {
            if (Near(colour, Shown(Step)))
                return true;
        }

        return false;
    }

    /// <summary>
    /// Adds up the differences of the three channels. Red and blue are 510 apart, so 40 allows for
    /// encoding loss without confusing them.
    /// </summary>
    private static bool Near(SKColor expected, SKColor shown) =>
        Math.Abs(expected.Red - shown.Red) + Math.Abs(expected.Green - shown.Green) + Math.Abs(expected.Blue - shown.Blue) < 40;

    /// <summary>Runs a frame, in which no time passes unless told.</summary>
    private SKColor Shown(float seconds = 0)
    {
        Stage.Step(seconds);
        Layer.Refresh();
        // One pixel, the top left corner, is enough: the view starts there and the clip's frames
        // are of one colour.
        using var pixel = new SKBitmap(1, 1);
        using var canvas = new SKCanvas(pixel);
        canvas.Clear();
        Layer.Draw(canvas);
        return pixel.GetPixel(0, 0);
    }
}
