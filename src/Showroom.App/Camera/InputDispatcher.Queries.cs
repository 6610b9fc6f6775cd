/*
 * Passes each gesture query to one touch device, which the other half of the class enables and
 * disables along with the component. OnFrame there asks these queries to decide which events to
 * raise.
 */
namespace Showroom.App.Cameras;

// The queries, answered by the device.
public sealed partial class InputDispatcher : IInputDispatcher
{
    private readonly IInputDispatcherImpl _impl = new TouchInputDispatcher();

    public bool IsButtonPress() => _impl.IsButtonPress();

    public bool IsButtonDown() => _impl.IsButtonDown();

    public bool IsButtonRelease() => _impl.IsButtonRelease();

    public bool IsZooming() => _impl.IsZooming();

    public bool IsMoving() => _impl.IsMoving();

    public bool IsRotating() => _impl.IsRotating();

    public bool IsPanning() => _impl.IsPanning();

    /// <summary>
    /// Asking uses up the swipe, so ask once per frame and then read its start point and direction,
    /// as RaiseGestures does.
    /// </summary>
    public bool IsSwiping() => _impl.IsSwiping();

    public bool IsPositionOverUiElement() => _impl.IsPositionOverUiElement();

    public Vector2 GetPosition() => _impl.GetPosition();

    public Vector2 GetPositionDelta() => _impl.GetPositionDelta();

    public float GetZoomDelta() => _impl.GetZoomDelta();

    public float GetRotationDelta() => _impl.GetRotationDelta();

    public Vector2 GetPanDelta() => _impl.GetPanDelta();

    public Vector2 GetSwipeStartPoint() => _impl.GetSwipeStartPoint();

    public SwipeDirection GetSwipeDirection() => _impl.GetSwipeDirection();
}
