/*
 * Lays the town's streets and blocks on a grid that spreads out from the estate's own cell, Home.
 * Cells is worked out once from Home, so Home has to be initialised above it. Build paves the
 * junctions, then the stretches of street between them, then the blocks, and Street and Block lay
 * less detail the farther they are from the origin. Covers sums a plot's overlap with the same
 * cells, which is right only while cells do not overlap.
 */
namespace Showroom.Demo.Site;

/// <summary>The streets of the town and the pavements round its blocks.</summary>
internal static class StreetGrid
{
    /// <summary>
    /// Cells reach to the centre lines of the streets, so a block's kerb lies this far inside its
    /// cell and its lawn begins at Verge, which leaves 3 for the pavement.
    /// </summary>
    public const float HalfRoad = 5.5f;
    public const float Verge = HalfRoad + 3;

    /// <summary>Within this distance of the origin streets have kerbs, crossings, trees and parked cars.</summary>
    private const float Near = 150;

    /// <summary>Beyond this the haze hides everything.</summary>
    private const float Far = 700;

    /// <summary>The estate's own cell, between the centre lines of its four streets.</summary>
    public static Plot Home { get; } = new(-68, -58, 68, 64);

    /// <summary>Every cell of the grid that is built on, from centre line to centre line.</summary>
    public static IReadOnlyList<Plot> Cells { get; } =
    [
        .. from x in Spans(Home.West, Home.East, 80)
           from z in Spans(Home.South, Home.North, 70)
           let cell = new Plot(x.Low, z.Low, x.High, z.High)
           where cell.Centre.Length() < Far && Seaside.IsInland(new(x.Low, z.Low)) && Seaside.IsInland(new(x.High, z.Low))
           select cell,
    ];

    public static void Build(Landscape land)
    {
        foreach (var junction in Cells.SelectMany(cell => cell.Corners).Distinct())
            land.Ground.Matte.Floor(Plot.Around(junction, 2 * HalfRoad, 2 * HalfRoad), 0, Palette.Asphalt);

        // Neighbouring cells run along their shared edge in opposite directions. Sorting the ends
        // with Min and Max makes the two equal, so that Distinct keeps one; this works because the
        // edges are parallel to an axis.
        var streets = Cells.SelectMany(cell => cell.Corners.Edges())
            .Select(edge => (Vector2.Min(edge.From, edge.To), Vector2.Max(edge.From, edge.To)));
        foreach (var (from, to) in streets.Distinct())
            Street(land, from, to);

        foreach (var cell in Cells)
            Block(land, cell);
    }

    /// <summary>Whether streets and blocks cover all of a plot.</summary>
    public static bool Covers(Plot plot) => plot.Width * plot.Depth - Cells.Sum(cell =>
        MathF.Max(0, MathF.Min(cell.East, plot.East) - MathF.Max(cell.West, plot.West))
        * MathF.Max(0, MathF.Min(cell.North, plot.North) - MathF.Max(cell.South, plot.South))) < 1;

    /// <summary>
    /// Ten spans of the step's length follow on either side of the middle one, so Spans(-68, 68,
    /// 80) reaches from -868 to 868. Neighbours share a bound exactly, which Distinct in Build
    /// needs.
    /// </summary>
    private static IEnumerable<(float Low, float High)> Spans(float low, float high, float step) =>
        Enumerable.Range(0, 10)
            .SelectMany(i => new[] { (low - step * (i + 1), low - step * i), (high + step * i, high + step * (i + 1)) })
            .Append((low, high));

    private static void Street(Landscape land, Vector2 from, Vector2 to)
    {
        var (middle, yaw) = ((from + to) / 2, from.X == to.X ? 0 : 90);
        // In its own frame a street runs along the depth and stops half a junction short at both
        // ends: the estate's west street, 122 long, leaves 111 of road.
        var road = Plot.Around(default, 2 * HalfRoad, Vector2.Distance(from, to) - 2 * HalfRoad);
        var isNear = middle.Length() < Near;
        using var ground = land.Ground.At(middle, yaw);
        if (isNear)
        {
            land.Ground.Lay(Patterns.Zebra, road with { North = road.South + 4 }, 0, columns: 8);
            land.Ground.Lay(Patterns.Zebra, road with { South = road.North - 4 }, 0, columns: 8);
            road = road with { South = road.South + 4, North = road.North - 4 };
        }

        // For that street the two crossings leave 103, hence 17 bays. The parking loop skips the
        // first and the last, next to the crossings.
        var bays = MathF.Round(road.Depth / 6);
        land.Ground.Lay(Patterns.Road, road, 0, rows: bays);
        if (!isNear)
            return;

        var isHome = Home.Contains(middle);
        using var built = land.Built.At(middle, yaw);
        for (var bay = 1; bay < bays - 1; bay++)
        {
            var side = land.Dice.Chance(0.5f) ? 1 : -1;
            var spot = new Vector2(side * 4.4f, road.South + road.Depth * (bay + 0.5f) / bays);
            using var parked = land.Built.At(spot, 90 - side * 90);
            if (land.Dice.Chance(isHome ? 0.36f : 0.16f))
                Vehicles.Car(land.Built, land.Dice.Pick(Palette.Cars), wheels: isHome);
        }
    }

    private static void Block(Landscape land, Plot cell)
    {
        var (kerb, inside) = (cell.Grown(-HalfRoad), cell.Grown(-Verge));
        if (cell.Centre.Length() > 2 * Near)
        {
            land.Ground.Matte.Floor(kerb, 0, Palette.Pavement.Mix(Palette.Meadow, land.Dice.Between(0.1f, 0.7f)));
            return;
        }

        // The pavement falls from 0.12 at the kerb to 0 at the lawn; the kerb's upright face is
        // added only within Near.
        land.Ground.Matte.Band(kerb.Corners, 0.12f, inside.Corners, 0, Palette.Pavement);
        land.Lawn(inside, cell == Home ? Palette.Lawn : Palette.Meadow, cell.Centre.Length() < Near ? 14 : 200);
        if (cell.Centre.Length() < Near)
            land.Ground.Matte.Walls(kerb.Corners, 0, 0.12f, Palette.White);
    }
}
