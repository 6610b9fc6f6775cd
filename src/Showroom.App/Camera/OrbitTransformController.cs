/*
 * Eases a proxy object towards a yaw, pitch and distance about a target. A camera command calls
 * ResetController, which places the proxy for the view mode and sets new goals; gestures then
 * shift those goals, and Advance moves the proxy once a frame by the rule of the mode. OnWake must
 * come first, as it creates the target and gets the dispatcher to which the gesture handlers are
 * attached. The pose after a move is kept in lastPos and lastRot, which the next command restores
 * first in the overview and in building navigation.
 */
namespace Showroom.App.Cameras;

/// <summary>The orbit rig: decides, by view mode, where the proxy that the real camera follows stands.</summary>
public sealed partial class OrbitTransformController : Component
{
    private const string TargetTag = "InitOrbit";
    private const int yMinLimit_orb = 2, yMaxLimit_orb = 50;
    private const float zoomDampening = 5;
    private const float defDesiredDistance = 230;
    private const float minZoomPoi = 150, maxZoomPoi = 600, POICamModeDefaultZoom = 400;
    private const float minDistanceFloorMode = 45, maxDistanceFloorMode = 150;
    private const float minZoomClamp = 20, maxZoomClamp = 1000;

    private InputDispatcher dispatcher = null!;
    private Quaternion currentRotation = Quaternion.Identity;
    /// <summary>
    /// The point that the pan limits are measured from, taken anew at each reset.
    /// </summary>
    private Vector3 _initalTargetPosition;
    private Routine? trackModeWait;
    private long advancedFrame = -1;

    /// <summary>The object orbited.</summary>
    public SceneObject target { get; private set; } = null!;

    /// <summary>The point that the overview turns about.</summary>
    public SceneObject StartPosition { get; private set; } = null!;

    public Vector3 targetOffset { get; set; }
    public float minDistance { get; set; } = 90;
    public float maxDistance { get; set; } = 480;
    public float yMinLimit { get; set; } = 30;
    public float yMaxLimit { get; set; }

    /// <summary>The yaw being eased towards.</summary>
    public float xDeg { get; private set; } = 5;

    /// <summary>The pitch being eased towards.</summary>
    public float yDeg { get; private set; }

    public float currentDistance { get; private set; }
    public float desiredDistance { get; private set; }
    public Vector3 lastPos { get; private set; }
    public Quaternion lastRot { get; private set; } = Quaternion.Identity;

    private static BuildingManager? CurrentBuilding => WorldGlobals.instance.currentBuildingManager;

    public static float ClampAngle(float angle, float min, float max) =>
        Blend.Within(angle < -360 ? angle + 360 : angle > 360 ? angle - 360 : angle, min, max);

    /// <summary>
    /// Uses only the size of the limit, so a negative one cannot put the lower bound above the
    /// upper, on which Math.Clamp throws.
    /// </summary>
    public static float ClampValueAbs(float value, float limit) => Math.Clamp(value, -MathF.Abs(limit), MathF.Abs(limit));

    public float getDistance() => currentDistance;

    public Vector3 getRotation() => currentRotation.Euler;

    /// <summary>Places the proxy for the current view mode, after a camera command.</summary>
    public void ResetController()
    {
        var mode = KavoContext.getCurrentMode();
        // Read before the turn below, so that the proxy is placed on the side it was looking from.
        var gaze = Owner.Forward;
        yPosition = 0;
        currentRotation = Owner.Rotation;
        _initalTargetPosition = CurrentBuilding?.ShellCentre ?? target.Position;

        (xDeg, yDeg) = mode == VIEW_MODE.BuildingOverview
            ? (162, 26)
            : (Axis.Right.DegreesTo(Owner.Right), ClampAngle(Axis.Up.DegreesTo(Owner.Up), yMinLimit, yMaxLimit));

        // The angle between two directions has no sign: the camera tells which side of the building we are on.
        if (mode is VIEW_MODE.BuildingNav or VIEW_MODE.POI && (Camera.Main?.Owner ?? Owner).Euler.Y > 180)
            xDeg = -xDeg;

        // Outside the overview the proxy starts level; in the POI and floor modes Ease then tilts
        // it towards yDeg.
        Owner.Euler = new(mode == VIEW_MODE.BuildingOverview ? yDeg : 0, xDeg, 0);
        desiredDistance = Blend.Within(desiredDistance, minDistance, maxDistance);
        Owner.Position = target.Position - gaze * desiredDistance - targetOffset;

        // Needs the position just set, from which it takes the side of the building to stand on
        // before it applies its own distance and height.
        if (mode == VIEW_MODE.BuildingNav)
            EnterCylinder();

        // Comes last because the placement above still uses the distance carried over from the
        // previous view.
        desiredDistance = mode switch
        {
            VIEW_MODE.BuildingNav => CylinderRadius,
            VIEW_MODE.POI => POICamModeDefaultZoom,
            VIEW_MODE.Floor => 55,
            VIEW_MODE.Apt => desiredDistance,
            _ => defDesiredDistance,
        };
    }

    /// <summary>Starts the countdown to the tracking camera; a touch in the overview calls it off.</summary>
    public void AwaitToChangeModeCourutine()
    {
        // Stopped first, so that only the latest countdown can change the mode.
        trackModeWait?.Stop();
        trackModeWait = After(
            Wait.RealSeconds(WorldGlobals.instance.TimeToChangeCameraModeSec),
            static () => KavoContext.changeMode(VIEW_MODE.TrackCamera));
    }

    /// <summary>Moves the proxy, once a frame, however often it is asked.</summary>
    internal void Advance()
    {
        // TouchCameraControllerImpl calls this as well as the component's own late step; without
        // the frame check the proxy would ease twice in one frame.
        if (!IsLive || advancedFrame == Clock.Frame)
            return;

        advancedFrame = Clock.Frame;
        switch (KavoContext.getCurrentMode())
        {
            case VIEW_MODE.POI:
                Log.Info("POIMode");
                Orbit(yMinLimit, yMaxLimit, minZoomPoi, maxZoomPoi);
                break;
            case VIEW_MODE.BuildingOverview when !orbitingTarget:
                if (Touches.Count > 0)
                    trackModeWait?.Stop();
                Orbit(yMinLimit_orb, yMaxLimit_orb, minDistance, maxDistance);
                break;
            case VIEW_MODE.BuildingNav when !orbitingTarget:
                RideCylinder();
                break;
            case VIEW_MODE.Floor when !orbitingTarget:
                OrbitFloor();
                break;
            default:
                return;
        }

        (lastPos, lastRot) = (Owner.Position, Owner.Rotation);
    }

    protected override void OnWake()
    {
        dispatcher = Owner.GetOrAdd<InputDispatcher>();
        StartPosition = WorldGlobals.instance.orbitingTargetGo;
        // A separate object, since panning and floor changes move it while StartPosition has to
        // stay put for the overview; EnterCylinder looks it up by the tag.
        target = Owner.Scene!.Add("Cam Target");
        (target.Tag, target.Position) = (TargetTag, StartPosition.Position);
    }

    /// <summary>
    /// SetInputState removes the handlers before adding them, so enabling again does not make one
    /// gesture count twice.
    /// </summary>
    protected override void OnEnabled() => SetInputState(orthoInput);

    protected override void OnDisabled() => StopListening();

    protected override void OnLateFrame() => Advance();

    private void Orbit(float minPitch, float maxPitch, float nearest, float farthest)
    {
        Ease(minPitch, maxPitch, nearest, farthest);
        // Placed by the goal, not the eased distance: a zoom moves the proxy at once, and the real
        // camera's own following smooths it.
        Owner.Position = target.Position - Owner.Forward * desiredDistance;
    }

    private void OrbitFloor()
    {
        if (CurrentBuilding is not { } building)
            return;

        Ease(30, yMaxLimit, minDistanceFloorMode, maxDistanceFloorMode);
        // The building's centre at the height of the chosen floor, so a change of floor slides the
        // target up or down.
        var targetPos = building.ShellCentre with { Y = building.getFloorFromList(building.CurrentFloorTo).Y };
        target.Position = Blend.Linear(target.Position, targetPos, Clock.Delta * 5);
        Owner.Position = target.Position - Owner.Forward * currentDistance;
        Owner.Face(target.Position);
    }

    private void Ease(float minPitch, float maxPitch, float nearest, float farthest)
    {
        // Stored back limited, so a drag beyond the limit leaves no excess to undo before the
        // pitch moves again.
        yDeg = ClampAngle(yDeg, minPitch, maxPitch);
        currentRotation = Owner.Rotation;
        var desiredRotation = Turn.FromEuler(yDeg, xDeg, 0);
        Owner.Rotation = Blend.Linear(currentRotation, desiredRotation, Clock.Delta * zoomDampening);
        desiredDistance = Blend.Within(desiredDistance, nearest, farthest);
        EaseDistance();
    }

    /// <summary>
    /// At 60 frames a second a step covers 1/12 of the gap: from 230 towards 55, the first gives
    /// about 215.4. The outer clamp holds whatever the mode's own limits are.
    /// </summary>
    private void EaseDistance() => currentDistance =
        Math.Clamp(Blend.Linear(currentDistance, desiredDistance, Clock.Delta * zoomDampening), minZoomClamp, maxZoomClamp);
}
