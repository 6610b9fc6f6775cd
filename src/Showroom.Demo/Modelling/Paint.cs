/*
 * Decodes sRGB bytes to linear light once, on conversion from an integer, so that shading and
 * mixing are plain arithmetic on the stored vector.
 */
namespace Showroom.Demo.Modelling;

/// <summary>A surface colour in linear light, written as 0xRRGGBB. Multiplying it shades it.</summary>
public readonly record struct Paint(Vector3 Linear)
{
    public static Paint White { get; } = new(Vector3.One);

    public static implicit operator Paint(int rgb) => new(new Vector3(Decode(rgb >> 16), Decode(rgb >> 8), Decode(rgb)));

    public static Paint operator *(Paint paint, float light) => new(Vector3.Min(paint.Linear * light, Vector3.One));

    public Paint Mix(Paint other, float share) => new(Vector3.Lerp(Linear, other.Linear, Math.Clamp(share, 0, 1)));

    /// <summary>
    /// The mask keeps only the low byte, so callers just shift. For example, 0x80 gives 0.502, then
    /// about 0.216.
    /// </summary>
    private static float Decode(int channel)
    {
        var value = (channel & 0xFF) / 255f;
        return value <= 0.04045f ? value / 12.92f : MathF.Pow((value + 0.055f) / 1.055f, 2.4f);
    }
}
