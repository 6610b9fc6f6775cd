using Showroom.Demo.Estate;
using Showroom.Demo.Site;
using Showroom.Scenes.Site;
using SkiaSharp;

namespace Showroom.Desktop.Media;

/// <summary>The demo's site, lit as in the app and with its towers in full detail, ready to be photographed.</summary>
internal sealed class SiteStudio : IDisposable
{
    private const float CarSpeed = 7, AirplaneSpeed = 30;

    private readonly IPhotographer photographer;
    private readonly Model model = Model.Read(SiteModel.Build(EstatePlan.Demo));
    private readonly SceneObject site;
    private readonly Camera camera = new SceneObject("Camera").Add(new Camera { Near = 1, ViewAngle = Lens.Overview });
    private readonly List<(SceneObject Body, Vector3 Start, float Speed)> traffic = [];

    public SiteStudio(IPhotographer photographer)
    {
        this.photographer = photographer;
        site = model.Build("Site");
        Daylight.AddSun(site);
        foreach (var part in site.Branch().ToList())
        {
            part.Active = part.Name is not ("Shell" or "Plan" or "Tour");
            if (part.Name == "Airplane" || part.Name.StartsWith("Vehicle_", StringComparison.Ordinal))
                traffic.Add((part, part.Position, part.Name == "Airplane" ? AirplaneSpeed : CarSpeed));
        }
    }

    /// <summary>Takes a picture some seconds, no more than a few, before the traffic reaches its starting places.</summary>
    public SKBitmap Photograph(Viewing viewing, SKSizeI size, float secondsBefore = 0)
    {
        foreach (var (body, start, speed) in traffic)
            body.Position = start - body.Forward * speed * secondsBefore;
        viewing.Place(camera.Owner);
        return photographer.Photograph(site, camera, Daylight.Sky, size.Width, size.Height);
    }

    public void Dispose() => model.Dispose();
}
