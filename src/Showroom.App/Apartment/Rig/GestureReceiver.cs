namespace Showroom.App.Apartment.Rig;

/// <summary>Turns the fingers of each frame into a drag, a pinch and a twist of the 3D viewer.</summary>
public sealed class GestureReceiver : Component
{
    public static bool isZoom { get; private set; }

    public static bool isRotate { get; private set; }

    public required Cubic cubic { get; init; }

    public bool IgnoreStartedOverGui { get; set; } = true;

    public bool IgnoreIsOverGui { get; set; }

    /// <summary>How many fingers drag; 0 for any number.</summary>
    public int RequiredFingerCount { get; set; }

    public int RequiredFingerCountZoom { get; set; } = 2;

    public int RequiredFingerCountRotate { get; set; } = 2;

    /// <summary>When set, only fingers that came down on it drag.</summary>
    public Grabbable? RequiredSelectable { get; set; }

    public Camera? Camera { get; set; }

    public bool move { get; set; } = true;

    public bool rotate { get; set; } = true;

    public bool zoom { get; set; } = true;

    /// <summary>The twist of one frame, in degrees, above which zooming slows down.</summary>
    public float rotateTreshold { get; set; } = 1;

    public bool reflectZoom { get; private set; }

    public Vector2 screenDelta { get; private set; }

    public float pinchScale { get; private set; }

    public float twistDegrees { get; private set; }

    public Camera? GetCurrentCamera() => Camera ?? Owner.Get<Camera>() ?? Camera.Main;

    protected override void OnStart() => RequiredSelectable ??= Owner.Get<Grabbable>();

    protected override void OnFrame()
    {
        reflectZoom = isZoom;
        var dragging = Motion(RequiredFingerCount, RequiredSelectable);
        screenDelta = dragging.Shift;
        if (screenDelta != Vector2.Zero && !isZoom && dragging.Count <= 1 && move)
            cubic.Move(-screenDelta.Unit);

        pinchScale = Motion(RequiredFingerCountZoom).Scale;
        isZoom = pinchScale is >= 1.01f or <= 0.99f;
        if (isZoom && zoom)
            cubic.Zoom(pinchScale > 1 ? pinchScale : -pinchScale);

        twistDegrees = Motion(RequiredFingerCountRotate).TurnDegrees;
        isRotate = MathF.Abs(twistDegrees) > rotateTreshold;
        if (rotate)
            cubic.Rotate(twistDegrees);
    }

    private FingerMotion Motion(int count, Grabbable? holding = null) =>
        new FingerChoice(IgnoreStartedOverGui, IgnoreIsOverGui, count, holding).Motion();
}
