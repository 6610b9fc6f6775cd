/*
 * Holds the palette as 0xRRGGBB integers, the form that Brushes.Tone splits into channels. The
 * named tones are constants, so they can also serve in patterns, as when Lounges.SittingArea tests
 * for linen or white. Light and opacity are applied where a colour is used.
 */
namespace Showroom.Demo.Apartments;

/// <summary>The colours of the show homes: oak, linen and white, with a few tones of the sea and of clay.</summary>
internal static class Decor
{
    public const int Plaster = 0xF7F4EE;
    public const int WallCut = 0x26343E;
    public const int Concrete = 0xDAD6CE;
    public const int White = 0xFBFAF7;
    public const int Linen = 0xE9E1D2;
    public const int Pebble = 0xC4BEB3;
    public const int Oak = 0xCFA573;
    public const int Walnut = 0x8A5E3E;
    public const int Charcoal = 0x394249;
    public const int Black = 0x15191D;
    public const int Steel = 0xB9C0C6;
    public const int Brass = 0xCDA658;
    public const int Mirror = 0xC9E0E8;
    public const int Basin = 0xD3E3E8;
    public const int Soil = 0x4E3D30;

    public const int Teal = 0x3F8783;
    public const int Sage = 0x9DB39C;
    public const int Ocean = 0x4F7CA0;
    public const int Navy = 0x344F6E;
    public const int Clay = 0xC67654;
    public const int Blush = 0xE0B2A0;
    public const int Mustard = 0xE0AE4A;

    /// <summary>
    /// Bookcases and kitchen shelves pick from this one shared array at random, so treat it as
    /// read-only.
    /// </summary>
    public static int[] Accents { get; } = [Teal, Clay, Mustard, Navy, Linen, Sage, White];

    public static int[] Leaves { get; } = [0x4C8A4A, 0x5E9C50, 0x3F7A48, 0x79AB58];

    public static int[] Blossoms { get; } = [0xE58AAE, 0xF6F0E4, 0xA98AD6];
}
