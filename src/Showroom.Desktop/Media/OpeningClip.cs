using Showroom.Platform.Media;
using SkiaSharp;

namespace Showroom.Desktop.Media;

/// <summary>The opening fly-over: from close above the pool, up and back to the overview.</summary>
internal static class OpeningClip
{
    private const int Frames = 90, FrameMilliseconds = 42;
    private const int Quality = 45;

    /// <summary>Each frame blends this many moments. Motion blur smooths the flight, and takes fewer bytes than detail.</summary>
    private const int Exposures = 4;

    private static readonly Viewing Start = new(new(0, 26, -4), 208, 7, 118);

    public static byte[] Film(SiteStudio studio, SKSizeI size)
    {
        var clip = new WebPClipWriter(size.Width, size.Height, FrameMilliseconds);
        using var film = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        for (var frame = 0; frame < Frames; frame++)
        {
            for (var exposure = 0; exposure < Exposures; exposure++)
            {
                var progress = (frame + 0.8f * exposure / Exposures) / Frames;
                var viewing = Start.Towards(Viewing.Overview, progress * progress * (3 - 2 * progress));
                using var picture = studio.Photograph(viewing, size, (1 - progress) * Frames * FrameMilliseconds / 1000);
                using var moment = SKImage.FromBitmap(picture);
                using var share = new SKPaint { ColorF = new(0, 0, 0, 1f / (exposure + 1)) };
                film.Canvas.DrawImage(moment, 0, 0, SKSamplingOptions.Default, share);
            }

            using var still = film.Snapshot();
            clip.Add(WebPClipWriter.Encode(still, Quality));
        }

        return clip.ToArray();
    }
}
