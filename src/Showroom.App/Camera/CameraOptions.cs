using static Showroom.App.Cameras.MouseCameraController;

namespace Showroom.App.Cameras;

/// <summary>The site camera's presets.</summary>
public sealed class CameraOptions : Component
{
    public static CameraOptions obj { get; private set; } = null!;

    public CameraOption PoisOn { get; } = new(new(90, 180, 0), 600, new(300, 20000, 30, 30, 30, 1, 90, 90, -800, 800, -600, 600));

    public CameraOption LookAtBuilding { get; set; } =
        new(new(90, -180, 0), 400, new(80, 125, 10, 10, 60, 1, RESET_POLAR_MIN, RESET_POLAR_MAX));

    public CameraOption OverView { get; } = new(Vector3.Zero, 350, new(90, 200, 10, 10, 30, 1, RESET_POLAR_MIN, 75));

    public CameraOption OnFloorAptLookAt { get; } = new(new(39, -210, 0), 80, null);

    /// <summary>Over a building, looking down on its neighbourhood, with the tuning already in force.</summary>
    public CameraOption Neighbourhood { get; } = new(new(40, 0, 0), 400, null);

    protected override void OnWake() => obj ??= this;
}
