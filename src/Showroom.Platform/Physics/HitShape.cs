namespace Showroom.Platform.Physics;

/// <summary>The solid form of an object, which rays hit whether or not the object is shown.</summary>
public abstract class HitShape : Listed<HitShape>
{
    /// <summary>A trigger reports what overlaps it to the <see cref="IOverlapListener"/>s of both objects.</summary>
    public bool IsTrigger { get; set; }

    public Box3 Bounds => LocalBounds.Transformed(Owner.WorldMatrix);

    internal abstract Box3 LocalBounds { get; }

    /// <summary>Keeps the form it has now, whatever becomes of the mesh it was fitted to.</summary>
    public abstract void FixForm();

    /// <summary>How far along a ray the shape is hit from outside.</summary>
    public float? DistanceAlong(in Ray ray)
    {
        if (Bounds.Entry(ray.Origin, ray.Direction) is null || !Matrix4x4.Invert(Owner.WorldMatrix, out var toLocal))
            return null;

        // The direction keeps its scaling, so that distances stay in world metres.
        return Hit(Vector3.Transform(ray.Origin, toLocal), Vector3.TransformNormal(ray.Direction, toLocal));
    }

    private protected abstract float? Hit(Vector3 origin, Vector3 direction);
}
