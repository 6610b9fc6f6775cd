using SkiaSharp;

namespace Showroom.Platform.Widgets;

/// <summary>A circular progress mark, which spins while the progress is unknown.</summary>
public sealed class Ring : Widget
{
    private const float DegreesASecond = 360;

    private float turn;

    public Colour Colour { get; set => Restyle(ref field, value); } = Colour.White;

    public float Thickness { get; set => Restyle(ref field, value); } = 3;

    /// <summary>From 0 to 1.</summary>
    public float? Progress { get; set => Restyle(ref field, value); }

    protected internal override bool Paints => true;

    protected internal override void Paint(SKCanvas canvas, in Brush brush)
    {
        var circle = SKRect.Inflate(brush.Bounds, -Thickness / 2, -Thickness / 2);
        canvas.DrawOval(circle, brush.Stroke(Colour with { A = Colour.A * 0.18f }, Thickness));
        canvas.DrawArc(circle, turn - 90, 360 * Math.Clamp(Progress ?? 0.28f, 0, 1), false, brush.Stroke(Colour, Thickness));
    }

    protected override void OnFrame() =>
        Restyle(ref turn, Progress is null ? (turn + DegreesASecond * Clock.RealDelta) % 360 : 0);
}
