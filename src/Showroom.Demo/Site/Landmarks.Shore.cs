/*
 * Builds the beach, marina, restaurant and kindergarten around the landmark's position. Most
 * pieces are placed relative to it after a call that shifts the origin, so what needs estate
 * coordinates comes before that call. Many choices come from Dice, so the order of draws affects
 * what follows.
 */
namespace Showroom.Demo.Site;

// The landmarks along the bay.
internal sealed partial class Landmarks
{
    private void Beach()
    {
        // Done before the shift below because Seaside.Shore is asked with the same x that places
        // the parasol.
        for (var x = position.X - 66; x < position.X + 70; x += 8.5f)
        {
            var foot = new Vector3(x, -0.25f, Seaside.Shore(x) + Dice.Between(7, 15));
            Set.Parasol(foot, Dice.Pick(Palette.Canvas), 1.9f);
            Set.Lay(Finish.Matte, Plot.Around(new(x + 2, foot.Z - 1), 1, 2), -0.1f, Dice.Pick(Palette.Canvas));
        }

        using var _ = Set.At(position - new Vector2(0, 4));
        foreach (var stilt in Plot.Around(default, 2.4f, 2.4f).Corners)
            Set.Matte.Rod(stilt.At(-0.4f), stilt.At(2), 0.12f, Palette.White, 3);
        Set.Storeys(Patterns.Shopfront, Plot.Around(default, 3, 3), 2, 4.2f, Palette.Sunflower);
        Set.Matte.Cylinder(new(0, 4.2f, 0), 2.7f, 1.1f, Palette.Coral, 8, 0);
    }

    private void Marina()
    {
        using var _ = Open(new(-26, -12, 24, 8), paved: false);
        Set.Matte.Box(new Plot(-34, -24, 26, 6), Seaside.SeaLevel, 0.1f, Palette.Stone, Palette.Paving);
        Pavilion(new(-12, -10, 8, -2), 3.6f, Palette.Navy);
        foreach (var x in new[] { -22, -2, 18 })
        {
            Set.Matte.Box(new Plot(x - 1, -54, x + 1, -24), Seaside.SeaLevel, 0, Palette.Timber, Palette.Decking);
            for (var berth = 0; berth < 8; berth++)
            {
                // Even berths lie on side -1 and odd ones on side 1, and whole-number division
                // pairs them in rows: berth 5 gets side 1 and row 2, so z = -30 - 13 = -43.
                var side = berth % 2 * 2 - 1;
                var mooring = new Vector3(x + side * 5.2f, Seaside.SeaLevel, -30 - berth / 2 * 6.5f);
                if (Dice.Chance(0.7f))
                    Vehicles.Yacht(Set, mooring, side * 90, underSail: false);
            }
        }

        var mole = Outline.Curve(4, new(-44, -22), new(-42, -52), new(-16, -70), new(22, -70), new(42, -62));
        // Moves each point sideways, square to the line between its neighbours. At the two ends
        // the clamped index uses the point itself for the missing neighbour.
        Vector2[] Edge(float side) => [.. mole.Select((point, i) =>
            point + (mole[Math.Min(i + 1, mole.Length - 1)] - mole[Math.Max(i - 1, 0)]).Rightward() * side)];
        // The second edge is reversed so that the outline goes out along one side and back along
        // the other without crossing itself.
        Set.Matte.Prism([.. Edge(2.6f), .. Edge(-2.6f).Reverse()], Seaside.SeaLevel, 0.9f, 0xBDB5A6, Palette.Stone);
        Lighthouse(mole[^1]);
    }

    private void Lighthouse(Vector2 spot)
    {
        Set.Matte.Cylinder(spot.At(Seaside.SeaLevel), 4.5f, 1.6f, Palette.Stone);
        // Each band's top radius is the next one's foot: 2 to 1.8, then 1.8 to 1.6. Four bands of
        // 2.8 from 1.1 end at 12.3, where the gallery starts, so the heights below depend on them.
        for (var band = 0; band < 4; band++)
        {
            var (foot, radius) = (spot.At(1.1f + band * 2.8f), 2 - band * 0.2f);
            var paint = band % 2 == 0 ? Palette.White : Palette.Coral;
            Set.Matte.Rod(foot, foot + Vector3.UnitY * 2.8f, radius, paint, 8, radius - 0.2f);
        }

        Set.Matte.Cylinder(spot.At(12.3f), 1.8f, 0.3f, Palette.White, 8);
        Set.Matte.Cylinder(spot.At(12.6f), 0.9f, 1.4f, Palette.Window, 8);
        Set.Matte.Cylinder(spot.At(14), 1.3f, 1.1f, Palette.Coral, 8, 0);
    }

    private void Restaurant()
    {
        using var _ = Open(new(-17, -17, 17, 12));
        Pavilion(new(-12, -2, 12, 8), 3.8f, Palette.Timber);
        foreach (var spot in Landscape.Row(new(-11, -8), new(11, -8), 4))
        {
            Set.Sail(spot, 4.6f, spot.X * 9, Palette.White);
            Set.CafeTable((spot - new Vector2(0, 6)).At(0), Palette.Navy);
        }
    }

    private void Kindergarten()
    {
        // Called before Open because Playground takes an unshifted centre and moves the origin
        // itself.
        Gardens.Playground(land, position + new Vector2(18, 0));
        using var _ = Open(new(-20, -9, 8, 9));
        Paint[] roofs = [Palette.Coral, Palette.Sunflower, 0x74B4D6];
        // The offsets come out as -2, 1 and -2, so the middle house stands 3 further north than
        // its neighbours.
        for (var i = 0; i < roofs.Length; i++)
            Town.House(Set, Plot.Around(new(-14 + i * 8.6f, i % 2 * 3 - 2), 7.2f, 9), 3.2f, Palette.White, roofs[i]);
    }
}
