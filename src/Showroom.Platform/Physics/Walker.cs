namespace Showroom.Platform.Physics;

/// <summary>Moves its object like a person on foot, who stops at the bounds of solid shapes and slides along them.</summary>
public sealed class Walker : Component
{
    /// <summary>The room the body takes, above the object's position.</summary>
    public Vector3 Size { get; init; } = new(1, 1.8f, 1);

    /// <summary>Shapes lower than this are walked over.</summary>
    public float Kerb { get; init; } = 0.3f;

    public void Move(Vector3 way)
    {
        // In strides shorter than the body, so that no wall is thin enough to be jumped.
        var strides = (int)MathF.Ceiling(way.Length() / (MathF.Min(Size.X, Size.Z) / 2));
        for (var stride = 0; stride < strides; stride++)
        {
            for (var axis = 0; axis < 3; axis++)
            {
                var next = Owner.Position + Vector3.Zero.WithElement(axis, way[axis] / strides);
                if (!IsBlocked(next))
                    Owner.Position = next;
            }
        }
    }

    /// <summary>A shape that the body is already in lets it out.</summary>
    bool IsBlocked(Vector3 next)
    {
        var (here, there) = (BodyAt(Owner.Position), BodyAt(next));
        foreach (var shape in Stage.Current.Roster<HitShape>())
        {
            if (!shape.IsTrigger && shape.Bounds is var bounds && bounds.Overlaps(there) && !bounds.Overlaps(here))
                return true;
        }

        return false;
    }

    Box3 BodyAt(Vector3 feet) =>
        new(feet + new Vector3(-Size.X / 2, Kerb, -Size.Z / 2), feet + Size * new Vector3(0.5f, 1, 0.5f));
}
