namespace Showroom.Platform.Input;

/// <summary>Where a host reports what the user does. Positions are screen points from the bottom-left corner.</summary>
public sealed class InputQueue
{
    internal enum Kind
    {
        MouseMove, MouseLeave, ButtonDown, ButtonUp, Wheel, FingerDown, FingerMove, FingerUp, KeyDown, KeyUp, Reset,
    }

    public bool IsEmpty => Pending.Count == 0;

    internal Queue<Report> Pending { get; } = new();

    public void MouseMoved(Vector2 position) => Pending.Enqueue(new(Kind.MouseMove, position));

    public void MouseLeft() => Pending.Enqueue(new(Kind.MouseLeave));

    public void MousePressed(PointerButton button) => Pending.Enqueue(new(Kind.ButtonDown, Id: (int)button));

    public void MouseReleased(PointerButton button) => Pending.Enqueue(new(Kind.ButtonUp, Id: (int)button));

    public void WheelTurned(Vector2 notches) => Pending.Enqueue(new(Kind.Wheel, notches));

    /// <param name="id">Any number from 0 up that no other finger on the screen has.</param>
    public void FingerPressed(int id, Vector2 position) => Pending.Enqueue(new(Kind.FingerDown, position, id));

    public void FingerMoved(int id, Vector2 position) => Pending.Enqueue(new(Kind.FingerMove, position, id));

    public void FingerLifted(int id) => Pending.Enqueue(new(Kind.FingerUp, Id: id));

    public void KeyPressed(Key key, KeyModifiers modifiers = KeyModifiers.None) =>
        Pending.Enqueue(new(Kind.KeyDown, Stroke: new(key, modifiers)));

    public void KeyReleased(Key key) => Pending.Enqueue(new(Kind.KeyUp, Stroke: new(key)));

    public void Typed(string text) => Pending.Enqueue(new(Kind.KeyDown, Stroke: new(Key.None, Text: text)));

    /// <summary>Lets go of everything without tapping, as when the window loses the focus.</summary>
    public void Interrupted() => Pending.Enqueue(new(Kind.Reset));

    internal readonly record struct Report(Kind Kind, Vector2 Value = default, int Id = 0, KeyStroke Stroke = default);
}
