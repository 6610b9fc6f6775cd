using System.Runtime.InteropServices;

namespace Showroom.Platform.Input;

/// <summary>The fingers on the screen this frame, oldest first, including those the mouse stands in for.</summary>
public static class Touches
{
    public static ReadOnlySpan<Finger> All => CollectionsMarshal.AsSpan(Stage.Current.InputState.Fingers.All);
    public static int Count => All.Length;

    public static Finger At(int index) => All[index];

    /// <summary>Whether a widget that takes input lies at a screen position.</summary>
    public static bool IsOverUi(Vector2 point) => Stage.Current.Ui?.Covers(point) == true;
}
