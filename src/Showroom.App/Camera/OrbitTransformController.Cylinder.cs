namespace Showroom.App.Cameras;

// Building navigation: the camera circles and climbs the building with a level gaze.
public sealed partial class OrbitTransformController
{
    private const float CylinderRadius = 80;
    private const float maxZoom = 110;
    private const int TallBuildingFloors = 16;

    private readonly CameraOption cylinderPreset = new(Vector3.Zero, CylinderRadius, null);
    private float minZoom = 95;
    private float rotationAngle;
    private float rotationSesibility = 400;
    private float ymoveSens = 85;

    /// <summary>Degrees a second round the building, at full drive.</summary>
    public float RotationSesibility { get => rotationSesibility; set => rotationSesibility = value; }

    /// <summary>Metres a second up or down the building, at full drive.</summary>
    public float YmoveSens { get => ymoveSens; set => ymoveSens = value; }

    /// <summary>The height above the building's centre.</summary>
    public float yPosition { get; private set; }

    private static bool BuildingIsTall => CurrentBuilding?.FloorsCount >= TallBuildingFloors;

    public void SetCylSens(float rotSens, float moveYSens) => (RotationSesibility, YmoveSens) = (rotSens, moveYSens);

    /// <summary>Puts the proxy on the cylinder at a distance, on the side where it already is.</summary>
    public void ResetToCylinder(float distance)
    {
        currentDistance = Math.Clamp(distance, minZoomClamp, maxZoomClamp);
        desiredDistance = Blend.Within(distance, minZoom, maxZoom);
        PlaceOnCylinder();
    }

    private void EnterCylinder()
    {
        target = Stage.Current.FindTagged(TargetTag) ?? target;
        minZoom = BuildingIsTall ? 68 : 50;
        ResetToCylinder(CylinderRadius);
    }

    private void RideCylinder()
    {
        Owner.Orbit(target.Position, Owner.Up, rotationAngle * RotationSesibility * Clock.Delta);
        rotationAngle = 0;

        yPosition = BuildingIsTall ? ClampAngle(yPosition, -15, 30) : ClampAngle(yPosition, -5, 15);
        EaseDistance();
        desiredDistance = Blend.Within(desiredDistance, minZoom, maxZoom);
        PlaceOnCylinder();

        // Looking at the building again keeps the side the user has chosen, and the tuning in force.
        (cylinderPreset.target, cylinderPreset.targetRotation) = (Vector3.Zero, new(39, Owner.Euler.Y, 0));
        CameraOptions.obj.LookAtBuilding = cylinderPreset;
    }

    private void PlaceOnCylinder() =>
        Owner.Position = target.Position + ((Owner.Position - target.Position) with { Y = yPosition }).Unit * currentDistance;
}
