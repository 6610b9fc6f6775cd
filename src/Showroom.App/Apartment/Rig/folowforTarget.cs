/*
 * Eases its owner each frame by a share of the remaining gap, so it slows as it nears the goal and
 * keeps following a target that moves. It stays enabled on arrival, unlike FolowForAptTarget.
 */
namespace Showroom.App.Apartment.Rig;

/// <summary>Keeps easing its object towards a target, or while <see cref="translate"/> is off, back onto its parent.</summary>
public sealed class folowforTarget : Component
{
    public SceneObject? target { get; set; }

    public SceneObject? LookTarget { get; set; }

    public float folowSpeed { get; set; } = 15;

    public float folowRotateSpeed { get; set; } = 15;

    public bool translate { get; set; } = true;

    /// <summary>
    /// Without a separate look target, the object takes its rotation from the target it follows.
    /// </summary>
    public void SetNewTarget(SceneObject _target, SceneObject? _lookTarget) =>
        (target, LookTarget) = (_target, _lookTarget ?? _target);

    protected override void OnFrame()
    {
        // Both targets must be set even for the return to the parent, which reads neither.
        if (target is null || LookTarget is null)
            return;
        // At 60 frames a second the default speed gives 15/60, a quarter of the gap per frame.
        var (move, turn) = (folowSpeed * Clock.Delta, folowRotateSpeed * Clock.Delta);
        if (translate)
        {
            Owner.Position = Blend.Linear(Owner.Position, target.Position, move);
            Owner.Rotation = Blend.Linear(Owner.Rotation, LookTarget.Rotation, turn);
        }
        else
        {
            Owner.LocalPosition = Blend.Linear(Owner.LocalPosition, Vector3.Zero, move);
            Owner.LocalRotation = Blend.Linear(Owner.LocalRotation, Quaternion.Identity, turn);
        }
    }
}
