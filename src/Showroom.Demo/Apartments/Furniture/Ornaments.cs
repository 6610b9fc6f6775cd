/*
 * Draws small furnishings at a Spot, as extension methods that the layouts and other builders
 * chain onto it. The two rugs paint on the floor's canvas through PaintFloor, while the other
 * pieces put solids or faces into the storey's meshes. Random choices come from the spot's Dice,
 * so adding, dropping or reordering a draw can change the look of what is drawn later. Plant gets
 * its foliage from Leaf, and Pane also supplies the glass of railings and windows.
 */
using SkiaSharp;

namespace Showroom.Demo.Apartments.Furniture;

/// <summary>The small things that make a room look lived in.</summary>
internal static class Ornaments
{
    /// <summary>A rug centred on the spot: plain with a border, or with a lattice in a second colour.</summary>
    public static void Rug(this Spot spot, float width, float depth, int colour, int? pattern = null) => spot.PaintFloor(canvas =>
    {
        var plot = Plot.Around(Vector2.Zero, width, depth);
        // The border takes 14 cm or 15 % of the depth, whichever is less: a rug 4 m deep gets 14
        // cm, a doormat 0.5 m deep only 7.5 cm.
        var field = plot.Grown(-Math.Min(0.14f, depth * 0.15f));
        canvas.Shape(plot.Grown(0.015f), Brushes.Tone(0, opacity: 0.16f), radius: 0.05f);
        canvas.Shape(plot, Brushes.Tone(colour, 0.94f), radius: 0.04f);
        canvas.Shape(field, pattern is { } border ? Brushes.Tone(border, opacity: 0.6f) : Brushes.Tone(colour, 0.8f), 0.035f);
        if (pattern is not { } thread)
            return;

        // The diagonals run from -depth to +depth although the rug ends at half that, so without
        // this clip the lattice would spill over the border and the floor.
        canvas.ClipRect(field.Rect());
        for (var x = -width - depth; x < width + depth; x += 0.42f)
        {
            canvas.Line(new(x - depth, -depth), new(x + depth, depth), Brushes.Tone(thread, opacity: 0.26f), 0.02f);
            canvas.Line(new(x + depth, -depth), new(x - depth, depth), Brushes.Tone(thread, opacity: 0.26f), 0.02f);
        }
    });

    public static void RoundRug(this Spot spot, float radius, int colour) => spot.PaintFloor(canvas =>
    {
        for (var ring = 0; ring < 12; ring++)
        {
            // Rings are painted from the outside in, each over the last, so the order matters.
            // Reach falls from the full radius to 12 % of it at ring 11. Ring 1 is nearly solid
            // linen and reads as a border; the later odd rings only tint the colour.
            var reach = radius * (1 - ring * 0.08f);
            var tone = ring % 2 == 0 ? Brushes.Tone(colour, 0.92f) : Brushes.Tone(Decor.Linen, opacity: ring == 1 ? 0.8f : 0.14f);
            canvas.Shape(Plot.Around(Vector2.Zero, reach * 2, reach * 2), tone, radius: reach);
        }
    });

    /// <summary>A pot of arching leaves, so many metres tall.</summary>
    public static void Plant(this Spot spot, float height = 1.2f)
    {
        var (pot, radius) = (height * 0.3f, 0.03f + height * 0.13f);
        spot.Round(radius * 0.75f, 0, pot, spot.Dice.Chance(0.4f) ? Decor.Clay : Decor.White, radius);
        spot.Round(radius * 0.85f, pot, pot + 0.008f, Decor.Soil);
        var leaves = height > 0.5f ? 22 : 9;
        for (var i = 0; i < leaves; i++)
        {
            // Runs from 0 to just below 1. Early leaves spread wide and low, later ones stand
            // steep and narrow; at 1.2 m the last of 22 leaves tops out near 1.18 m.
            var uprightness = (float)i / leaves;
            var reach = height * float.Lerp(0.34f, 0.14f, uprightness) + 0.04f;
            var rise = (height - pot) * float.Lerp(0.35f, 1, uprightness);
            // Turning by 137.5 degrees, the golden angle, keeps successive leaves from lining up
            // above each other.
            spot.Moved(0, 0, i * 137.5f, pot).Leaf(reach, rise, 0.025f + height * 0.055f);
        }
    }

    public static void FloorLamp(this Spot spot)
    {
        spot.Round(0.14f, 0, 0.025f, Decor.Charcoal);
        spot.Round(0.014f, 0, 1.3f, Decor.Brass);
        spot.Round(0.21f, 1.27f, 1.55f, 0xFFF1D2, 0.15f);
    }

    public static void TableLamp(this Spot spot)
    {
        spot.Round(0.055f, 0, 0.17f, Decor.Brass, 0.02f);
        spot.Round(0.125f, 0.17f, 0.34f, 0xFFF1D2, 0.085f);
    }

    public static void Books(this Spot spot)
    {
        spot.Box(0.19f, -0.13f, 0.13f, 0, 0.03f, Decor.White, spot.Dice.Pick(Decor.Accents));
        spot.Moved(0, 0, 16).Box(0.15f, -0.11f, 0.11f, 0.03f, 0.055f, Decor.White, spot.Dice.Pick(Decor.Accents));
    }

    /// <summary>A framed abstract on the wall behind the spot.</summary>
    public static void Picture(this Spot spot, float width, float bottom = 1.05f)
    {
        var top = spot.Capped(bottom + 0.7f) - 0.06f;
        spot.Box(width, 0, 0.035f, bottom, top, Decor.Walnut);
        // Frame, mount and panels reach 3.5, 4 and 4.6 cm from the wall, so each shows in front of
        // the one before.
        spot.Box(width - 0.05f, 0, 0.04f, bottom + 0.025f, top - 0.025f, Decor.White);
        foreach (var panel in spot.Bays(width - 0.18f, 3))
        {
            var (low, high) = (bottom + spot.Dice.Between(0.07f, 0.16f), top - spot.Dice.Between(0.07f, 0.16f));
            panel.Box((width - 0.18f) / 3, 0, 0.046f, low, high, spot.Dice.Pick(Decor.Accents[..4]));
        }
    }

    /// <summary>A pair of curtains drawn back to the ends of an opening of this width.</summary>
    public static void Curtains(this Spot spot, float width)
    {
        // Four folds share 33 cm, about 8 cm apart, and each is 10 cm thick, so neighbours overlap
        // and read as one cloth.
        foreach (var fold in spot.Flanks(width / 2).SelectMany(end => end.Bays(0.33f, 4)))
            fold.Moved(0, 0.07f).Round(0.05f, 0.03f, spot.Capped(2.6f), Decor.Linen);
    }

    /// <summary>An upright sheet of glass across the spot.</summary>
    public static void Pane(this Spot spot, float width, float bottom, float top)
    {
        using var _ = spot.Enter();
        spot.Storey.Meshes.ClearGlass.Wall(new(-width / 2, 0), new(width / 2, 0), bottom, top, 0xB4DCE8);
    }

    private static void Leaf(this Spot spot, float reach, float rise, float halfWidth)
    {
        using var _ = spot.Enter();
        Paint green = spot.Dice.Pick(Decor.Leaves);
        Vector3 stem = new(0, rise * 0.45f, reach * 0.1f), rib = new(0, rise, reach * 0.55f), tip = new(0, rise * 0.9f, reach);
        var (side, sheet) = (new Vector3(halfWidth, 0.02f, 0), spot.Storey.Meshes.Sheet);
        // Three triangles make the leaf: a thin stalk, a blade widening to the rib and a point
        // narrowing to the tip. The tip lies at 0.9 of the rise, below the rib, which gives the
        // arch.
        sheet.Face(green * 0.6f, Vector3.Zero, stem + side * 0.15f, stem - side * 0.15f);
        sheet.Face(green * 0.8f, stem, rib + side, rib - side);
        sheet.Face(green * 1.15f, rib - side, rib + side, tip);
    }
}
