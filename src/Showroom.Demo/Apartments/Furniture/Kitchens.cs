/*
 * Assembles kitchens from bays of equal width, one for each letter of a short string. Kitchen
 * builds a cupboard for a bay, then sets a sink, hob or bowl on a spot raised to the worktop, from
 * which those pieces measure their heights. Worktop and Unit are shared by the wall units and the
 * island, so changing one alters both.
 */
namespace Showroom.Demo.Apartments.Furniture;

/// <summary>Fitted kitchens and counters.</summary>
internal static class Kitchens
{
    private const float Worktop = 0.9f;
    private const float Unit = 0.6f;

    /// <summary>Units 0.6 m wide, from left to right: F a fridge, S a sink, H a hob, B a fruit bowl, - a cupboard.</summary>
    public static void Kitchen(this Spot spot, string units, int colour)
    {
        // Four letters give four bays over 2.4 m. A letter without a case of its own becomes a
        // plain cupboard.
        foreach (var (unit, bay) in units.Zip(spot.Bays(units.Length * Unit, units.Length)))
        {
            if (unit == 'F')
            {
                bay.Fridge();
                // A fridge fills its bay to full height, so it must skip the cupboard and worktop
                // below.
                continue;
            }

            // The dark front under a hob reads as an oven.
            bay.Cupboard(unit == 'H' ? Decor.Charcoal : colour);
            var top = bay.Moved(0, 0.32f, y: Worktop);
            if (unit == 'S')
                top.Sink();
            else if (unit == 'H')
                top.Hob();
            else if (unit == 'B')
                top.FruitBowl();
        }
    }

    /// <summary>A free-standing counter with stools ahead of it.</summary>
    public static void Island(this Spot spot, int stools, int colour)
    {
        var width = stools * Unit;
        spot.Box(width, -0.4f, 0.15f, 0, Worktop - 0.04f, colour);
        // The top reaches 0.4 m ahead but the base only 0.15 m, which leaves knee room. Stools
        // centred at 0.58 m with a radius of 0.18 m just touch the edge.
        spot.Box(width + 0.08f, -0.43f, 0.4f, Worktop - 0.04f, Worktop, Decor.White);
        spot.Moved(0.2f, 0, y: Worktop).FruitBowl();
        spot.Moved(0.25f - width / 2, -0.15f, y: Worktop).Plant(0.25f);
        foreach (var bay in spot.Bays(width, stools))
            bay.Moved(0, 0.58f).Stool();
    }

    public static void Barbecue(this Spot spot)
    {
        spot.Box(1.3f, 0.05f, 0.6f, 0.1f, 0.86f, Decor.Charcoal, Decor.Steel);
        spot.Soft(0.72f, 0.06f, 0.6f, 0.86f, 1.12f, Decor.Black, 0.1f);
        spot.Box(0.5f, 0.6f, 0.65f, 0.94f, 0.97f, Decor.Steel);
    }

    private static void Cupboard(this Spot bay, int colour)
    {
        bay.Box(Unit, 0, 0.55f, 0, Worktop - 0.04f, Decor.Charcoal);
        // The door and the drawer above it are slightly smaller than the bay, so the charcoal body
        // shows through as dark joints.
        bay.Box(Unit - 0.012f, 0.55f, 0.58f, 0.1f, 0.66f, colour);
        bay.Box(Unit - 0.012f, 0.55f, 0.58f, 0.675f, Worktop - 0.05f, colour);
        bay.Box(0.22f, 0.58f, 0.6f, 0.6f, 0.615f, Decor.Brass);
        bay.Box(Unit, 0, 0.6f, Worktop - 0.04f, Worktop, Decor.White);
        bay.Box(Unit, 0, 0.02f, Worktop, 1.45f, Decor.Pebble);
        bay.Box(Unit, 0, 0.2f, 1.45f, 1.485f, Decor.Oak);
        // About 70 % of bays get a jar on the shelf. A shift of up to 0.2 m plus its 0.058 m
        // radius keeps it within the bay's half width of 0.3 m.
        if (bay.Dice.Chance(0.7f))
            bay.Moved(bay.Dice.Between(-0.2f, 0.2f), 0.1f).Round(0.058f, 1.485f, 1.62f, bay.Dice.Pick(Decor.Accents));
    }

    private static void Fridge(this Spot bay)
    {
        var height = bay.Capped(1.9f);
        bay.Box(Unit, 0, 0.62f, 0, height - 0.01f, Decor.Charcoal, Decor.Steel);
        bay.Box(Unit - 0.01f, 0.62f, 0.67f, 0.05f, 0.68f, Decor.Steel);
        bay.Box(Unit - 0.01f, 0.62f, 0.67f, 0.7f, height, Decor.Steel);
        bay.Moved(0.22f, 0).Box(0.025f, 0.67f, 0.7f, 0.85f, 1.3f, Decor.Charcoal);
    }

    private static void Sink(this Spot top)
    {
        top.Box(0.52f, -0.17f, 0.22f, 0, 0.01f, Decor.Steel);
        // Nothing is cut out of the worktop: a darker block raised 1 cm above the steel rim stands
        // for the hollow.
        top.Box(0.45f, -0.135f, 0.185f, 0, 0.02f, (Paint)Decor.Steel * 0.45f);
        top.Moved(0, -0.2f).Tap(0.28f);
    }

    private static void Hob(this Spot top)
    {
        top.Box(0.54f, -0.22f, 0.24f, 0, 0.012f, Decor.Black);
        // The corners serve as offsets for four rings, 0.13 m sideways and 0.11 m front to back
        // from the middle.
        foreach (var ring in Plot.Around(Vector2.Zero, 0.26f, 0.22f).Corners)
            top.Moved(ring.X, ring.Y).Round(0.075f, 0, 0.024f, 0x6B747B);
    }

    private static void FruitBowl(this Spot top)
    {
        top.Round(0.08f, 0, 0.06f, Decor.Walnut, 0.15f);
        // The turn comes first and the 6 cm step second, so the step follows the new direction and
        // the three fruits stand 120 degrees apart.
        for (var fruit = 0; fruit < 3; fruit++)
            top.Moved(0, 0, fruit * 120).Moved(0, 0.06f).Round(0.052f, 0.06f, 0.12f, fruit == 0 ? 0x9CBB4C : 0xF09A2E, 0.035f);
    }
}
