namespace Showroom.Platform.Input.Gestures;

/// <summary>Two fingers that spread or close.</summary>
public sealed class PinchRecogniser : Recogniser
{
    /// <summary>This frame's relative change of the gap: positive when spreading.</summary>
    public float ScaleChange { get; private set; }

    private protected override bool Recognise(ReadOnlySpan<Finger> fingers)
    {
        ScaleChange = fingers.Length == 2 ? FingerMotion.Of(fingers).Scale - 1 : 0;
        return fingers.Length == 2 && (IsRecognised || ScaleChange != 0);
    }
}
