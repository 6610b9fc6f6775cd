namespace Showroom.App.UI;

/// <summary>
/// The fade between full screens: 34 steps of 0.03, each <c>fadeTimeSec</c> / 255 real seconds long. The steps keep to the
/// clock: a frame slower than a step skips the alphas that fell within it, so the fade lasts its time at any frame rate.
/// </summary>
public static class ScreenFade
{
    private const int Steps = 34;
    private const float AlphaStep = 0.03f;

    /// <summary>From 1 down to 0.01, telling <paramref name="atStep"/> each alpha as it is set.</summary>
    public static IEnumerable<Wait> Out(Group screen, float fadeTimeSec, Action<float>? atStep = null) =>
        Fade(screen, fadeTimeSec, 1, -AlphaStep, atStep);

    /// <summary>From 0 up to 0.99.</summary>
    public static IEnumerable<Wait> In(Group screen, float fadeTimeSec) => Fade(screen, fadeTimeSec, 0, AlphaStep, null);

    public static Wait OneStep(float fadeTimeSec) => Wait.RealSeconds(fadeTimeSec / 255);

    private static IEnumerable<Wait> Fade(Group screen, float fadeTimeSec, float from, float change, Action<float>? atStep)
    {
        var (began, stepSeconds) = (Clock.RealNow, fadeTimeSec / 255);
        for (var step = 0; step < Steps;)
        {
            screen.Alpha = from + (step * change);
            atStep?.Invoke(screen.Alpha);
            yield return Wait.RealSeconds((float)(began + ((step + 1) * stepSeconds) - Clock.RealNow));
            var now = stepSeconds > 0 ? Math.Max(step + 1, (int)((Clock.RealNow - began) / stepSeconds)) : step + 1;

            // The last alpha is set even when its step was skipped: a screen faded in must end as opaque as ever.
            if (now >= Steps && step < Steps - 1)
            {
                screen.Alpha = from + ((Steps - 1) * change);
                atStep?.Invoke(screen.Alpha);
            }

            step = now;
        }
    }
}
