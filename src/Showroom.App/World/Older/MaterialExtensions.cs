namespace Showroom.App.World.Older;

/// <summary>Switches a material between solid and see-through.</summary>
public static class MaterialExtensions
{
    /// <summary>Drawn with the solid things: it replaces what lies behind it and writes depth, whatever its alpha.</summary>
    public static void ToOpaqueMode(this Material material) => (material.Transparent, material.AlphaCutoff) = (false, 0);

    /// <summary>Drawn after the solid things: blended by its straight alpha, and writing no depth.</summary>
    public static void ToFadeMode(this Material material) => (material.Transparent, material.AlphaCutoff) = (true, 0);
}
