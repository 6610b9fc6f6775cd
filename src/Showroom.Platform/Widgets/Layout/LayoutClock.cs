namespace Showroom.Platform.Widgets;

/// <summary>Ticks whenever something that layout depends on changes. A box measured since the last tick is still right.</summary>
internal static class LayoutClock
{
    private static long now = 1;
    private static Vector2 screen;

    public static long Now
    {
        get
        {
            if (screen != Screen.Size)
            {
                screen = Screen.Size;
                now++;
            }

            return now;
        }
    }

    public static void Tick() => now++;
}
