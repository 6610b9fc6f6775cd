/*
 * Answers questions about input from two sources: the current list of touches, and four gesture
 * recognisers that work only between Enable and Disable. Press, hold, move and release need
 * exactly one touch, so a second finger turns them all false. A swipe arrives as an event and is
 * held in a flag until IsSwiping is asked.
 */
namespace Showroom.App.Cameras;

/// <summary>Answers the dispatcher from the touches and four gesture recognisers.</summary>
public sealed class TouchInputDispatcher : IInputDispatcherImpl
{
    private readonly PinchRecogniser pinch = new();
    private readonly TwistRecogniser twist = new();
    private readonly PanRecogniser pan = new(minimumCentimetres: 0.5f);
    private readonly SwipeRecogniser swipe = new(minimumCentimetres: 0.5f, maximumCentimetres: 30);
    private bool swiped;

    public TouchInputDispatcher() => swipe.Swiped += () => swiped = true;

    /// <summary>
    /// The array is built anew on each read, but from the same four instances, so Disable
    /// unregisters exactly what Enable registered.
    /// </summary>
    private Recogniser[] Recognisers => [pinch, twist, pan, swipe];

    public void Enable() => Array.ForEach(Recognisers, recogniser => recogniser.Register());

    public void Disable() => Array.ForEach(Recognisers, recogniser => recogniser.Unregister());

    public bool IsButtonPress() => Touches.All is [{ Stage: TouchStage.Began }];

    public bool IsButtonDown() => Touches.Count == 1;

    public bool IsButtonRelease() => Touches.All is [{ IsLifted: true }];

    public bool IsZooming() => pinch.IsRecognised;

    public bool IsMoving() => Touches.All is [{ Stage: TouchStage.Moved }];

    public bool IsRotating() => twist.IsRecognised;

    public bool IsPanning() => pan.IsRecognised;

    /// <summary>
    /// Reading clears the flag, so a swipe is reported once; of two callers, only the first would
    /// see it.
    /// </summary>
    public bool IsSwiping()
    {
        var reported = swiped;
        swiped = false;
        return reported;
    }

    /// <summary>
    /// Looks at the first touch however many follow, and is false when there are none.
    /// </summary>
    public bool IsPositionOverUiElement() => Touches.All is [{ OverUi: true }, ..];

    public Vector2 GetPosition() => Touches.At(0).Position;

    public Vector2 GetPositionDelta() => Mouse.Axes;

    public float GetZoomDelta() => -pinch.ScaleChange;

    public float GetRotationDelta() => twist.Degrees;

    public Vector2 GetPanDelta() => pan.Translation;

    public Vector2 GetSwipeStartPoint() => swipe.StartPoint;

    public SwipeDirection GetSwipeDirection() => swipe.Direction;
}
