namespace Showroom.App.Cameras;

/// <summary>Hands camera commands to the orbit rig, which sits on a proxy object, and makes the real camera follow it.</summary>
public sealed class TouchCameraControllerImpl : Component, ICameraController
{
    /// <summary>The share of a flight by which what belongs to the view being left has gone.</summary>
    public const float LeftBy = 0.5f;

    private const float minDistance = 0.6f;
    private const float minDistInTargetingWaiter = 0.7f;
    private const float BlendSpeed = 60;

    /// <summary>In metres: how far from a building's corners the camera keeps when it goes round the building.</summary>
    private const float Clearance = 6;

    private OrbitTransformController _orbitController = null!;
    private CameraStateVO mCamState = MouseCameraController.RESET_STATE;
    private Vector3 mTarget = new(-24.65589f, 65.21925f, 158.0137f);
    private Quaternion mToRotation = Turn.FromEuler(MouseCameraController.RESET_ROTATION);
    private bool _refreshController;
    private bool DefMove;
    private bool isworkWaiter;
    private Vector3 flightStart;
    private bool newFlight;

    public OrbitTransformController GetController => _orbitController;

    public Quaternion toRotation => mToRotation;

    /// <summary>The distance last asked for. The rig picks its own for each view mode.</summary>
    public float mToDistance { get; private set; }

    /// <summary>
    /// How much of its way the camera has come since a command last moved the rig, from 0 to 1; 1 when it is not flying.
    /// What belongs to where it is going can come in as this grows.
    /// </summary>
    public float ShareOfFlight
    {
        get
        {
            // A command that the rig has not yet taken has all its way to go: read before this frame's late step, the
            // start and the end would still be the last flight's.
            if (DefMove && (_refreshController || newFlight))
                return 0;

            // Measured to where the rig stands now, as it may still be moving there itself.
            var way = Vector3.Distance(flightStart, _orbitController.Owner.Position);
            return !DefMove || way <= minDistance ? 1 : Math.Clamp(1 - DistanceToProxy / way, 0, 1);
        }
    }

    /// <summary>
    /// How much of what belongs to the view being left still shows at a share of the flight: everything of it goes by the
    /// same rule, so that no frame shows part of it gone and part still there. Gone by <see cref="LeftBy"/>, whole at rest.
    /// </summary>
    public static float StillShowing(float share) => share < 1 ? Math.Clamp(1 - share / LeftBy, 0, 1) : 1;

    /// <summary>Whether a command is still carrying the camera to where it sent it.</summary>
    public bool IsFlying => DefMove;

    /// <summary>Raised once the camera has moved for the frame, for what must agree with the picture that the frame draws.</summary>
    public event Action? Moved;

    /// <summary>Where the camera is going: the rig's place, which it follows.</summary>
    public Vector3 FlightEnd => _orbitController.Owner.Position;

    private float DistanceToProxy => Vector3.Distance(Owner.Position, _orbitController.Owner.Position);

    public void reset()
    {
        mCamState = MouseCameraController.RESET_STATE;
        setCameraDistance(MouseCameraController.RESET_DISTANCE);
        setCameraTarget(MouseCameraController.RESET_TARGET);
        setRotationTarget(MouseCameraController.RESET_ROTATION);
    }

    public void setRotationTarget(Vector3 pRotation)
    {
        mToRotation = Turn.FromEuler(pRotation);
        TakeOff();
    }

    public void setAutoMovement(bool pIsEnable)
    {
    }

    public void setCameraState(CameraStateVO pState)
    {
        mCamState = pState;
        TakeOff();
    }

    public void setCameraDistance(float pDistance)
    {
        mToDistance = pDistance;
        TakeOff();
    }

    public void setCameraTarget(Vector3 pTarget)
    {
        mTarget = KavoContext.isCurrentMode(VIEW_MODE.BuildingOverview) ? _orbitController.StartPosition.Position : pTarget;
        TakeOff();
    }

    public void MoveTarget(Vector3 pTarget) => _orbitController.target.Position = mTarget = pTarget;

    public Vector3 getTarget() => mTarget;

    public Vector3 getRotation() => _orbitController.getRotation();

    public float getDistance() => _orbitController.currentDistance;

    public void SetInputState(bool ortho) => _orbitController.orthoInput = ortho;

    public void setPan(Vector2 pLimitX, Vector2 pLimitY) =>
        (_orbitController.panLimitsX, _orbitController.panLimitsY) = (pLimitX, pLimitY);

    public void setCameraOptions(CameraOption cameraOptions, bool setTarget, bool setTargetRotation) =>
        cameraOptions.ApplyTo(this, setTarget, setTargetRotation);

    public void setSmohtFactor(float f) => mCamState.smoothFactor = f;

    public IEnumerable<Wait> WaiterWithTarget(Vector3 targetPos)
    {
        if (isworkWaiter)
            yield break;

        DefMove = isworkWaiter = true;
        yield return Wait.For(Arrive(minDistInTargetingWaiter));
    }

    /// <summary>Pushes the stored command into the rig.</summary>
    public void UpdateControllerValue()
    {
        var rig = _orbitController;
        (rig.minDistance, rig.maxDistance) = (mCamState.minDistance, mCamState.maxDistance);
        (rig.yMinLimit, rig.yMaxLimit) = (mCamState.minPolarAngle, mCamState.maxPolarAngle);
        (rig.xSpeed, rig.ySpeed, rig.zoomRate) = (mCamState.xSpeed, mCamState.ySpeed, mCamState.wheelSpeed);
        setPan(mCamState.panLimitX, mCamState.panLimitY);

        rig.target.Position = KavoContext.isCurrentMode(VIEW_MODE.BuildingOverview) ? rig.StartPosition.Position : mTarget;
        if (KavoContext.isCurrentMode(VIEW_MODE.BuildingOverview, VIEW_MODE.BuildingNav))
            (rig.Owner.Position, rig.Owner.Rotation) = (rig.lastPos, rig.lastRot);
        else
            rig.Owner.Rotation = toRotation;

        rig.ResetController();
    }

    protected override void OnStart()
    {
        var world = WorldGlobals.instance;
        mTarget = world.StartPoint.Position;

        var proxy = Owner.Scene!.Add("CameraProxy");
        (proxy.Position, proxy.Rotation) = (world.StartPoint.Position, world.StartPoint.Rotation);
        _orbitController = proxy.Add<OrbitTransformController>();
        (world.cameraControl, world.orbitController) = (proxy, _orbitController);
        reset();
    }

    protected override void OnFrame() => Refresh();

    protected override void OnLateFrame()
    {
        if (KavoContext.isCurrentMode(VIEW_MODE.Apt))
            return;

        // A command given during this frame's input, such as the one that enters a building, reaches the rig before it
        // moves: moved first by the old command in the new view mode, the rig would stand somewhere that belongs to
        // neither, and a slow frame would carry the camera most of the way there.
        Refresh();

        // The rig's own turn comes after ours, and following last frame's pose would make every drag lag.
        _orbitController.Advance();
        if (newFlight)
            (flightStart, newFlight) = (Owner.Position, false);

        WorldGlobals.instance.disableInput = DefMove;
        var share = Clock.Delta * (DefMove ? 0.12f * BlendSpeed : mCamState.smoothFactor * 60);
        var goal = _orbitController.Owner.Position;
        Owner.Position = BuildingInTheWay(Owner.Position, goal) is { } building
            ? GlideRound(Owner.Position, goal, building, share)
            : Blend.Linear(Owner.Position, goal, share);
        Owner.Rotation = Blend.Linear(Owner.Rotation, _orbitController.Owner.Rotation, share);
        Moved?.Invoke();
    }

    /// <summary>
    /// The building the camera is at, when the straight way to where the rig has gone runs through it: the rig circles the
    /// building, but from behind it a floor is looked at from the front, and the camera would fly through the walls.
    /// </summary>
    private static Box3? BuildingInTheWay(Vector3 from, Vector3 to)
    {
        if (!KavoContext.isCurrentMode(VIEW_MODE.BuildingNav, VIEW_MODE.Floor)
            || WorldGlobals.instance.currentBuildingManager?.lowPolyBuilding.Get<HitBox>() is not { } shell)
            return null;

        var bounds = shell.Bounds;
        return bounds.Entry(from, to - from) is < 1 ? bounds : null;
    }

    /// <summary>
    /// Moves a share of the way round the building's upright axis: the angle, the distance from the axis and the height each
    /// by that share, and never nearer the axis than the building's corners, where the rig's own swing may pass.
    /// </summary>
    private static Vector3 GlideRound(Vector3 from, Vector3 to, Box3 building, float share)
    {
        var axis = building.Centre;
        var (start, end) = (from - axis, to - axis);
        var (startAngle, endAngle) = (MathF.Atan2(start.Z, start.X), MathF.Atan2(end.Z, end.X));
        float angle = startAngle + MathF.IEEERemainder(endAngle - startAngle, MathF.Tau) * Math.Clamp(share, 0, 1);
        float clear = new Vector2(building.Size.X, building.Size.Z).Length() / 2 + Clearance;
        float reach = MathF.Max(Blend.Linear(new Vector2(start.X, start.Z).Length(), new Vector2(end.X, end.Z).Length(), share), clear);
        return axis + new Vector3(MathF.Cos(angle) * reach, Blend.Linear(start.Y, end.Y, share), MathF.Sin(angle) * reach);
    }

    private void Refresh()
    {
        if (!_refreshController || KavoContext.isCurrentMode(VIEW_MODE.Apt))
            return;

        (_refreshController, newFlight) = (false, true);
        UpdateControllerValue();
    }

    private void TakeOff()
    {
        _refreshController = true;
        if (Owner.IsLive)
            Run(Fly());
    }

    private IEnumerable<Wait> Fly()
    {
        DefMove = isworkWaiter = true;

        // The command reaches the rig on the next frame: until then the camera only seems to have arrived.
        if (DistanceToProxy <= minDistance)
            yield return Wait.Seconds(0.1f);

        yield return Wait.For(Arrive(minDistance));
    }

    private IEnumerable<Wait> Arrive(float within)
    {
        while (DistanceToProxy > within)
            yield return Wait.Frame;

        DefMove = isworkWaiter = false;
    }
}
