namespace Showroom.Platform.Input.Gestures;

/// <summary>A quick stroke of one finger, reported once, as soon as it is long enough.</summary>
public sealed class SwipeRecogniser(float minimumCentimetres, float maximumCentimetres) : Recogniser
{
    const float LongestSeconds = 0.5f;

    /// <summary>The eight directions, anticlockwise from the right.</summary>
    static readonly SwipeDirection[] Compass =
    [
        SwipeDirection.Right, SwipeDirection.UpRight, SwipeDirection.Up, SwipeDirection.UpLeft,
        SwipeDirection.Left, SwipeDirection.DownLeft, SwipeDirection.Down, SwipeDirection.DownRight,
    ];

    double deadline = double.MinValue;

    public event Action? Swiped;

    public Vector2 StartPoint { get; private set; }
    public SwipeDirection Direction { get; private set; }

    private protected override bool Recognise(ReadOnlySpan<Finger> fingers)
    {
        if (fingers is not [var finger])
        {
            deadline = double.MinValue;
            return false;
        }

        if (finger.Stage == TouchStage.Began)
            deadline = Clock.RealNow + LongestSeconds;

        var stroke = finger.Position - finger.Origin;
        var length = stroke.Length() / Centimetre;
        if (Clock.RealNow > deadline || length < minimumCentimetres || length > maximumCentimetres)
            return false;

        var eighths = (int)MathF.Round(MathF.Atan2(stroke.Y, stroke.X) / MathF.Tau * Compass.Length);
        (StartPoint, Direction) = (finger.Origin, Compass[(eighths + Compass.Length) % Compass.Length]);
        deadline = double.MinValue;
        Swiped?.Invoke();
        return true;
    }
}
