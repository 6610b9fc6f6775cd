/*
 * Lays out the estate's grounds in a Landscape, flat surfaces first for each tower and then one
 * feature after another. Features claim their ground with Take, and Planting comes last because it
 * fills what is still free. Many steps draw from the one land.Dice, so adding, removing or moving
 * a draw changes the random choices after it. Playground also serves the kindergarten among the
 * landmarks.
 */
namespace Showroom.Demo.Site;

/// <summary>The estate's own grounds: courts and paths, a lagoon pool, a playground and planting.</summary>
internal static class Gardens
{
    private const float Paved = Landscape.Layer;
    /// <summary>
    /// One layer above the paving: two surfaces at the same height would flicker through each other
    /// when drawn.
    /// </summary>
    private const float OnPaving = 2 * Landscape.Layer;

    /// <summary>Where the way in parts for the three towers.</summary>
    private static readonly Vector2 Square = new(-14.4f, 21);

    /// <summary>
    /// Growing by a negative amount shrinks, so this is the home plot less the verge on each side.
    /// </summary>
    private static Plot Grounds => StreetGrid.Home.Grown(-StreetGrid.Verge);

    public static void Build(Landscape land, IReadOnlyList<Tower> towers)
    {
        foreach (var tower in towers)
        {
            // Worked out in estate coordinates, so it has to be laid and claimed before the origin
            // moves to the tower below.
            var forecourt = Plot.Around(tower.Centre + new Vector2(0, 0.6f), 30, 30);
            land.Ground.Matte.Floor(Outline.Rounded(forecourt, 5), Paved, Palette.Paving);
            land.Take(forecourt);

            // What is left in view of a tower that is hidden for standing in the camera's way.
            using var _ = land.Ground.At(tower.Centre);
            // Coordinates now count from the tower's centre, which suits the one Footprint shared
            // by all towers. The shift lasts until the end of this turn of the loop.
            land.Ground.Matte.Floor(Tower.Footprint, OnPaving, Palette.Paving * 0.72f);
            // Drawn 0.3 smaller on each side and one layer higher, so the darker floor beneath
            // shows between the units as lines.
            foreach (var unit in tower.Units.Where(unit => unit.Floor == 0))
                land.Ground.Matte.Floor(unit.Footprint.Grown(-0.3f), OnPaving + Landscape.Layer, Palette.White * 0.85f);
        }

        Paths(land);
        Avenue(land, Square.X);
        Fountain(land, Square);
        Lagoon(land, new(29, 29));
        Playground(land, new(-36, 27));
        Arbour(land, new(33, -25));
        // Must stay after the features, whose claims keep trees off them.
        Planting(land, towers);
    }

    /// <summary>
    /// The centre is in the caller's unshifted coordinates. The ground is claimed before the origin
    /// moves, and everything after that is relative to the centre.
    /// </summary>
    public static void Playground(Landscape land, Vector2 centre)
    {
        var set = land.Built;
        land.Take(centre, 9);
        using var ground = land.Ground.At(centre);
        using var built = set.At(centre);
        land.Ground.Matte.Floor(Outline.Loop(4, new(-8, -4), new(1, -9), new(8, -3), new(6, 7), new(-5, 8)), OnPaving, 0xEBC98F);
        land.Ground.Matte.Floor(Outline.Circle(new(-2, 2.5f), 4.2f, 14), OnPaving + Landscape.Layer, 0xE48F75);
        land.Ground.Matte.Floor(Outline.Circle(new(3, -4), 3.2f, 14), OnPaving + Landscape.Layer, 0x74B4D6);

        // A hut built upwards: the box ends at 1.5, the posts run from there to 2.9, and the roof
        // starts at 2.9 and closes to a point. The slide leaves the box's north side, at 2 + 0.9 =
        // 2.9, and drops from 1.5 to 0.2.
        set.Matte.Box(new Vector3(-2, 0, 2), new(1.8f, 1.5f, 1.8f), Palette.Timber);
        foreach (var post in Plot.Around(new(-2, 2), 1.6f, 1.6f).Corners)
            set.Matte.Rod(post.At(1.5f), post.At(2.9f), 0.07f, Palette.White, 3);
        set.Matte.Cylinder(new(-2, 2.9f, 2), 1.5f, 1.2f, Palette.Navy, 6, 0);
        set.Sheet.Slope(new(-2.5f, 2.9f, -1.5f, 5.8f), 1.5f, 0.2f, Palette.Sunflower);

        set.Matte.Rod(new(1, 2.4f, -4), new(5, 2.4f, -4), 0.09f, Palette.Coral);
        // Each foot keeps its own x and leans in to z = -4, so two legs meet at either end of the
        // bar.
        foreach (var foot in new Plot(1, -5, 5, -3).Corners)
            set.Matte.Rod(foot.At(0), new(foot.X, 2.4f, -4), 0.09f, Palette.Coral, 3);
        foreach (var x in new[] { 2.3f, 3.7f })
        {
            set.Matte.Rod(new(x, 0.6f, -4), new(x, 2.4f, -4), 0.03f, Palette.Graphite, 3);
            set.Matte.Box(new Vector3(x, 0.5f, -4), new(0.6f, 0.1f, 0.3f), Palette.Navy);
        }

        set.Sail(new(-3.5f, -3.5f), 3.8f, 20, Palette.White);
        set.Sail(new(4, 3), 3.2f, 70, Palette.Sunflower);
    }

    private static void Paths(Landscape land)
    {
        var walk = Outline.Loop(
            5, new(-48, -34), new(-20, -42), new(10, -41), new(42, -38), new(51, -8), new(52, 24), new(44, 46), new(12, 47),
            new(-16, 45), new(-42, 42), new(-52, 20), new(-50, -8));
        // The first two points are repeated so that the path runs over the gap between last and
        // first and on past the seam.
        land.Path([.. walk, walk[0], walk[1]], 2.8f);
        land.Path(Outline.Curve(4, new(Grounds.West, -6), new(-54, -5), new(-48, -6)), 3);
        land.Path(Outline.Curve(4, new(46, 8), new(52, 7), new(Grounds.East, 7)), 3);
        land.Path(Outline.Curve(4, new(3, -28), new(1, -35), new(-6, -42), new(-11, Grounds.South)), 3.4f);
        // This path and the next three fan out from Square, where the avenue and the fountain also
        // stand; move them together.
        land.Path(Outline.Curve(4, Square, new(-21, 12), new(-28, 6)), 3.4f);
        land.Path(Outline.Curve(4, Square, new(-6, 9), new(-3, -4)), 3.4f);
        land.Path(Outline.Curve(4, Square, new(2, 18), new(12, 12), new(23, 12)), 3.4f);
        land.Path(Outline.Curve(4, Square, new(-24, 25), new(-31, 25)), 2.4f);

        // Steps of five need a walk whose length is a multiple of five. Otherwise walk[i + 1], or
        // the person's point up to four further on, could run past the end.
        for (var i = 0; i < walk.Length; i += 5)
        {
            // The loop runs anticlockwise, from south-west to south-east and on north, so the
            // right-hand side of each step is the outside.
            var outward = (walk[i + 1] - walk[i]).Rightward();
            land.Built.Lamp(walk[i] + outward * 1.8f);
            // Even values of i are 0, 10, 20 and so on, which gives every second lamp a bench. Its
            // angle is the heading back towards the walk: an outward direction of due east gives
            // -90, due west.
            if (i % 2 == 0)
                land.Built.Bench(walk[i + 1] + outward * 1.9f, float.RadiansToDegrees(MathF.Atan2(-outward.X, -outward.Y)));
            land.Built.Person(walk[i + land.Dice.Next(5)].At(Paved), land.Dice);
        }
    }

    /// <summary>The way in from the north: two walks beside a long pool, between palms.</summary>
    private static void Avenue(Landscape land, float x)
    {
        var avenue = new Plot(x - 5, 28, x + 5, Grounds.North);
        land.Ground.Matte.Floor(avenue, Paved, Palette.Paving);
        land.Take(avenue.Grown(2));
        land.Built.Basin(Outline.Rounded(new(x - 1.4f, 35, x + 1.4f, 53), 1), Paved, 0.3f, Palette.Pool);
        // The palms stand at 6 from the middle line, just off the paving that ends at 5 and within
        // the claim that reaches 7.
        for (var z = 35.4f; z < Grounds.North; z += 4.6f)
        {
            land.Green.Palm(new(x - 6, 0, z), land.Dice);
            land.Green.Palm(new(x + 6, 0, z), land.Dice);
        }
    }

    private static void Fountain(Landscape land, Vector2 centre)
    {
        land.Ground.Matte.Floor(Outline.Circle(centre, 10), Paved, Palette.Paving);
        // Both rings have the same height, so the band is a flat circle 0.7 wide set into the
        // paving.
        land.Ground.Matte.Band(Outline.Circle(centre, 5.6f), OnPaving, Outline.Circle(centre, 4.9f), OnPaving, 0xCDBB9C);
        land.Take(centre, 8);
        land.Built.Basin(Outline.Circle(centre, 3.2f, 14), Paved, 0.45f, Palette.Pool);
        // The bowl widens from 0.25 to 1.1 and ends at 0.5 + 0.9 = 1.4, where the glass jet
        // starts; that narrows to a point at 3.6.
        land.Built.Matte.Cylinder(centre.At(0.5f), 0.25f, 0.9f, Palette.White, 8, 1.1f);
        land.Built.ClearGlass.Cylinder(centre.At(1.4f), 0.5f, 2.2f, Paint.White, 6, 0);
    }

    private static void Lagoon(Landscape land, Vector2 centre)
    {
        var water = Outline.Loop(
            4, new(-12, -2), new(-6, -6.5f), new(1, -4), new(9, -7), new(13, -1), new(8, 5), new(0, 4), new(-8, 5));
        var set = land.Built;
        land.Take(Plot.Around(centre, 33, 23));
        // Ground, built and green sets each have an origin of their own, so all three are shifted.
        // Without one of these lines its pieces would land around the estate's origin instead.
        using var ground = land.Ground.At(centre);
        using var built = set.At(centre);
        using var green = land.Green.At(centre);
        land.Ground.Matte.Floor(Outline.Rounded(Plot.Around(new(0, 0.5f), 34, 23), 9, 5), OnPaving, Palette.Decking);
        set.Basin(water, OnPaving, 0.15f, Palette.Pool);
        for (var x = -8f; x <= 8; x += 4)
        {
            set.Lounger(new(x - 0.8f, OnPaving, 8), 180);
            set.Lounger(new(x + 0.8f, OnPaving, 8), 180);
            // x takes -8, -4, 0, 4 and 8, so the parasols at -8, 0 and 8 are white and the two
            // between them coral.
            set.Parasol(new(x, OnPaving, 9.6f), x % 8 == 0 ? Palette.White : Palette.Coral);
        }

        // Relative to the centre, and all within the 16.5 by 11.5 either way that was claimed
        // above.
        Vector2[] palms = [new(-15, 6), new(-14, -7), new(15, 7), new(16, -5), new(1, -8), new(13, 11), new(-13, 11)];
        foreach (var spot in palms)
            land.Green.Palm(spot.At(0), land.Dice);
        set.Person(new(-3, OnPaving, 5.8f), land.Dice);
        set.Person(new(12, OnPaving, 4.5f), land.Dice);
    }

    /// <summary>A shaded seat beside beds of herbs and flowers.</summary>
    private static void Arbour(Landscape land, Vector2 centre)
    {
        var court = Plot.Around(centre, 24, 10);
        land.Ground.Matte.Floor(Outline.Rounded(court, 3), Paved, Palette.Paving);
        // Nothing is shifted in this method, so 16 is an estate coordinate: from a centre at 33
        // the path runs 17 west.
        land.Path([centre, centre with { X = 16 }], 2.4f);
        land.Take(court);
        land.Built.Pergola(Plot.Around(centre - new Vector2(6, 0), 8, 6), 0);
        land.Built.Bench(centre - new Vector2(6, 2), 0);
        // Beds start 1.5 east of the centre and the last, at 9.3, ends at 10.05, inside the
        // court's 12. Beds 0 and 2 take blossoms and 1 and 3 leaves, so those palettes need at
        // least three and four colours.
        for (var bed = 0; bed < 4; bed++)
        {
            var crop = bed % 2 == 0 ? Palette.Blossoms[bed] : Palette.Leaves[bed];
            land.Built.Matte.Box((centre + new Vector2(1.5f + bed * 2.6f, 0)).At(0), new(1.5f, 0.6f, 6), Palette.Timber, crop);
        }
    }

    private static void Planting(Landscape land, IReadOnlyList<Tower> towers)
    {
        var dice = land.Dice;
        foreach (var (from, to) in Grounds.Grown(-1.6f).Corners.Edges())
        {
            // Skipping the first spot keeps the corner where an edge starts from being planted.
            // Where tests each spot as the loop reaches it, so it also sees the trees claimed just
            // before.
            foreach (var spot in Landscape.Row(from, to, 11).Skip(1).Where(spot => land.IsFree(spot, 1)))
            {
                land.Green.Tree(spot, dice, Palette.Leaves[dice.Next(2)]);
                land.Take(spot, 2.5f);
            }
        }

        foreach (var spot in land.Scatter(Grounds.Grown(-5), 36, 4.5f))
        {
            // A tree close to a tower would hide its lowest apartments.
            if (towers.Any(tower => Vector2.Distance(tower.Centre, spot) < 24))
                land.Green.Shrub(spot.At(0), 1.6f, dice.Pick(Palette.Leaves), dice);
            else
                land.Green.Tree(spot, dice, dice.Chance(0.25f) ? Palette.Blossoms[dice.Next(2)] : null, rich: true);
        }

        foreach (var spot in land.Scatter(Grounds.Grown(-5), 14, 2))
            land.Green.Cypress(spot, dice);
        foreach (var spot in land.Scatter(Grounds.Grown(-4), 26, 3))
        {
            var paint = dice.Chance(0.45f) ? dice.Pick(Palette.Blossoms) : Palette.Hedge;
            land.Green.Shrub(spot.At(0), dice.Between(1, 1.5f), paint, dice);
            // A smaller companion, 1.4 away in a random direction, makes each shrub a clump of
            // two.
            var beside = spot + Outline.Spoke(dice.Between(0, MathF.Tau)) * 1.4f;
            land.Green.Shrub(beside.At(0), 0.9f, dice.Pick(Palette.Leaves), dice);
        }
    }
}
