/*
 * Orbits the 3D viewer by posing two objects: the owner takes yaw and pitch, while ZoomCube slides
 * along its local z. GestureReceiver passes each frame's drag, pinch and twist to Move, Zoom and
 * Rotate. OnWake has to run before them, since it stores the home position, the starting depth and
 * the mode component that can block Move.
 */
namespace Showroom.App.Apartment.Rig;

/// <summary>The 3D viewer's rig: it turns and tilts about the model, and carries the camera in and out.</summary>
public sealed class Cubic : Component
{
    private ChangeLookMode lookAngleChange = null!;
    private Vector3 startPos;
    private Vector3 pos;

    public enum SpinSpace
    {
        World,
        Local,
    }

    /// <summary>Moved along its local z, between <see cref="min"/> and <see cref="max"/>, to zoom.</summary>
    public required SceneObject ZoomCube { get; init; }

    public float min { get; set; } = 3;

    public float max { get; set; } = 12;

    public float ZoomSpeed { get; set; } = 10;

    public float divZoomOnRotate { get; set; } = 4;

    public float PercMin { get; set; } = 0.1f;

    public float PercMax { get; set; } = 1;

    public float yMinLimit { get; set; } = -90;

    public float yMaxLimit { get; set; }

    public float X { get; set; }

    /// <summary>The pitch, negated.</summary>
    public float Y { get; set; }

    public float xSpeed { get; set; } = -10;

    public float ySpeed { get; set; } = -10;

    public float speedRotate { get; set; } = 100;

    public SpinSpace rotateSpace { get; set; }

    public float calcZoomSpeed { get; private set; }

    public float Percent { get; private set; }

    public void Move(Vector2 swipeDelta)
    {
        if (!IsLive || lookAngleChange.isWork || lookAngleChange.isTwoD)
            return;
        // Yaw is read back from the owner, so turns made by Rotate are kept, whereas pitch
        // accumulates in Y. The default limits hold Y between -90 and 0, so the applied pitch runs
        // from 0 to 90.
        X = Owner.LocalEuler.Y + xSpeed * swipeDelta.X;
        Y = Blend.Within(Y + ySpeed * swipeDelta.Y, yMinLimit, yMaxLimit);
        Owner.LocalEuler = new(-Y, X, 0);
    }

    public void Rotate(float rotateVector)
    {
        if (!IsLive || rotateVector == 0)
            return;
        var spin = Turn.Around(Axis.Up, Clock.Delta * rotateVector * speedRotate);
        // Spin on the left turns about the world's up axis, on the right about the rig's own,
        // which differs once the rig is tilted.
        Owner.Rotation = rotateSpace == SpinSpace.World ? spin * Owner.Rotation : Owner.Rotation * spin;
    }

    public void Zoom(float f)
    {
        if (!IsLive)
            return;
        // GestureReceiver updates isRotate after calling Zoom, so this sees the previous frame's
        // twist.
        calcZoomSpeed = GestureReceiver.isRotate ? ZoomSpeed / divZoomOnRotate : ZoomSpeed;
        // Uses the depth left by the last zoom or by OnWake. At depth 6 with the defaults, 1 -
        // 12/6 = -1 is raised to 0.1, giving e^0.1 - 0.8, about 0.305.
        Percent = MathF.Exp(Blend.Within(1 - MathF.Abs(max / pos.Z), PercMin, PercMax)) - 0.8f;
        // Read again because MoveToDefault moves the cube without touching pos.
        pos = ZoomCube.LocalPosition;
        pos.Z = Blend.Within(pos.Z + f * Clock.Delta * calcZoomSpeed * Percent, min, max);
        ZoomCube.LocalPosition = pos;
    }

    public void MoveToDefault()
    {
        (Owner.LocalPosition, Owner.LocalRotation) = (startPos, Quaternion.Identity);
        ZoomCube.LocalPosition = new(0, 0, min);
    }

    protected override void OnWake()
    {
        startPos = Owner.LocalPosition;
        pos.Z = ZoomCube.LocalPosition.Z;
        lookAngleChange = Owner.FindBelow<ChangeLookMode>()!;
    }
}
