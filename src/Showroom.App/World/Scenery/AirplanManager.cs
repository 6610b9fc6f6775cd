namespace Showroom.App.World.Scenery;

/// <summary>An airplane that crosses its flight volume, and comes in again from somewhere else each time it has left.</summary>
public sealed class AirplanManager : Component, IOverlapListener
{
    public required HitShape boundsCollider { get; init; }
    public float speed { get; init; }

    public void spawn()
    {
        var bounds = boundsCollider.Bounds;
        var reach = bounds.Centre.X + bounds.Min.X;
        var x = reach * MathF.Cos(Random.Shared.NextSingle() * MathF.PI);
        var z = reach * MathF.Sin((Random.Shared.NextSingle() - 0.5f) * MathF.PI);

        Owner.Position = bounds.Centre + new Vector3(x == 0 ? reach / 2 : x, 0, z == 0 ? reach / 2 : z);
        Owner.Face(bounds.Centre);
        FlyAhead();
    }

    public void OnOverlapEnded(HitShape other) => spawn();

    protected override void OnStart() => FlyAhead();

    private void FlyAhead() => Owner.Require<Body>().Velocity = Owner.Forward * speed;
}
