/*
 * Adds the moving parts to the scenery under the environment node, each looked up by name and
 * skipped when its node is absent.
 */
namespace Showroom.Scenes.Site;

/// <summary>Sets the scenery going: vehicles on their routes and the airplane. All of it is optional.</summary>
internal static class SiteTraffic
{
    public static void Build(SceneObject environment)
    {
        foreach (var route in environment.Child("Traffic")?.Children ?? [])
        {
            // The prefix passes over the route's other children, such as Path itself. A route
            // without a Path still gets its vehicles driven, with a null path.
            foreach (var vehicle in route.Children.Where(it => it.Name.StartsWith("Vehicle_", StringComparison.Ordinal)))
                Drive(vehicle, route.Child("Path"));
        }

        // The airplane flies only within a volume, so without both nodes neither gets any
        // component.
        if (environment.Child("Airplane") is { } airplane && environment.Child("FlightVolume") is { } volume)
        {
            airplane.Layer = volume.Layer = Layers.IgnoreRaycast;
            airplane.Add<Body>();
            airplane.Add<HitBox>();
            airplane.Add(new AirplanManager { boundsCollider = volume.Add(new HitBox { IsTrigger = true }), speed = 30 });
        }

        if (environment.Child("Trees") is { } trees)
            environment.Add(new TreeSubscriber { trees = trees, _showModes = [VIEW_MODE.Apt] });
    }

    private static void Drive(SceneObject vehicle, SceneObject? path) =>
        vehicle.Add(new AIObject { body = vehicle.Add<Body>(), path = path, maxSpeed = 9, distance = 2, speedRotate = 8 });
}
