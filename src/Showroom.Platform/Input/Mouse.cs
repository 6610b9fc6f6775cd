namespace Showroom.Platform.Input;

/// <summary>The pointer this frame. On a touch screen the first finger is the pointer and its left button.</summary>
public static class Mouse
{
    const float AxisPerPoint = 0.1f;

    public static Vector2 Position => State.Pointer;

    /// <summary>The pointer's movement since the last frame, about 0.1 a point.</summary>
    public static Vector2 Axes => State.PointerDelta * AxisPerPoint;

    /// <summary>Notches turned this frame, positive away from the user; x is sideways.</summary>
    public static Vector2 Wheel => State.Wheel;

    /// <summary>The wheel as an axis: 0.1 a notch.</summary>
    public static float WheelAxis => Wheel.Y * 0.1f;

    /// <summary>False on a touch screen and while the cursor is outside the window.</summary>
    public static bool IsHovering => State.Hovering;

    static InputReader State => Stage.Current.InputState;

    public static bool IsHeld(PointerButton button = PointerButton.Left) => State.Buttons.IsHeld(button);

    public static bool WentDown(PointerButton button = PointerButton.Left) => State.Buttons.WentDown(button);

    public static bool WentUp(PointerButton button = PointerButton.Left) => State.Buttons.WentUp(button);
}
