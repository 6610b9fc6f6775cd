/*
 * Turns a material into a set of features, picks the program compiled for that set and uploads the
 * material's values to it. Programs are compiled on first use and kept until Dispose. Sky,
 * ShadowDetail and MarksMotion are read at each Use, so the renderer sets them before it draws the
 * batches they apply to.
 */
using Silk.NET.OpenGL;

namespace Showroom.Desktop.Rendering;

/// <summary>Sets OpenGL up for a material, with a shader that does no more than that material needs.</summary>
internal sealed class SurfaceShaders(GL gl, TextureCache textures) : IDisposable
{
    /// <summary>Rougher surfaces reflect nothing.</summary>
    private const float Matt = 0.5f;

    /// <summary>
    /// Indexed by the feature bits: five flags make 32 combinations. A sixth would need 64 places.
    /// </summary>
    private readonly Variant?[] variants = new Variant?[32];

    /// <summary>
    /// The names matter as well as the bits, since Compile turns them into the shader's defines.
    /// </summary>
    [Flags]
    private enum Features { Plain = 0, Unlit = 1, Textured = 2, SeeThrough = 4, Sheen = 8, CutOut = 16 }

    public Sky Sky { get; set; } = new();
    public float ShadowDetail { get; set; }

    /// <summary>Whether opaque things in motion leave alpha 0 in the picture, for the smoothing over time to find.</summary>
    public bool MarksMotion { get; set; }

    public void Use(Material material)
    {
        var features = FeaturesOf(material);
        var variant = variants[(int)features] ??= Compile(features);
        var (colour, emission) = (material.Colour, material.Emission);
        gl.UseProgram(variant.Program);
        gl.Uniform4(variant.BaseColour, colour.R, colour.G, colour.B, colour.A);
        // The fourth number is the shine: roughness 0.2 gives 0.6, and 0.5 or more gives 0.
        gl.Uniform4(variant.Emission, emission.R, emission.G, emission.B, MathF.Max(1 - material.Roughness / Matt, 0));
        // 0 marks a transparent material, 2 an opaque one while motion is marked, and 1 the rest,
        // cut-out ones among them.
        float opacity = material.Transparent ? 0 : MarksMotion && (features & Features.CutOut) == 0 ? 2 : 1;
        gl.Uniform2(variant.Options, material.DoubleSided ? 1f : 0, opacity);
        gl.Uniform1(variant.ShadowDetail, ShadowDetail);
        gl.Uniform1(variant.AlphaCutoff, material.AlphaCutoff);
        // One number carries both the haze colour and, as its alpha, where haze starts as a share
        // of where it ends: 30 of 100 gives 0.3.
        gl.Uniform1(variant.Haze, PackedVertex.Pack(Sky.Horizon.WithAlpha(MathF.Min(Sky.HazeStart / Sky.HazeEnd, 0.99f))));
        if ((features & Features.Textured) != 0)
            textures.Bind(material.Texture!);
    }

    public void Dispose()
    {
        for (int i = 0; i < variants.Length; i++)
        {
            if (variants[i] is { } variant)
                gl.DeleteProgram(variant.Program);
            // Emptied so that a second call does not delete the same program again.
            variants[i] = null;
        }
    }

    private static Features FeaturesOf(Material material)
    {
        var features = material.Unlit ? Features.Unlit : Features.Plain;
        // Without a live texture the other features are dropped too, so Textured also assures Use
        // that there is one to bind.
        if (material.Texture is not { IsDisposed: false })
            return features;

        // Emission counts as well as gloss; its alpha is evened out so that only the colour
        // decides.
        bool shines = !material.Unlit && (material.Roughness < Matt || material.Emission.WithAlpha(1) != Colour.Black);
        return features | Features.Textured | (shines ? Features.Sheen : 0) | (material.Transparent ? Features.SeeThrough : 0)
            | (material.AlphaCutoff > 0 ? Features.CutOut | Features.SeeThrough : 0);
    }

    private Variant Compile(Features features)
    {
        // "Textured, Sheen" becomes the defines TEXTURED and SHEEN, and no flags at all gives
        // PLAIN.
        uint program = ShaderProgram.Load(gl, "surface", features.ToString().ToUpperInvariant().Split(", "));
        return new(program, Find("baseColour"), Find("emission"), Find("options"), Find("alphaCutoff"), Find("haze"),
            Find("shadowDetail"));

        // Gives −1 for a uniform that this variant does without, which lets Use set them all
        // unchecked.
        int Find(string name) => gl.GetUniformLocation(program, name);
    }

    private sealed record Variant(
        uint Program, int BaseColour, int Emission, int Options, int AlphaCutoff, int Haze, int ShadowDetail);
}
