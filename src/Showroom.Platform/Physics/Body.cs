namespace Showroom.Platform.Physics;

/// <summary>Marks an object as one that moves, so that its overlaps are watched, and carries it along at a velocity.</summary>
public sealed class Body : Listed<Body>
{
    public Vector3 Velocity { get; set; }

    protected override void OnFixedStep()
    {
        if (Velocity != Vector3.Zero)
            Owner.Position += Velocity * Clock.FixedStep;
    }
}
