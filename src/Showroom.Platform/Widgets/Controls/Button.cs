namespace Showroom.Platform.Widgets;

/// <summary>A control that is clicked. The picture on its object shows hovering and pressing.</summary>
public sealed class Button : Control
{
    private Binding? binding;

    public event Action? Clicked;

    public event Action? Pressed;

    /// <summary>Follows every press, also one that ends off the button or turns into scrolling.</summary>
    public event Action? Released;

    /// <summary>Off for backdrops and other buttons that should not look like one.</summary>
    public bool Highlights { get; set; } = true;

    private protected override Picture? Highlighted => Highlights ? Owner.Get<Picture>() : null;

    /// <summary>
    /// Has a click call the nearest component of a kind at or above the button. Unlike a listener of <see cref="Clicked"/>, this
    /// carries over to copies of a template, each of which calls its own.
    /// </summary>
    public Button Calls<T>(Action<T> handler)
        where T : class
    {
        binding = new(button => handler(button.Owner.FindAbove<T>()!));
        return this;
    }

    protected internal override void OnPress(Vector2 position) => Pressed?.Invoke();

    protected internal override void OnRelease() => Released?.Invoke();

    protected internal override void OnClick(Vector2 position)
    {
        binding?.Call(this);
        Clicked?.Invoke();
    }

    private sealed record Binding(Action<Button> Call);
}
