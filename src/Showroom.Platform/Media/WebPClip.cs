using SkiaSharp;

namespace Showroom.Platform.Media;

/// <summary>An animated WebP file, decoded a frame at a time. For one thread at a time.</summary>
public sealed class WebPClip : IDisposable
{
    private readonly SKCodec codec;
    private readonly double[] frameEnds;

    /// <exception cref="InvalidDataException">The bytes are not an animation.</exception>
    public WebPClip(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        codec = SKCodec.Create(data) ?? throw new InvalidDataException("The clip is not a WebP file.");
        var milliseconds = 0;
        frameEnds = [.. codec.FrameInfo.Select(frame => (milliseconds += Math.Max(frame.Duration, 1)) / 1000.0)];
        if (frameEnds.Length == 0)
        {
            codec.Dispose();
            throw new InvalidDataException("The clip has no frames.");
        }
    }

    /// <summary>The length in seconds.</summary>
    public double Duration => frameEnds[^1];

    /// <summary>The frame on show at a time in seconds. Safe on any thread.</summary>
    public int FrameAt(double time)
    {
        var found = Array.BinarySearch(frameEnds, time);
        return Math.Min(found < 0 ? ~found : found + 1, frameEnds.Length - 1);
    }

    /// <exception cref="InvalidDataException">The frame is damaged.</exception>
    public SKImage Decode(int frame)
    {
        using var bitmap = new SKBitmap(codec.Info.Width, codec.Info.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels(), new SKCodecOptions(frame)) != SKCodecResult.Success)
            throw new InvalidDataException($"Frame {frame} of the clip is damaged.");
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    public void Dispose() => codec.Dispose();
}
