/*
 * Builds seating, tables and cabinets, with larger arrangements composed of smaller pieces.
 * SittingArea joins a sofa, rug and coffee table, while the dining tables go through Cover, which
 * sets a plate and a chair for one diner. Spots are moved and turned before a piece is built, so a
 * piece only knows its own sideways, ahead and up. Pedestal is the common base of round tables and
 * stools.
 */
namespace Showroom.Demo.Apartments.Furniture;

/// <summary>Seats and tables. Sofas and cabinets stand with their backs at their spots, the rest are centred on them.</summary>
internal static class Lounges
{
    /// <summary>A sofa with a rug and a coffee table before it.</summary>
    public static void SittingArea(this Spot spot, float width, int colour, int cushions, bool hasChaise = false)
    {
        // The rug is linen, so beside a linen or white sofa its second colour comes from the
        // cushions to stand out.
        spot.Moved(0, 1.5f).Rug(width + 0.6f, 2.1f, Decor.Linen, colour is Decor.Linen or Decor.White ? cushions : colour);
        spot.Sofa(width, colour, cushions, hasChaise);
        // A chaise reaches 1.6 m ahead, as far as the table's centre, so the table moves aside for
        // it.
        spot.Moved(hasChaise ? -0.35f : 0, 1.6f).CoffeeTable();
    }

    public static void Sofa(this Spot spot, float width, int colour, int cushions, bool hasChaise = false)
    {
        const float arm = 0.17f;
        var (inner, body) = (width - 2 * arm, (Paint)colour * 0.82f);
        // Seats come out near 0.78 m wide: a 2.2 m sofa has 1.86 m between its arms, which rounds
        // from 2.4 to 2. At least one remains, as an armchair needs.
        var seats = Math.Max(1, (int)MathF.Round(inner / 0.78f));
        spot.Soft(width, 0.02f, 0.22f, 0.06f, 0.76f, body);
        foreach (var side in spot.Flanks((width - arm) / 2))
            side.Soft(arm, 0.06f, 0.9f, 0.06f, 0.58f, body);
        foreach (var (i, seat) in spot.Bays(inner, seats).Index())
        {
            // Only the last seat is lengthened into the chaise.
            seat.Soft(inner / seats, 0.2f, hasChaise && i == seats - 1 ? 1.6f : 0.93f, 0.08f, 0.44f, colour);
            seat.Soft(inner / seats - 0.02f, 0.17f, 0.37f, 0.42f, 0.82f, (Paint)colour * 1.08f, 0.08f);
        }

        // A single seat has one cushion in the middle; otherwise one leans in each corner, turned
        // 24 degrees in opposite directions.
        float[] corners = seats == 1 ? [0] : [-1, 1];
        foreach (var place in corners.Select(corner => spot.Moved(corner * (inner / 2 - 0.22f), 0.46f, corner * -24)))
            place.Soft(0.38f, -0.08f, 0.08f, 0.43f, 0.74f, cushions, 0.075f);
    }

    /// <summary>
    /// A sofa runs from 0.02 to 0.93 m ahead of its spot, so moving it back by 0.45 m centres the
    /// armchair.
    /// </summary>
    public static void Armchair(this Spot spot, int colour) => spot.Moved(0, -0.45f).Sofa(0.86f, colour, Decor.Linen);

    public static void Pouffe(this Spot spot, int colour) => spot.Soft(0.56f, -0.28f, 0.28f, 0, 0.38f, colour, 0.28f);

    public static void CoffeeTable(this Spot spot)
    {
        spot.Pedestal(0.42f, 0.36f, Decor.Walnut);
        spot.Moved(0.08f, 0.06f, 25, 0.36f).Books();
        spot.Moved(-0.18f, -0.14f, y: 0.36f).Plant(0.2f);
        spot.Moved(-0.58f, 0.16f).Pedestal(0.25f, 0.45f, Decor.White);
    }

    public static void Television(this Spot spot, float width = 1.9f)
    {
        // The sideboard also puts a plant and books near its ends. At 1.9 m wide they stand over
        // 0.75 m from the middle, clear of the screen's half width of 0.65 m; a much narrower one
        // would bring them behind it.
        spot.Sideboard(width, 0.44f);
        spot.Box(1.3f, 0.1f, 0.15f, 0.62f, 1.36f, Decor.Black, finish: Finish.Glossy);
        spot.Box(0.3f, 0.06f, 0.2f, 0.44f, 0.63f, Decor.Charcoal);
    }

    public static void Sideboard(this Spot spot, float width, float height = 0.75f)
    {
        // Rounds down, so 1.9 m gives 4 doors, and a width under 0.45 m gives none.
        var doors = (int)(width / 0.45f);
        spot.Legs(width, 0.02f, 0.4f, 0.14f, Decor.Charcoal);
        spot.Box(width, 0.02f, 0.4f, 0.12f, height, Decor.Walnut);
        foreach (var door in spot.Bays(width - 0.04f, doors))
            door.Box(width / doors - 0.03f, 0.4f, 0.415f, 0.15f, height - 0.03f, Decor.Oak);
        spot.Moved(width / 2 - 0.16f, 0.22f, y: height).Plant(0.3f);
        spot.Moved(0.18f - width / 2, 0.22f, y: height).Books();
    }

    /// <summary>
    /// Centred on the spot and facing ahead, with the backrest behind. Callers turn it to face a
    /// table or desk.
    /// </summary>
    public static void Chair(this Spot spot, int colour)
    {
        spot.Legs(0.44f, -0.22f, 0.22f, 0.42f, Decor.Walnut, 0.018f);
        spot.Soft(0.44f, -0.2f, 0.23f, 0.4f, 0.47f, colour, 0.09f);
        spot.Soft(0.44f, -0.26f, -0.19f, 0.42f, 0.82f, (Paint)colour * 0.85f, 0.03f);
    }

    public static void Stool(this Spot spot) => spot.Pedestal(0.18f, 0.68f, Decor.Clay);

    /// <summary>A laid table whose length runs sideways, with so many chairs along each side.</summary>
    public static void DiningTable(this Spot spot, int chairsASide, int colour)
    {
        var length = chairsASide * 0.6f + 0.25f;
        spot.Legs(length - 0.1f, -0.42f, 0.42f, 0.72f, Decor.Walnut, 0.035f);
        spot.Soft(length, -0.47f, 0.47f, 0.71f, 0.76f, Decor.Walnut, 0.04f);
        spot.Moved(0, 0, y: 0.76f).Plant(0.24f);
        foreach (var place in spot.Bays(chairsASide * 0.6f, chairsASide))
        {
            // Each bay serves two diners: one ahead, and one opposite by turning the same spot
            // half round.
            place.Cover(0.3f, colour);
            place.Moved(0, 0, 180).Cover(0.3f, colour);
        }
    }

    public static void RoundTable(this Spot spot, int chairs, int colour)
    {
        // The radius also sets the places: with more than two chairs the plates lie at 0.35 m and
        // the chairs stand at 0.65 m.
        var radius = chairs > 2 ? 0.5f : 0.38f;
        spot.Pedestal(radius, 0.76f, Decor.Oak);
        spot.Moved(0, 0, y: 0.76f).Plant(0.16f);
        // Shares the full circle out evenly, so three chairs stand at 0, 120 and 240 degrees. The
        // float 360 keeps the division from dropping fractions.
        for (var chair = 0; chair < chairs; chair++)
            spot.Moved(0, 0, 360f * chair / chairs).Cover(radius - 0.15f, colour);
    }

    public static void Piano(this Spot spot)
    {
        spot.Box(1.5f, 0.02f, 0.36f, 0, 1.2f, Decor.Black, finish: Finish.Glossy);
        spot.Box(1.5f, 0.36f, 0.6f, 0.62f, 0.72f, Decor.Black, finish: Finish.Glossy);
        spot.Box(1.34f, 0.42f, 0.58f, 0.72f, 0.735f, Decor.White);
        foreach (var (i, key) in spot.Bays(1.3f, 21).Index())
        {
            // Leaves out two positions in every seven, as on a real keyboard, where an octave has
            // five black keys. The 21 bays thus hold 15.
            if (i % 7 is not (2 or 6))
                key.Box(0.03f, 0.42f, 0.52f, 0.73f, 0.75f, Decor.Black);
        }

        spot.Soft(0.8f, 0.75f, 1.1f, 0.1f, 0.5f, Decor.Charcoal);
    }

    /// <summary>A round top on one leg.</summary>
    public static void Pedestal(this Spot spot, float radius, float height, int top)
    {
        spot.Round(radius * 0.55f, 0, 0.025f, Decor.Charcoal);
        // The leg ends 1 cm inside the 4 cm top, so no gap shows between them.
        spot.Round(0.03f, 0, height - 0.03f, Decor.Charcoal);
        spot.Round(radius, height - 0.04f, height, top);
    }

    /// <summary>One diner's plate, this far from the middle of the table, and chair.</summary>
    private static void Cover(this Spot spot, float reach, int colour)
    {
        // The plate rests at 0.76 m, the height of both dining tables; a table of another height
        // would need this passed in.
        spot.Moved(0, reach).Round(0.11f, 0.76f, 0.775f, Decor.White);
        spot.Moved(0, reach + 0.3f, 180).Chair(colour);
    }
}
