/*
 * Adds small furnishings and fittings to a mesh set from a few boxes, rods and sheets. Some pieces
 * open a placement at their spot and are written around the origin, which lets a yaw turn them
 * whole; the others add their offsets to the foot or plot they are given. Either way they build
 * within whatever placement the caller has open.
 */
namespace Showroom.Demo.Site;

/// <summary>Garden and street furniture. Each piece faces north when unturned.</summary>
internal static class Outdoors
{
    public static void Parasol(this MeshSet set, Vector3 foot, Paint paint, float radius = 1.5f)
    {
        // The pole ends at 2.3, between the rim at 2.15 and the tip at 2.75, so it stays hidden
        // inside the canopy.
        set.Matte.Rod(foot, foot + Vector3.UnitY * 2.3f, 0.05f, Palette.White, 3);
        var rim = Outline.Circle(new(foot.X, foot.Z), radius, 8);
        for (var i = 0; i < rim.Length; i++)
        {
            // The remainder joins the last rim point to the first. The rim's even count keeps two
            // stripes of one colour from meeting there.
            var (from, to) = (rim[i].At(foot.Y + 2.15f), rim[(i + 1) % rim.Length].At(foot.Y + 2.15f));
            set.Sheet.Face(i % 2 == 0 ? paint : paint.Mix(Palette.White, 0.6f), from, to, foot + Vector3.UnitY * 2.75f);
        }
    }

    public static void Lounger(this MeshSet set, Vector3 foot, float yaw)
    {
        using var _ = set.At(foot, yaw);
        set.Matte.Box(new Plot(-0.36f, -0.4f, 0.36f, 1), 0, 0.32f, Palette.Timber, Palette.White);
        // The backrest drops from 0.75 at its south end to 0.32, where it meets the top of the
        // seat.
        set.Sheet.Slope(new(-0.36f, -1, 0.36f, -0.4f), 0.75f, 0.32f, Palette.White);
    }

    /// <summary>A round table for two under a parasol.</summary>
    public static void CafeTable(this MeshSet set, Vector3 foot, Paint parasol)
    {
        set.Matte.Cylinder(foot, 0.2f, 0.75f, Palette.White, 5, 0.6f);
        // The stools reach about 1.25 from the pole, so the parasol's default radius of 1.5 covers
        // them.
        set.Matte.Box(foot + Vector3.UnitX, new(0.5f, 0.5f, 0.5f), Palette.Timber);
        set.Matte.Box(foot - Vector3.UnitX, new(0.5f, 0.5f, 0.5f), Palette.Timber);
        set.Parasol(foot, parasol);
    }

    public static void Bench(this MeshSet set, Vector2 spot, float yaw)
    {
        using var _ = set.At(spot, yaw);
        set.Matte.Box(new Plot(-1, -0.2f, 1, 0.3f), 0, 0.48f, Palette.Graphite, Palette.Timber);
        // The back stands behind the south edge of the seat, so a sitter looks north until yaw
        // turns the bench.
        set.Sheet.Wall(new(1, -0.24f), new(-1, -0.24f), 0.5f, 0.95f, Palette.Timber);
    }

    public static void Lamp(this MeshSet set, Vector2 spot)
    {
        set.Matte.Rod(spot.At(0), spot.At(4), 0.08f, Palette.Graphite, 3);
        set.Matte.Cylinder(spot.At(4), 0.1f, 0.4f, 0xFFF6DC, 4, 0.36f);
    }

    /// <summary>A stroller, to give the buildings their scale.</summary>
    public static void Person(this MeshSet set, Vector3 foot, Random dice)
    {
        // Legs, body and head overlap a little in height, so no gap opens between them. The only
        // draw from the dice here is the colour of the clothes.
        set.Matte.Rod(foot, foot + Vector3.UnitY * 0.9f, 0.13f, Palette.Graphite, 3, 0.22f);
        set.Matte.Rod(foot + Vector3.UnitY * 0.85f, foot + Vector3.UnitY * 1.5f, 0.27f, dice.Pick(Palette.Canvas), 4, 0.18f);
        set.Matte.Blob(foot + Vector3.UnitY * 1.62f, new(0.17f), 0xD9A884, 4, 2);
    }

    /// <summary>Timber slats running north to south on four posts.</summary>
    public static void Pergola(this MeshSet set, Plot plot, float floor)
    {
        var top = floor + 2.8f;
        foreach (var corner in plot.Grown(-0.3f).Corners)
            set.Matte.Walls(Plot.Around(corner, 0.22f, 0.22f).Corners, floor, top, Palette.White);
        // The beams run 0.3 inside the plot's edges, in line with the posts, and end at the posts'
        // top, where the slats rest.
        foreach (var z in new[] { plot.South + 0.3f, plot.North - 0.3f })
            set.Matte.Slab(new Plot(plot.West, z - 0.13f, plot.East, z + 0.13f).Corners, top - 0.25f, top, Palette.White);
        // Slats follow every 0.7 while their middle is inside the plot: a width of 4 gets six, at
        // 0.3 to 3.8 from the west edge.
        for (var x = plot.West + 0.3f; x < plot.East; x += 0.7f)
            set.Matte.Slab(new Plot(x - 0.13f, plot.South, x + 0.13f, plot.North).Corners, top, top + 0.16f, Palette.Timber);
    }

    /// <summary>A pool within a raised white coping, its water paler at the edge.</summary>
    public static void Basin(this MeshSet set, Vector2[] outline, float floor, float height, Paint water)
    {
        // The outline is the water's edge: the coping grows outwards from it and the pale rim
        // inwards. The water lies level with the coping, so height raises both.
        var (outer, deep, top) = (outline.Grown(0.45f), outline.Grown(-0.6f), floor + height);
        set.Matte.Walls(outer, floor, top, Palette.White * MeshBuilder.FootShade, Palette.White);
        set.Matte.Band(outer, top, outline, top, Palette.White);
        set.Glossy.Band(outline, top, deep, top, water.Mix(Palette.White, 0.3f), water);
        set.Glossy.Floor(deep, top, water);
    }

    public static void SolarPanels(this MeshSet set, Plot plot, float roof)
    {
        // A row is added only if its full 1.5 fits. A plot 6 deep gets rows at 0, 2.1 and 4.2, the
        // last ending at 5.7. A plot less than 1.5 deep gets none.
        for (var z = plot.South; z + 1.5f <= plot.North; z += 2.1f)
            set.Matte.Slope(plot with { South = z, North = z + 1.5f }, roof + 0.15f, roof + 0.45f, Palette.Solar);
    }

    /// <summary>A shade sail stretched between three posts.</summary>
    public static void Sail(this MeshSet set, Vector2 centre, float radius, float yaw, Paint paint)
    {
        using var _ = set.At(centre, yaw);
        // The tips rise in turn to 3.2, 4 and 4.8, which tilts the sail. Each post runs from the
        // ground to its own tip.
        Vector3[] tips = [.. Outline.Circle(default, radius, 3).Select((tip, i) => tip.At(3.2f + 0.8f * i))];
        foreach (var tip in tips)
            set.Matte.Rod(tip with { Y = 0 }, tip, 0.09f, Palette.White, 3);
        set.Sheet.Face(paint, tips);
    }
}
