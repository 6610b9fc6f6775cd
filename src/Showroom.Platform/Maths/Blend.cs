namespace Showroom.Platform.Maths;

/// <summary>Interpolation. The factor is clamped to 0..1, and 1 lands exactly on the target.</summary>
public static class Blend
{
    public static float Linear(float from, float to, float t) => t >= 1 ? to : from + (to - from) * Clamp(t);

    public static Vector2 Linear(Vector2 from, Vector2 to, float t) => t >= 1 ? to : from + (to - from) * Clamp(t);

    public static Vector3 Linear(Vector3 from, Vector3 to, float t) => t >= 1 ? to : from + (to - from) * Clamp(t);

    public static Colour Linear(Colour from, Colour to, float t) =>
        new(Linear(from.R, to.R, t), Linear(from.G, to.G, t), Linear(from.B, to.B, t), Linear(from.A, to.A, t));

    /// <summary>The normalised straight blend of two rotations, the short way.</summary>
    public static Quaternion Linear(Quaternion from, Quaternion to, float t) => Quaternion.Lerp(from, to, Clamp(t));

    /// <summary>The blend of two rotations at a constant angular speed, the short way.</summary>
    public static Quaternion Arc(Quaternion from, Quaternion to, float t) => Quaternion.Slerp(from, to, Clamp(t));

    /// <summary>A blend that is slow at both ends.</summary>
    public static float Smooth(float from, float to, float t) => Linear(from, to, Clamp(t) * Clamp(t) * (3 - 2 * Clamp(t)));

    /// <summary>How far a timed movement has come; a zero duration has arrived.</summary>
    public static float Progress(float elapsed, float duration) => duration > 0 ? Clamp(elapsed / duration) : 1;

    public static float Step(float from, float to, float most) => from + Math.Clamp(to - from, -most, most);

    public static Vector3 Step(Vector3 from, Vector3 to, float most) =>
        Vector3.Distance(from, to) <= most ? to : from + (to - from).Unit * most;

    /// <summary>Holds a value between two limits, and unlike the library's clamp accepts limits that cross.</summary>
    public static float Within(float value, float min, float max) => value < min ? min : value > max ? max : value;

    static float Clamp(float t) => t > 0 ? MathF.Min(t, 1) : 0;
}
