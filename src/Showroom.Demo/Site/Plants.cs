/*
 * Builds plants from rods, blobs and sheets, with the caller's dice varying size, turn and colour.
 * The number of draws depends on the kind of plant and its options, so changing either shifts
 * everything drawn later from the same dice.
 */
namespace Showroom.Demo.Site;

/// <summary>Trees and shrubs. None grows above 7 m, where the camera passes, and the far ones have fewer triangles.</summary>
internal static class Plants
{
    /// <summary>A broad-leaved tree; a rich one has a crown of several lobes.</summary>
    public static void Tree(this MeshSet set, Vector2 spot, Random dice, Paint? crown = null, bool rich = false)
    {
        // A given crown skips this draw.
        var paint = crown ?? dice.Pick(Palette.Leaves);
        // The distance is measured from the origin of the coordinates passed in, so spot has to be
        // in site coordinates for the cut at 175 to mean anything.
        var distance = spot.Length();
        using var _ = set.At(spot, dice.Between(0, 360), dice.Between(0.76f, 1));
        if (distance > 175)
        {
            set.Matte.Blob(new(0, 4, 0), new(4.4f, 4.2f, 4.4f), paint.Mix(Palette.Meadow, 0.3f), 5, 3, dice);
            return;
        }

        set.Matte.Rod(Vector3.Zero, new(0, 3, 0), 0.3f, Palette.Bark, 3, 0.18f);
        if (!rich)
        {
            set.Matte.Blob(new(0, 4.4f, 0), new(3.1f, 2.5f, 3.1f), paint, 6, 4, dice);
            return;
        }

        set.Matte.Blob(new(0, 4.9f, 0), new(2.3f, 2, 2.3f), paint * 1.08f, 7, 4, dice);
        for (var lobe = 0; lobe < 3; lobe++)
        {
            // Steps of 2.1 radians are close to a third of a turn, so three lobes ring the trunk
            // evenly below the top one.
            var centre = (Outline.Spoke(lobe * 2.1f) * 1.6f).At(dice.Between(3.4f, 4.1f));
            set.Matte.Blob(centre, new(1.8f, 1.45f, 1.8f), paint * dice.Between(0.82f, 1), 5, 3, dice);
        }
    }

    public static void Cypress(this MeshSet set, Vector2 spot, Random dice)
    {
        var height = dice.Between(2.8f, 3.4f);
        // The blob's centre and half-height are the same value, so it stands on the ground and is
        // twice that tall, 5.6 to 6.8.
        set.Matte.Blob(spot.At(height), new(0.95f, height, 0.95f), Palette.Hedge * 0.75f, 5, 4, dice);
    }

    public static void Palm(this MeshSet set, Vector3 foot, Random dice, float scale = 1)
    {
        const int fronds = 8;
        using var _ = set.At(foot, dice.Between(0, 360), scale * dice.Between(0.85f, 1));
        var top = new Vector3(dice.Between(0.1f, 0.7f), 5.9f, 0);
        set.Matte.Rod(Vector3.Zero, top, 0.26f, 0xA58A68, 3, 0.16f);
        for (var frond = 0; frond < fronds; frond++)
        {
            var spoke = Outline.Spoke(MathF.Tau * frond / fronds);
            // Alternate fronds arch high or low. Their tips end 0.13 above the trunk's top for
            // 0.95 and 0.64 below it for 0.4.
            var lift = frond % 2 == 0 ? 0.95f : 0.4f;
            var (arch, side) = (top + (spoke * 1.5f).At(lift), (spoke.Rightward() * 0.52f).At(-0.1f));
            // Only X and Z are mirrored. Both edges keep the -0.1 drop, which folds the frond
            // along its middle.
            var (left, right) = (arch + side with { X = -side.X, Z = -side.Z }, arch + side);
            var paint = Palette.Leaves[frond % 2];
            set.Sheet.Face(paint * 0.85f, top, right, left);
            set.Sheet.Face(paint, left, right, top + (spoke * 3.1f).At(lift * 1.4f - 1.2f));
        }
    }

    /// <summary>
    /// The blob reaches below the foot, so no gap shows on uneven ground: radius 1 spans -0.35 to
    /// 1.25.
    /// </summary>
    public static void Shrub(this MeshSet set, Vector3 foot, float radius, Paint paint, Random dice) =>
        set.Matte.Blob(foot + Vector3.UnitY * radius * 0.45f, new(radius, radius * 0.8f, radius), paint, 5, 3, dice);

    public static void PottedTree(this MeshSet set, Vector3 foot, Random dice)
    {
        set.Matte.Box(foot, new(0.8f, 0.6f, 0.8f), Palette.White, Palette.Bark);
        set.Matte.Rod(foot, foot + Vector3.UnitY * 1.4f, 0.07f, Palette.Bark, 3);
        // The crown's underside, at about 1.1, hides the trunk's end at 1.4.
        set.Matte.Blob(foot + Vector3.UnitY * 1.9f, new(0.9f, 0.8f, 0.9f), dice.Pick(Palette.Leaves), 6, 3, dice);
    }
}
