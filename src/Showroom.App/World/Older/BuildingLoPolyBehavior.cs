/*
 * Builds a pressable label above a building's light model and points the camera at the model.
 * OnStart adds the collider, hangs a hidden clone of the shared label over it and then calls
 * lookAtBuilding. From then on OnFrame casts a ray for each mouse press, and a hit on the label
 * leads to Enter, which hands over to hiPolyBuilding. While the label is active, OnFrame also
 * moves it towards mToPos.
 */
namespace Showroom.App.World.Older;

/// <summary>Gives a building's light model a numbered label, hidden at first, which bobs and is pressed to enter it.</summary>
public sealed class BuildingLoPolyBehavior : Component
{
    public const float CAMERA_DISTANCE = 50, CAMERA__MAX_DISTANCE = 300, CAMERA__MIN_DISTANCE = 60;
    public const float X_SPEED = 1, Y_SPEED = 120, WHEEL_SPEED = 10;
    public const string BUILDING_LABEL = "label";
    public const string TEXT_LABEL = "text";

    private const float LabelClearance = 20, Bob = 5;

    private HitBox mBoxCollider = null!;
    private Vector3 mTargetPosition;
    private bool mIsUp;
    private WorldLabel mTextLabel = null!;

    public static Vector3 CAMERA_ROT => new(10, 0, 0);

    public static CameraStateVO CAMERA_STATE { get; } = new(
        CAMERA__MIN_DISTANCE, CAMERA__MAX_DISTANCE, X_SPEED, Y_SPEED, WHEEL_SPEED, MouseCameraController.RESET_SMOOTHFACTOR,
        MouseCameraController.RESET_POLAR_MIN, MouseCameraController.RESET_POLAR_MAX);

    public required BuildingManager hiPolyBuilding { get; init; }

    /// <summary>The number on the label.</summary>
    public int mBuildingId { get; init; } = 1;

    public SceneObject mLabel { get; private set; } = null!;

    /// <summary>The height the label is heading for.</summary>
    public float mToPos { get; set; }

    public void lookAtBuilding()
    {
        Log.Info("lowpoly is looking At Building");
        mBoxCollider = Owner.Require<HitBox>();
        mTargetPosition = mBoxCollider.Bounds.Centre;

        var camera = MouseCameraController.instance;
        camera.setCameraTarget(mTargetPosition);
        camera.setCameraDistance(CAMERA_DISTANCE);
        camera.setRotationTarget(CAMERA_ROT);
        camera.setCameraState(CAMERA_STATE);
    }

    public void OnMouseDown() { }

    public void positionLabel() { }

    protected override void OnStart()
    {
        // The collider has to exist before lookAtBuilding runs, as that method requires one on the
        // owner and aims at its centre.
        mBoxCollider = Owner.Add<HitBox>();
        var bounds = mBoxCollider.Bounds;

        mLabel = WorldGlobals.instance.buildingLabel.Clone();
        mLabel.Active = false;
        mLabel.MoveUnder(Owner);
        // Centred over the building, 20 above its top: a top at 40 puts the label at 60.
        mLabel.Position = bounds.Centre with { Y = bounds.Max.Y + LabelClearance };
        // Gives the label a shape of its own for the ray in OnFrame to hit.
        mLabel.Add<HitBox>();
        mTextLabel = mLabel.Child(TEXT_LABEL)!.Require<WorldLabel>();
        mTextLabel.Text = $"{mBuildingId}";

        lookAtBuilding();
    }

    protected override void OnFrame()
    {
        if (Mouse.WentDown() && Rays.Cast(WorldGlobals.instance._camera.RayThrough(Mouse.Position))?.Object == mLabel)
            Enter();
        if (mLabel is { Active: true })
            MoveLabel();
    }

    private void Enter()
    {
        mLabel.Active = false;
        // Set before enterBuilding, so that code reading the current manager during entry finds
        // this building.
        WorldGlobals.instance.currentBuildingManager = hiPolyBuilding;
        hiPolyBuilding.enterBuilding();
    }

    private void MoveLabel()
    {
        var position = mLabel.Position;
        // A blend by a fraction may never land exactly, so a gap of 0.0001 or less counts as
        // arrival and the height snaps to the target.
        var arrived = MathF.Abs(position.Y - mToPos) <= 0.0001f;
        mLabel.Position = position with { Y = arrived ? mToPos : Blend.Linear(position.Y, mToPos, 0.25f) };
        // Each arrival turns the bob round. From a target of 30 with mIsUp false, the next target
        // is 35, and the one after that is 30 again.
        if (arrived)
            (mToPos, mIsUp) = (mToPos + (mIsUp ? -Bob : Bob), !mIsUp);
    }
}
