/*
 * Places the main camera at the start point and records it in the shared world state, together
 * with that point and the orbit centre.
 */
namespace Showroom.Scenes.Site;

/// <summary>The camera that looks at the site, and the two points its rig starts from.</summary>
internal static class SiteCamera
{
    public static void Build(SceneObject root, WorldGlobals world)
    {
        world.orbitingTargetGo = new("OrbitCentre", root) { Position = new(0, 18, 0) };
        var start = world.StartPoint = new("StartPoint", root) { Position = new(-55.5f, 105.7f, 171), Euler = new(26, 162, 0) };

        var eye = new SceneObject("SiteCamera", root) { Position = start.Position, Rotation = start.Rotation };
        // Both world fields name this one camera. StreetName.Build is later handed _camera, so it
        // must be set before the streets are built.
        world._camera = world.cameraMainBuild = eye.Add(new Camera
        {
            IsMain = true,
            ViewAngle = Lens.Overview,
            Near = 2,
            LayerSet = ~Layers.Mask(Layers.ApartmentModel),
        });
        eye.Add(new Lens { Camera = world._camera });
        eye.Add<ClicksManager>();
        eye.Add<MouseCameraController>();
    }
}
