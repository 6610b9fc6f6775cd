namespace Assets.src.kavo.data;

/// <summary>How the site camera answers gestures, and how far it may go. It is shared by reference, never copied.</summary>
public sealed class CameraStateVO
{
    public CameraStateVO()
    {
    }

    public CameraStateVO(
        float minDistance, float maxDistance, float xSpeed, float ySpeed, float wheelSpeed, float smoothFactor,
        float minPolarAngle, float maxPolarAngle, float panMinX = 0, float panMaxX = 0, float panMinZ = 0, float panMaxZ = 0)
    {
        (this.minDistance, this.maxDistance) = (minDistance, maxDistance);
        (this.xSpeed, this.ySpeed, this.wheelSpeed, this.smoothFactor) = (xSpeed, ySpeed, wheelSpeed, smoothFactor);
        (this.minPolarAngle, this.maxPolarAngle) = (minPolarAngle, maxPolarAngle);
        (panLimitX, panLimitY) = (new(panMinX, panMaxX), new(panMinZ, panMaxZ));
    }

    public float minDistance { get; set; }
    public float maxDistance { get; set; }

    /// <summary>Degrees of yaw for a unit of drag.</summary>
    public float xSpeed { get; set; }

    /// <summary>Degrees of pitch for a unit of drag.</summary>
    public float ySpeed { get; set; }

    public float wheelSpeed { get; set; }

    /// <summary>The share of the way to the rig that the camera covers in a sixtieth of a second.</summary>
    public float smoothFactor { get; set; }

    public float minPolarAngle { get; set; }
    public float maxPolarAngle { get; set; }

    /// <summary>The lowest and highest offset of the target along world x.</summary>
    public Vector2 panLimitX { get; set; }

    /// <summary>The same along world z.</summary>
    public Vector2 panLimitY { get; set; }
}
