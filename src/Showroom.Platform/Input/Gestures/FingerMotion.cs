namespace Showroom.Platform.Input.Gestures;

/// <summary>What some fingers did together this frame.</summary>
/// <param name="Shift">The movement of their centre, in points.</param>
/// <param name="Scale">Their spread now over their spread a frame ago; 1 for fewer than two.</param>
/// <param name="TurnDegrees">Their turn about their centre, anticlockwise.</param>
public readonly record struct FingerMotion(int Count, Vector2 Shift, float Scale, float TurnDegrees)
{
    public static FingerMotion None => new(0, Vector2.Zero, 1, 0);

    public static FingerMotion Of(ReadOnlySpan<Finger> fingers)
    {
        if (fingers.IsEmpty)
            return None;

        var (centre, shift) = (Vector2.Zero, Vector2.Zero);
        foreach (var finger in fingers)
            (centre, shift) = (centre + finger.Position / fingers.Length, shift + finger.Delta / fingers.Length);

        var (spread, spreadBefore, twist) = (0f, 0f, 0f);
        foreach (var finger in fingers)
        {
            var arm = finger.Position - centre;
            var before = arm - (finger.Delta - shift);
            spread += arm.Length();
            spreadBefore += before.Length();
            twist += MathF.Atan2(Vector2.Cross(before, arm), Vector2.Dot(before, arm)) / fingers.Length;
        }

        return spread > 0 && spreadBefore > 0
            ? new(fingers.Length, shift, spread / spreadBefore, float.RadiansToDegrees(twist))
            : new(fingers.Length, shift, 1, 0);
    }
}
