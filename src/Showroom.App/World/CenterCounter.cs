namespace Showroom.App.World;

/// <summary>Knows the world centre of its object's box.</summary>
public sealed class CenterCounter : Component
{
    /// <summary>Zero until it has been worked out.</summary>
    public Vector3 Center { get; private set; }

    public Vector3 GetCenter()
    {
        if (Center == Vector3.Zero)
            Measure();
        return Center;
    }

    protected override void OnStart() => Measure();

    private void Measure() => Center = Owner.ToWorld(Owner.Require<HitBox>().Centre);
}
