namespace Showroom.App.Apartment.Rig;

/// <summary>Sends the apartment camera back to its place on the rig: gliding during a tilt, at once when switched.</summary>
public sealed class MoveCameraToApt : Component
{
    public const string PlaneTag = "AptPlane";

    private FolowForAptTarget? folower;

    public required SceneObject cameraTransform { get; init; }

    public void RotateAndTransform()
    {
        Log.Error("Rotate");
        (folower ??= cameraTransform.Require<FolowForAptTarget>()).MoveToTarget();
    }

    protected override void OnEnabled()
    {
        ResetCamera();
        Stage.Current.FindTagged(PlaneTag)?.Get<CameraMovement>()?.Enabled = true;
    }

    protected override void OnDisabled() => ResetCamera();

    private void ResetCamera() =>
        (cameraTransform.LocalPosition, cameraTransform.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
}
