/*
 * Builds the top of a tower in two parts that must fit together. Build works around the top
 * floor's level and is called through Facade, while Crown starts from the tower's foot and raises
 * itself. The terrace and the penthouse split the footprint at the core's east face. Heights in
 * both derive from the storey height, so walls and piers end where the roofs begin.
 */
namespace Showroom.Demo.Site.Towers;

/// <summary>The top of a tower: an open terrace with a pool and a glazed lounge, beside the two-storey penthouse.</summary>
internal static class RoofTerrace
{
    /// <summary>
    /// UnitVolume glazes this plot as the indoor part of the roof's unit, and Crown sizes the
    /// lounge's roof from it.
    /// </summary>
    public static Plot Lounge { get; } = new(-3, 2, 2.9f, 8.9f);

    private static Plot Terrace => Tower.Footprint with { East = Tower.Core.East };
    private static Plot Penthouse => Tower.Footprint with { West = Tower.Core.East };

    /// <summary>What stays when the top floor is isolated, around that floor's level.</summary>
    public static void Build(MeshSet set, Paint cladding)
    {
        var dice = new Random(5);
        const float deck = Facade.Deck, storey = Tower.StoreyHeight;
        set.Matte.Floor(Terrace, deck, Palette.Decking);
        set.Basin(Outline.Rounded(new(-10.2f, -3, -6, 8), 1.4f, 2), deck, 0.5f, Palette.Pool);
        for (var z = -1f; z < 7; z += 1.7f)
            set.Lounger(new(-4.3f, deck, z), 270);
        set.Matte.Box(new Plot(-9.5f, -8, -5.5f, -7.1f), deck, 0.7f, Palette.Timber, Palette.White);
        set.Matte.Box(new Plot(-8.3f, -6.4f, -6.7f, -5.5f), deck, 0.5f, Palette.Graphite);
        set.Matte.Box(new Plot(-2.5f, -3.4f, 2, -2.6f), deck, 1.2f, Palette.Timber, Palette.White);
        set.CafeTable(new(-0.5f, deck, -6.2f), Palette.White);
        foreach (var spot in new Vector2[] { new(2, -8.2f), new(-10.4f, -8.4f), new(-4.2f, 8.3f) })
            set.PottedTree(spot.At(deck), dice);

        // Rises 0.45 above the top of the penthouse roof, which lies at two storeys plus 0.15.
        set.Matte.Box(Tower.Core with { East = 2.95f }, 0, 2 * storey + 0.6f, Palette.Timber, Palette.Pavement);
        var (inner, outer) = (Penthouse.Corners, Penthouse.Grown(0.35f).Corners);
        set.Matte.Walls(outer, storey - 0.3f, storey + 0.1f, Palette.White);
        set.Matte.Band(outer, storey + 0.1f, inner, storey + 0.1f, Palette.White);
        set.Matte.Band(inner, storey - 0.3f, outer, storey - 0.3f, Palette.White);
        // Ends at the underside of the penthouse roof, the height that Crown calls high.
        set.Matte.Box(Plot.Around(new(Penthouse.East + 0.2f, 0), 0.5f, 3.2f), 0, 2 * storey - UnitVolume.SlabDepth, cladding);
    }

    /// <summary>What lifts off when a floor is isolated, around the tower's foot.</summary>
    public static void Crown(MeshSet set, Tower tower)
    {
        // The frame lasts until the method returns, so the caller must not have raised the set
        // already.
        using var _ = set.At(Vector3.UnitY * Tower.Level(tower.TopFloor));
        const float low = Tower.StoreyHeight - UnitVolume.SlabDepth, high = low + Tower.StoreyHeight;
        // The roof hangs over by 1.4, but by only 0.6 on the west, above the terrace.
        var eaves = Penthouse.Grown(1.4f) with { West = Penthouse.West - 0.6f };
        var outline = tower.Style == TowerStyle.Timber ? eaves.Corners : Outline.Rounded(eaves, 1.6f);
        set.Matte.Slab(outline, high, high + 0.55f, Palette.White, soffit: Palette.Decking);
        // Lies 0.07 above the roof's top face, so that the two surfaces do not coincide.
        set.Matte.Floor(new Plot(4, 2.4f, 11, 9), high + 0.62f, Palette.Lawn);
        set.SolarPanels(new Plot(4, -8.8f, 11, 1.6f), high + 0.55f);

        set.Matte.Slab(Lounge.Grown(0.45f).Corners, low, low + 0.45f, Palette.White, soffit: Palette.Decking);
        set.Matte.Floor(Lounge.Grown(-0.3f), low + 0.52f, Palette.Lawn);
        set.Pergola(new Plot(-10.4f, -8.7f, -3.4f, -4.2f), Facade.Deck);
    }
}
