/*
 * Creates the site camera's touch controller on waking and publishes it as the static instance,
 * which callers such as CameraOption.FlyTo use directly. Most members here forward to that
 * instance, which is a separate component, so the calls do not loop back. Nothing may use the
 * instance before the first OnWake has run.
 */
namespace Showroom.App.Cameras;

/// <summary>Sits on the site camera, equips it with its controller and presets, and forwards to that controller.</summary>
public sealed class MouseCameraController : Component, ICameraController
{
    public const float RESET_POLAR_MIN = 0;
    public const float RESET_POLAR_MAX = 85;
    /// <summary>
    /// Going by the meaning of smoothFactor, ten steps of a sixtieth of a second leave 0.91^10,
    /// about 39%, of the way to go.
    /// </summary>
    public const float RESET_SMOOTHFACTOR = 0.09f;
    public const float RESET_DISTANCE = 0;
    public const float RESET_DISTANCE_MIN = 60;
    public const float RESET_DISTANCE_MAX = 400;
    public const float RESET_WHEEL_SPEED = 10;
    public const float RESET_X_SPEED = 1;
    public const float RESET_Y_SPEED = 120;

    /// <summary>The controller that serves every caller.</summary>
    public static ICameraController instance { get; private set; } = null!;

    public static Vector3 RESET_TARGET => new(0, 0, -81);
    public static Vector3 RESET_ROTATION => new(26, -198, 0);

    /// <summary>
    /// One shared object: changing a property on it changes the tuning for everyone who holds it.
    /// The pan limits are left out, so they default to zero.
    /// </summary>
    public static CameraStateVO RESET_STATE { get; private set; } = new(
        RESET_DISTANCE_MIN, RESET_DISTANCE_MAX, RESET_X_SPEED, RESET_Y_SPEED, RESET_WHEEL_SPEED, RESET_SMOOTHFACTOR,
        RESET_POLAR_MIN, RESET_POLAR_MAX);

    public Quaternion toRotation => instance.toRotation;

    public void reset() => instance.reset();

    public void setRotationTarget(Vector3 pRotation) => instance.setRotationTarget(pRotation);

    public void setAutoMovement(bool pIsEnable) => instance.setAutoMovement(pIsEnable);

    public void setCameraState(CameraStateVO pState) => instance.setCameraState(pState);

    public void setCameraDistance(float pDistance) => instance.setCameraDistance(pDistance);

    public void setCameraTarget(Vector3 pTarget) => instance.setCameraTarget(pTarget);

    public void MoveTarget(Vector3 pTarget)
    {
        Log.Info("MoveTarget");
        instance.MoveTarget(pTarget);
    }

    public Vector3 getTarget() => instance.getTarget();

    public Vector3 getRotation() => instance.getRotation();

    public float getDistance() => 0;

    public void SetInputState(bool ortho) => instance.SetInputState(ortho);

    public void setPan(Vector2 pLimitX, Vector2 pLimitY)
    {
    }

    /// <summary>
    /// The preset calls back into this object's setters, applying only the parts it is asked for or
    /// carries: KeepDistance skips the distance, and a null state keeps the current tuning.
    /// </summary>
    public void setCameraOptions(CameraOption cameraOptions, bool setTarget, bool setTargetRotation) =>
        cameraOptions.ApplyTo(this, setTarget, setTargetRotation);

    public void setSmohtFactor(float f) => instance.setSmohtFactor(f);

    public IEnumerable<Wait> WaiterWithTarget(Vector3 targetPos) => instance.WaiterWithTarget(targetPos);

    protected override void OnWake()
    {
        // Only the first camera to wake adds a controller. On a later one the lookup finds none of
        // its own, the comparison fails, and that whole object is destroyed.
        instance ??= Owner.Add<TouchCameraControllerImpl>();
        if (instance != Owner.Get<TouchCameraControllerImpl>())
            Owner.Destroy();
        // CameraOptions.obj also keeps the first one to wake, so a duplicate's presets do not
        // replace it.
        Owner.Add<CameraOptions>();
    }
}
