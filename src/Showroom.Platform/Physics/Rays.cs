/*
 * Asks the stage's shapes in the chosen layers for their distance along the ray and keeps the
 * nearest.
 */
namespace Showroom.Platform.Physics;

/// <summary>Finds what a ray hits first.</summary>
public static class Rays
{
    public static RayHit? Cast(in Ray ray, float reach = float.PositiveInfinity, int layers = Layers.Hittable)
    {
        RayHit? nearest = null;
        foreach (var shape in Stage.Current.Roster<HitShape>())
        {
            // Each hit shortens the reach: of hits at 5, 3 and 4, the last is refused.
            if (Layers.Holds(layers, shape.Owner.Layer) && shape.DistanceAlong(ray) is { } distance && distance < reach)
                (nearest, reach) = (new(shape, ray.At(distance), distance), distance);
        }

        return nearest;
    }
}
