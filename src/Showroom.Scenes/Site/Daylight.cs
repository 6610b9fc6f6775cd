using Showroom.Platform.Graphics;
using Showroom.Platform.Maths;
using Showroom.Platform.Scenes;

namespace Showroom.Scenes.Site;

/// <summary>The site's sun and sky, shared by the app and by the media rendered ahead of it.</summary>
public static class Daylight
{
    public static Sky Sky { get; } = new() { LightFromAbove = Colour.Hex(0xCAD6E6), LightFromBelow = Colour.Hex(0xD6CDBC) };

    /// <summary>Over the overview's left shoulder, so that the towers' shadows fall on open ground in view.</summary>
    public static Light AddSun(SceneObject parent) =>
        new SceneObject("Sun", parent) { Euler = new(42, 218, 0) }.Add(new Light { Intensity = 0.8f });
}
