namespace Showroom.App.Cameras.Older;

/// <summary>A first-person walk: a finger on the joystick walks, a finger anywhere else looks around.</summary>
public sealed class CamOrient : Component
{
    private Finger? fingerA;
    private Finger? fingerB;
    private float H;
    private float V;
    private float T;
    private float Pivot;

    public required Walker characterControler { get; init; }

    /// <summary>The head, which tilts.</summary>
    public required SceneObject CamPivot { get; init; }

    /// <summary>The joystick's centre.</summary>
    public required SceneObject circal { get; init; }

    /// <summary>The joystick's knob, a child of its centre.</summary>
    public required SceneObject finger { get; init; }

    public float turn { get; set; }

    /// <summary>Metres a frame, for every 15 points that the knob is pushed.</summary>
    public float speed { get; set; }

    public float Multiply { get; set; } = 2;

    /// <summary>How near the knob a touch must be to hold it.</summary>
    public float MoveDistance { get; private set; } = 1.5f;

    protected override void OnStart() => MoveDistance = (int)Screen.Size.X / 10;

    protected override void OnFrame()
    {
        ReadTouches();
        if (fingerA is not { IsLifted: false })
        {
            finger.Position = Blend.Linear(finger.Position, circal.Position, Clock.Delta * 5);
            H = V = 0;
        }

        if (fingerB is not { IsLifted: false })
            Pivot = T = 0;
        T *= Multiply;

        Owner.LocalRotation *= Turn.Around(Axis.Up, T * turn);
        CamPivot.LocalRotation *= Turn.Around(Axis.Right, Pivot);
        characterControler.Move((Owner.Forward * V + Owner.Right * H) * speed);
    }

    private void ReadTouches()
    {
        // A finger that slides onto the joystick or off it has ended its other job, or that job would go on for ever.
        fingerA = fingerB = null;
        foreach (var touch in Touches.All)
        {
            if (touch.Emulated)
                continue;

            if (Vector2.DistanceSquared(touch.Position, finger.Position.AsVector2()) <= MoveDistance * MoveDistance)
            {
                fingerA = touch;
                finger.Position = Blend.Linear(finger.Position, new Vector3(touch.Position, 0), Clock.Delta * 20);
            }
            else
            {
                fingerB = touch;
                (T, Pivot) = (touch.Delta.X / 5, touch.Delta.Y * 0.5f);
            }

            (H, V) = (finger.LocalPosition.X / 15, finger.LocalPosition.Y / 15);
        }
    }
}
