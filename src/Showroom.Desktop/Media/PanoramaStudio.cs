using Showroom.Demo.Apartments;
using Showroom.Demo.Estate;
using Showroom.Demo.Modelling;
using Showroom.Demo.Panoramas;
using Showroom.Demo.Site;
using Showroom.Scenes.Site;
using SkiaSharp;

namespace Showroom.Desktop.Media;

/// <summary>Renders what the tour and vantage pages look around in: the six faces of a cube, side by side in a picture.</summary>
internal sealed class PanoramaStudio(IPhotographer photographer) : IDisposable
{
    private const int FaceSize = 2048, OutdoorQuality = 52, IndoorQuality = 72;

    /// <summary>Pixels round each face that panorama.js cuts away: compression bleeds the next face into them.</summary>
    private const float Margin = 8;

    private const float EyeHeight = 1.45f;

    /// <summary>East, west, up, down, north and south: the order and the turn in which a cube texture takes them.</summary>
    private static readonly Vector3[] Faces =
        [new(0, 90, 0), new(0, 270, 0), new(-90, 0, 0), new(90, 0, 0), default, new(0, 180, 0)];

    private static readonly Sky Indoors =
        Daylight.Sky with { LightFromAbove = Colour.Hex(0xEAE9E9), LightFromBelow = Colour.Hex(0xF0EAE2) };

    private readonly Model model = Model.Read(SiteModel.Build(EstatePlan.Demo));
    private readonly Camera camera = new SceneObject("Camera")
        .Add(new Camera { ViewAngle = 2 * float.RadiansToDegrees(MathF.Atan(FaceSize / (FaceSize - 2 * Margin))) });

    public IEnumerable<(string Name, Func<byte[]> Make)> Files()
    {
        foreach (var outlook in EstatePlan.Demo.Towers.SelectMany(Outlook.Of))
            yield return (outlook.FileName, () => Photograph(outlook));
        foreach (var stop in PlanType.All.SelectMany(TourStop.Of))
            yield return (stop.FileName, () => Photograph(stop));
    }

    public void Dispose() => model.Dispose();

    private byte[] Photograph(Outlook outlook)
    {
        var site = SiteWithout(outlook.Tower);
        Daylight.AddSun(site);
        camera.Near = 1;
        camera.Owner.Position = Middle(outlook.Tower, outlook.Floor) + Vector3.UnitY * EyeHeight;

        using var film = NewFilm();
        Expose(film, site, Daylight.Sky, share: 1, oversampling: 2);
        return Develop(film, OutdoorQuality);
    }

    /// <summary>The home takes the place of the tower nearest the sea, on a floor where its kind is found.</summary>
    private byte[] Photograph(TourStop stop)
    {
        var tower = EstatePlan.Demo.Towers.MinBy(it => it.Centre.Y)!;
        var units = tower.Units.Where(unit => unit.Plan == stop.Plan).ToList();
        var site = SiteWithout(tower);

        // With the home as the only caster, the shadow map is fine enough for window frames and chair legs.
        DropShadows(site);
        var sun = new SceneObject("Sun", site) { Euler = new(33, 335, 0) }.Add(new Light { Intensity = 1 });

        using var interior = Model.Read(GltfWriter.Write(ApartmentModel.Interior(stop.Plan, stop.Level)));
        var home = interior.Build("Home", site);
        home.Position = Middle(tower, units[units.Count / 2].Floor + stop.Level) + new Vector3(-5, 0.4f, -8);
        camera.Near = 0.2f;
        camera.Owner.Position = home.Position + new Vector3(stop.Position.X, EyeHeight, stop.Position.Y);

        using var film = NewFilm();
        Expose(film, site, Indoors, share: 1, oversampling: 2);

        // A second exposure, lit through the walls, stands in for bounced light and tells one wall from the next.
        DropShadows(home);
        (sun.Owner.Euler, sun.Intensity) = (new(28, 310, 0), 0.6f);
        Expose(film, site, Indoors, share: 0.45f, oversampling: 1);
        return Develop(film, IndoorQuality);
    }

    private static void DropShadows(SceneObject root)
    {
        foreach (var view in root.Branch().SelectMany(part => part.Components.OfType<MeshView>()))
            view.CastsShadow = false;
    }

    private static SKSurface NewFilm() => SKSurface.Create(new SKImageInfo(Faces.Length * FaceSize, FaceSize));

    private static byte[] Develop(SKSurface film, int quality)
    {
        using var panorama = new Texture(film.Snapshot());
        return panorama.Encode(SKEncodedImageFormat.Webp, quality);
    }

    private static Vector3 Middle(Tower tower, int floor) => new(tower.Centre.X, Tower.Level(floor), tower.Centre.Y);

    private SceneObject SiteWithout(Tower tower)
    {
        var site = model.Build("Site");
        foreach (var part in site.Branch().ToList())
            part.Active = part.Name is not ("Shell" or "Plan" or "Tour" or "Airplane") && part.Name != tower.NodeName;
        return site;
    }

    private void Expose(SKSurface film, SceneObject site, Sky sky, float share, int oversampling)
    {
        using var blend = new SKPaint { ColorF = new(0, 0, 0, share) };
        foreach (var (index, turn) in Faces.Index())
        {
            camera.Owner.Euler = turn;
            using var picture = photographer.Photograph(site, camera, sky, oversampling * FaceSize, oversampling * FaceSize);
            using var face = SKImage.FromBitmap(picture);
            var place = SKRect.Create(index * FaceSize, 0, FaceSize, FaceSize);
            film.Canvas.DrawImage(face, place, new SKSamplingOptions(SKFilterMode.Linear), blend);
        }
    }
}
