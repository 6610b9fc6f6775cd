namespace Showroom.Demo.Site;

/// <summary>The bay south of the estate: sea, beach, promenade and the park behind it.</summary>
internal static class Seaside
{
    public const float SeaLevel = -0.5f;

    private const float Horizon = 1400;
    private const float Beach = 19;
    private const float Promenade = Beach + 6;
    private const float GroundLevel = -2 * Landscape.Layer;

    /// <summary>Where the shore is sampled: closely in the bay, sparsely in the haze.</summary>
    private static readonly float[] Stations =
        [.. Enumerable.Range(-26, 53).Select(i => 30 + i * 7 + MathF.Pow(i / 26f, 5) * (Horizon - 182))];

    /// <summary>The north coordinate of the waterline.</summary>
    public static float Shore(float x) => -132 - 0.0013f * (x - 30) * (x - 30) + 2.2f * MathF.Sin(x / 21);

    public static bool IsInland(Vector2 point) => point.Y > Shore(point.X) + Promenade + 12;

    public static void Build(Landscape land)
    {
        Strip(land.Ground.Glossy, (-Horizon, SeaLevel, 0x1F74AE), (-260, SeaLevel, 0x1B7DB5), (-90, SeaLevel, 0x1C96BE),
            (-30, SeaLevel, 0x35B5C6), (-7, SeaLevel, 0x7DD3CE), (-2.4f, SeaLevel, 0xC4EDE4));
        Strip(land.Ground.Matte, (-2.4f, SeaLevel, 0xE6F7F2), (-0.6f, SeaLevel, 0xFFFFFF), (0, SeaLevel, 0xDCCBA0),
            (5, -0.3f, Palette.Sand), (Beach, GroundLevel, Palette.Sand));
        Strip(land.Ground.Matte, (Beach, GroundLevel, Palette.Decking), (Promenade, GroundLevel, Palette.Decking));
        Countryside(land.Ground.Matte);

        var kerb = StreetGrid.Home.South - StreetGrid.HalfRoad;
        land.Ground.Matte.Floor(new Plot(-142, kerb - 3, 222, kerb), 0, Palette.Pavement);
        foreach (var x in new[] { -68, -12, 40, 112 })
            land.Path(Outline.Curve(3, new(x, kerb - 3), new(x + 4, kerb - 22), new(x - 2, Shore(x - 2) + Promenade - 1)), 3.5f);

        foreach (var spot in new Vector2[] { new(72, -178), new(120, -235), new(-110, -262), new(190, -290), new(-60, -330) })
            Vehicles.Yacht(land.Built, spot.At(SeaLevel), land.Dice.Between(40, 110), underSail: true);
    }

    /// <summary>Plants the promenade and the park, around whatever has been built there.</summary>
    public static void Plant(Landscape land)
    {
        for (var x = -130; x < 200; x += 11)
        {
            var spot = new Vector2(x, Shore(x) + Promenade + 1.5f);
            if (land.IsFree(spot))
                land.Green.Palm(spot.At(GroundLevel), land.Dice);
        }

        foreach (var spot in land.Scatter(new Plot(-140, -100, 190, -70), 44, 8))
            land.Green.Tree(spot, land.Dice);
    }

    /// <summary>The land behind the promenade, less what the town covers: hidden ground is as slow to draw as any.</summary>
    private static void Countryside(MeshBuilder mesh)
    {
        float[] lines = [Promenade, 50, 85, 140, 220, 300, 450, 650, 4000];
        for (var line = 1; line < lines.Length; line++)
        {
            var (south, north) = (lines[line - 1], lines[line]);
            foreach (var (west, east) in Stations.Zip(Stations.Skip(1)))
            {
                var (low, high) = (MathF.Min(Shore(west), Shore(east)), MathF.Max(Shore(west), Shore(east)));
                if (!StreetGrid.Covers(new(west, low + south, east, high + north)))
                    mesh.Quad(Corner(west, south), Corner(east, south), Corner(east, north), Corner(west, north));
            }
        }

        static Vertex Corner(float x, float north)
        {
            var paint = Palette.Lawn.Mix(Palette.Meadow, Math.Clamp((north - Promenade) / 60, 0, 1));
            var y = north <= 85 ? GroundLevel : -MathF.Min(north / 300, 3);
            return new(new(x, y, Shore(x) + north), Vector3.UnitY, paint);
        }
    }

    /// <summary>Ground that follows the shore, through lines given by their distance north of it.</summary>
    private static void Strip(MeshBuilder mesh, params (float North, float Y, Paint Paint)[] lines) =>
        mesh.Surface(Stations.Length - 1, lines.Length - 1, (station, line) =>
        {
            var (x, (north, y, paint)) = (Stations[station], lines[line]);
            return new(new(x, y, Shore(x) + north), Vector3.UnitY, paint);
        });
}
