namespace Showroom.Platform.Graphics;

/// <summary>How a surface looks. Views share materials, so a change shows on all of them.</summary>
public sealed class Material
{
    public string Name { get; set; } = "";

    /// <summary>Multiplies the texture and the vertex colours.</summary>
    public Colour Colour { get; set; } = Colour.White;

    public Texture? Texture { get; set; }
    public Colour Emission { get; set; } = Colour.Black;
    public float Roughness { get; set; } = 1;
    public float Metallic { get; set; }

    /// <summary>Shown in its own colour, whatever the light.</summary>
    public bool Unlit { get; set; }

    /// <summary>Blended by its alpha over what lies behind, after everything opaque.</summary>
    public bool Transparent { get; set; }

    public bool DoubleSided { get; set; }

    public Material Copy() => (Material)MemberwiseClone();
}
