using System.Runtime.InteropServices;

namespace Showroom.Platform.Input;

/// <summary>The keyboard this frame.</summary>
public static class Keyboard
{
    /// <summary>Key presses (repeats included) and typed text, in the order they came.</summary>
    public static ReadOnlySpan<KeyStroke> Strokes => CollectionsMarshal.AsSpan(Stage.Current.InputState.Strokes);

    public static bool IsHeld(Key key) => Stage.Current.InputState.Keys.IsHeld(key);

    public static bool WentDown(Key key) => Stage.Current.InputState.Keys.WentDown(key);
}
