namespace Showroom.Demo.Site;

/// <summary>What moves: vehicles on loops round the blocks, and the airplane.</summary>
internal static class Traffic
{
    private const float Lane = 1.7f;

    /// <summary>Higher than the camera ever climbs, or the airplane would at times fill the view.</summary>
    private const float Altitude = 185;

    // Every loop turns right only, so no two cross and no vehicle drives through another.
    private static readonly (Plot Cell, int Vehicles)[] Loops =
    [
        (StreetGrid.Home, 6),
        (StreetGrid.Home with { South = 64, North = 134 }, 3),
        (StreetGrid.Home with { West = 68, East = 148 }, 3),
        (StreetGrid.Home with { West = -148, East = -68 }, 3),
    ];

    public static DraftNode Routes()
    {
        var dice = new Random(11);
        return new DraftNode("Traffic", Loops.Select((loop, index) => Route(index, loop.Cell, loop.Vehicles, dice)));
    }

    public static DraftNode Airplane()
    {
        var set = new MeshSet();
        Vehicles.Airplane(set);
        return set.ToNode("Airplane", new(330, Altitude, -130), yaw: 275, castsShadow: false);
    }

    public static DraftNode FlightVolume() =>
        new("FlightVolume") { Position = new(0, Altitude, -60), Scale = new(900, 60, 1000) };

    private static DraftNode Route(int index, Plot cell, int vehicles, Random dice)
    {
        var lane = cell.Grown(-Lane);
        var corners = Outline.Rounded(lane, 6).Reverse().ToArray();
        var path = new DraftNode("Path", corners.Select((point, i) => new DraftNode($"Point_{i}") { Position = point.At(0) }));
        var route = new DraftNode($"Route_{index}", path);

        // A vehicle sets off for its nearest waypoint, so each starts in the second half of a straight.
        var straights = corners.Edges().Where(edge => Vector2.Distance(edge.From, edge.To) > 20).ToArray();
        for (var i = 0; i < vehicles; i++)
        {
            var (from, to) = straights[(i + index) % straights.Length];
            var set = new MeshSet();
            var isBus = i == 1 && index % 2 == 0;
            if (isBus)
                Vehicles.Bus(set, Palette.Navy);
            else
                Vehicles.Car(set, dice.Pick(Palette.Cars), wheels: true);
            set.Lay(Patterns.Shade, isBus ? Plot.Around(default, 4.4f, 14) : Plot.Around(default, 3.2f, 6.4f), Landscape.Layer);

            var start = Vector2.Lerp(from, to, i < straights.Length ? 0.55f : 0.92f);
            var yaw = float.RadiansToDegrees(MathF.Atan2(to.X - from.X, to.Y - from.Y));
            route.Children.Add(set.ToNode($"Vehicle_{i}", start.At(0), yaw, castsShadow: false));
        }

        return route;
    }
}
