namespace Showroom.Platform.Physics;

/// <summary>Where a ray met a shape.</summary>
public readonly record struct RayHit(HitShape Shape, Vector3 Point, float Distance)
{
    public SceneObject Object => Shape.Owner;
}
