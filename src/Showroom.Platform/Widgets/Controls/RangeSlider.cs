namespace Showroom.Platform.Widgets;

/// <summary>
/// Lies over two sliders on one track and hands each press to the nearer thumb. It does not keep them from crossing.
/// </summary>
public sealed class RangeSlider : Control
{
    private const float Together = 6;

    private Slider? held;
    private Vector2 pressedAt;

    public required Slider Lower { get; init; }

    public required Slider Upper { get; init; }

    /// <summary>Stretched between the thumbs.</summary>
    public Box? Fill { get; set; }

    protected internal override bool KeepsDrag => true;

    protected internal override void OnPress(Vector2 position)
    {
        pressedAt = position;
        float lower = Lower.DistanceTo(position), upper = Upper.DistanceTo(position);
        var onBoth = MathF.Abs(lower - upper) < Together && MathF.Abs(lower) <= (Lower.Thumb?.Width ?? 0) / 2;

        // Where one thumb hides the other, the first movement says which is meant.
        if (!onBoth)
            Hold(lower + upper < 0 ? Lower : Upper);
    }

    protected internal override void OnDrag(Vector2 position)
    {
        if (held is null && position.X != pressedAt.X)
            Hold(Lower.DistanceTo(position) < Lower.DistanceTo(pressedAt) ? Lower : Upper);
        held?.OnDrag(position);
    }

    protected internal override void OnRelease()
    {
        held?.IsPressed = false;
        held = null;
    }

    protected override void OnLateFrame()
    {
        Fill?.LowAnchor = Fill.LowAnchor with { X = Lower.Fraction };
        Fill?.HighAnchor = Fill.HighAnchor with { X = Upper.Fraction };
    }

    private void Hold(Slider slider)
    {
        held = slider;
        slider.IsPressed = true;
        slider.OnPress(pressedAt);
    }
}
