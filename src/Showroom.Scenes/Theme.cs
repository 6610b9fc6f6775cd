namespace Showroom.Scenes;

/// <summary>The colours and measures of every screen. Lengths are points, on a grid of eight.</summary>
public static class Theme
{
    public const float SmallText = 13, BodyText = 15, HeadingText = 18, TitleText = 22;

    public const float CardRadius = 16, ControlRadius = 12, Round = 1000;

    /// <summary>The least height of anything that is pressed.</summary>
    public const float Target = 44;

    /// <summary>The height of the buttons and pills that float over the 3D view.</summary>
    public const float Floating = 48;

    /// <summary>From floating controls to the edge of the screen, and to each other.</summary>
    public const float Margin = 24, PortraitMargin = 16, Gap = 12;

    public const float CardPadding = 20;

    public static Colour Ink { get; } = Colour.Hex(0x14232E);

    public static Colour Muted { get; } = Colour.Hex(0x5E6E79);

    public static Colour Accent { get; } = Colour.Hex(0x0B7A75);

    public static Colour AccentDeep { get; } = Colour.Hex(0x0D5F5F);
    public static Colour AccentTint { get; } = Colour.Hex(0xE2F3F1);

    public static Colour Paper { get; } = Colour.White;

    /// <summary>The fill of quiet controls, and the ground that cards lie on.</summary>
    public static Colour Mist { get; } = Colour.Hex(0xEEF2F3);

    public static Colour Line { get; } = Colour.Hex(0xE2E7E9);

    /// <summary>The border of a field, and the track of a switch that is off.</summary>
    public static Colour Outline { get; } = Colour.Hex(0xC5CED3);

    public static Colour Match { get; } = Colour.Hex(0x1FB5A8);

    public static Colour Selected { get; } = Colour.Hex(0xF2A93B);

    public static Colour Available { get; } = Colour.Hex(0x8FD8CF);

    public static Colour Unavailable { get; } = Colour.Hex(0xD5DADC);

    public static Colour Heart { get; } = Colour.Hex(0xD6455D);

    public static Colour Error => Heart;

    public static Colour Offer { get; } = Colour.Hex(0x8A5A00);

    public static Colour OfferTint { get; } = Colour.Hex(0xFDF0D9);

    public static Colour Scrim { get; } = Ink.WithAlpha(0.55f);

    public static Shadow KnobShadow { get; } = new(Blur: 5, Drop: 1, Opacity: 0.3f);

    public static Shadow ButtonShadow { get; } = new(Blur: 14, Drop: 3, Opacity: 0.2f);

    public static Shadow CardShadow { get; } = new(Blur: 28, Drop: 8, Opacity: 0.2f);
}
