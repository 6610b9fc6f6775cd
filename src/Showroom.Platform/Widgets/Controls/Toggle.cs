namespace Showroom.Platform.Widgets;

/// <summary>A control that is on or off: a check box with a <see cref="Mark"/>, or a switch with a <see cref="Knob"/>.</summary>
public sealed class Toggle : Control
{
    private const float SlideSeconds = 0.12f;

    private float shown;

    /// <summary>Every real change, by the user or by code.</summary>
    public event Action<bool>? Changed;

    /// <summary>The user's changes alone, after <see cref="Changed"/>.</summary>
    public event Action<bool>? Clicked;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Mark?.Active = value;
            Changed?.Invoke(value);
        }
    }

    /// <summary>Active while the toggle is on.</summary>
    public SceneObject? Mark { get; set; }

    /// <summary>Slides from the start of its parent to the end.</summary>
    public Box? Knob { get; set; }

    /// <summary>Takes <see cref="OffColour"/> or <see cref="OnColour"/>.</summary>
    public Picture? Track { get; set; }

    public Colour OffColour { get; set; }

    public Colour OnColour { get; set; }

    private protected override Picture? Highlighted => Track ?? Owner.Get<Picture>();

    protected internal override void OnClick(Vector2 position)
    {
        IsOn = !IsOn;
        Clicked?.Invoke(IsOn);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Mark?.Active = IsOn;
        Show(IsOn ? 1 : 0);
    }

    protected override void OnFrame()
    {
        if (shown != (IsOn ? 1 : 0))
            Show(Blend.Step(shown, IsOn ? 1 : 0, Clock.RealDelta / SlideSeconds));
    }

    private void Show(float amount)
    {
        shown = amount;
        Track?.Colour = Blend.Linear(OffColour, OnColour, amount);
        if (Knob is { } knob)
            knob.LowAnchor = knob.HighAnchor = knob.Pivot = new(amount, 0.5f);
    }
}
