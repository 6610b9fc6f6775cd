/*
 * Places sanitary ware along a wall and builds it from simple blocks. Plumbed measures the room,
 * turns distances along the wall into spots and hands them to the pieces. Box and Soft take a
 * width, then the depths where the block starts and ends ahead of the spot, then its bottom and
 * top, in metres.
 */
namespace Showroom.Demo.Apartments.Furniture;

/// <summary>Wet rooms and what is in them. Each piece stands with its back at its spot.</summary>
internal static class Bathrooms
{
    private const float BathingWidth = 0.82f;
    private const float ToiletWidth = 0.72f;

    /// <summary>Fits a room out along one wall: a shower or a bath across one end, then the toilet, then the basin.</summary>
    public static Room Plumbed(this Room room, Side wall, Side bathingEnd, bool hasBath = false)
    {
        var (from, to) = room.Clear.Span(wall);
        // Distances count from the bathing end, backwards if that is the far end of the span. The
        // bathing end must adjoin the wall, as whatever differs from the near end is taken for the
        // far one.
        var (start, onward) = room.Clear.Edge(bathingEnd) == from ? (from, 1) : (to, -1);
        var depth = Math.Min(wall.RunsEast() ? room.Clear.Depth : room.Clear.Width, 1.8f);
        // What remains for the basin, at most 1.6 m. A 2.6 m wall leaves 1.06 m, so the basin is
        // centred at 2.07 m and is 0.98 m wide; the wall must exceed 1.62 m for any width to
        // remain.
        var left = Math.Min(to - from - BathingWidth - ToiletWidth, 1.6f);
        Spot Along(float distance) => room.Against(wall, start + onward * distance);

        if (hasBath)
            Along(BathingWidth / 2).Bath(depth);
        else
            Along(BathingWidth / 2).Shower(depth);
        Along(BathingWidth + ToiletWidth / 2).Toilet();
        Along(BathingWidth + ToiletWidth + left / 2).Vanity(left - 0.08f);
        return room;
    }

    public static void Toilet(this Spot spot)
    {
        spot.Soft(0.4f, 0.02f, 0.2f, 0, 0.78f, Decor.White, 0.04f);
        spot.Soft(0.37f, 0.16f, 0.68f, 0.05f, 0.42f, Decor.White, 0.18f);
        spot.Soft(0.23f, 0.28f, 0.6f, 0.4f, 0.432f, Decor.Basin, 0.125f);
    }

    public static void Vanity(this Spot spot, float width)
    {
        spot.Box(width, 0.02f, 0.48f, 0.3f, 0.8f, Decor.Walnut, Decor.Oak);
        spot.Box(width - 0.08f, 0.015f, 0.035f, 1.08f, 1.68f, Decor.Mirror, finish: Finish.Glossy);
        foreach (var basin in spot.Bays(width, width > 1.2f ? 2 : 1))
        {
            basin.Soft(0.46f, 0.1f, 0.45f, 0.8f, 0.9f, Decor.White, 0.15f);
            basin.Soft(0.32f, 0.17f, 0.38f, 0.89f, 0.912f, Decor.Basin, 0.125f);
            basin.Moved(0, 0.07f, y: 0.8f).Tap(0.22f);
        }

        spot.Moved(0, 0.78f).Rug(0.7f, 0.42f, Decor.White);
    }

    public static void WashingMachine(this Spot spot)
    {
        spot.Soft(0.6f, 0.02f, 0.6f, 0, 0.85f, Decor.White, 0.03f);
        spot.Soft(0.36f, 0.59f, 0.62f, 0.26f, 0.62f, Decor.Charcoal);
        spot.Moved(0, 0.3f, y: 0.85f).Towels();
    }

    /// <summary>
    /// Centred on the spot from front to back, unlike the standing pieces, and resting at the
    /// spot's height, so callers raise the spot to a surface first.
    /// </summary>
    public static void Towels(this Spot spot)
    {
        spot.Soft(0.36f, -0.13f, 0.13f, 0, 0.06f, Decor.Teal, 0.03f);
        spot.Soft(0.32f, -0.11f, 0.11f, 0.06f, 0.12f, Decor.Linen, 0.03f);
    }

    public static void Tap(this Spot spot, float height)
    {
        spot.Rod(Vector3.Zero, new(0, height, 0), 0.016f, Decor.Charcoal);
        spot.Box(0.03f, -0.015f, 0.16f, height - 0.02f, height, Decor.Charcoal);
    }

    private static void Bath(this Spot spot, float length)
    {
        spot.Box(BathingWidth - 0.03f, 0.02f, length - 0.02f, 0, 0.54f, Decor.White);
        // The tub is a solid block, so the water lies 12 mm above its rim; any lower and it would
        // be hidden.
        spot.Soft(BathingWidth - 0.2f, 0.16f, length - 0.12f, 0.53f, 0.552f, 0xA5D5E2, 0.28f);
        spot.Moved(0, 0.08f, y: 0.54f).Tap(0.16f);
    }

    private static void Shower(this Spot spot, float length)
    {
        var (height, screen) = (spot.Capped(2), length * 0.58f);
        spot.Box(BathingWidth - 0.02f, 0.02f, length - 0.02f, 0, 0.04f, Decor.White, 0xE4E9E8);
        spot.Moved(0, length * 0.4f).Round(0.05f, 0.04f, 0.052f, Decor.Charcoal);
        // A tall tap serves as the riser pipe. Its spout ends 0.21 m from the wall, inside the
        // shower head, which spans 0.16 to 0.38 m; both hang from the same height and stay joined
        // when that changes.
        spot.Moved(0, 0.05f, y: 0.95f).Tap(height - 0.98f);
        spot.Moved(0, 0.27f).Round(0.11f, height - 0.07f, height - 0.045f, Decor.Charcoal);
        foreach (var side in spot.Flanks(BathingWidth / 2 - 0.02f))
        {
            // A pane's width runs sideways, so it is turned by 90 degrees and centred at half its
            // length to reach from the wall to the end of the screen.
            side.Moved(0, screen / 2, 90).Pane(screen, 0.04f, height);
            side.Box(0.02f, 0, screen, height - 0.02f, height, Decor.Charcoal);
        }
    }
}
