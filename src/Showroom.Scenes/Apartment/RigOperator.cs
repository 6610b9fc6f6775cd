namespace Showroom.Scenes.Apartment;

/// <summary>On the apartment camera: gives the gestures to the plan or the 3D view, and keeps the model in frame.</summary>
internal sealed class RigOperator(AptsController controller, CameraMovement panning, GestureReceiver turning) : Component
{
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
    private bool wasFlat = true;
    private (Vector3 Position, Quaternion Rotation) lastPose;

    private SceneObject ZoomCube => turning.cubic.ZoomCube;

    protected override void OnEnabled()
    {
        ToFloorLevelMover.OnInitialize += Measure;
        (ZoomCube.LocalPosition, wasFlat) = (Vector3.Zero, true);
    }

    protected override void OnDisabled() => ToFloorLevelMover.OnInitialize -= Measure;

    protected override void OnLateFrame()
    {
        // With both on, one drag would pan and turn at once.
        var flat = controller.mDimensionState == AptsController.DSTATE.twoD;
        (panning.Enabled, turning.Enabled) = (flat, !flat && !Globals.isOpenApplyNow);

        // The next drag starts from the pitch that the last tilt left.
        turning.cubic.Y = -turning.Owner.LocalEuler.X;

        // The rig jumps to a new view; the camera stays behind, and glides after it.
        if (flat != wasFlat)
        {
            (ZoomCube.LocalPosition, wasFlat) = (flat ? Vector3.Zero : StanceIn3D, flat);
            (Owner.Position, Owner.Rotation) = lastPose;
            Owner.Require<FolowForAptTarget>().MoveToTarget();
        }
        if (framedFor != Screen.Size)
            Frame();
        lastPose = (Owner.Position, Owner.Rotation);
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
        var slope = MathF.Tan(float.DegreesToRadians(Owner.Require<Camera>().ViewAngle / 2));
        var portrait = Screen.Orientation.IsPortrait();
        var halfViewPerMetre = Screen.Size / MathF.Min(Screen.Width, Screen.Height) * slope;
        var needed = halfModel / ((portrait ? FreeInPortrait : FreeInLandscape) * halfViewPerMetre);
        var distance = MathF.Max(needed.X, needed.Y);
        var isAmenity = WorldGlobals.instance.curAptVO is { } unit && AptPlanUI.AmenityKeyOf(unit) is not null;
        var lift = portrait && isAmenity ? AmenityLift * 2 * halfViewPerMetre.Y * distance : 0;

        ZoomCube.Parent!.LocalPosition = new(0, -lift, -distance);
        turning.cubic.max = distance * 0.6f;
        panning.maxRadius = halfModel.Length();
        panning.ClampY = new(NearestPlanDistance, distance * RoomToZoomOut);
    }
}
