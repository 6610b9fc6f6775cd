namespace vy;

/// <summary>The listeners to one type of event of the <see cref="EventManager"/>.</summary>
public sealed class ASEvent
{
    public event Action<object?, string, int>? Raised;

    public void Raise(object? subject, string text, int number) => Raised?.Invoke(subject, text, number);
}
