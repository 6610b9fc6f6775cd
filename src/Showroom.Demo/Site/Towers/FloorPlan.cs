/*
 * Draws a floor's units as a furnished plan lying on top of their glazed volumes. Build walls in
 * each unit, then makes a FloorPlan for it, whose constructor sets up the unit's own axes. Furnish
 * and its helpers work in those axes, and Piece alone turns them into the tower's through place.
 * The core is added last, once for the floor.
 */
namespace Showroom.Demo.Site.Towers;

/// <summary>Low walls and furniture on top of a floor's units, so that an isolated floor reads as a plan.</summary>
internal sealed class FloorPlan
{
    private const float WallHeight = 0.55f;
    /// <summary>
    /// Half the thickness of an inner wall, as walls reach this far to both sides of their line.
    /// </summary>
    private const float Partition = 0.08f;
    private const float BedroomDepth = 3.7f;

    private readonly MeshBuilder mesh;
    /// <summary>
    /// The unit's ceiling height above its floor, on which walls and furniture stand.
    /// </summary>
    private readonly float level;
    private readonly float length;
    private readonly float depth;
    private readonly Func<Vector2, Vector2> place;

    /// <summary>Lays a unit out along its longer side: x runs from the living room's corner, y from the windows inward.</summary>
    private FloorPlan(MeshBuilder mesh, Unit unit)
    {
        var plot = UnitVolume.Enclosure(unit);
        // Points from the unit towards the tower's centre on both axes, so corner is the one
        // farthest out. For the roof lounge, centred on (-0.05, 5.45), inward is (1, -1) and
        // corner (-3, 8.9).
        var inward = new Vector2(plot.Centre.X > 0 ? -1 : 1, plot.Centre.Y > 0 ? -1 : 1);
        var corner = plot.Centre - inward * new Vector2(plot.Width, plot.Depth) / 2;
        // A unit less than 8 deep runs east even if it is narrower than deep, as the lounge is
        // with 5.9 by 6.9.
        var runsEast = plot.Width >= plot.Depth || plot.Depth < 8;
        (this.mesh, level) = (mesh, UnitVolume.Height(unit));
        (length, depth) = runsEast ? (plot.Width, plot.Depth) : (plot.Depth, plot.Width);
        place = point => corner + inward * (runsEast ? point : new Vector2(point.Y, point.X));
    }

    /// <summary>
    /// Needs at least one unit, since First throws on an empty floor, and a sequence that can be
    /// gone through repeatedly.
    /// </summary>
    public static DraftNode Build(IEnumerable<Unit> floor)
    {
        var set = new MeshSet();
        foreach (var unit in floor)
        {
            Boundary(set.Matte, UnitVolume.Enclosure(unit), UnitVolume.Height(unit));
            new FloorPlan(set.Matte, unit).Furnish(unit.Plan);
        }

        // On the roof's floor RoofTerrace already boxes in the core, higher than this would reach.
        if (floor.All(unit => unit.Plan.Kind != PlanKind.Roof))
            Core(set.Matte, UnitVolume.Height(floor.First()));
        return set.ToNode("Plan");
    }

    /// <summary>The walls round a unit, cut dark so that each apartment shows apart from its neighbours.</summary>
    private static void Boundary(MeshBuilder mesh, Plot plot, float level)
    {
        // The inset of 0.18 is also where the inner walls start and stop, so change them together.
        var (outer, inner, top) = (plot.Corners, plot.Grown(-0.18f).Corners, level + WallHeight + 0.1f);
        mesh.Walls(outer, level, top, Palette.White);
        mesh.Band(outer, top, inner, top, Palette.Graphite);
        mesh.Band(inner, top, inner, level, Palette.White, Palette.White * MeshBuilder.FootShade);
    }

    private static void Core(MeshBuilder mesh, float level)
    {
        mesh.Floor(Tower.Core, level, Palette.Pavement);
        mesh.Box(new Plot(-2.7f, 0, -1.2f, 1.7f), level, level + 0.4f, Palette.White, 0x8D969C);
        mesh.Box(new Plot(-1, 0, 0.5f, 1.7f), level, level + 0.4f, Palette.White, 0x8D969C);
        for (var step = 0; step < 6; step++)
        {
            var tread = new Plot(1.2f, -1 + step * 0.45f, 2.7f, -0.55f + step * 0.45f);
            mesh.Box(tread, level, level + 0.08f * (step + 1), Palette.White * (1 - step % 2 * 0.2f));
        }
    }

    private void Furnish(PlanType plan)
    {
        Sitting();
        if (plan.IsAmenity)
        {
            Piece(length - 3.6f, depth - 2.6f, length - 0.8f, depth - 1.8f, Palette.Timber);
            if (plan.Kind == PlanKind.Spa)
                Piece(4.6f, 0.8f, length - 0.8f, 4, Palette.Pool, 0.1f);
            return;
        }

        Piece(0.2f, depth - 0.85f, 3.2f, depth - 0.2f, Palette.White, 0.4f);
        Piece(1.1f, depth - 2.7f, 2.8f, depth - 1.8f, Palette.Decking, 0.35f);
        Bathroom();

        // One room gives no bedroom and puts the bed at the far end of the unit; more than five
        // rooms still give four bedrooms.
        var bedrooms = Math.Clamp(plan.Rooms - 1, 0, 4);
        if (bedrooms == 0)
            Bed(length - 0.2f);
        // The first 4.6 of the length stays free for the living room. With a length of 11 and two
        // bedrooms, each is 3.2 wide and the second ends at 4.6.
        var width = MathF.Min(3.5f, (length - 4.6f) / Math.Max(bedrooms, 1));
        for (var room = 0; room < bedrooms; room++)
        {
            var end = length - room * width;
            Wall(end - width - Partition, 0.18f, end - width + Partition, BedroomDepth + Partition);
            // Starts 1 past the side wall's line, which leaves a doorway of 0.92.
            Wall(end - width + 1, BedroomDepth - Partition, end - Partition, BedroomDepth + Partition);
            Bed(end - 0.2f);
        }
    }

    private void Sitting()
    {
        Piece(0.5f, 0.8f, 1.3f, 3.2f, 0x66747E, 0.35f);
        Piece(1.8f, 1.4f, 2.5f, 2.6f, Palette.White, 0.2f);
    }

    private void Bed(float head)
    {
        Piece(head - 2, 1, head - 0.55f, 2.6f, 0xC9B99F, 0.25f);
        Piece(head - 0.55f, 1, head, 2.6f, Paint.White, 0.32f);
    }

    private void Bathroom()
    {
        // Takes the inner corner at the far end, 2.5 by 2.1, with a doorway between its two walls.
        var (x, y) = (length - 2.5f, depth - 2.1f);
        Wall(x - Partition, y - Partition, x + Partition, depth - 0.18f);
        Wall(x + 0.9f, y - Partition, length - 0.18f, y + Partition);
        Piece(x + 0.6f, depth - 1, length - 0.25f, depth - 0.25f, Paint.White, 0.25f);
    }

    private void Wall(float x0, float y0, float x1, float y1) => Piece(x0, y0, x1, y1, Palette.White, WallHeight);

    private void Piece(float x0, float y0, float x1, float y1, Paint paint, float height = 0.3f)
    {
        var (a, b) = (place(new(x0, y0)), place(new(x1, y1)));
        // Abs is needed because place may mirror or swap the axes, so b can lie west or south of
        // a.
        mesh.Box(Plot.Around((a + b) / 2, MathF.Abs(a.X - b.X), MathF.Abs(a.Y - b.Y)), level, level + height, paint);
    }
}
