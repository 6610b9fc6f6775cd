/*
 * Builds the lowest floor's surroundings in place of balconies, the same for every tower style.
 * Facade calls Build with the underside of the slab above, to which the corner columns rise. The
 * dice has a fixed seed, so the shell and the detailed floor get equal shrubs.
 */
namespace Showroom.Demo.Site.Towers;

/// <summary>The foot of a tower: a tall colonnade, the lobby's canopy to the north and private gardens to the south.</summary>
internal static class GroundFloor
{
    /// <summary>How far east of the tower's centre the lobby's door is.</summary>
    public const float DoorEast = -7;

    public static void Build(MeshSet set, float ceiling)
    {
        var dice = new Random(3);
        foreach (var corner in Tower.Footprint.Corners)
            set.Matte.Box(Plot.Around(corner, 0.8f, 0.8f), 0, ceiling, Palette.Stone);
        set.Matte.Walls(Tower.Footprint.Grown(0.08f).Corners, 0, 0.4f, Palette.Stone * 0.7f);
        set.Matte.Walls(Tower.Footprint.Grown(0.08f).Corners, 3.1f, 3.22f, Palette.White);

        var canopy = new Plot(DoorEast - 3.4f, 9, DoorEast + 3.4f, 13.4f);
        set.Matte.Slab(canopy.Corners, 3.5f, 3.8f, Palette.White, soffit: Palette.Timber);
        // Runs from east to west because a wall faces the right of its direction, here north. It
        // stands just outside the plinth and ends where the white band begins.
        set.Matte.Wall(new(DoorEast + 1.3f, 9.14f), new(DoorEast - 1.3f, 9.14f), 0, 3.1f, 0xFFE9BF, 0xE0B878);
        foreach (var side in new[] { -1, 1 })
        {
            set.Matte.Rod(new(DoorEast + side * 3, 0, 13), new(DoorEast + side * 3, 3.5f, 13), 0.13f, Palette.White, 6);
            set.Shrub(new(DoorEast + side * 2.3f, 0.2f, 10), 0.7f, Palette.Hedge, dice);
        }

        PrivateGarden(set, new Plot(-11, -13, -3.3f, -9.1f));
        PrivateGarden(set, new Plot(-2.7f, -13, 11, -9.1f));
    }

    private static void PrivateGarden(MeshSet set, Plot plot)
    {
        set.Matte.Floor(plot, 3 * Landscape.Layer, Palette.Lawn);
        set.Matte.Box(plot with { North = plot.South + 0.6f }, 0, 1.1f, Palette.Hedge);
        // The side hedges start where the south one ends, so the boxes meet without overlapping.
        // The side towards the tower stays open.
        set.Matte.Box(plot with { South = plot.South + 0.6f, East = plot.West + 0.6f }, 0, 1.1f, Palette.Hedge);
        set.Matte.Box(plot with { South = plot.South + 0.6f, West = plot.East - 0.6f }, 0, 1.1f, Palette.Hedge);
        set.CafeTable((plot.Centre + new Vector2(0, 0.3f)).At(0), Palette.White);
    }
}
