/*
 * Builds the balconies of a floor around that floor's level, in one of two forms. Ribbon runs all
 * round the tower along Rim, with a depth from RibbonDepth; SquareBalconies sets separate boxes on
 * a slim slab edge. Both seed their own dice from the floor, so that the shell and the detailed
 * floor get the same planters. That holds only while both builds draw the same numbers in the same
 * order.
 */
namespace Showroom.Demo.Site.Towers;

// The balconies, which give each tower its character.
internal sealed partial class Facade
{
    private const int CornerSteps = 3;

    /// <summary>Points all round the glass line, each with its outward direction; the corners fan out.</summary>
    private static readonly (Vector2 Point, Vector2 Outward)[] Rim = [.. Tower.Footprint.Corners.Edges().SelectMany(RimSide)];

    /// <summary>
    /// Side 0 faces -90 degrees and each next side a quarter turn further. After a side's own
    /// points its end point is repeated, turned by 30 and 60 degrees, and the next side starts at
    /// 90. These share one point and so one depth, which rounds the balcony's corner.
    /// </summary>
    private static IEnumerable<(Vector2, Vector2)> RimSide((Vector2 From, Vector2 To) side, int index)
    {
        var heading = MathF.PI / 2 * (index - 1);
        foreach (var point in Landscape.Row(side.From, side.To, index % 2 == 0 ? 8 : 6))
            yield return (point, Outline.Spoke(heading));
        for (var step = 1; step < CornerSteps; step++)
            yield return (side.To, Outline.Spoke(heading + MathF.PI / 2 * step / CornerSteps));
    }

    /// <summary>One balcony all round the tower, as deep at each point as its style asks.</summary>
    private void Ribbon(MeshSet set, int floor, bool detailed)
    {
        Vector2[] inner = [.. Rim.Select(at => at.Point)];
        Vector2[] outer = [.. Rim.Select(at => at.Point + at.Outward * RibbonDepth(at.Point, floor))];
        set.Matte.Band(outer, Deck, inner, Deck, Palette.Stone * 0.85f, Palette.Decking * 0.8f);
        // The outlines swap places here because this band is the underside and faces down, while
        // the one above faces up.
        set.Matte.Band(inner, -UnitVolume.SlabDepth, outer, -UnitVolume.SlabDepth, Palette.Decking, Fascia);
        set.Matte.Walls(outer, -UnitVolume.SlabDepth, Deck, Fascia);
        Balustrade(set, outer.Grown(-0.1f).Edges(), detailed);

        var dice = new Random(floor * 101 + tower.Floors);
        var isLush = tower.Style == TowerStyle.Terraces;
        for (var i = 0; i < Rim.Length; i++)
        {
            // Ribbons of 0.7 never count as deep and stay bare. In the seat's test the chance
            // comes before the detailed flag on purpose: the other way round the shell would skip
            // a draw, and its later planters would differ from those of the detailed floor.
            var isDeep = Vector2.Distance(inner[i], outer[i]) > 1.7f;
            if (isDeep && dice.Chance(isLush ? 0.6f : 0.2f))
                Planter(set, (outer[i] - Rim[i].Outward * 0.55f).At(Deck), dice, isLush ? 0.8f : 0.6f);
            else if (isDeep && dice.Chance(0.2f) && detailed)
                Seat(set, Vector2.Lerp(inner[i], outer[i], 0.45f).At(Deck));
        }
    }

    /// <summary>
    /// Wave swings between 0.55 and 2.65 with three crests round the tower, which shift by about 10
    /// degrees a floor. Terraces adds depth only near the corners, 2.6 in all on floor 1 and 2.5 on
    /// floor 2. The last case also serves the top floor of a Timber tower.
    /// </summary>
    private float RibbonDepth(Vector2 point, int floor)
    {
        var angle = MathF.Atan2(point.Y, point.X);
        return tower.Style switch
        {
            TowerStyle.Wave => 1.6f + 1.05f * MathF.Sin(3 * angle + floor * 0.52f),
            TowerStyle.Terraces => 0.8f + (MathF.Abs(point.X) > 4 && MathF.Abs(point.Y) > 4 ? 1.9f - 0.1f * floor : 0),
            _ => 0.7f,
        };
    }

    /// <summary>A slim slab edge with deep boxes that change places from floor to floor.</summary>
    private static void SquareBalconies(MeshSet set, int floor, bool detailed)
    {
        var (inner, outer) = (Tower.Footprint.Corners, Tower.Footprint.Grown(0.4f).Corners);
        set.Matte.Band(outer, Deck, inner, Deck, Palette.White);
        set.Matte.Band(inner, -UnitVolume.SlabDepth, outer, -UnitVolume.SlabDepth, Palette.White);
        set.Matte.Walls(outer, -UnitVolume.SlabDepth, Deck, Palette.White);

        var dice = new Random(floor * 53);
        var isOdd = floor % 2 == 1;
        (float, float)[] spans = isOdd ? [(-11.4f, -3.6f), (-2.4f, 2.4f), (5.4f, 11.4f)] : [(-11.4f, -5.4f), (3.6f, 11.4f)];
        // The boxes are given for the north side, and the turned frame repeats them on the south.
        // One dice runs through them all, so the two sides are planted differently.
        foreach (var yaw in new[] { 0, 180 })
        {
            using (set.At(Vector3.Zero, yaw))
            {
                foreach (var (west, east) in spans)
                    SquareBalcony(set, new Plot(west, 9.4f, east, 11.5f), dice, detailed);
            }

            using (set.At(Vector3.Zero, yaw + 90))
                SquareBalcony(set, Plot.Around(new(isOdd ? 5.7f : -5.7f, 12.15f), 5, 1.5f), dice, detailed);
        }
    }

    private static void SquareBalcony(MeshSet set, Plot plot, Random dice, bool detailed)
    {
        set.Matte.Slab(plot.Corners, -UnitVolume.SlabDepth, Deck, Palette.White, Palette.Decking, Palette.Decking);
        // The first edge is the one against the tower and gets no balustrade.
        Balustrade(set, plot.Corners.Edges().Skip(1), detailed);
        // Only the spans 7.8 wide pass this; the other boxes are 4.8 to 6 wide.
        if (plot.Width > 7)
        {
            var screen = new Plot(plot.West + 2.4f, plot.North - 0.1f, plot.West + 4, plot.North + 0.08f);
            set.Matte.Box(screen, Deck, Tower.StoreyHeight - UnitVolume.SlabDepth, Palette.Timber);
        }

        if (dice.Chance(0.55f))
            Planter(set, new(plot.East - 0.6f, Deck, plot.North - 0.6f), dice, 0.6f);
        // The draw comes first here too, to keep the dice shared with later boxes in step.
        if (dice.Chance(0.6f) && detailed)
            Seat(set, new(plot.West + 1.3f, Deck, plot.Centre.Y));
    }

    private static void Planter(MeshSet set, Vector3 foot, Random dice, float radius)
    {
        var paint = dice.Chance(0.12f) ? Palette.Blossoms[2] : dice.Pick(Palette.Leaves);
        set.Shrub(foot + Vector3.UnitY * 0.35f, radius * dice.Between(0.9f, 1.25f), paint, dice);
    }

    private static void Seat(MeshSet set, Vector3 foot) =>
        set.Matte.Box(foot, new(0.9f, 0.45f, 0.9f), Palette.Timber, Palette.White);
}
