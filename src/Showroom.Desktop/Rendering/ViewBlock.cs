using System.Runtime.InteropServices;

namespace Showroom.Desktop.Rendering;

/// <summary>The "View" block of common.glsl, field for field.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly struct ViewBlock(in Viewpoint view, Sky sky, Light? sun, ShadowMap? shadows)
{
    private const float SunPower = 0.92f;

    private readonly Matrix4x4 eyeToClip = view.EyeToClip;
    private readonly Matrix4x4 pixelToEye = view.PixelToEye;
    private readonly Matrix4x4 eyeToLight = Matrix4x4.CreateTranslation(view.Eye) * (shadows?.WorldToLight ?? default);
    private readonly Vector4 eye = new(view.Eye, 1);
    private readonly Vector4 parallelGaze = view.ParallelGaze;
    private readonly Vector4 toSun = new(-sun?.Owner.Forward ?? default, 0);
    private readonly Vector4 sunLight = sun is null ? default : Linear(sun.Colour) * sun.Intensity * SunPower;
    private readonly Vector4 skyLight = Linear(sky.LightFromAbove);
    private readonly Vector4 groundLight = Linear(sky.LightFromBelow);
    private readonly Vector4 zenithColour = Shown(sky.Zenith) with { W = sky.Cloudiness };
    private readonly Vector4 horizonColour = Shown(sky.Horizon);
    private readonly Vector4 nadirColour = Shown(sky.Nadir);
    private readonly Vector4 haze = new(sky.HazeStart, 1 / MathF.Max(sky.HazeEnd - sky.HazeStart, 1), 0, 0);
    private readonly Vector4 nearShadow = shadows?.Near.ForShader ?? default;
    private readonly Vector4 farShadow = shadows?.Far.ForShader ?? default;
    private readonly Vector4 shadowDepth = shadows is null ? default : new(shadows.DepthMapping, 1, 0);

    private static Vector4 Shown(Colour colour) => new(colour.R, colour.G, colour.B, colour.A);

    private static Vector4 Linear(Colour colour) => Shown(colour) * Shown(colour);
}
