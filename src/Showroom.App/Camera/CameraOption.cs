namespace Showroom.App.Cameras;

/// <summary>A ready-made camera command. Callers fill in the target and rotation before they apply it.</summary>
public sealed class CameraOption(Vector3 targetRotation, float distance, CameraStateVO? state)
{
    public const float KeepDistance = -1;

    public Vector3 target { get; set; }
    public Vector3 targetRotation { get; set; } = targetRotation;
    public Vector2 panLimitX { get; set; }
    public Vector2 panLimitY { get; set; }
    public float distance { get; set; } = distance;
    public bool inputState { get; set; }
    public bool autoMovement { get; set; }

    /// <summary>With none, the current tuning stays.</summary>
    public CameraStateVO? state { get; set; } = state;

    /// <summary>Sends the site camera to a point with this preset.</summary>
    public void FlyTo(Vector3 point, Vector3 rotation)
    {
        (target, targetRotation) = (point, rotation);
        MouseCameraController.instance.setCameraOptions(this, true, true);
    }

    internal void ApplyTo(ICameraController camera, bool setTarget, bool setTargetRotation)
    {
        if (setTarget)
            camera.setCameraTarget(target);
        if (setTargetRotation)
            camera.setRotationTarget(targetRotation);
        if (distance != KeepDistance)
            camera.setCameraDistance(distance);
        if (state is not null)
            camera.setCameraState(state);
    }
}
