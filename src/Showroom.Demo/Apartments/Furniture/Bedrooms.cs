/*
 * Builds beds, storage and a desk out of blocks placed relative to a spot. Larger pieces call
 * smaller ones: a double bed brings its bedside tables, and these their lamps. Whatever stands on
 * a surface gets a spot raised to that surface's height, so the two numbers have to change
 * together.
 */
namespace Showroom.Demo.Apartments.Furniture;

/// <summary>Furniture for sleeping, dressing and working. Each piece stands with its back at its spot.</summary>
internal static class Bedrooms
{
    /// <summary>A double bed with its rug, bedside tables and picture.</summary>
    public static void DoubleBed(this Spot spot, int colour, float width = 1.6f)
    {
        spot.Moved(0, 1.6f).Rug(width + 1.1f, 1.9f, Decor.Linen);
        spot.Bed(width, colour, pillows: 2);
        spot.Picture(width * 0.7f, bottom: 1.2f);
        // At a width of 1.6 m the tables centre 1.1 m out and begin at 0.89 m, just clear of the
        // headboard's edge at 0.87 m.
        foreach (var side in spot.Flanks(width / 2 + 0.3f))
            side.BedsideTable();
    }

    public static void SingleBed(this Spot spot, int colour) => spot.Bed(0.95f, colour, pillows: 1);

    public static void BedsideTable(this Spot spot)
    {
        spot.Box(0.42f, 0.03f, 0.42f, 0.1f, 0.46f, Decor.Walnut);
        spot.Box(0.12f, 0.42f, 0.435f, 0.34f, 0.36f, Decor.Brass);
        spot.Moved(0, 0.22f, y: 0.46f).TableLamp();
    }

    public static void Wardrobe(this Spot spot, float width)
    {
        // Doors come out near 0.5 m wide: 1.8 m / 0.5 rounds from 3.6 to 4 doors of 0.45 m, less a
        // 14 mm gap.
        var (height, doors) = (spot.Capped(2.3f), (int)MathF.Round(width / 0.5f));
        spot.Box(width, 0.02f, 0.56f, 0, height - 0.01f, Decor.Walnut);
        foreach (var (i, door) in spot.Bays(width, doors).Index())
        {
            door.Box(width / doors - 0.014f, 0.03f, 0.58f, 0.06f, height, Decor.Linen, Decor.White);
            // Handles alternate between the two edges, so that neighbouring doors form pairs.
            door.Moved(i % 2 == 0 ? 0.18f : -0.18f, 0).Box(0.02f, 0.58f, 0.605f, 0.85f, 1.2f, Decor.Brass);
        }
    }

    public static void Desk(this Spot spot, int colour, float width = 1.2f)
    {
        spot.Legs(width, 0.02f, 0.6f, 0.72f, Decor.Charcoal);
        spot.Box(width, 0.02f, 0.6f, 0.71f, 0.75f, Decor.White);
        spot.Moved(0, 0.2f, y: 0.75f).Laptop();
        spot.Moved(width / 2 - 0.16f, 0.2f, y: 0.75f).TableLamp();
        spot.Moved(0.2f - width / 2, 0.3f, 12, 0.75f).Books();
        // A chair faces ahead with its back behind it, so a turn near 180 degrees points it at the
        // desk; 170 leaves it slightly askew.
        spot.Moved(0.05f, 0.78f, 170).Chair(colour);
    }

    public static void Laptop(this Spot spot)
    {
        spot.Box(0.34f, 0, 0.23f, 0, 0.015f, Decor.Steel);
        spot.Box(0.3f, 0.03f, 0.14f, 0, 0.024f, Decor.Charcoal);
        spot.Box(0.34f, -0.015f, 0, 0, 0.22f, Decor.Navy, Decor.Steel);
    }

    public static void Bookcase(this Spot spot, float width)
    {
        const float shelf = 0.38f;
        const int shelves = 4;
        foreach (var end in spot.Flanks(width / 2))
            end.Box(0.03f, 0.02f, 0.32f, 0, shelf * shelves + 0.04f, Decor.Oak);
        // Four compartments need five boards, with tops from 0.04 m to 1.56 m. The last one
        // carries the plant instead of books.
        for (var level = 0; level <= shelves; level++)
        {
            var y = level * shelf + 0.04f;
            spot.Box(width, 0.02f, 0.32f, y - 0.03f, y, Decor.Oak);
            foreach (var place in spot.Bays(width - 0.06f, (int)(width / 0.1f)))
            {
                // About 70 % of the slots hold a book. The tallest, 0.29 m, fits the 0.35 m
                // between a board and the underside of the next.
                if (level < shelves && spot.Dice.Chance(0.7f))
                    place.Box(0.085f, 0.05f, 0.29f, y, y + spot.Dice.Between(0.18f, 0.29f), spot.Dice.Pick(Decor.Accents));
            }
        }

        spot.Moved(width / 4, 0.17f, y: shelf * shelves + 0.04f).Plant(0.3f);
    }

    private static void Bed(this Spot spot, float width, int colour, int pillows)
    {
        spot.Soft(width + 0.14f, 0.02f, 0.12f, 0, 1.05f, Decor.Pebble, 0.04f);
        spot.Box(width + 0.06f, 0.1f, 2.1f, 0.06f, 0.28f, Decor.Walnut);
        spot.Soft(width, 0.12f, 2.08f, 0.26f, 0.5f, Decor.White);
        // The bedding from here on is wider than the mattress, by 8, 10 and 12 cm, so that the
        // layers wrap its sides and do not share a surface with one another.
        spot.Soft(width + 0.08f, 0.78f, 2.13f, 0.24f, 0.55f, colour, 0.09f);
        spot.Soft(width + 0.1f, 0.72f, 0.98f, 0.3f, 0.58f, Decor.White);
        spot.Soft(width + 0.12f, 1.55f, 1.95f, 0.2f, 0.575f, ((Paint)colour).Mix(Decor.Linen, 0.55f), 0.03f);
        foreach (var place in spot.Bays(width - 0.06f, pillows))
        {
            place.Soft(width / pillows - 0.14f, 0.16f, 0.56f, 0.48f, 0.64f, Decor.White, 0.11f);
            place.Moved(0, 0.52f, spot.Dice.Between(-9, 9)).Soft(0.4f, -0.1f, 0.12f, 0.5f, 0.72f, colour, 0.09f);
        }
    }
}
