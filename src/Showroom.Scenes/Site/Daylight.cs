using Showroom.Platform.Graphics;
using Showroom.Platform.Maths;
using Showroom.Platform.Scenes;

namespace Showroom.Scenes.Site;

/// <summary>The site's sun and sky, shared by the app and by the media rendered ahead of it.</summary>
public static class Daylight
{
    /// <summary>Cool light from above against a warm sun: shadows turn blue rather than grey.</summary>
    public static Sky Sky { get; } = new()
    {
        Zenith = Colour.Hex(0x68A6E0),
        Horizon = Colour.Hex(0xE2EEF5),
        Nadir = Colour.Hex(0xE2EEF5),
        LightFromAbove = Colour.Hex(0xB0C1DC),
        LightFromBelow = Colour.Hex(0xCCC2B2),
    };

    /// <summary>Over the overview's left shoulder, so that the towers' shadows fall on open ground in view.</summary>
    public static Light AddSun(SceneObject parent) =>
        new SceneObject("Sun", parent) { Euler = new(42, 218, 0) }
            .Add(new Light { Colour = Colour.Hex(0xFFEAC8), Intensity = 1.02f });
}
