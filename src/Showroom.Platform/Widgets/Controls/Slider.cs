namespace Showroom.Platform.Widgets;

/// <summary>A value between two limits, set by dragging along the box from its start to its end.</summary>
public sealed class Slider : Control
{
    private double value;
    private float grip;

    /// <summary>Every real change: by the user, by code, or because new limits moved the value.</summary>
    public event Action<double>? Changed;

    public double Value
    {
        get => value;
        set
        {
            var before = this.value;
            this.value = Math.Max(Min, Math.Min(IsIntegral ? Math.Round(value) : value, Max));
            Show();
            if (this.value != before)
                Changed?.Invoke(this.value);
        }
    }

    public double Min { get; private set; }

    public double Max { get; private set; } = 1;

    public bool IsIntegral { get; set; }

    /// <summary>Where the value lies between the limits, from 0 to 1.</summary>
    public float Fraction => Max > Min ? (float)((value - Min) / (Max - Min)) : 0;

    /// <summary>Anchored at the value, within a parent as wide as the slider.</summary>
    public Box? Thumb { get; set; }

    /// <summary>Its upper anchor follows the value.</summary>
    public Box? Fill { get; set; }

    protected internal override bool KeepsDrag => true;

    private protected override Picture? Highlighted => Thumb?.Owner.Get<Picture>();

    public void SetLimits(double min, double max)
    {
        (Min, Max) = (min, max);
        Value = value;
    }

    /// <summary>How far a screen position lies beyond the value, in points along the slider.</summary>
    internal float DistanceTo(Vector2 position) => Along(position) - Fraction * Box.Width;

    protected internal override void OnPress(Vector2 position)
    {
        // Taking hold of the thumb off its centre must not change the value.
        var distance = DistanceTo(position);
        grip = MathF.Abs(distance) <= (Thumb?.Width ?? 0) / 2 ? distance : 0;
        if (grip != distance)
            OnDrag(position);
    }

    protected internal override void OnDrag(Vector2 position)
    {
        if (Box.Width > 0)
            Value = Min + (Max - Min) * (Along(position) - grip) / Box.Width;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Show();
    }

    private float Along(Vector2 position) =>
        Box.IsMirrored ? Box.Area.Max.X - Box.FromScreen(position).X : Box.FromScreen(position).X - Box.Area.Min.X;

    private void Show()
    {
        if (Thumb is { } thumb)
            thumb.LowAnchor = thumb.HighAnchor = new(Fraction, 0.5f);
        Fill?.HighAnchor = Fill.HighAnchor with { X = Fraction };
    }
}
