namespace Showroom.App.Cameras;

/// <summary>What the fingers are doing this frame, in the terms the camera needs.</summary>
public interface IInputDispatcher
{
    bool IsButtonPress();

    bool IsButtonDown();

    bool IsButtonRelease();

    bool IsZooming();

    bool IsMoving();

    bool IsRotating();

    bool IsPanning();

    /// <summary>True once for each swipe: asking clears it.</summary>
    bool IsSwiping();

    bool IsPositionOverUiElement();

    Vector2 GetPosition();

    Vector2 GetPositionDelta();

    /// <summary>Negative while the fingers spread.</summary>
    float GetZoomDelta();

    float GetRotationDelta();

    Vector2 GetPanDelta();

    Vector2 GetSwipeStartPoint();

    SwipeDirection GetSwipeDirection();
}
