/*
 * Builds outdoor pieces at a Spot from boxes, rounds, cushions and blobs, measured in metres from
 * the spot. Planter, Hedge and Tree place copies of the private Shrub, which picks its own leaf
 * colour and may add blossoms. Pool and SteppingStones paint the floor's canvas, with Water as the
 * pool's painter, so the water is a flat picture inside a raised rim. Methods that write to a mesh
 * directly hold the scope from Enter while they do so, because their points are relative to the
 * spot.
 */
using SkiaSharp;

namespace Showroom.Demo.Apartments.Furniture;

/// <summary>What stands on balconies, in gardens and on the roof.</summary>
internal static class Terraces
{
    private const float RailHeight = 1.05f;

    public static void Railing(this Spot spot, float length)
    {
        // Rounding up keeps a pane from exceeding 1.4 m: a railing of 5 m gets 4 panes, not 3.
        var panes = (int)MathF.Ceiling(length / 1.4f);
        spot.Box(length, 0, 0.1f, 0, 0.1f, Decor.White);
        spot.Moved(0, 0.05f).Pane(length - 0.1f, 0.1f, RailHeight);
        spot.Box(length - 0.05f, 0.028f, 0.072f, RailHeight, RailHeight + 0.03f, Decor.Charcoal);
        foreach (var post in spot.Moved(0, 0.05f).Posts(length - 0.1f, panes))
            post.Round(0.016f, 0.1f, RailHeight, Decor.Charcoal);
    }

    /// <summary>A sunbed with its head at the spot.</summary>
    public static void Lounger(this Spot spot, int colour)
    {
        spot.Box(0.68f, 0, 1.9f, 0.14f, 0.24f, Decor.Walnut);
        spot.Legs(0.68f, 0, 1.9f, 0.15f, Decor.Walnut);
        spot.Soft(0.6f, 0.66f, 1.86f, 0.24f, 0.32f, Decor.White);
        spot.Soft(0.6f, 0.04f, 0.66f, 0.24f, 0.42f, Decor.White);
        spot.Soft(0.42f, 0.1f, 0.34f, 0.42f, 0.52f, colour, 0.1f);
        // The towel is 2 cm wider and 2 cm higher than the mattress beneath, so it shows on top
        // and at both sides.
        spot.Soft(0.62f, 1.35f, 1.65f, 0.24f, 0.34f, colour, 0.02f);
    }

    public static void Parasol(this Spot spot, int colour)
    {
        // Keep this even: colours alternate by index, and with an odd count the last gore would
        // match the first where they meet.
        const int gores = 12;
        spot.Round(0.025f, 0, 2.3f, Decor.Walnut);
        using var _ = spot.Enter();
        for (var i = 0; i < gores; i++)
        {
            var (from, to) = (Outline.Spoke(MathF.Tau * i / gores), Outline.Spoke(MathF.Tau * (i + 1) / gores));
            spot.Storey.Meshes.Sheet.Face(i % 2 == 0 ? colour : Decor.White, new(0, 2.3f, 0), from.At(1.95f), to.At(1.95f));
        }
    }

    /// <summary>A trough of flowering shrubs with its back at the spot.</summary>
    public static void Planter(this Spot spot, float length)
    {
        spot.Box(length, 0.12f, 0.52f, 0, 0.42f, Decor.White);
        spot.Box(length - 0.08f, 0.16f, 0.48f, 0.42f, 0.43f, Decor.Soil);
        // The count is rounded down, so 4 m gives 12 shrubs about 33 cm apart. Their diameter is
        // at least 38 cm, so they close into a row; a length under 0.32 asks for 0 bays.
        foreach (var place in spot.Bays(length - 0.1f, (int)(length / 0.32f)))
            place.Moved(0, 0.32f, y: 0.42f).Shrub(spot.Dice.Between(0.19f, 0.26f));
    }

    public static void Hedge(this Spot spot, float length)
    {
        // A hedge of 2.2 m gets 4 shrubs 55 cm apart, and with diameters of 68 cm or more they
        // leave no gaps.
        foreach (var place in spot.Bays(length, (int)(length / 0.45f)))
            place.Moved(0, 0.36f, y: 0.2f).Shrub(spot.Dice.Between(0.34f, 0.44f));
    }

    public static void Tree(this Spot spot)
    {
        spot.Round(0.08f, 0, 1.6f, Decor.Walnut, 0.05f);
        spot.Moved(0, 0, y: 1.75f).Shrub(0.6f);
        // The turn has to come before the step outwards, so that the step follows the turned
        // direction. At 60 degrees apart the boughs stand 0.52 m from each other and from the
        // trunk, less than two radii, so the crown holds together.
        for (var bough = 0; bough < 6; bough++)
            spot.Moved(0, 0, bough * 60).Moved(0, 0.52f, y: spot.Dice.Between(1.3f, 1.6f)).Shrub(spot.Dice.Between(0.38f, 0.48f));
    }

    public static void SteppingStones(this Spot spot, int count) => spot.PaintFloor(canvas =>
    {
        // Odd stones shift 8 cm sideways. A pitch of 0.55 with stones 0.4 deep leaves gaps of 15
        // cm.
        for (var i = 0; i < count; i++)
            canvas.Shape(Plot.Around(new(i % 2 * 0.08f, i * 0.55f), 0.7f, 0.4f), Brushes.Tone(Decor.Concrete), radius: 0.08f);
    });

    /// <summary>A pool centred on the spot, with steps at its far end.</summary>
    public static void Pool(this Spot spot, float width, float length)
    {
        var water = Plot.Around(Vector2.Zero, width, length);
        spot.PaintFloor(canvas => Water(canvas, water));
        // The side rims run 12 cm past both ends and so fill the corners; the end rims need only
        // the width of the water.
        foreach (var side in spot.Flanks(width / 2))
            side.Box(0.24f, water.South - 0.12f, water.North + 0.12f, 0, 0.07f, Decor.White);
        foreach (var end in (float[])[water.South, water.North])
            spot.Box(width, end - 0.12f, end + 0.12f, 0, 0.07f, Decor.White);
    }

    public static void HotTub(this Spot spot)
    {
        spot.Round(0.9f, 0, 0.55f, Decor.Walnut);
        spot.Round(0.84f, 0.55f, 0.58f, Decor.White);
        spot.Round(0.7f, 0.58f, 0.59f, 0x58C2D6);
        // The square root spreads the bubbles evenly over the surface. The last one lies 0.56 m
        // out, inside the water's radius of 0.7.
        for (var bubble = 0; bubble < 14; bubble++)
            spot.Moved(0, 0, bubble * 137.5f).Moved(0, 0.15f * MathF.Sqrt(bubble + 1)).Round(0.035f, 0.59f, 0.6f, 0xD5F1F5);
    }

    /// <summary>Open rafters on four posts, centred on the spot.</summary>
    public static void Pergola(this Spot spot, float width, float depth)
    {
        spot.Legs(width, -depth / 2, depth / 2, 2.4f, Decor.White, 0.07f);
        foreach (var beam in spot.Flanks(width / 2 - 0.05f))
            beam.Box(0.1f, -depth / 2, depth / 2, 2.3f, 2.42f, Decor.White);
        // Turned by 90 degrees, the bays are spaced along the depth instead of the width. A depth
        // of 4.2 gives 7 rafters, resting on the beams' top at 2.42.
        foreach (var rafter in spot.Moved(0, 0, 90).Bays(depth + 0.4f, (int)(depth / 0.55f)))
            rafter.Box(0.05f, -width / 2 - 0.15f, width / 2 + 0.15f, 2.42f, 2.52f, Decor.White);
    }

    private static void Shrub(this Spot spot, float radius)
    {
        using var _ = spot.Enter();
        var (mesh, dice) = (spot.Storey.Meshes.Matte, spot.Dice);
        mesh.Blob(Vector3.UnitY * radius * 0.4f, new(radius), dice.Pick(Decor.Leaves), 8, 5, dice);
        if (!dice.Chance(0.35f))
            return;

        Paint blossom = dice.Pick(Decor.Blossoms);
        for (var i = 0; i < 7; i++)
        {
            // Normalising puts each blossom at one radius from the shrub's centre, and the added
            // 0.4 matches the height of that centre, so blossoms sit at the surface. Later ones
            // climb towards the top.
            var outward = Vector3.Normalize(Outline.Spoke(i * 2.4f).At(0.5f + i * 0.3f));
            mesh.Blob((outward + Vector3.UnitY * 0.4f) * radius, new(0.045f), blossom, 4, 2);
        }
    }

    private static void Water(SKCanvas canvas, Plot water)
    {
        // DrawPaint fills whatever the clip allows, so this has to come first or the gradient
        // would cover the floor outside the pool.
        canvas.ClipRect(water.Rect());
        using var depths = SKShader.CreateLinearGradient(
            new(0, water.South), new(0, water.North), [Brushes.Tone(0x219FC4), Brushes.Tone(0x66D2DF)], SKShaderTileMode.Clamp);
        using var brush = new SKPaint { Shader = depths };
        canvas.DrawPaint(brush);
        for (var step = 1; step <= 3; step++)
            canvas.Shape(water with { South = water.North - step * 0.35f }, Brushes.Tone(Decor.White, opacity: 0.16f));

        // A fixed seed gives a pool of the same size the same ripples each time and leaves the
        // spot's dice untouched. The count follows the area, about 454 for 3.6 by 9 m.
        var dice = new Random(3);
        for (var ripple = 0; ripple < water.Width * water.Depth * 14; ripple++)
        {
            var ring = Plot.Around(dice.Within(water), dice.Between(0.3f, 0.7f), dice.Between(0.25f, 0.45f));
            canvas.Shape(ring, Brushes.Tone(Decor.White, opacity: 0.11f), 0.025f, 0.3f);
        }
    }
}
