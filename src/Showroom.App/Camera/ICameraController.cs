namespace Showroom.App.Cameras;

/// <summary>How the rest of the app moves the site camera. A set operation blocks gestures until it has arrived.</summary>
public interface ICameraController
{
    Quaternion toRotation { get; }

    void reset();

    void setRotationTarget(Vector3 pRotation);

    void setAutoMovement(bool pIsEnable);

    void setCameraState(CameraStateVO pState);

    void setCameraDistance(float pDistance);

    void setCameraTarget(Vector3 pTarget);

    /// <summary>Moves the orbit's centre at once, with no flight.</summary>
    void MoveTarget(Vector3 pTarget);

    Vector3 getTarget();

    Vector3 getRotation();

    float getDistance();

    void SetInputState(bool ortho);

    void setPan(Vector2 pLimitX, Vector2 pLimitY);

    void setCameraOptions(CameraOption cameraOptions, bool setTarget, bool setTargetRotation);

    void setSmohtFactor(float f);

    /// <summary>A routine that blocks gestures until the camera has caught up with the rig.</summary>
    IEnumerable<Wait> WaiterWithTarget(Vector3 targetPos);
}
