using Showroom.App.Core;
using SkiaSharp;

namespace Showroom.Benchmarks;

/// <summary>
/// Saves the same frames with the edges smoothed by multisampling, by the pass over the finished picture and over time,
/// to be compared side by side: each view at two sizes, close-ups of its thinnest details, and a slow orbit of the
/// overview frame by frame, to see shimmer. Each is also measured against a picture of many samples a pixel, the mean of
/// unsmoothed pictures shifted over a fine grid within the pixel: how far it is from it, and in the orbit how much that
/// difference changes from frame to frame, which is the shimmer the eye sees.
/// </summary>
internal static class Pictures
{
    public const string Command = "--pictures";

    private const int OrbitFrames = 12;

    /// <summary>The reference has this many samples a pixel, squared.</summary>
    private const int Grid = 8;

    /// <summary>Frames for the temporal smoothing to settle in a still view.</summary>
    private const int SettleFrames = 48;

    /// <summary>A change this large in a pixel's difference from the reference, out of 255, counts as a flicker.</summary>
    private const int Flicker = 12;

    /// <summary>The ways to smooth edges, in the order they draw after a step.</summary>
    private static readonly string[] Ways = ["temporal", "msaa", "pass"];

    private const int OverTime = 0, Multisampled = 1;

    /// <summary>
    /// Close-ups, as shares of the picture, of rails and mullions on the towers and the streets' names: multisampled,
    /// smoothed over time and the reference, from left to right.
    /// </summary>
    private static readonly Dictionary<string, (string Name, SKRect Part)[]> Details = new()
    {
        ["overview"] =
        [
            ("rails", SKRect.Create(0.5f, 0.194f, 0.078f, 0.125f)),
            ("mullions", SKRect.Create(0.316f, 0.361f, 0.078f, 0.125f)),
            ("text", SKRect.Create(0.156f, 0.736f, 0.14f, 0.1f)),
            ("upright-text", SKRect.Create(0.723f, 0.625f, 0.0625f, 0.18f)),
        ],
        ["tower"] =
        [
            ("rails", SKRect.Create(0.469f, 0.167f, 0.094f, 0.139f)),
            ("mullions", SKRect.Create(0.406f, 0.583f, 0.078f, 0.139f)),
            ("masts", SKRect.Create(0.703f, 0.556f, 0.125f, 0.083f)),
        ],
        ["floor"] = [("walls", SKRect.Create(0.375f, 0.236f, 0.109f, 0.18f))],
        ["apartment"] = [("middle", SKRect.Create(0.4375f, 0.4167f, 0.125f, 0.1667f))],
    };

    public static void Save(string folder)
    {
        // One renderer for all, since what the app changes is told to the renderer that draws next. The temporal
        // smoothing keeps its history while the others draw, and draws first after a step, while what moved is marked.
        using var renderer = new OffscreenRenderer();
        Console.WriteLine($"Differences from a picture of {Grid * Grid} samples a pixel, in brightness out of 255:");
        Console.WriteLine($"{"view",-24} {"way",-9} {"mean",6} {"p99",6}");
        foreach (var (width, height) in new[] { (1280, 720), (1920, 1080) })
        {
            using var data = new TemporaryFolder();
            using var visit = new Visit(data.Path);
            visit.Resize(width, height);
            visit.ToOverview();
            Compare("overview");
            Orbit();

            visit.ToTower();
            Compare("tower");
            visit.Select(apt => Views.CanEnter(apt) && apt.floorNum == 9);
            visit.Press("FloorPlan");
            visit.Settle();
            Compare("floor");
            visit.Enter();
            visit.View("3D");
            Compare("apartment");

            void Compare(string view)
            {
                string name = $"{view}-{width}x{height}";
                var pictures = new SKBitmap[Ways.Length];
                for (int i = 0; i < Ways.Length; i++)
                {
                    // The temporal smoothing comes to rest over the frames of a still camera.
                    for (int frame = i == OverTime ? SettleFrames : 1; frame > 1; frame--)
                        Take(i).Dispose();
                    pictures[i] = Take(i);
                }

                using var truth = Reference(renderer, visit.Stage);
                Write(truth, $"{name}-reference.png");
                for (int i = 0; i < Ways.Length; i++)
                {
                    Write(pictures[i], $"{name}-{Ways[i]}.png");
                    var (mean, high) = Difference(pictures[i], truth);
                    Console.WriteLine($"{name,-24} {Ways[i],-9} {mean,6:0.00} {high,6:0}");
                }

                foreach (var (detail, part) in Details[view])
                {
                    using var row = SideBySide([pictures[Multisampled], pictures[OverTime], truth], part);
                    Write(row, $"{name}-{detail}-closer.png");
                }

                foreach (var picture in pictures)
                    picture.Dispose();
            }

            SKBitmap Take(int way)
            {
                (renderer.Multisampling, renderer.OverTime) = (way == Multisampled, way == OverTime);
                return renderer.Capture(visit.Stage);
            }

            // A point of drag a frame turns the site by a fraction of a pixel at its edges, where shimmer shows.
            void Orbit()
            {
                var (input, grip) = (visit.Stage.Input, Screen.Size * new Vector2(0.55f, 0.6f));
                var last = new float[Ways.Length][];
                var flickers = new double[Ways.Length];
                var drift = new double[Ways.Length];
                var off = new double[Ways.Length];
                input.MouseMoved(grip);
                input.MousePressed(PointerButton.Left);
                for (int frame = 0; frame < OrbitFrames; frame++)
                {
                    input.MouseMoved(grip + Vector2.UnitX * frame);
                    visit.Stage.Step(1 / 60f);
                    var pictures = Enumerable.Range(0, Ways.Length).Select(Take).ToArray();
                    using var truth = Reference(renderer, visit.Stage);
                    for (int i = 0; i < Ways.Length; i++)
                    {
                        using var picture = pictures[i];
                        if (frame % 4 == 0)
                            Write(picture, $"orbit-{frame:00}-{width}x{height}-{Ways[i]}.png");
                        var error = Errors(picture, truth);
                        off[i] += error.Average(MathF.Abs) / OrbitFrames;
                        if (last[i] is { } before)
                        {
                            flickers[i] += Changed(before, error);
                            drift[i] += MeanChange(before, error);
                        }

                        last[i] = error;
                    }
                }

                input.MouseReleased(PointerButton.Left);
                visit.Settle();
                Console.WriteLine($"Over {OrbitFrames} frames of a slow orbit at {width}x{height}, against the reference:");
                for (int i = 0; i < Ways.Length; i++)
                {
                    Console.WriteLine($"  {Ways[i],-9} mean difference {off[i]:0.00}, flickering pixels " +
                        $"{flickers[i] / (OrbitFrames - 1):0.000}%, mean change {drift[i] / (OrbitFrames - 1):0.00}");
                }
            }
        }

        void Write(SKBitmap picture, string name)
        {
            using var pixels = picture.PeekPixels();
            using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 1))!;
            Directory.CreateDirectory(folder);
            File.WriteAllBytes(Path.Combine(folder, name), png.AsSpan());
        }
    }

    /// <summary>The mean of unsmoothed pictures whose samples lie on a grid across the pixel.</summary>
    private static SKBitmap Reference(OffscreenRenderer renderer, Stage stage)
    {
        float[]? sum = null;
        SKBitmap? last = null;
        for (int cell = 0; cell < Grid * Grid; cell++)
        {
            renderer.FixedShift = (new Vector2(cell % Grid, cell / Grid) + new Vector2(0.5f)) / Grid - new Vector2(0.5f);
            last?.Dispose();
            last = renderer.Capture(stage);
            var bytes = last.GetPixelSpan();
            sum ??= new float[bytes.Length];
            for (int i = 0; i < bytes.Length; i++)
                sum[i] += bytes[i];
        }

        renderer.FixedShift = null;
        var pixels = last!.GetPixelSpan();
        for (int i = 0; i < pixels.Length; i++)
            pixels[i] = (byte)MathF.Round(sum![i] / (Grid * Grid));
        return last;
    }

    /// <summary>How far each pixel's brightness is from the reference's, out of 255.</summary>
    private static float[] Errors(SKBitmap picture, SKBitmap truth)
    {
        var a = picture.GetPixelSpan();
        var b = truth.GetPixelSpan();
        var errors = new float[a.Length / 4];
        for (int i = 0; i < errors.Length; i++)
            errors[i] = Brightness(a.Slice(i * 4, 3)) - Brightness(b.Slice(i * 4, 3));
        return errors;
    }

    private static float Brightness(ReadOnlySpan<byte> rgb) => 0.299f * rgb[0] + 0.587f * rgb[1] + 0.114f * rgb[2];

    private static (double Mean, double Percentile99) Difference(SKBitmap picture, SKBitmap truth)
    {
        var errors = Array.ConvertAll(Errors(picture, truth), MathF.Abs);
        Array.Sort(errors);
        return (errors.Average(), errors[(int)(errors.Length * 0.99)]);
    }

    /// <summary>The percentage of pixels whose difference from the reference changed by a flicker's worth.</summary>
    private static double Changed(float[] before, float[] now) =>
        100.0 * before.Zip(now).Count(pair => MathF.Abs(pair.First - pair.Second) >= Flicker) / now.Length;

    private static double MeanChange(float[] before, float[] now) =>
        before.Zip(now).Average(pair => MathF.Abs(pair.First - pair.Second));

    /// <summary>The same part of each picture, four times larger, side by side in the order given.</summary>
    private static SKBitmap SideBySide(SKBitmap[] pictures, SKRect share)
    {
        const int Zoom = 4;
        var (width, height) = (pictures[0].Width, pictures[0].Height);
        var part = SKRectI.Round(new SKRect(share.Left * width, share.Top * height, share.Right * width, share.Bottom * height));
        var row = new SKBitmap((part.Width * Zoom + Zoom) * pictures.Length - Zoom, part.Height * Zoom);
        using var canvas = new SKCanvas(row);
        canvas.Clear(SKColors.Black);
        using var paint = new SKPaint();
        for (int i = 0; i < pictures.Length; i++)
        {
            using var image = SKImage.FromBitmap(pictures[i]);
            canvas.DrawImage(image, part, SKRect.Create(i * (part.Width * Zoom + Zoom), 0, part.Width * Zoom, part.Height * Zoom),
                new SKSamplingOptions(SKFilterMode.Nearest), paint);
        }

        return row;
    }
}
