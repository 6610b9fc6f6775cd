/*
 * Models the town's landmarks, one method for each, which Build picks and runs. Between Open and
 * the disposal of its scope, shapes go into Set in coordinates around the landmark's own position,
 * and plots read west, south, east, north. Calls made on land itself work in site coordinates, so
 * they need the position added by hand. Parts are stacked by plain heights, so raising one means
 * raising whatever stands on it. People, cars, lily pads and trees draw from the one shared Dice,
 * so an added or reordered draw changes what is modelled afterwards.
 */
namespace Showroom.Demo.Site;

// The landmarks among the streets.
internal sealed partial class Landmarks
{
    private void Cafe()
    {
        using var _ = Open(new(-11, -11, 11, 11));
        Pavilion(new(-8, -8, 6, 0), 3.8f, Palette.Timber, Palette.Lawn);
        // The awning starts at the pavilion's north wall, z 0, and its high edge of 3.3 stays
        // below the roof slab, which begins at 3.8.
        Awning(new(-8, 0, 6, 3), 3.3f, 2.6f, Palette.Coral);
        foreach (var spot in Landscape.Row(new(-7, 7), new(7, 7), 4))
            Set.CafeTable(spot.At(0), Palette.Coral);
        Crowd(new(7, -6, 10, 4), 2);
    }

    private void School()
    {
        using var _ = Open(new(-30, -24, 30, 24), paved: false);
        var track = Outline.Rounded(new(-29, -6, 1, 23), 9, 4);
        Set.Matte.Floor(track, Paved, 0xD08468);
        // The placement puts the origin at the middle of the track, (-14, 8.5), so the pitch is
        // laid around default. The quarter turn makes its 23 run east to west, inside the track's
        // 30.
        using (Set.At(new Vector2(-14, 8.5f), 90))
            Set.Lay(Patterns.Pitch, Plot.Around(default, 17, 23), OnPaving);

        Set.Matte.Floor(new Plot(3, -11, 19, 23), Paved, Palette.Paving);
        foreach (var wing in new Plot[] { new(-24, -22, 18, -11), new(18.5f, -22, 29, 18) })
        {
            // A height of 6.2 gives Storeys two rows of windows, as 6.2 / 3.1 = 2. The roof box
            // starts at that same height.
            Set.Storeys(Patterns.Windows, wing, 0, 6.2f, 0xF6E7C6);
            Set.Matte.Box(wing.Grown(0.4f), 6.2f, 6.5f, Palette.White);
            Set.SolarPanels(wing.Grown(-2.5f), 6.45f);
        }

        Paint[] fins = [Palette.Coral, Palette.Sunflower, Palette.Navy, Palette.Hedge];
        // The eight fins run from x -22 to 15.1 just off the wing's north wall at -11, and end at
        // 6.1, below the roof box at 6.2. The remainder repeats the four paints in turn.
        for (var i = 0; i < 8; i++)
            Set.Matte.Box(new Vector3(-22 + i * 5.3f, 0, -10.7f), new(1.2f, 6.1f, 0.6f), fins[i % fins.Length]);
        Set.Sail(new(11, 3), 5, 0, Palette.Sunflower);
        Set.Sail(new(10, 13), 5, 60, Palette.White);
        Crowd(new(-22, 2, -4, 15), 4);
    }

    private void Park()
    {
        // The lawn, the walk and its branches are in site coordinates because land takes them
        // directly; only the pond is modelled in a placement.
        var lawn = Plot.Around(position + new Vector2(0, 3), 116, 50);
        var pond = Outline.Loop(
            4, new(-19, -3), new(-9, -9), new(2, -5), new(14, -9), new(21, 0), new(12, 8), new(-2, 6), new(-13, 7));
        Vector2[] walk = [.. pond.Grown(5).Select(point => point + position)];
        // Repeating the first two points closes the loop and overlaps its first segment, so no
        // notch is left at the join.
        land.Path([.. walk, walk[0], walk[1]], 2.6f);
        // The branches leave the walk at fixed indices: 4 towards the south, 16 towards the east
        // and 0 towards the west. Changing the pond's points or its step count moves these
        // junctions.
        land.Path(Outline.Curve(4, walk[4], position + new Vector2(-13, -19), position + new Vector2(-14.4f, -23.5f)), 3);
        land.Path(Outline.Curve(4, walk[16], position + new Vector2(40, -4), position + new Vector2(59.5f, -18)), 2.6f);
        land.Path(Outline.Curve(4, walk[0], position + new Vector2(-40, 2), position + new Vector2(-59.5f, -12)), 2.6f);

        using (Open(new(-22, -10, 22, 9), paved: false))
        {
            Set.Matte.Band(pond.Grown(0.9f), Paved, pond, Paved, Palette.Stone);
            Set.Glossy.Band(pond, Paved, pond.Grown(-2), Paved, 0x74B5B0, 0x3F93AC);
            Set.Glossy.Floor(pond.Grown(-2), Paved, 0x3F93AC);
            Set.Matte.Box(new Plot(-0.5f, -9.5f, 2, 10.5f), 0, 0.4f, Palette.Timber, Palette.Decking);
            // The pads lie at OnPaving, one layer above the water at Paved, so that the two sheets
            // do not flicker.
            for (var pad = 0; pad < 12; pad++)
                Set.Matte.Floor(Outline.Circle(Dice.Within(new(-15, -4, -6, 3)), 0.6f, 6), OnPaving, Palette.Leaves[3]);
            Set.Bench(new(-8, -16), 10);
            Set.Bench(new(14, -16), 0);
            Crowd(new(0, -14, 1.5f, -10), 2);
        }

        // Paths and pond have taken their ground by now, so Scatter keeps trees off them. It gives
        // up after 50 * 12 = 600 tries, so there may be fewer than 50 trees. The lawn is taken
        // only after the loop: taken earlier, it would leave Scatter no free spot.
        foreach (var spot in land.Scatter(lawn, 50, 5.5f))
            land.Green.Tree(spot, Dice, Dice.Chance(0.15f) ? Palette.Blossoms[0] : null, rich: spot.Y < position.Y + 10);
        land.Take(lawn);
    }

    private void Station()
    {
        using var _ = Open(new(-30, -18, 30, 14));
        Pavilion(new(-10, -14, 10, -6), 4.2f, Palette.Navy);
        Set.Matte.Floor(new Plot(-30, 3, 30, 11), OnPaving, 0xA39C92);
        // The rails pair up around two track centres, z 5 and z 9, and lie one layer above the
        // track bed.
        foreach (var z in new[] { 4.3f, 5.7f, 8.3f, 9.7f })
            Set.Matte.Floor(new Plot(-30, z - 0.12f, 30, z + 0.12f), OnPaving + Landscape.Layer, Palette.Graphite);
        Set.Matte.Box(new Plot(-26, -2, 26, 3), 0, 0.7f, Palette.Pavement);
        Vault(new(-22, -3, 8, 4), 4, 1.8f, Palette.White);
        // The posts stand on z 0.5, the middle of the vault's -3 to 4, and reach 5.7, just under
        // its ridge at 4 + 1.8 = 5.8.
        foreach (var post in Landscape.Row(new(-20, 0.5f), new(6, 0.5f), 4))
            Set.Matte.Rod(post.At(0), post.At(5.7f), 0.18f, Palette.Navy);
        foreach (var carriage in Landscape.Row(new(-6, 5), new(19, 5), 3))
        {
            // The scope ends with each pass, so every carriage is placed from the station's origin
            // and not from the carriage before it. The turn of 90 lines it up with the rails.
            using var onTrack = Set.At(carriage, 90);
            Vehicles.Coach(Set, 12, Palette.Coral);
        }

        Set.Matte.Box(new Vector3(15, 0, -11), new(1.8f, 6.8f, 1.8f), Palette.Terracotta, Palette.White);
        Crowd(new(-22, -16, -12, -5), 3);
    }

    private void Clinic()
    {
        using var _ = Open(new(-22, -16, 20, 16));
        var ward = new Plot(-14, -13, 16, 2);
        Set.Storeys(Patterns.Shopfront, ward, 0, 6.2f, Palette.White);
        Set.Matte.Box(ward.Grown(0.5f), 6.2f, 6.6f, Palette.White);
        // Two crossing bars share a height and a colour, so their overlap does not show. At 6.7
        // they clear the roof box, which ends at 6.6.
        Set.Matte.Floor(Plot.Around(ward.Centre, 8, 2.6f), 6.7f, 0xD6455D);
        Set.Matte.Floor(Plot.Around(ward.Centre, 2.6f, 8), 6.7f, 0xD6455D);
        Set.Matte.Slab(new Plot(-6, 2, 4, 7).Corners, 3, 3.4f, 0xD6455D, Palette.White);
        foreach (var bay in Landscape.Row(new(8, 11), new(17, 11), 3))
        {
            using var parked = Set.At(bay);
            Vehicles.Car(Set, Dice.Pick(Palette.Cars), wheels: false);
        }
    }

    private void Market()
    {
        using var _ = Open(new(-28, -21, 30, 20));
        var hall = new Plot(-24, -18, 24, -6);
        Set.Storeys(Patterns.Shopfront, hall, 0, 4, 0xF1DFC4);
        Set.Matte.Floor(hall, 4, Palette.Stone);
        // Each vault covers half of the hall's depth: one has its north edge and the other its
        // south edge moved to the centre line, z -12, where they meet in a valley at height 4.
        Vault(hall.Grown(0.6f) with { North = hall.Centre.Y }, 4, 2.2f, 0xD99A7A);
        Vault(hall.Grown(0.6f) with { South = hall.Centre.Y }, 4, 2.2f, 0xD99A7A);
        Paint[] stripes = [Palette.Coral, Palette.Hedge, Palette.Sunflower, Palette.Navy];
        for (var stall = 0; stall < 10; stall++)
        {
            // Integer division splits the stalls into two rows of five. Stall 7 has column 2 and
            // row 1, so it stands at x -18 + 19 = 1 and z 2 + 10 = 12.
            var plot = Plot.Around(new(-18 + stall % 5 * 9.5f, 2 + stall / 5 * 10), 5.4f, 3.6f);
            // The counter takes the paint after the awning's, so the two always differ on one
            // stall.
            Set.Matte.Box(plot.Grown(-0.5f), 0, 1, Palette.Timber, stripes[(stall + 1) % stripes.Length]);
            Set.Matte.Rod(plot.Corners[0].At(0), plot.Corners[0].At(3), 0.07f, Palette.White, 3);
            Set.Matte.Rod(plot.Corners[1].At(0), plot.Corners[1].At(3), 0.07f, Palette.White, 3);
            Awning(plot, 3, 2.3f, stripes[stall % stripes.Length]);
        }

        // The crowd keeps to the aisle: the rows of stalls end at z 3.8 and start again at 10.2.
        Crowd(new(-20, 5.5f, 24, 9), 6);
    }

    private void Library()
    {
        using var _ = Open(new(-16, -15, 18, 18));
        Pavilion(new(-12, -11, 13, 6), 4.4f, Palette.White, Palette.Lawn);
        // The drum stands on the pavilion's slab, whose top is 4.4 + 0.5 = 4.9, and its cap starts
        // at 4.9 + 1.3 = 6.2. A new pavilion height has to be carried into both.
        Set.Glossy.Cylinder(new(4, 4.9f, -2), 5, 1.3f, Palette.Window, 14);
        Set.Matte.Cylinder(new(4, 6.2f, -2), 5.5f, 0.3f, Palette.White, 14);
        foreach (var column in Landscape.Row(new(-12, 6.5f), new(13, 6.5f), 9))
            Set.Matte.Walls(Plot.Around(column, 0.5f, 0.5f).Corners, 0, 4.4f, Palette.Timber);
        Set.Basin(Outline.Rounded(new(-8, 11, 9, 14.5f), 1.2f, 2), Paved, 0.3f, Palette.Pool);
    }

    private void TennisClub()
    {
        using var _ = Open(new(-28, -21, 31, 16));
        // Centres fall at x -18, -2 and 14, so courts 15 wide leave a gap of 1.
        foreach (var centre in Landscape.Row(new(-18, -3), new(14, -3), 3))
        {
            Set.Lay(Patterns.Court, Plot.Around(centre, 15, 31), OnPaving);
            // The glass net stands on the line that the Court picture draws across its middle.
            Set.ClearGlass.Wall(centre - new Vector2(6, 0), centre + new Vector2(6, 0), 0, 1.1f, Paint.White);
            Crowd(Plot.Around(centre, 8, 22), 1);
        }

        Pavilion(new(24, -12, 30, 6), 3.2f, Palette.Hedge);
    }
}
