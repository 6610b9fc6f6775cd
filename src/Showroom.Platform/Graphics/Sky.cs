namespace Showroom.Platform.Graphics;

/// <summary>What lies behind the scene, the soft light it gives, and the haze that blends the two.</summary>
public sealed record Sky
{
    public Colour Zenith { get; init; } = Colour.Hex(0x7FB2DE);
    public Colour Horizon { get; init; } = Colour.Hex(0xE9EEF0);
    public Colour Nadir { get; init; } = Colour.Hex(0xE9EEF0);

    /// <summary>How strongly clouds show, from 0 to 1.</summary>
    public float Cloudiness { get; init; } = 0.8f;

    public Colour LightFromAbove { get; init; } = Colour.Hex(0xB4C4D8);
    public Colour LightFromBelow { get; init; } = Colour.Hex(0x9A9488);

    /// <summary>Metres from the camera at which things begin to fade into the horizon's colour.</summary>
    public float HazeStart { get; init; } = 220;

    public float HazeEnd { get; init; } = 620;
}
