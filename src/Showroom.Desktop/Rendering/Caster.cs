namespace Showroom.Desktop.Rendering;

/// <summary>All about a placed mesh that its shadow depends on. The default casts none.</summary>
internal readonly record struct Caster(Box3 Bounds, int LayerSet, int PoseVersion, int OpaqueParts)
{
    public static Caster Of(PlacedMesh placed)
    {
        var view = placed.View;
        int opaqueParts = 0;
        for (int part = 0; part < view.Materials.Length; part++)
            opaqueParts |= view.Materials[part].Transparent ? 0 : 1 << part;

        return view.CastsShadow && opaqueParts != 0
            ? new(placed.Bounds, Layers.Mask(view.Owner.Layer), view.Owner.PoseVersion, opaqueParts)
            : default;
    }
}
