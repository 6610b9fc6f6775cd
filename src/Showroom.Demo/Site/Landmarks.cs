/*
 * Turns a landmark into geometry: Build creates an instance for its position, chooses the method
 * for its kind and runs it. That method calls Open to reserve the ground and to move the origin of
 * the built meshes, then adds shapes through Set, often with the shared helpers for halls,
 * awnings, vaults and people. The instance holds only the landscape and the position, so all
 * results end up in the landscape.
 */
namespace Showroom.Demo.Site;

/// <summary>The places of the neighbourhood, each modelled around its own position so that it is known at a glance.</summary>
internal sealed partial class Landmarks(Landscape land, Vector2 position)
{
    /// <summary>
    /// Heights for flat sheets: the first layer above the ground, and the next for whatever is laid
    /// on top of paving.
    /// </summary>
    private const float Paved = Landscape.Layer;
    private const float OnPaving = 2 * Landscape.Layer;

    private MeshSet Set => land.Built;
    private Random Dice => land.Dice;

    public static void Build(Landscape land, Landmark landmark)
    {
        var place = new Landmarks(land, landmark.Position);
        // The switch only selects a method, so an unknown kind throws before any ground is taken
        // or shape added.
        Action build = landmark.Kind switch
        {
            LandmarkKind.Cafe => place.Cafe,
            LandmarkKind.School => place.School,
            LandmarkKind.Park => place.Park,
            LandmarkKind.Station => place.Station,
            LandmarkKind.Clinic => place.Clinic,
            LandmarkKind.Market => place.Market,
            LandmarkKind.Library => place.Library,
            LandmarkKind.Sports => place.TennisClub,
            LandmarkKind.Beach => place.Beach,
            LandmarkKind.Marina => place.Marina,
            LandmarkKind.Restaurant => place.Restaurant,
            LandmarkKind.Kindergarten => place.Kindergarten,
            _ => throw new ArgumentOutOfRangeException(nameof(landmark)),
        };
        build();
    }

    /// <summary>Takes the landmark's grounds; until disposed, shapes are built around its position.</summary>
    private Placement.Scope Open(Plot grounds, bool paved = true)
    {
        // The taken plots, the forecourts and the Ground meshes are in site coordinates, so the
        // position is added here. The scope returned below moves only the Built meshes, and
        // disposing it does not give the ground back.
        var plot = Plot.Around(position + grounds.Centre, grounds.Width, grounds.Depth);
        land.Take(plot);
        if (paved)
        {
            land.Forecourts.Add(plot);
            land.Ground.Matte.Floor(Outline.Rounded(plot, 2, 2), Paved, Palette.Paving);
        }

        return Set.At(position);
    }

    /// <summary>A glazed hall under an overhanging flat roof.</summary>
    private void Pavilion(Plot plot, float height, Paint fascia, Paint? roof = null)
    {
        Set.Storeys(Patterns.Shopfront, plot, 0, height, Palette.White);
        Set.Matte.Slab(plot.Grown(0.8f).Corners, height, height + 0.5f, fascia, Palette.White);
        // The sheet lies one layer above the slab and is smaller than it, so a rim stays visible
        // around it.
        Set.Matte.Floor(plot.Grown(-0.3f), height + 0.5f + Landscape.Layer, roof ?? Palette.Pavement);
    }

    /// <summary>A striped awning that slopes down towards the north.</summary>
    private void Awning(Plot plot, float high, float low, Paint stripe)
    {
        // Rounding fits whole stripes of about 0.9: a width of 14 gives 16 stripes of 0.875. Edges
        // are worked out from the index, so neighbours meet exactly.
        var stripes = (int)MathF.Round(plot.Width / 0.9f);
        for (var i = 0; i < stripes; i++)
        {
            var (west, east) = (plot.West + plot.Width * i / stripes, plot.West + plot.Width * (i + 1) / stripes);
            Set.Sheet.Slope(plot with { West = west, East = east }, high, low, i % 2 == 0 ? stripe : Palette.White);
        }
    }

    /// <summary>A barrel roof whose ridge runs east to west.</summary>
    private void Vault(Plot plot, float spring, float rise, Paint paint) => Set.Sheet.Surface(1, 6, (end, step) =>
    {
        // Steps 0 to 6 sweep half a turn from the south eave over the ridge to the north eave.
        // With spring 4 and rise 1.8, step 0 is at 4, step 1 at 4.9 and step 3 at 5.8.
        var (sin, cos) = MathF.SinCos(MathF.PI * step / 6);
        var point = new Vector3(end == 0 ? plot.West : plot.East, spring + rise * sin, plot.Centre.Y - cos * plot.Depth / 2);
        return new(point, new(0, sin + 0.3f, -cos * 0.7f), paint);
    });

    private void Crowd(Plot plot, int count)
    {
        for (var i = 0; i < count; i++)
            Set.Person(Dice.Within(plot).At(0), Dice);
    }
}
