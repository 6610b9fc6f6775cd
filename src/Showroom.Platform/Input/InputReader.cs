using static Showroom.Platform.Input.InputQueue;

namespace Showroom.Platform.Input;

/// <summary>Turns the host's reports into the frame's touches, mouse, keyboard and gestures.</summary>
sealed class InputReader
{
    const int MouseFinger = -1;

    readonly TwoFingerMouse twoFingers;
    int? leadingFinger;

    public InputReader() => twoFingers = new(Fingers);

    public FingerTracker Fingers { get; } = new();
    public List<Recogniser> Recognisers { get; } = [];
    public Switches<PointerButton> Buttons { get; } = new();
    public Switches<Key> Keys { get; } = new();
    public List<KeyStroke> Strokes { get; } = [];
    public Vector2 Pointer { get; private set; }
    public Vector2 PointerDelta { get; private set; }
    public Vector2 Wheel { get; private set; }
    public bool Hovering { get; private set; }

    public void Read(InputQueue queue, IUiLayer? ui)
    {
        Fingers.NextFrame();
        Buttons.NextFrame();
        Keys.NextFrame();
        Strokes.Clear();
        PointerDelta = Wheel = Vector2.Zero;

        while (queue.Pending.TryPeek(out var report) && Apply(report, ui))
            queue.Pending.Dequeue();

        twoFingers.Play(Pointer);
        Fingers.MarkThoseOver(ui);
        for (var i = Recognisers.Count - 1; i >= 0; i = Math.Min(i, Recognisers.Count) - 1)
            Guard.Call(Recognisers[i], static it => it.Read(Touches.All));
    }

    /// <returns>False when the report, and all behind it, must wait for the next frame.</returns>
    bool Apply(in Report report, IUiLayer? ui)
    {
        switch (report.Kind)
        {
            case Kind.MouseMove:
                return MoveMouse(report.Value);
            case Kind.ButtonDown or Kind.ButtonUp:
                return SetButton((PointerButton)report.Id, report.Kind == Kind.ButtonDown, ui);
            case Kind.FingerDown:
                return PressFinger(report.Id, report.Value);
            case Kind.FingerMove:
                return MoveFinger(report.Id, report.Value);
            case Kind.FingerUp:
                return LiftFinger(report.Id);
            case Kind.KeyUp:
                Keys.Set(report.Stroke.Key, false);
                break;
            case Kind.KeyDown:
                Keys.Set(report.Stroke.Key, true);
                Strokes.Add(report.Stroke);
                break;
            case Kind.Wheel:
                Wheel += report.Value;
                if (leadingFinger is null && ui?.Covers(Pointer) != true)
                    twoFingers.Spread(report.Value.Y);
                break;
            case Kind.MouseLeave:
                Hovering = false;
                break;
            case Kind.Reset:
                Fingers.CancelAll();
                Buttons.ReleaseAll();
                Keys.ReleaseAll();
                twoFingers.Abandon();
                leadingFinger = null;
                break;
        }

        return true;
    }

    bool MoveMouse(Vector2 position)
    {
        if (!Fingers.Move(MouseFinger, position))
            return false;

        if (twoFingers.Twisting)
            twoFingers.Twist(position.X - Pointer.X);
        else if (Hovering && !twoFingers.IsActive)
            PointerDelta += position - Pointer;
        (Pointer, Hovering) = (position, true);
        return true;
    }

    bool SetButton(PointerButton button, bool down, IUiLayer? ui)
    {
        if (button == PointerButton.Left)
            return down ? PressFinger(MouseFinger, Pointer) : LiftFinger(MouseFinger);
        if (Buttons.Changed(button))
            return false;

        Buttons.Set(button, down);
        if (button == PointerButton.Right)
            twoFingers.Twisting = down && leadingFinger is null && ui?.Covers(Pointer) != true;
        return true;
    }

    bool PressFinger(int id, Vector2 position)
    {
        twoFingers.Abandon();

        // A press may move the focus, so what was typed before it is delivered first.
        if (Strokes.Count > 0 || twoFingers.IsActive || Buttons.WentUp(PointerButton.Left) || !Fingers.Press(id, position))
            return false;

        if (leadingFinger is null)
        {
            // The way the pointer came is no part of the drag that begins here.
            (leadingFinger, Pointer, PointerDelta, Hovering) = (id, position, Vector2.Zero, id == MouseFinger);
            Buttons.Set(PointerButton.Left, true);
        }

        return true;
    }

    bool MoveFinger(int id, Vector2 position)
    {
        if (!Fingers.Move(id, position))
            return false;

        if (id == leadingFinger)
            (PointerDelta, Pointer) = (PointerDelta + position - Pointer, position);
        return true;
    }

    bool LiftFinger(int id)
    {
        if (!Fingers.Lift(id))
            return false;

        if (id == leadingFinger)
        {
            leadingFinger = null;
            Buttons.Set(PointerButton.Left, false);
        }

        return true;
    }
}
