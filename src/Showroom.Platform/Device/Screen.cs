namespace Showroom.Platform.Device;

/// <summary>The window as components see it: measured in points, from the bottom-left corner.</summary>
public static class Screen
{
    private const float DesignLong = 1280, DesignShort = 720, ScaleStep = 0.25f;

    public static Vector2 Size { get; private set; }
    public static float Width => Size.X;
    public static float Height => Size.Y;

    /// <summary>Pixels to a point.</summary>
    public static float Scale { get; private set; }

    public static ScreenOrientation Orientation => Height > Width ? ScreenOrientation.Portrait : ScreenOrientation.LandscapeLeft;

    /// <summary>
    /// For the host, whenever its window changes. A large window is looked at from further away, so everything grows with it,
    /// in steps, so that dragging an edge does not make the text swim.
    /// </summary>
    public static void Follow(int pixelWidth, int pixelHeight, float displayScale = 1)
    {
        var room = MathF.Min(Math.Max(pixelWidth, pixelHeight) / DesignLong, Math.Min(pixelWidth, pixelHeight) / DesignShort);
        Resize(pixelWidth, pixelHeight, MathF.Max(displayScale, MathF.Floor(room / ScaleStep) * ScaleStep));
    }

    public static void Resize(int pixelWidth, int pixelHeight, float scale = 1) =>
        (Size, Scale) = (new Vector2(Math.Max(pixelWidth, 1), Math.Max(pixelHeight, 1)) / scale, scale);

    internal static void Reset() => Resize(1280, 720);
}
