/*
 * Fills the land around the estate with buildings and trees, drawing its random choices from the
 * landscape's one Dice. Build lays the rows along the shore first, then goes through each street
 * cell but Home, cuts it into lots and hands the lots to Building. Building marks the ground it
 * uses as taken, so that a later IsFree can refuse it. The number and order of dice draws shape
 * the result, so an added or skipped draw changes what is placed after it.
 */
namespace Showroom.Demo.Site;

/// <summary>The pale neighbourhood: houses near the estate, taller blocks further out, fading into the haze.</summary>
internal static class Town
{
    private static readonly Paint[] Renders = [0xEEEAE2, 0xEAE2D3, 0xEFEEEA, 0xE4DED5, 0xECDFCF, 0xE2E4E3];
    private static readonly Paint[] Tiles = [0xC8957C, 0xCBA48C, 0xBE8A72];

    public static void Build(Landscape land)
    {
        Seafront(land);
        foreach (var cell in StreetGrid.Cells.Where(cell => cell != StreetGrid.Home))
        {
            var block = cell.Grown(-StreetGrid.Verge);
            var distance = block.Centre.Length();
            foreach (var lot in Lots(block, distance < 330 ? 22 : distance < 520 ? 30 : 40))
            {
                if (land.IsFree(lot.Centre, 7) && land.Dice.Chance(0.9f))
                    Building(land, lot);
            }

            var trees = distance switch { < 150 => 15, < 240 => 7, < 340 => 3, _ => 0 };
            foreach (var spot in land.Scatter(block.Grown(1), trees, 4))
                land.Green.Tree(spot, land.Dice);
        }
    }

    /// <summary>Hotels and groves on the land that the street grid leaves along the shore.</summary>
    private static void Seafront(Landscape land)
    {
        for (var x = -520f; x < 580; x += 30)
        {
            var lot = Plot.Around(new(x, 0), 28, 26);
            // The shore is read at both sides of the lot and the larger value wins, which leaves
            // at least 34 in front of both corners.
            var south = MathF.Max(Seaside.Shore(lot.West), Seaside.Shore(lot.East)) + 34;
            for (var row = 0; row < 3 && MathF.Abs(x - 30) > 170; row++)
            {
                lot = lot with { South = south + row * 28, North = south + row * 28 + 26 };
                if (StreetGrid.Cells.Any(cell => cell.Grown(18).Contains(lot.Centre)))
                    break;
                Building(land, lot);
                land.Green.Tree(lot.Corners[1], land.Dice);
            }
        }
    }

    private static IEnumerable<Plot> Lots(Plot block, float size)
    {
        // Rounding stretches or squeezes the lots to fill the block exactly: a width of 100 at
        // size 30 gives 3 columns of 33.3. A side under half the size rounds to 0, and the block
        // then yields no lots.
        var (columns, rows) = ((int)MathF.Round(block.Width / size), (int)MathF.Round(block.Depth / size));
        var lot = new Vector2(block.Width / columns, block.Depth / rows);
        return from column in Enumerable.Range(0, columns)
               from row in Enumerable.Range(0, rows)
               select Plot.Around(block.Corners[0] + lot * new Vector2(column + 0.5f, row + 0.5f), lot.X, lot.Y);
    }

    private static void Building(Landscape land, Plot lot)
    {
        var (dice, set) = (land.Dice, land.Built);
        var centre = dice.Within(Plot.Around(lot.Centre, 2, 3));
        var plot = Plot.Around(centre, lot.Width * dice.Between(0.6f, 0.76f), lot.Depth * dice.Between(0.55f, 0.74f));
        var distance = plot.Corners.Min(corner => corner.Length());
        var paint = dice.Pick(Renders);
        land.Take(plot);
        land.Houses.Add(plot);
        if (distance < 142 || (distance < 300 && dice.Chance(0.3f)))
        {
            House(set, plot, distance < 142 ? 4.7f : 3.1f * dice.Next(2, 4), paint, dice.Pick(Tiles));
            return;
        }

        var storeys = distance < 212 ? dice.Next(3, 6) : dice.Chance(0.08f) ? dice.Next(9, 13) : dice.Next(3, 8);
        var (top, finish) = (storeys * 3.1f, dice.Chance(0.5f) ? Patterns.Windows : Patterns.Loggias);
        set.Storeys(finish, plot, 0, top, paint);
        set.Lay(Patterns.FlatRoof, plot, top, paint);
        if (distance > 300)
            return;

        // The attic covers the eastern half of the roof, set in by 2, and reaches from up to 4
        // south of the centre to the north side.
        var attic = plot.Grown(-2) with { West = plot.Centre.X, South = plot.Centre.Y - dice.Between(0, 4) };
        set.Storeys(Patterns.Windows, attic, top, top + 2.8f, paint);
        set.Matte.Floor(attic, top + 2.8f, paint);
    }

    /// <summary>A house under a hipped, tiled roof.</summary>
    public static void House(MeshSet set, Plot plot, float height, Paint walls, Paint tiles)
    {
        var eaves = plot.Grown(0.6f);
        set.Storeys(Patterns.Windows, plot, 0, height, walls);
        var span = MathF.Min(eaves.Width, eaves.Depth);
        // Taking the shorter side off both leaves a line along the longer axis: eaves of 16 by 10
        // give a ridge of 6 by 0, and square eaves give a point. It still has four corners, one
        // for each corner of the eaves.
        var ridge = Plot.Around(eaves.Centre, eaves.Width - span, eaves.Depth - span);
        set.Matte.Band(eaves.Corners, height, ridge.Corners, height + 2.2f, tiles);
    }
}
