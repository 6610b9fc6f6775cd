namespace Showroom.App.Cameras;

/// <summary>Turns each frame's touches into camera gestures, unless they belong to the UI or the camera is in flight.</summary>
public sealed partial class InputDispatcher : Component
{
    private const double Never = double.NegativeInfinity;

    private double _downDate = Never;
    private double _tapDate = Never;
    private Vector2 _downPhasePosition;
    private bool _isTap;
    private bool _isDoubleTap;
    private bool _downOverUI;

    public delegate void ZoomEvent(float delta);

    public delegate void MoveEvent(Vector3 delta);

    public delegate void PanEvent(Vector2 delta);

    public delegate void RotateEvent(float degrees);

    public delegate void SwipeEvent(Vector2 startPoint, SwipeDirection direction);

    public event ZoomEvent? OnZoom;
    public event MoveEvent? OnMove;
    public event Action? OnTap;
    public event Action? OnDoubleTap;
    public event PanEvent? OnPan;
    public event RotateEvent? OnRotate;
    public event SwipeEvent? onSwipe;

    /// <summary>When set, touches on the UI move the camera too.</summary>
    public bool catchUIEvent { get; set; }

    public InputSensitivity touchSense { get; } = new() { moveSensitivity = 0.12f, panSensitivty = 0.2f, tapMaximumOffset = 20 };

    public InputSensitivity sensitvity => touchSense;

    public bool GetTap() => _isTap;

    public bool GetDoubleTap() => _isDoubleTap;

    public void ClearZoomListeners() => OnZoom = null;

    protected override void OnWake()
    {
        var picking = WorldGlobals.instance._camera.Owner.Require<ClicksManager>();
        OnTap += picking.onTap;
        onSwipe += picking.onSwipe;
    }

    protected override void OnEnabled()
    {
        _downOverUI = false;
        _impl.Enable();
    }

    protected override void OnDisabled() => _impl.Disable();

    protected override void OnFrame()
    {
        _isTap = _isDoubleTap = false;
        if (!BelongsToUi() && !WorldGlobals.instance.disableInput)
            RaiseGestures();
    }

    /// <summary>A touch that began on the UI stays the UI's until it is released, wherever it wanders.</summary>
    private bool BelongsToUi()
    {
        if (!catchUIEvent && IsButtonDown() && IsPositionOverUiElement())
        {
            if (IsButtonPress())
                (_downOverUI, _downDate) = (true, Never);
            return true;
        }

        // Two fingers that lift together give no release.
        if (IsButtonRelease() || Touches.Count == 0)
            _downOverUI = false;
        return _downOverUI;
    }

    private void RaiseGestures()
    {
        if (IsZooming() && !IsPositionOverUiElement())
            OnZoom?.Invoke(GetZoomDelta() * touchSense.zoomSensitivity);
        if (IsRotating())
            OnRotate?.Invoke(GetRotationDelta() * touchSense.rotationSensitivty);
        if (IsPanning())
            OnPan?.Invoke(GetPanDelta() * touchSense.panSensitivty);
        if (IsButtonPress())
            (_downDate, _downPhasePosition) = (Clock.Now, GetPosition());
        if (IsMoving())
            OnMove?.Invoke(new(GetPositionDelta() * touchSense.moveSensitivity, 0));
        if (IsButtonRelease() && WasBriefAndStill())
            RaiseTap();
        if (IsSwiping())
            onSwipe?.Invoke(GetSwipeStartPoint(), GetSwipeDirection());
    }

    /// <summary>The finger lifted at some time during the last frame, so a slow frame does not count against it.</summary>
    private bool WasBriefAndStill() =>
        Clock.Now - Clock.Delta < _downDate + touchSense.tapThreshold
        && Vector2.Distance(_downPhasePosition, GetPosition()) < touchSense.tapMaximumOffset;

    private void RaiseTap()
    {
        _isTap = true;
        OnTap?.Invoke();

        _isDoubleTap = Clock.Now < _tapDate + touchSense.doubleTapThreshold;
        if (_isDoubleTap)
            OnDoubleTap?.Invoke();
        _tapDate = Clock.Now;
    }

    /// <summary>The gains of each gesture, and the seconds and points within which a touch is a tap.</summary>
    public sealed class InputSensitivity
    {
        public float moveSensitivity { get; set; } = 1;
        public float zoomSensitivity { get; set; } = 1;
        public float rotationSensitivty { get; set; } = 1;
        public float panSensitivty { get; set; } = 0.1f;
        public float tapThreshold { get; set; } = 0.25f;
        public float doubleTapThreshold { get; set; } = 0.3f;
        public float tapMaximumOffset { get; set; } = 0.1f;
    }
}
