namespace Showroom.Desktop.Rendering;

/// <summary>A square of the sun's view, in metres, that one tile of a shadow map covers.</summary>
internal readonly record struct ShadowTile(Vector2 Centre, float HalfWidth)
{
    /// <summary>Texels across; surface.frag has the same number.</summary>
    public const int Size = 2048;

    /// <summary>Shadows blur over a few texels, so finer ones would only make a small model's shadows hard.</summary>
    private const float FinestTexel = 0.028f;

    public float Texel => 2 * HalfWidth / Size;
    public Vector4 ForShader => new(Centre, 1 / HalfWidth, Texel);

    /// <summary>Covers as much of some casters as lies within reach of a point.</summary>
    public static ShadowTile Around(Vector2 focus, float reach, in Box3 casters)
    {
        var min = Vector2.Max(casters.Min.AsVector2(), focus - new Vector2(reach));
        var max = Vector2.Min(casters.Max.AsVector2(), focus + new Vector2(reach));
        return new((min + max) / 2, MathF.Max(MathF.Max(max.X - min.X, max.Y - min.Y), FinestTexel * Size) / 2);
    }

    public Vector2 ToTexels(Vector3 point) => (point.AsVector2() - Centre) / Texel + new Vector2(Size / 2);

    public Vector2 FromTexels(Vector2 texels) => (texels - new Vector2(Size / 2)) * Texel + Centre;
}
