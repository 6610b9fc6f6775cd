using SkiaSharp;

namespace Showroom.Platform.Widgets;

/// <summary>What a widget inherits from the surfaces, groups and clips above it.</summary>
internal record struct Ambience(SKRect Clip)
{
    public int Order { get; set; }

    public float Alpha { get; set; } = 1;

    /// <summary>Within a disabled control.</summary>
    public bool Pale { get; set; }

    public bool BlocksInput { get; set; } = true;

    public bool Interactable { get; set; } = true;

    /// <summary>The innermost clip that has rounded corners.</summary>
    public SKRect RoundedClip { get; set; }

    public float CornerRadius { get; set; }
}
