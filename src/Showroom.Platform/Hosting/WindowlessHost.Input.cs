namespace Showroom.Platform.Hosting;

// A mouse and a keyboard that go through the same queue and hit-testing as the real ones.
public partial class WindowlessHost
{
    public void Click(Vector2 point)
    {
        Stage.Input.MouseMoved(point);
        Stage.Input.MousePressed(PointerButton.Left);
        Stage.Input.MouseReleased(PointerButton.Left);
        Deliver();
    }

    public void Hold(Vector2 point, float seconds) => Drag(point, point, seconds);

    /// <param name="from">Where the button goes down.</param>
    /// <param name="to">Where it comes up.</param>
    /// <param name="seconds">How long the way takes.</param>
    /// <param name="button">The right button twists.</param>
    /// <param name="fling">Whether to let go while still moving.</param>
    public void Drag(Vector2 from, Vector2 to, float seconds = 0.3f, PointerButton button = PointerButton.Left, bool fling = false)
    {
        Stage.Input.MouseMoved(from);
        Stage.Input.MousePressed(button);
        Deliver();

        var frames = Math.Max(1, (int)(seconds * FramesPerSecond));
        for (var frame = 1; frame <= frames; frame++)
        {
            Stage.Input.MouseMoved(Blend.Linear(from, to, (float)frame / frames));
            Step();
        }

        if (!fling)
            Pass(0.2f);
        Stage.Input.MouseReleased(button);
        Deliver();
    }

    public void TurnWheel(Vector2 point, float notches)
    {
        Stage.Input.MouseMoved(point);
        Stage.Input.WheelTurned(new(0, notches));
        Deliver();
    }

    public void Type(string text)
    {
        Stage.Input.Typed(text);
        Deliver();
    }

    public void Strike(Key key, KeyModifiers modifiers = KeyModifiers.None)
    {
        Stage.Input.KeyPressed(key, modifiers);
        Stage.Input.KeyReleased(key);
        Deliver();
    }

    private void Deliver()
    {
        while (!Stage.Input.IsEmpty)
            Step();
        Step();
    }
}
