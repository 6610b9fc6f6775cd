/*
 * Builds the opaque parts of one floor, with heights measured from that floor's level; the caller
 * moves them into place. Build picks the ground floor, square balconies or a ribbon, then adds the
 * roof terrace or the piers, and last the frames of the units that start on the floor. TowerModel
 * calls it twice a floor, for the shell and for the detailed floor. Random choices are seeded from
 * floor or unit, so that both come out alike.
 */
namespace Showroom.Demo.Site.Towers;

/// <summary>Everything of a floor that is not glass: slab, balconies, piers, window frames and planting.</summary>
internal sealed partial class Facade(Tower tower)
{
    /// <summary>The height of balcony and terrace floors above their storey's level.</summary>
    public const float Deck = 0.14f;

    /// <summary>
    /// Measured from the storey's level and not from the deck, so the glass stands 1.01 above the
    /// deck.
    /// </summary>
    private const float RailHeight = 1.15f;

    /// <summary>Not quite opaque, so that it casts no shadow: so thin a one would break up into dots.</summary>
    private static readonly Finish Handrail = new("Handrail") { Opacity = 0.95f, DoubleSided = true };

    private Paint Cladding => tower.Style switch
    {
        TowerStyle.Timber => Palette.Stone,
        TowerStyle.Terraces => Palette.Terracotta,
        _ => Palette.White,
    };

    private Paint Fascia => tower.Style == TowerStyle.Terraces ? 0xF4E6CC : Palette.White;

    /// <summary>Builds one floor around its own level. The shell leaves out what only shows from close by.</summary>
    public void Build(MeshSet set, int floor, bool detailed)
    {
        // The underside of the slab above. Taking it from the two levels lets storeys differ in
        // height.
        var ceiling = Tower.Level(floor + 1) - Tower.Level(floor) - UnitVolume.SlabDepth;
        // The top floor of a Timber tower falls through to Ribbon, since square balconies stop
        // below it.
        if (floor == 0)
            GroundFloor.Build(set, ceiling);
        else if (tower.Style == TowerStyle.Timber && floor < tower.TopFloor)
            SquareBalconies(set, floor, detailed);
        else
            Ribbon(set, floor, detailed);

        if (floor == tower.TopFloor)
            RoofTerrace.Build(set, Cladding);
        else
            Piers(set.Matte, floor, ceiling);

        foreach (var unit in tower.Units.Where(unit => unit.Floor == floor))
            Frames(set.Matte, unit, detailed);
    }

    private void Piers(MeshBuilder mesh, int floor, float ceiling)
    {
        var width = tower.Style == TowerStyle.Wave ? 0.6f : 1.1f;
        foreach (var side in new[] { -1, 1 })
        {
            foreach (var x in new[] { Tower.Core.West, Tower.Core.East })
                mesh.Box(Plot.Around(new(x, side * (Tower.Footprint.North + 0.1f)), width, 0.5f), 0, ceiling, Cladding);

            var flank = side * Tower.Footprint.East;
            if (tower.Style != TowerStyle.Timber || floor == 0)
            {
                var paint = tower.Style == TowerStyle.Wave ? Palette.Timber : Cladding;
                mesh.Box(Plot.Around(new(flank + side * 0.1f, 0), 0.5f, 3.2f), 0, ceiling, paint);
                continue;
            }

            // Six fins from -2 to 2. They start a slab's depth below the level, just where those
            // of the floor below end, so they run up the tower unbroken.
            for (var z = -2f; z <= 2; z += 0.8f)
            {
                var fin = Plot.Around(new(flank + side * 0.35f, z), 0.7f, 0.5f);
                mesh.Box(fin, -UnitVolume.SlabDepth, ceiling, Palette.Timber);
            }
        }
    }

    private static void Frames(MeshBuilder mesh, Unit unit, bool detailed)
    {
        var dice = new Random(unit.Number * 17 + unit.Floor);
        var height = UnitVolume.Height(unit);
        foreach (var (left, right) in UnitVolume.PaneEdges(unit))
        {
            var along = Vector2.Normalize(right - left);
            // Rightward of a pane's edge is outward, so strips stand 0.05 in front of the glass
            // instead of in its plane.
            var start = left + along.Rightward() * 0.05f;
            if (detailed)
                mesh.Wall(start, start + along * 0.1f, 0, height, 0xD8DDDF);
            // Drawn for each pane whether detailed or not, so the same panes get a strip in both
            // builds. It begins where the frame ends and is 0.4 to 0.7 wide.
            if (dice.Chance(0.16f) && unit.Floor > 0)
                mesh.Wall(start + along * 0.1f, start + along * dice.Between(0.5f, 0.8f), 0, height, 0xD9D6CB, 0xB4B8B6);
        }
    }

    private static void Balustrade(MeshSet set, IEnumerable<(Vector2 From, Vector2 To)> edges, bool detailed)
    {
        foreach (var (from, to) in edges)
        {
            set.ClearGlass.Wall(from, to, Deck, RailHeight, Palette.Balustrade);
            if (detailed)
                set[Handrail].Wall(from, to, RailHeight, RailHeight + 0.06f, Palette.White);
        }
    }
}
