namespace Showroom.Platform.Widgets;

/// <summary>Curves from 0 to 1 over a time from 0 to 1.</summary>
public static class Ease
{
    public static float OutExponential(float t) => t >= 1 ? 1 : 1 - MathF.Pow(2, -10 * t);
}
