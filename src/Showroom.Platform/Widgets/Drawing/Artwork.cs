extern alias IconLibrary;

using System.Collections.Concurrent;
using IconLibrary::Material.Icons;
using SkiaSharp;

namespace Showroom.Platform.Widgets;

/// <summary>What a <see cref="Picture"/> can show: a texture or an icon, with the size it is meant to be seen at.</summary>
public sealed record Artwork
{
    internal const float IconGrid = 24;

    private static readonly ConcurrentDictionary<IconKind, SKPath> Paths = new();

    // The library's first answer is slow, so it is asked for while the scenes are still being built.
    static Artwork() => Task.Run(() => MaterialIconDataProvider.GetData(IconKind.Close));

    public Artwork(Texture texture) => Texture = texture;

    /// <param name="colour">The icon's own colour, which the picture's colour multiplies; white by default.</param>
    public Artwork(IconKind icon, float size = IconGrid, Colour? colour = null) =>
        (Icon, IconSize, Colour) = (icon, size, colour ?? Colour.White);

    public Texture? Texture { get; }

    public IconKind? Icon { get; }

    public Colour Colour { get; }

    public Vector2 Size => Texture is { } texture ? new(texture.Width, texture.Height) : new(IconSize);

    internal SKPath? Path => Icon is { } icon
        ? Paths.GetOrAdd(icon, static kind => SKPath.ParseSvgPathData(MaterialIconDataProvider.GetData(kind)))
        : null;

    private float IconSize { get; }

    public static implicit operator Artwork(IconKind icon) => new(icon);

    public static implicit operator Artwork?(Texture? texture) => texture is null ? null : new(texture);
}
