using Showroom.App.Core;
using SkiaSharp;

namespace Showroom.Benchmarks;

/// <summary>
/// Saves the same frames with the edges smoothed by multisampling and by the pass over the finished picture, to be
/// compared side by side: each view at two sizes, and a slow orbit of the overview frame by frame, to see shimmer.
/// </summary>
internal static class Pictures
{
    public const string Command = "--pictures";

    private const int OrbitFrames = 12;

    public static void Save(string folder)
    {
        using var renderer = new OffscreenRenderer();
        foreach (var (width, height) in new[] { (1280, 720), (1920, 1080) })
        {
            using var data = new TemporaryFolder();
            using var visit = new Visit(data.Path);
            visit.Resize(width, height);
            visit.ToOverview();
            Both("overview");
            Orbit();

            visit.ToTower();
            Both("tower");
            visit.Select(apt => Views.CanEnter(apt) && apt.floorNum == 9);
            visit.Press("FloorPlan");
            visit.Settle();
            Both("floor");
            visit.Enter();
            visit.View("3D");
            Both("apartment");

            void Both(string view)
            {
                string name = $"{view}-{width}x{height}";
                using SKBitmap multisampled = Take(true, name), smoothed = Take(false, name);
                Write(SideBySide(multisampled, smoothed), $"{name}-closer.png");
            }

            SKBitmap Take(bool multisampling, string name)
            {
                renderer.Multisampling = multisampling;
                var picture = renderer.Capture(visit.Stage);
                Write(picture, $"{name}-{(multisampling ? "msaa" : "pass")}.png");
                return picture;
            }

            void Write(SKBitmap picture, string name)
            {
                using var pixels = picture.PeekPixels();
                using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 1))!;
                Directory.CreateDirectory(folder);
                File.WriteAllBytes(Path.Combine(folder, name), png.AsSpan());
            }

            // A point of drag a frame turns the site by a fraction of a pixel at its edges, where shimmer shows.
            void Orbit()
            {
                var (input, grip) = (visit.Stage.Input, Screen.Size * new Vector2(0.55f, 0.6f));
                input.MouseMoved(grip);
                input.MousePressed(PointerButton.Left);
                for (int frame = 0; frame < OrbitFrames; frame++)
                {
                    input.MouseMoved(grip + Vector2.UnitX * frame);
                    visit.Stage.Step(1 / 60f);
                    Both($"orbit-{frame:00}");
                }

                input.MouseReleased(PointerButton.Left);
                visit.Settle();
            }
        }
    }

    /// <summary>The middle of both pictures, three times larger, multisampled on the left.</summary>
    private static SKBitmap SideBySide(SKBitmap left, SKBitmap right)
    {
        const int Zoom = 3;
        var middle = SKRectI.Create(left.Width * 3 / 8, left.Height / 3, left.Width / 4, left.Height / 3);
        var both = new SKBitmap(middle.Width * Zoom * 2 + Zoom, middle.Height * Zoom);
        using var canvas = new SKCanvas(both);
        canvas.Clear(SKColors.Black);
        using var paint = new SKPaint();
        foreach (var (picture, across) in new[] { (left, 0), (right, middle.Width * Zoom + Zoom) })
        {
            using var image = SKImage.FromBitmap(picture);
            canvas.DrawImage(image, middle, SKRect.Create(across, 0, middle.Width * Zoom, middle.Height * Zoom),
                new SKSamplingOptions(SKFilterMode.Nearest), paint);
        }

        return both;
    }
}
