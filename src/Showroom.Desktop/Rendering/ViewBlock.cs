/*
 * Works out on construction what the shaders are told of a view, its sun, sky and shadows. Fields
 * lie in memory in the order declared, so moving one here means moving it in the shader too.
 * Fourth components that a direction or colour leaves spare carry single numbers, such as
 * cloudiness.
 */
using System.Runtime.InteropServices;

namespace Showroom.Desktop.Rendering;

/// <summary>The "View" block of common.glsl, field for field.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly struct ViewBlock(in Viewpoint view, Sky sky, Light? sun, ShadowMap? shadows)
{
    private const float SunPower = 0.92f;

    private readonly Matrix4x4 eyeToClip = view.EyeToClip;
    private readonly Matrix4x4 clipToEye = view.ClipToEye;
    /// <summary>
    /// Points arrive as offsets from the eye, so its position is added before the shadow matrix
    /// applies.
    /// </summary>
    private readonly Matrix4x4 eyeToShadow = Matrix4x4.CreateTranslation(view.Eye) * (shadows?.WorldToTile ?? Unshadowed);
    private readonly Vector4 eye = new(view.Eye, 1);
    private readonly Vector4 parallelGaze = view.ParallelGaze;
    private readonly Vector4 toSun = new(-sun?.Owner.Forward ?? default, shadows?.Texel ?? 0);
    private readonly Vector4 sunLight = sun is null ? default : Linear(sun.Colour) * sun.Intensity * SunPower;
    private readonly Vector4 skyLight = Linear(sky.LightFromAbove);
    private readonly Vector4 groundLight = Linear(sky.LightFromBelow);
    private readonly Vector4 zenithColour = Shown(sky.Zenith) with { W = sky.Cloudiness };
    private readonly Vector4 horizonColour = Shown(sky.Horizon) with { W = 1 / sky.HazeEnd };
    private readonly Vector4 nadirColour = Shown(sky.Nadir);

    /// <summary>Puts every point beyond the reach of shadows.</summary>
    private static Matrix4x4 Unshadowed => new() { M41 = 100, M44 = 1 };

    private static Vector4 Shown(Colour colour) => new(colour.R, colour.G, colour.B, colour.A);

    /// <summary>
    /// Squaring approximates the decoding of gamma, so 0.5 becomes 0.25; alpha is squared too.
    /// </summary>
    private static Vector4 Linear(Colour colour) => Shown(colour) * Shown(colour);
}
