namespace Showroom.Platform.Input.Gestures;

/// <summary>Two fingers that turn about each other.</summary>
public sealed class TwistRecogniser : Recogniser
{
    /// <summary>No pinch is quite straight: this much turning is not yet meant.</summary>
    const float SlackDegrees = 3;

    float turned;

    /// <summary>This frame's turn, anticlockwise.</summary>
    public float Degrees { get; private set; }

    private protected override bool Recognise(ReadOnlySpan<Finger> fingers)
    {
        Degrees = fingers.Length == 2 ? FingerMotion.Of(fingers).TurnDegrees : 0;
        turned = fingers.Length == 2 ? turned + Degrees : 0;
        return fingers.Length == 2 && (IsRecognised || MathF.Abs(turned) > SlackDegrees);
    }
}
