/*
 * Builds stairs, a lift and the furnishings of lobby, gym and spa. Most pieces start from a spot
 * and stack blocks ahead of it, while Lift takes a whole room and fits out its walls. Small items
 * such as the laptop, towels and chair come from the other furniture classes.
 */
namespace Showroom.Demo.Apartments.Furniture;

/// <summary>Stairs, and the equipment of the shared spaces. Each piece stands with its back at its spot.</summary>
internal static class Fittings
{
    /// <summary>A straight flight that climbs a storey ahead of the spot.</summary>
    public static void Stairs(this Spot spot, float width, float run)
    {
        const int steps = 15;
        // There is one riser more than there are steps, as the last rise leads from the top step
        // to the floor above. The top step therefore ends at 15/16 of Storey.Rise.
        var (going, riser) = (run / steps, Storey.Rise / (steps + 1));
        for (var i = 0; i < steps; i++)
        {
            var top = riser * (i + 1);
            spot.Box(width - 0.04f, i * going + 0.02f, (i + 1) * going, 0, top - 0.04f, Decor.Plaster);
            // The tread starts 2 cm before the block beneath it, which gives each step a nosing.
            spot.Box(width, i * going, (i + 1) * going - 0.025f, top - 0.04f, top, Decor.Oak);
        }
    }

    public static void ReceptionDesk(this Spot spot, float width)
    {
        spot.Soft(width, 0.75f, 1.45f, 0, 0.76f, Decor.White, 0.3f);
        spot.Box(width - 0.4f, 1.3f, 1.48f, 0, 1.05f, Decor.Charcoal);
        foreach (var slat in spot.Bays(width - 0.4f, (int)(width / 0.11f)))
            slat.Box(0.055f, 1.48f, 1.51f, 0.04f, 1.05f, Decor.Oak);
        spot.Soft(width - 0.3f, 1.24f, 1.56f, 1.05f, 1.1f, Decor.Walnut);
        spot.Moved(width / 2 - 0.4f, 1.4f, y: 1.1f).Plant(0.35f);
        // Turned round so that the keyboard faces the chair behind the desk. It stands on the
        // lower top at 0.76 m, out of sight behind the 1.1 m counter.
        spot.Moved(0, 1.1f, 180, 0.76f).Laptop();
        spot.Moved(0, 0.48f).Chair(Decor.Charcoal);
    }

    /// <summary>A lift car in its shaft, its doors on one side.</summary>
    public static void Lift(this Room shaft, Side doors)
    {
        // Doorway wants a position along the wall: the east coordinate if the wall runs east,
        // otherwise the north one.
        var middle = doors.RunsEast() ? shaft.Clear.Centre.X : shaft.Clear.Centre.Y;
        shaft.Doorway(doors, middle, 1);
        foreach (var side in Sides.All)
            shaft.Accent(side, Decor.Steel);
        // Two leaves of 0.49 m centred 0.25 m either side fill the 1 m doorway but for a 1 cm
        // slit. Their negative depths set them behind the wall's face.
        foreach (var leaf in shaft.Against(doors).Flanks(0.25f))
            leaf.Box(0.49f, -0.06f, -0.02f, 0, leaf.Capped(2.2f), Decor.Brass, finish: Finish.Glossy);
        shaft.Against(doors.Opposite()).Box(1.3f, 0, 0.03f, 0.9f, 1.7f, Decor.Mirror, finish: Finish.Glossy);
        shaft.Against(doors).Moved(0, 1).Rug(1.3f, 1.5f, Decor.Charcoal);
    }

    public static void Treadmill(this Spot spot)
    {
        spot.Soft(0.78f, 0.1f, 1.8f, 0, 0.16f, Decor.Steel);
        spot.Box(0.54f, 0.42f, 1.74f, 0.16f, 0.17f, Decor.Black);
        spot.Box(0.74f, 0.14f, 0.42f, 1.12f, 1.2f, Decor.Charcoal);
        spot.Box(0.36f, 0.18f, 0.36f, 1.2f, 1.21f, Decor.Ocean);
        foreach (var side in spot.Flanks(0.35f))
        {
            // Rod ends are given as sideways, up and ahead, so this post leans forward as it rises
            // from the base to the console.
            side.Rod(new(0, 0.1f, 0.2f), new(0, 1.15f, 0.3f), 0.03f, Decor.Charcoal);
            side.Rod(new(0, 1.1f, 0.3f), new(0, 1, 0.9f), 0.022f, Decor.Charcoal);
        }
    }

    public static void WeightRack(this Spot spot)
    {
        spot.Legs(1.1f, 0.04f, 0.42f, 0.6f, Decor.Steel);
        spot.Box(1.1f, 0.04f, 0.42f, 0.58f, 0.62f, Decor.Steel);
        foreach (var weight in spot.Bays(1, 5))
        {
            // The grip runs front to back between two heads. The heads rest on the shelf at 0.62 m
            // and hold the grip 4 cm above it.
            weight.Box(0.035f, 0.1f, 0.36f, 0.66f, 0.69f, Decor.Charcoal);
            weight.Box(0.13f, 0.07f, 0.15f, 0.62f, 0.74f, Decor.Black);
            weight.Box(0.13f, 0.31f, 0.39f, 0.62f, 0.74f, Decor.Black);
        }
    }

    public static void MassageTable(this Spot spot)
    {
        spot.Legs(0.7f, 0, 1.9f, 0.6f, Decor.Walnut, 0.035f);
        spot.Soft(0.76f, 0, 1.95f, 0.58f, 0.72f, Decor.White, 0.14f);
        spot.Soft(0.8f, 0.9f, 1.6f, 0.5f, 0.74f, Decor.Sage, 0.03f);
        spot.Moved(0, 0.3f, y: 0.72f).Towels();
    }

    /// <summary>Two tiers of slatted benches.</summary>
    public static void SaunaBenches(this Spot spot, float length)
    {
        for (var slat = 0; slat < 10; slat++)
        {
            // The first five slats make the upper bench against the wall, the other five the lower
            // one, both 0.55 m deep. The blocks reach down to the floor, so the benches need no
            // legs.
            var top = slat < 5 ? 0.9f : 0.45f;
            spot.Box(length, slat * 0.11f + 0.02f, slat * 0.11f + 0.11f, 0, top, 0xE6C493);
        }

        spot.Moved(0.4f, 0.3f, y: 0.9f).Towels();
    }

    public static void SaunaStove(this Spot spot)
    {
        spot.Box(0.5f, 0.05f, 0.55f, 0, 0.7f, Decor.Charcoal);
        // The plot is used only for its four corners, as offsets of 0.1 m around the middle of the
        // stove. Turning by the offset times 200 gives 20 degrees one way or the other, so the
        // stones look loose.
        foreach (var stone in Plot.Around(new(0, 0.3f), 0.2f, 0.2f).Corners)
            spot.Moved(stone.X, stone.Y, stone.X * 200).Soft(0.19f, -0.09f, 0.09f, 0.7f, 0.8f, Decor.Pebble, 0.08f);
    }
}
