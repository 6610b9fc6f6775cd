namespace Showroom.Scenes.Apartment;

/// <summary>On the apartment camera: gives the gestures to the plan or the 3D view, and keeps the model in frame.</summary>
internal sealed class RigOperator(AptsController controller, CameraMovement panning, GestureReceiver turning, ChangeLookMode tilt)
    : Component
{
    /// <summary>How far a drag may tilt the 3D view: from nearly level to nearly straight down.</summary>
    private const float FlattestPitch = 15, SteepestPitch = 85;

    private const float NearestPlanDistance = 7;
    private const float RoomToZoomOut = 1.25f;

    /// <summary>The share of a tall screen's height by which an amenity stands higher, clear of its list of facilities.</summary>
    private const float AmenityLift = 0.1f;

    /// <summary>The shares of the screen's width and height that the controls leave to the model.</summary>
    private static readonly Vector2 FreeInLandscape = new(0.6f, 0.74f), FreeInPortrait = new(0.75f, 0.54f);

    /// <summary>Perspective enlarges the near edge, which would otherwise slip under the bar of views or off the screen.</summary>
    private static readonly Vector3 StanceIn3D = new(0, -0.9f, -1.8f);

    private Vector2 halfModel = new(8);
    private Vector2 framedFor;
    private float framedDistance;
    private bool wasFlat = true;
    private bool wasTilting;
    private (Vector3 Position, Quaternion Rotation) lastPose;

    private SceneObject ZoomCube => turning.cubic.ZoomCube;

    protected override void OnEnabled()
    {
        ToFloorLevelMover.OnInitialize += Measure;
        (ZoomCube.LocalPosition, wasFlat) = (Vector3.Zero, true);

        // Each apartment opens straight, whatever turn the last one was left with.
        turning.Owner.LocalRotation = Quaternion.Identity;
    }

    protected override void OnDisabled() => ToFloorLevelMover.OnInitialize -= Measure;

    protected override void OnLateFrame()
    {
        // With both on, one drag would pan and turn at once.
        var flat = controller.mDimensionState == AptsController.DSTATE.twoD;
        (panning.Enabled, turning.Enabled) = (flat, !flat && !Globals.isOpenApplyNow);

        HandDownPitch();

        // The rig jumps to a new view, framed for the model as it is turned; the camera stays behind, and glides after it.
        var newTilt = tilt.isWork && !wasTilting;
        wasTilting = tilt.isWork;
        if (flat != wasFlat || newTilt)
        {
            if (flat != wasFlat)
                (ZoomCube.LocalPosition, wasFlat) = (flat ? Vector3.Zero : StanceIn3D, flat);
            (Owner.Position, Owner.Rotation) = lastPose;
            Owner.Require<FolowForAptTarget>().MoveToTarget();
            Frame();
        }

        if (framedFor != Screen.Size)
            Frame();

        // A drag that turns a long model far enough would push its ends past the edges of a narrow screen, so the camera glides
        // back to take it in. Short of that, a drag only turns the model, and leaves it as near as it was.
        else if (DistanceFor(Vector2.One) > framedDistance)
        {
            (Owner.Position, Owner.Rotation) = lastPose;
            Owner.Require<FolowForAptTarget>().MoveToTarget();
            Frame();
        }
        lastPose = (Owner.Position, Owner.Rotation);
    }

    /// <summary>
    /// A drag turns and tilts the rig that carries the view buttons' tilt. Its tilt goes down to theirs at once: the rig keeps
    /// only the turn, which a new view then leaves alone, and the next tilt starts from where the drag left the view.
    /// </summary>
    private void HandDownPitch()
    {
        var rig = turning.Owner;
        var turn = Turn.FromEuler(0, rig.LocalEuler.Y, 0);
        var tilted = tilt.targetRotate;
        tilted.LocalRotation = Quaternion.Normalize(Quaternion.Conjugate(turn) * rig.LocalRotation * tilted.LocalRotation);
        rig.LocalRotation = turn;

        // The drag's tilt is counted afresh from the view's, which it may carry only so far.
        var viewPitch = tilted.LocalEuler.X;
        (turning.cubic.Y, turning.cubic.yMinLimit, turning.cubic.yMaxLimit) = (0, viewPitch - SteepestPitch, viewPitch - FlattestPitch);
    }

    /// <summary>The model's half width and depth as the view sees them, turned as the drags left it.</summary>
    private Vector2 TurnedHalfModel()
    {
        var yaw = float.DegreesToRadians(turning.Owner.LocalEuler.Y);
        var (cos, sin) = (MathF.Abs(MathF.Cos(yaw)), MathF.Abs(MathF.Sin(yaw)));
        return new(cos * halfModel.X + sin * halfModel.Y, sin * halfModel.X + cos * halfModel.Y);
    }

    private void Measure()
    {
        var centre = controller.Owner.Position;
        halfModel = Vector2.One;
        foreach (var view in ToFloorLevelMover.Instance!.Levels.SelectMany(level => level.Apt.FindAllBelow<MeshView>()))
        {
            var reach = Vector3.Max(view.Bounds.Max - centre, centre - view.Bounds.Min);
            halfModel = Vector2.Max(halfModel, new(reach.X, reach.Z));
        }
        Frame();
    }

    private void Frame()
    {
        framedFor = Screen.Size;
        var portrait = Screen.Orientation.IsPortrait();
        var distance = framedDistance = DistanceFor(portrait ? FreeInPortrait : FreeInLandscape);
        var isAmenity = WorldGlobals.instance.curAptVO is { } unit && AptPlanUI.AmenityKeyOf(unit) is not null;
        var lift = portrait && isAmenity ? AmenityLift * 2 * HalfViewPerMetre.Y * distance : 0;

        ZoomCube.Parent!.LocalPosition = new(0, -lift, -distance);
        turning.cubic.max = distance * 0.6f;
        panning.maxRadius = halfModel.Length();
        panning.ClampY = new(NearestPlanDistance, distance * RoomToZoomOut);
    }

    /// <summary>How far away the model, as it is turned, fits into the given shares of the screen's width and height.</summary>
    private float DistanceFor(Vector2 free)
    {
        var needed = TurnedHalfModel() / (free * HalfViewPerMetre);
        return MathF.Max(needed.X, needed.Y);
    }

    private Vector2 HalfViewPerMetre =>
        Screen.Size / MathF.Min(Screen.Width, Screen.Height) * MathF.Tan(float.DegreesToRadians(Owner.Require<Camera>().ViewAngle / 2));
}
