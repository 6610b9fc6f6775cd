namespace Showroom.Platform.Input.Gestures;

/// <summary>Watches the fingers for one gesture, every frame from <see cref="Register"/> on, before any frame callback.</summary>
public abstract class Recogniser
{
    /// <summary>Screen points to a centimetre.</summary>
    public const float Centimetre = 96 / 2.54f;

    /// <summary>Whether the gesture is under way this frame.</summary>
    public bool IsRecognised { get; private set; }

    public void Register()
    {
        Unregister();
        Stage.Current.InputState.Recognisers.Add(this);
    }

    public void Unregister()
    {
        Stage.Current.InputState.Recognisers.Remove(this);
        IsRecognised = false;
    }

    internal void Read(ReadOnlySpan<Finger> fingers) => IsRecognised = Recognise(fingers);

    private protected abstract bool Recognise(ReadOnlySpan<Finger> fingers);
}
