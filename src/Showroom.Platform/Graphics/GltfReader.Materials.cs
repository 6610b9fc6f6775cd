/*
 * Turns a glTF model's materials and pictures into the app's own. ReadMaterial calls ReadTexture
 * for the base colour's picture, and both remember results by source object, so meshes that share
 * a material share one instance.
 */
using Gltf = SharpGLTF.Schema2;

namespace Showroom.Platform.Graphics;

sealed partial class GltfReader
{
    readonly Dictionary<Gltf.Material, Material> materials = [];
    readonly Dictionary<Gltf.Image, Texture> textures = [];
    readonly Material plain = new();

    /// <summary>
    /// Alpha is a share, not an amount of light, so it is not encoded.
    /// </summary>
    static Colour FromLinear(Vector4 colour) => new(Encode(colour.X), Encode(colour.Y), Encode(colour.Z), colour.W);

    /// <summary>
    /// The sRGB curve, straight near black and a power above: 0.5 becomes about 0.735. Values over
    /// 1 are not clamped.
    /// </summary>
    static float Encode(float linear) => linear <= 0.0031308f ? linear * 12.92f : 1.055f * MathF.Pow(linear, 1 / 2.4f) - 0.055f;

    Material ReadMaterial(Gltf.Material? source)
    {
        // Everything without a material shares this one instance, so changing it changes them all.
        if (source is null)
            return plain;
        if (materials.TryGetValue(source, out var known))
            return known;

        // A channel may be missing; the fallbacks are then white, no texture, black emission and
        // roughness 1.
        var surface = source.FindChannel("BaseColor");
        var finish = source.FindChannel("MetallicRoughness");
        return materials[source] = new()
        {
            Name = source.Name ?? "",
            Colour = FromLinear(surface?.Color ?? Vector4.One),
            Texture = surface?.Texture?.PrimaryImage is { } image ? ReadTexture(image) : null,
            Emission = FromLinear(source.FindChannel("Emissive")?.Color ?? default).WithAlpha(1),
            Roughness = finish?.GetFactor("RoughnessFactor") ?? 1,
            Unlit = source.Unlit,
            Transparent = source.Alpha == Gltf.AlphaMode.BLEND,
            AlphaCutoff = source.Alpha == Gltf.AlphaMode.MASK ? source.AlphaCutoff : 0,
            DoubleSided = source.DoubleSided,
        };
    }

    Texture ReadTexture(Gltf.Image image)
    {
        if (textures.TryGetValue(image, out var known))
            return known;

        // A failed decode throws before anything is stored.
        return textures[image] = Texture.Decode(image.Content.Content.Span, image.Name ?? "")
            ?? throw new ModelException($"picture {image.LogicalIndex} cannot be decoded.");
    }
}
