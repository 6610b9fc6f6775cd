namespace Showroom.Platform.Graphics;

/// <summary>What lies behind the scene, the soft light it gives, and the haze that blends the two.</summary>
public sealed record Sky
{
    public Colour Zenith { get; init; } = Colour.Hex(0x7FB2DE);
    public Colour Horizon { get; init; } = Colour.Hex(0xE2ECF2);
    public Colour Nadir { get; init; } = Colour.Hex(0xE2ECF2);

    /// <summary>How strongly clouds show, from 0 to 1.</summary>
    public float Cloudiness { get; init; } = 0.8f;

    public Colour LightFromAbove { get; init; } = Colour.Hex(0xC0CDDF);
    public Colour LightFromBelow { get; init; } = Colour.Hex(0xC0B7A6);

    /// <summary>Metres from the camera at which things begin to fade into the horizon's colour.</summary>
    public float HazeStart { get; init; } = 170;

    public float HazeEnd { get; init; } = 1150;
}
