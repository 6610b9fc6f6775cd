namespace Showroom.App.Apartment.Rig;

/// <summary>Glides the apartment camera to its pose, and switches itself off on arrival.</summary>
public sealed class FolowForAptTarget : Component
{
    private const float CloseDistance = 0.1f;
    private const float CloseDegrees = 0.5f;

    public SceneObject? target { get; set; }

    public SceneObject? lookTarget { get; set; }

    public float folowSpeed { get; set; } = 15;

    public float folowRotateSpeed { get; set; } = 15;

    public bool translate { get; set; }

    public void MoveToTarget() => Enabled = translate = true;

    /// <summary>Does nothing: the camera has no pose but its target's.</summary>
    public void MoveToDefault()
    {
    }

    protected override void OnFrame()
    {
        if (target is null || lookTarget is null || !translate)
            return;
        Owner.Position = Blend.Linear(Owner.Position, target.Position, folowSpeed * Clock.Delta);
        Owner.Rotation = Blend.Linear(Owner.Rotation, lookTarget.Rotation, folowRotateSpeed * Clock.Delta);
        if (Vector3.Distance(Owner.Position, target.Position) <= CloseDistance
            && Owner.Rotation.DegreesTo(lookTarget.Rotation) <= CloseDegrees)
            Enabled = translate = false;
    }
}
