namespace Showroom.Platform.Input.Gestures;

/// <summary>Fingers that travel together.</summary>
public sealed class PanRecogniser(float minimumCentimetres, int minimumFingers = 1) : Recogniser
{
    Vector2 travelled;

    /// <summary>This frame's movement of the fingers' centre, in points.</summary>
    public Vector2 Translation { get; private set; }

    private protected override bool Recognise(ReadOnlySpan<Finger> fingers)
    {
        var held = 0;
        foreach (var finger in fingers)
            held += finger.IsLifted ? 0 : 1;

        var enough = held >= minimumFingers;
        Translation = enough ? FingerMotion.Of(fingers).Shift : Vector2.Zero;
        travelled = enough ? travelled + Translation : Vector2.Zero;
        return enough && (IsRecognised || travelled.Length() >= minimumCentimetres * Centimetre);
    }
}
