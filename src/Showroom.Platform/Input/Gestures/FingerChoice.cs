namespace Showroom.Platform.Input.Gestures;

/// <summary>Picks the fingers that count for a gesture.</summary>
/// <param name="Count">The gesture needs exactly this many of them; 0 takes any number.</param>
/// <param name="Holding">When set, only fingers that came down on it count.</param>
public readonly record struct FingerChoice(bool SkipBegunOverUi, bool SkipOverUi, int Count = 0, Grabbable? Holding = null)
{
    /// <summary>What the fingers that count did this frame.</summary>
    public FingerMotion Motion()
    {
        Span<Finger> picked = stackalloc Finger[Touches.Count];
        var count = 0;
        foreach (var finger in Touches.All)
        {
            if (!(SkipBegunOverUi && finger.BeganOverUi) && !(SkipOverUi && finger.OverUi) && Holding?.IsHeldBy(finger) != false)
                picked[count++] = finger;
        }

        return Count == 0 || count == Count ? FingerMotion.Of(picked[..count]) : FingerMotion.None;
    }
}
