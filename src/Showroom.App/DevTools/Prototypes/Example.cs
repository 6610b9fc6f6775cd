namespace Showroom.App.DevTools.Prototypes;

/// <summary>Carries its object round a target, and keeps a camera looking at that target.</summary>
public sealed class Example : Component
{
    public required SceneObject target { get; init; }

    /// <summary>The axis of the orbit.</summary>
    public Vector3 dir { get; set; } = Axis.Up;

    public required SceneObject camObj { get; init; }

    /// <summary>Degrees a second.</summary>
    public float speed { get; set; } = 30;

    protected override void OnFrame()
    {
        Owner.Orbit(target.Position, dir, speed * Clock.Delta);
        camObj.Face(target.Position);
    }
}
