using Silk.NET.OpenGL;

namespace Showroom.Desktop.Rendering;

/// <summary>Sets OpenGL up for a material, with a shader that does no more than that material needs.</summary>
internal sealed class SurfaceShaders(GL gl, TextureCache textures)
{
    /// <summary>Rougher surfaces reflect nothing.</summary>
    private const float Matt = 0.5f;

    private readonly Variant?[] variants = new Variant?[16];

    [Flags]
    private enum Features { Plain = 0, Textured = 1, Glossy = 2, Unlit = 4, CutOut = 8 }

    public void Use(Material material)
    {
        var features = FeaturesOf(material);
        var variant = variants[(int)features] ??= Compile(features);
        var (colour, emission) = (material.Colour, material.Emission);
        gl.UseProgram(variant.Program);
        gl.Uniform4(variant.BaseColour, colour.R, colour.G, colour.B, colour.A);
        gl.Uniform4(variant.Emission, emission.R, emission.G, emission.B, 1 - material.Roughness / Matt);
        gl.Uniform3(variant.Options, material.AlphaCutoff, material.DoubleSided ? 1f : 0, material.Transparent ? 0 : 1f);
        if ((features & Features.Textured) != 0)
            textures.Bind(material.Texture!);
    }

    private static Features FeaturesOf(Material material) =>
        (material.Texture is { IsDisposed: false } ? Features.Textured : 0)
        | (material.Unlit ? Features.Unlit : material.Roughness < Matt ? Features.Glossy : 0)
        | (material.AlphaCutoff > 0 ? Features.CutOut : 0);

    private Variant Compile(Features features)
    {
        uint program = ShaderProgram.Load(gl, "surface", features.ToString().ToUpperInvariant().Split(", "));
        return new(program, gl.GetUniformLocation(program, "baseColour"), gl.GetUniformLocation(program, "emission"),
            gl.GetUniformLocation(program, "options"));
    }

    private sealed record Variant(uint Program, int BaseColour, int Emission, int Options);
}
