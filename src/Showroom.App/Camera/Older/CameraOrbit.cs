namespace Showroom.App.Cameras.Older;

/// <summary>Swings a camera round its parent with the mouse.</summary>
public sealed class CameraOrbit : Component
{
    private const float Nearest = 1.5f, Farthest = 200;

    private SceneObject _XForm_Camera = null!;
    private SceneObject _XForm_Parent = null!;

    /// <summary>The yaw as x, the pitch as y.</summary>
    public Vector3 _LocalRotation { get; set; }

    public float _CameraDistance { get; set; } = Farthest;
    public float MouseSensitivity { get; set; } = 4;
    public float ScrollSensitvity { get; set; } = 2;
    public float OrbitDampening { get; set; } = 10;
    public float ScrollDampening { get; set; } = 6;

    /// <summary>Flips while the button is held: set, the camera turns by dragging; clear, it follows the free mouse.</summary>
    public bool CameraDisabled { get; set; }

    protected override void OnStart() => (_XForm_Camera, _XForm_Parent) = (Owner, Owner.Parent!);

    protected override void OnLateFrame()
    {
        if (Mouse.WheelAxis is var wheel and not 0)
            _CameraDistance = Blend.Within(_CameraDistance * (1 - 0.3f * wheel * ScrollSensitvity), Nearest, Farthest);

        CameraDisabled ^= Mouse.WentDown();
        if (!CameraDisabled && Mouse.Axes * MouseSensitivity is var turn && turn != Vector2.Zero)
            _LocalRotation = new(_LocalRotation.X + turn.X, Blend.Within(_LocalRotation.Y - turn.Y, 0, 90), 0);
        CameraDisabled ^= Mouse.WentUp();

        var wanted = Turn.FromEuler(_LocalRotation.Y, _LocalRotation.X, 0);
        _XForm_Parent.Rotation = Blend.Linear(_XForm_Parent.Rotation, wanted, Clock.Delta * OrbitDampening);
        if (_XForm_Camera.LocalPosition.Z is var back && back != -_CameraDistance)
            _XForm_Camera.LocalPosition = new(0, 0, Blend.Linear(back, -_CameraDistance, Clock.Delta * ScrollDampening));
    }
}
