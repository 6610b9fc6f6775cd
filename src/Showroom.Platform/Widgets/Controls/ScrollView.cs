using SkiaSharp;

namespace Showroom.Platform.Widgets;

/// <summary>Moves a child box under its own by drag, fling and wheel. Pair it with a <see cref="Clip"/>.</summary>
public sealed class ScrollView : Scroller, IContent
{
    private const float PointsANotch = 64, Friction = 3.5f, Spring = 16, SlowestGlide = 8, BarWidth = 3, ShortestBar = 24;

    private float wheelLeft;
    private (float Start, float Length) bar;

    /// <summary>The content moved, by whatever means.</summary>
    public event Action? Scrolled;

    /// <summary>Scrolling changes its <see cref="Box.Offset"/>, and so may anyone else.</summary>
    public required Box Content { get; set => Reshape(ref field, value); }

    /// <summary>Whether a fling glides on.</summary>
    public bool Inertia { get; set; } = true;

    /// <summary>Whether the content springs back when its edge is inside the view.</summary>
    public bool Bounded { get; set; } = true;

    /// <summary>The colour of the position bar at the edge; clear for none.</summary>
    public Colour BarColour { get; set => Restyle(ref field, value); }

    /// <summary>Moves a vertical bar out beyond the edge, for content that has no padding to hold it.</summary>
    public float BarOutset { get; set => Restyle(ref field, value); }

    /// <summary>How fast the content's offset changes, in points a second.</summary>
    public Vector2 Velocity => Direction * Speed;

    /// <summary>How far it is scrolled from the top or the start, in points.</summary>
    public float Position
    {
        get
        {
            Area view = Box.Area, content = Content.Area;
            var corner = content.Min + Content.ToParent.Translation;
            return Axis == LayoutAxis.Vertical ? corner.Y + content.Size.Y - view.Max.Y
                : Box.IsMirrored ? corner.X + content.Size.X - view.Max.X : view.Min.X - corner.X;
        }

        set
        {
            Catch();
            Shift(Math.Clamp(value, 0, Range) - Position);
        }
    }

    /// <summary>The position at the far end.</summary>
    public float Range => MathF.Max(Content.Area.Size[(int)Axis] - Box.Area.Size[(int)Axis], 0);

    int IContent.Rank => 2;

    internal override bool CanScroll => !Bounded || Range > 0.5f;

    protected internal override bool Paints => BarColour.A > 0 && bar.Length > 0;

    protected internal override float Overhang => BarOutset;

    /// <summary>The change of offset that scrolls one point further.</summary>
    private Vector2 Direction => Axis == LayoutAxis.Vertical ? Vector2.UnitY : -Vector2.UnitX;

    private float Speed { get; set; }

    private float Overshoot => !Bounded ? 0 : Position - Math.Clamp(Position, 0, Range);

    private Vector2 LastOffset { get; set; }

    /// <summary>Scrolls just far enough to show a box of the content.</summary>
    public void Reveal(Box target)
    {
        Area view = Box.ScreenArea, wanted = target.ScreenArea;
        var shift = Vector2.Max(view.Min - wanted.Min, default) + Vector2.Min(view.Max - wanted.Max, default);
        Position += Axis == LayoutAxis.Vertical ? shift.Y : Box.IsMirrored ? shift.X : -shift.X;
    }

    float IContent.WidthFor(float height) => Content.WantedWidth(height);

    float IContent.HeightFor(float width) => Content.WantedHeight(Axis == LayoutAxis.Vertical ? width : Content.WantedWidth());

    internal override void Catch() => Speed = wheelLeft = 0;

    internal override void Wheel(float notches)
    {
        Speed = 0;
        wheelLeft -= notches * PointsANotch;
        if (Bounded)
            wheelLeft = Math.Clamp(Position + wheelLeft, 0, Range) - Position;
    }

    protected internal override void Paint(SKCanvas canvas, in Brush brush)
    {
        var size = brush.Size;
        var rect = Axis == LayoutAxis.Vertical
            ? SKRect.Create(size.X - 2 * BarWidth + BarOutset, bar.Start, BarWidth, bar.Length)
            : SKRect.Create(bar.Start, size.Y - BarWidth, bar.Length, BarWidth);
        if (brush.IsMirrored)
            rect.Location = new(size.X - rect.Right, rect.Top);
        canvas.DrawRoundRect(rect, BarWidth / 2, BarWidth / 2, brush.Fill(BarColour));
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Catch();
    }

    protected override void OnLateFrame()
    {
        if (!IsDragging)
            Glide(Clock.RealDelta);

        var view = Box.Area.Size[(int)Axis];
        var length = MathF.Max(view * view / (view + Range), ShortestBar);
        Restyle(ref bar, Range > 0.5f ? (Math.Clamp(Position / Range, 0, 1) * (view - length), length) : default);
        if (LastOffset == Content.Offset)
            return;
        LastOffset = Content.Offset;
        Scrolled?.Invoke();
    }

    private protected override void MoveBy(float distance)
    {
        distance *= Direction[(int)Axis];
        Shift(Overshoot * distance > 0 ? distance / 3 : distance);
    }

    private protected override void LetGo() => Speed = DragSpeed * Direction[(int)Axis];

    private void Glide(float seconds)
    {
        var eased = 1 - MathF.Exp(-Spring * seconds);
        if (wheelLeft != 0)
        {
            var step = MathF.Abs(wheelLeft) < 1 ? wheelLeft : wheelLeft * eased;
            wheelLeft -= step;
            Shift(step);
        }

        var overshoot = Overshoot;
        var drag = overshoot == 0 ? Friction : 2 * Spring;
        Speed = Inertia && MathF.Abs(Speed) > SlowestGlide ? Speed * MathF.Exp(-drag * seconds) : 0;
        Shift(Speed * seconds - (MathF.Abs(overshoot) < 0.5f || !CanScroll ? overshoot : overshoot * eased));
    }

    private void Shift(float distance)
    {
        if (MathF.Abs(distance) > 0.001f)
            Content.Offset += Direction * distance;
    }
}
