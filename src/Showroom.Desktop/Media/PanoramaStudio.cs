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
    private const int FaceSize = 1280, Quality = 62;
    private const float EyeHeight = 1.45f;

    /// <summary>East, west, up, down, north and south: the order and the turn in which a cube texture takes them.</summary>
    private static readonly Vector3[] Faces =
        [new(0, 90, 0), new(0, 270, 0), new(-90, 0, 0), new(90, 0, 0), default, new(0, 180, 0)];

    /// <summary>Stands in for the light that bounces around a room.</summary>
    private static readonly Sky Indoors = Daylight.Sky with
    {
        LightFromAbove = Colour.Hex(0xF1EFEC),
        LightFromBelow = Colour.Hex(0xFBF3E8),
    };

    private readonly Model model = Model.Read(SiteModel.Build(EstatePlan.Demo));
    private readonly Camera camera = new SceneObject("Camera").Add(new Camera { ViewAngle = 90 });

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
        return LookAround(site, Daylight.Sky, Middle(outlook.Tower, outlook.Floor) + Vector3.UnitY * EyeHeight);
    }

    /// <summary>The home takes the place of the tower nearest the sea, at the height where its kind is most often found.</summary>
    private byte[] Photograph(TourStop stop)
    {
        var tower = EstatePlan.Demo.Towers.MinBy(it => it.Centre.Y)!;
        var units = tower.Units.Where(unit => unit.Plan == stop.Plan).ToList();
        var site = SiteWithout(tower);

        // With the home as the only caster, the shadow map is fine enough for window frames and chair legs.
        foreach (var view in site.Branch().SelectMany(part => part.Components.OfType<MeshView>()))
            view.CastsShadow = false;
        new SceneObject("Sun", site) { Euler = new(33, 335, 0) }.Add(new Light { Intensity = 0.7f });

        using var interior = Model.Read(GltfWriter.Write(ApartmentModel.Interior(stop.Plan, stop.Level)));
        var home = interior.Build("Home", site);
        home.Position = Middle(tower, units[units.Count / 2].Floor + stop.Level) + new Vector3(-5, 0.4f, -8);
        camera.Near = 0.2f;
        return LookAround(site, Indoors, home.Position + new Vector3(stop.Position.X, EyeHeight, stop.Position.Y));
    }

    private static Vector3 Middle(Tower tower, int floor) => new(tower.Centre.X, Tower.Level(floor), tower.Centre.Y);

    private SceneObject SiteWithout(Tower tower)
    {
        var site = model.Build("Site");
        foreach (var part in site.Branch().ToList())
            part.Active = part.Name is not ("Shell" or "Plan" or "Tour" or "Airplane") && part.Name != tower.NodeName;
        return site;
    }

    private byte[] LookAround(SceneObject site, Sky sky, Vector3 eye)
    {
        using var strip = SKSurface.Create(new SKImageInfo(Faces.Length * FaceSize, FaceSize));
        foreach (var (index, turn) in Faces.Index())
        {
            (camera.Owner.Position, camera.Owner.Euler) = (eye, turn);
            using var doubled = photographer.Photograph(site, camera, sky, 2 * FaceSize, 2 * FaceSize);
            using var face = SKImage.FromBitmap(doubled);
            var place = SKRect.Create(index * FaceSize, 0, FaceSize, FaceSize);
            strip.Canvas.DrawImage(face, place, new SKSamplingOptions(SKFilterMode.Linear));
        }

        using var panorama = new Texture(strip.Snapshot());
        return panorama.Encode(SKEncodedImageFormat.Webp, Quality);
    }
}
