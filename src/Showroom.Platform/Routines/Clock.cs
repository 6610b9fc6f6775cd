namespace Showroom.Platform.Routines;

/// <summary>Time as components see it, in seconds. It moves only when the stage steps, so a test can own it.</summary>
public static class Clock
{
    public const float FixedStep = 0.02f;

    /// <summary>After a stall, scaled time jumps by no more than this.</summary>
    const float LongestFrame = 0.25f;

    /// <summary>The scaled length of this frame, or of the fixed step while one runs.</summary>
    public static float Delta { get; internal set; }

    public static float RealDelta { get; private set; }
    public static double Now { get; private set; }
    public static double RealNow { get; private set; }
    public static long Frame { get; private set; }
    public static float Scale { get; set; } = 1;

    internal static void Advance(float realSeconds)
    {
        RealDelta = realSeconds;
        Delta = MathF.Min(realSeconds, LongestFrame) * Scale;
        RealNow += RealDelta;
        Now += Delta;
        Frame++;
    }

    internal static void Reset() => (Delta, RealDelta, Now, RealNow, Frame, Scale) = (0, 0, 0, 0, 0, 1);
}
