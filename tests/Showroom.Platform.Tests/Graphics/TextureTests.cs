/*
 * Runs the same encoded bytes through Texture.Decode and Texture.Compressed and holds the results
 * to each other: equal size, name and drawn pixels for a good picture, null for a damaged one.
 * Sample encodes its picture in memory, and Drawn turns a texture into numbers that can be
 * compared.
 */
using SkiaSharp;

namespace Showroom.Platform.Tests.Graphics;

public sealed class TextureTests
{
    [Theory]
    [InlineData(SKEncodedImageFormat.Png)]
    [InlineData(SKEncodedImageFormat.Jpeg)]
    [InlineData(SKEncodedImageFormat.Webp)]
    public void A_picture_kept_compressed_draws_as_the_decoded_one_does(SKEncodedImageFormat format)
    {
        var file = Sample(format);
        using var decoded = Texture.Decode(file, "sample")!;
        using var kept = Texture.Compressed(file, "sample")!;

        Assert.Equal((decoded.Width, decoded.Height, decoded.Name), (kept.Width, kept.Height, kept.Name));
        // The two are compared with each other and not with the colours Sample drew, because JPEG
        // at quality 90 shifts pixels slightly in both.
        Assert.Equal(Drawn(decoded), Drawn(kept));
    }

    [Theory]
    [InlineData("empty")]
    [InlineData("not a picture")]
    [InlineData("cut short")]
    public void A_damaged_file_gives_no_picture_either_way(string damage)
    {
        var whole = Sample(SKEncodedImageFormat.Png);
        // The last arm serves "cut short": half of a PNG still has its signature and header, so
        // the damage shows only further in.
        byte[] file = damage switch
        {
            "empty" => [],
            "not a picture" => "RIFF, and then nonsense"u8.ToArray(),
            _ => whole[..(whole.Length / 2)],
        };

        Assert.Null(Texture.Decode(file));
        Assert.Null(Texture.Compressed(file));
    }

    /// <summary>A picture with detail in it, so that a decoding that went wrong shows.</summary>
    private static byte[] Sample(SKEncodedImageFormat format)
    {
        using var surface = SKSurface.Create(new SKImageInfo(64, 40));
        surface.Canvas.Clear(SKColors.Teal);
        using var paint = new SKPaint { Color = SKColors.Orange, IsAntialias = true };
        surface.Canvas.DrawCircle(20, 20, 14, paint);
        using var image = surface.Snapshot();
        using var data = image.Encode(format, 90);
        return data.ToArray();
    }

    private static uint[] Drawn(Texture texture)
    {
        // The bitmap has the texture's own size, so each pixel is drawn one to one.
        using var bitmap = new SKBitmap(texture.Width, texture.Height);
        using (var canvas = new SKCanvas(bitmap))
            canvas.DrawImage(texture.Image, 0, 0, new SKSamplingOptions(SKFilterMode.Nearest));
        return [.. bitmap.Pixels.Select(pixel => (uint)pixel)];
    }
}
