/*
 * Draws a field's text with its selection and caret, and turns a screen point into a position in
 * that text. Painting and hit testing both settle the text first, which works out the corner it is
 * drawn from, so a press finds the letter seen there. The scrolled distance is carried from one
 * settling to the next.
 */
using SkiaSharp;

namespace Showroom.Platform.Widgets;

/// <summary>The label inside a <see cref="TextField"/>. It shows typed text in reading order, with caret and selection.</summary>
public sealed class FieldText : Label
{
    private const float CaretWidth = 1.5f;

    /// <summary>
    /// Both are measured from the box's top left, y downwards. The scroll is the distance from
    /// where alignment alone puts the text.
    /// </summary>
    private Vector2 corner, scroll;

    public FieldText() => Overflow = TextOverflow.Spill;

    public Colour CaretColour { get; set => Restyle(ref field, value); } = Colour.Black;

    /// <summary>The fixed and the moving end of the selection, while the field is being edited.</summary>
    internal (int Anchor, int Caret)? Selection { get; set => Restyle(ref field, value); }

    internal bool CaretLit { get; set => Restyle(ref field, value); }

    internal TextLayout Layout => LayoutIn(Box.Width);

    /// <summary>
    /// An edited field has a caret to show even where the base has nothing to paint.
    /// </summary>
    protected internal override bool Paints => base.Paints || Selection is not null;

    protected internal override float Overhang => CaretWidth;

    private protected override TextStyle Style =>
        base.Style with { Order = TextOrder.Typed, Plain = true, LinesKeepToTheirStart = Overflow == TextOverflow.Wrap };

    internal int PositionAt(Vector2 screenPosition)
    {
        Settle();
        var point = Box.FromScreen(screenPosition);
        // Box coordinates grow upwards and the layout's grow downwards, hence the subtraction from
        // the upper edge.
        return Layout.PositionAt(point.X - Box.Area.Min.X - corner.X, Box.Area.Max.Y - point.Y - corner.Y);
    }

    protected internal override void Paint(SKCanvas canvas, in Brush brush)
    {
        Settle();
        var layout = Layout;
        // Widened sideways so that a caret at either edge is not cut off.
        canvas.ClipRect(SKRect.Inflate(brush.Bounds, CaretWidth, 0));
        if (Selection is var (anchor, caret))
        {
            var paint = brush.Fill(CaretColour.WithAlpha(0.25f));
            paint.IsAntialias = false;
            layout.Highlight(canvas, corner.X, corner.Y, Math.Min(anchor, caret), Math.Max(anchor, caret), paint);
            paint.IsAntialias = true;
            if (CaretLit && anchor == caret && layout.CaretAt(caret) is var at)
            {
                at.Offset(corner.X, corner.Y);
                canvas.DrawRect(SKRect.Inflate(at, CaretWidth / 2, 0), brush.Fill(CaretColour));
            }
        }

        layout.Draw(canvas, corner.X, corner.Y, brush.Fill(Colour));
    }

    /// <summary>Places the text, moved just far enough to keep the caret in view.</summary>
    private void Settle()
    {
        JustifiesMirrored = Box.IsMirrored;
        var (layout, size) = (Layout, Box.Area.Size);
        var resting = Corner(layout, size, Align.Fractions(Box.IsMirrored));
        var spill = Vector2.Min(size - new Vector2(layout.Width, layout.Height), default);
        var wanted = Selection is null ? resting : resting + scroll;
        // Moves only if the caret would be outside. With a box 100 wide, text 160 wide and no
        // scroll, a caret at 130 gives -30; going back to 50 leaves -30, and going on to 10 gives
        // -10.
        if (Selection is var (_, caret) && layout.CaretAt(caret) is var at)
            wanted = Vector2.Min(Vector2.Max(wanted, new(-at.Left, -at.Top)), size - new Vector2(at.Right, at.Bottom));

        wanted = Vector2.Clamp(wanted, spill, default);
        // A direction in which the text fits ignores scrolling and keeps its alignment.
        corner = new(spill.X < 0 ? wanted.X : resting.X, spill.Y < 0 ? wanted.Y : resting.Y);
        scroll = corner - resting;
    }
}
