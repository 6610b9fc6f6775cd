namespace Showroom.App.DevTools.Prototypes;

/// <summary>A turntable: dragging carries a camera round a target and scrubs an animation along with it.</summary>
public sealed class Swiper : Component
{
    /// <summary>The state that the prototypes play.</summary>
    public const string Animation = "MoveImage";

    private Vector2 tapPoint, swipeDelta;

    public required SceneObject target { get; init; }
    public required SceneObject targetCamera { get; init; }

    /// <summary>From the target to the camera, in the camera's own axes.</summary>
    public Vector3 offset { get; set; }

    /// <summary>Degrees to a point of drag.</summary>
    public float sensitivity { get; set; } = 3;

    public float limit { get; set; } = 90;
    public float limitMin { get; set; } = 90;
    public required StatePlayer anim { get; init; }
    public required Slider slider { get; init; }

    /// <summary>The yaw.</summary>
    public float X { get; private set; }

    /// <summary>How far the camera looks up, between the two limits.</summary>
    public float Y { get; set; }

    public bool isDraging { get; private set; }

    /// <summary>While set, a drag does not turn the camera.</summary>
    public bool isZoom { get; private set; }

    /// <summary>The yaw as a share of a full turn.</summary>
    public float valcoef { get; private set; }

    public void Zoom() => offset = offset with { Z = (float)slider.Value };

    public void IsZoom(bool zooming) => isZoom = zooming;

    public void ResetSwipe() => (tapPoint, swipeDelta, isDraging) = (default, default, false);

    public void LoadSceneNum(int index) => Stage.Current.SwitchTo(index);

    protected override void OnFrame()
    {
        FollowPointer();
        if (!isZoom)
        {
            X = targetCamera.LocalEuler.Y + swipeDelta.X * sensitivity;
            Y = Blend.Within(Y + swipeDelta.Y * sensitivity, limitMin, limit);
        }

        targetCamera.LocalEuler = new(-Y, X, 0);
        targetCamera.Position = targetCamera.Rotation.Apply(offset) + target.Position;

        valcoef = targetCamera.LocalEuler.Y / 360;
        if (isDraging)
            anim.Play(Animation, valcoef);
    }

    private void FollowPointer()
    {
        if (Mouse.WentDown())
            (isDraging, tapPoint) = (true, Mouse.Position);
        if (Mouse.WentUp())
            ResetSwipe();

        swipeDelta = default;
        if (isDraging && Mouse.IsHeld())
            (swipeDelta, tapPoint) = (Mouse.Position - tapPoint, Mouse.Position);
    }
}
