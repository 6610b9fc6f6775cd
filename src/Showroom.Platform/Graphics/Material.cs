namespace Showroom.Platform.Graphics;

/// <summary>How a surface looks. Views share materials, so a change shows on all of them.</summary>
public sealed class Material
{
    public string Name { get; set; } = "";

    /// <summary>Multiplies the texture and the vertex colours.</summary>
    public Colour Colour { get; set; } = Colour.White;

    public Texture? Texture { get; set; }
    public Colour Emission { get; set; } = Colour.Black;

    /// <summary>Below 0.5 the surface mirrors the sky and the sun, the more the lower it is.</summary>
    public float Roughness { get; set; } = 1;

    /// <summary>Shown in its own colour, whatever the light.</summary>
    public bool Unlit { get; set; }

    /// <summary>Blended by its alpha over what lies behind, after everything opaque.</summary>
    public bool Transparent { get; set; }

    /// <summary>Where its alpha is below this, the surface has a hole.</summary>
    public float AlphaCutoff { get; set; }

    public bool DoubleSided { get; set; }

    public Material Copy() => (Material)MemberwiseClone();
}
