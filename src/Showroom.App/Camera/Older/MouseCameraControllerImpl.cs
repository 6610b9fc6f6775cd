/*
 * Keeps a goal pose (rotation, distance and target point) and eases the owner towards it. Commands
 * and mouse input change only the goal: OnFrame turns input into yaw, pitch and distance and then
 * calls Aim, which derives the goal position. OnLateFrame moves the owner a share of the way
 * there. When no drag is under way, automatic movement may circle the target instead.
 */
namespace Showroom.App.Cameras.Older;

/// <summary>A camera controller for the mouse alone: drag to circle the target, turn the wheel to come closer.</summary>
public sealed class MouseCameraControllerImpl : Component, ICameraController
{
    private const float minDistInTargetingWaiter = 35;
    private const float Damping = 0.02f;

    private Vector3 mTarget = new(-24.65589f, 65.21925f, 158.0137f);
    private CameraStateVO mCamState = MouseCameraController.RESET_STATE;
    private float mTox;
    private float mToy;
    private Vector3 mToPosition;
    private Quaternion mToRotation = Turn.FromEuler(30, -210, 0);
    private float mToDistance;
    private bool mIsAutoMovement;
    private bool CameraDisabled = true;
    private bool isworkWaiter;

    /// <summary>Whether dragging turns the camera.</summary>
    public bool isEnabled { get; set; } = true;

    public bool DefMove { get; private set; }
    public Quaternion toRotation => mToRotation;

    public void reset()
    {
        Log.Info("reset 1");
        mCamState = MouseCameraController.RESET_STATE;
        mToDistance = MouseCameraController.RESET_DISTANCE;
        mTarget = MouseCameraController.RESET_TARGET;
        setRotationTarget(MouseCameraController.RESET_ROTATION);
    }

    /// <summary>
    /// Yaw and pitch are stored beside the rotation because the next drag adds to them; with the
    /// rotation alone, that drag would jump back to the old angles.
    /// </summary>
    public void setRotationTarget(Vector3 pRotation) =>
        (mToRotation, mTox, mToy) = (Turn.FromEuler(pRotation), pRotation.Y, pRotation.X);

    public void setAutoMovement(bool pIsEnable) => mIsAutoMovement = pIsEnable;

    public void setCameraState(CameraStateVO? pState) => mCamState = pState ?? mCamState;

    public void setCameraDistance(float pDistance) => mToDistance = pDistance;

    public void setCameraTarget(Vector3 pTarget) => mTarget = pTarget;

    public void MoveTarget(Vector3 pTarget) => mTarget = pTarget;

    public Vector3 getTarget() => mTarget;

    public Vector3 getRotation() => Vector3.Zero;

    public float getDistance() => 0;

    public void SetInputState(bool ortho) { }

    public void setPan(Vector2 pLimitX, Vector2 pLimitY) { }

    public void setCameraOptions(CameraOption cameraOptions, bool setTarget, bool setTargetRotation) =>
        cameraOptions.ApplyTo(this, setTarget, setTargetRotation);

    public void setSmohtFactor(float f) => mCamState.smoothFactor = f;

    /// <summary>
    /// Moves nothing itself: it keeps DefMove set until OnLateFrame has brought the owner within 35
    /// of the point. A second call during the wait ends at once.
    /// </summary>
    public IEnumerable<Wait> WaiterWithTarget(Vector3 targetPos)
    {
        if (isworkWaiter)
            yield break;

        DefMove = isworkWaiter = true;
        while (Vector3.Distance(Owner.Position, targetPos) > minDistInTargetingWaiter)
            yield return Wait.Frame;
        DefMove = isworkWaiter = false;
    }

    /// <summary>One step of a view from straight above.</summary>
    public void updateFlatMap()
    {
        Yaw(Mouse.Axes.X);
        mToRotation = Turn.FromEuler(90, mTox, 0);
        Zoom();
        Aim();
    }

    protected override void OnFrame()
    {
        Zoom();
        CameraDisabled |= Mouse.WentUp();
        if (!CameraDisabled && isEnabled)
            FollowMouse();
        else if (mIsAutoMovement)
            Circle();
        Aim();

        // Read after the movement, so a drag turns the camera from the frame after the press; a
        // press over the interface starts none.
        if (Mouse.WentDown() && isEnabled && !Touches.IsOverUi(Mouse.Position))
            CameraDisabled = false;
    }

    protected override void OnLateFrame()
    {
        // The factor is a share of the remaining way per frame: at 0.1, a gap of 10 shrinks to 9,
        // then to 8.1.
        Owner.Position = Blend.Linear(Owner.Position, mToPosition, mCamState.smoothFactor);
        Owner.Rotation = Blend.Linear(Owner.Rotation, mToRotation, mCamState.smoothFactor);
    }

    /// <summary>
    /// Corrects by one turn at most before limiting: within 30 to 80, 400 gives 40, but 800 becomes
    /// 440 and ends at 80.
    /// </summary>
    private static float ClampAngle(float angle, float min, float max) =>
        Blend.Within(angle < -360 ? angle + 360 : angle > 360 ? angle - 360 : angle, min, max);

    private void FollowMouse()
    {
        // A drag ends automatic movement until setAutoMovement turns it on again.
        mIsAutoMovement = false;
        Yaw(Mouse.Axes.X);
        mToy = ClampAngle(mToy - Mouse.Axes.Y * mCamState.ySpeed * Damping, mCamState.minPolarAngle, mCamState.maxPolarAngle);
        Zoom();
        setRotationTarget(new(mToy, mTox, 0));
    }

    private void Circle()
    {
        // Damping serves as the drag and is applied again inside Yaw: with an xSpeed of 10 and a
        // distance of 100, this adds 0.4 degrees a frame.
        Yaw(Damping);
        setRotationTarget(new(0, mTox, 0));
    }

    private void Yaw(float drag) => mTox += drag * mCamState.xSpeed * mToDistance * Damping;

    private void Zoom() => mToDistance =
        Blend.Within(mToDistance - Mouse.WheelAxis * mCamState.wheelSpeed, mCamState.minDistance, mCamState.maxDistance);

    private void Aim() => mToPosition = mToRotation.Apply(new(0, 0, -mToDistance)) + mTarget;
}
