using SkiaSharp;

namespace Showroom.Platform.Widgets;

/// <summary>Rich text on a surface.</summary>
public class Label : Widget, IText, IContent
{
    private Measured natural, fitted;

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text { get; set => Reshape(ref field, value ?? ""); } = "";

    public Font Font { get; set => Reshape(ref field, value); } = Font.Regular;

    public float FontSize { get; set => Reshape(ref field, value); } = 15;

    public Colour Colour { get; set => Restyle(ref field, value); } = Colour.Black;

    public Align Align { get; set => Restyle(ref field, value); } = Align.Start;

    public bool RightToLeft { get; set => Reshape(ref field, value); }

    /// <summary>For a text in two languages: paragraphs that read from the left stand at the left regardless.</summary>
    public bool LatinKeepsLeft { get; set => Reshape(ref field, value); }

    public TextOverflow Overflow { get; set => Reshape(ref field, value); }

    public bool Underlined { get; set => Restyle(ref field, value); }

    /// <summary>The height of a line, in font sizes.</summary>
    public float LineHeight { get; set => Reshape(ref field, value); } = 1.35f;

    /// <summary>Points for each unit of a size tag.</summary>
    public float TagScale { get; set => Reshape(ref field, value); } = 1;

    /// <summary>The width of the text with all the room it wants.</summary>
    public float NaturalWidth => MathF.Ceiling(Measure(ref natural, float.PositiveInfinity).Width);

    /// <summary>The height of the text at the present width.</summary>
    public float WrappedHeight => LayoutIn(Box.Width).Height;

    /// <summary>The lines on show, each as it is seen from the left.</summary>
    public IEnumerable<string> Lines => LayoutIn(Box.Width).Lines;

    int IContent.Rank => 1;

    protected internal override bool Paints => Text.Length > 0 && Colour.A > 0;

    protected internal override float Overhang
    {
        get
        {
            var size = Box.Area.Size;
            var layout = LayoutIn(size.X);
            return MathF.Max(MathF.Max(layout.Width - size.X, layout.Height - size.Y), 0) + FontSize / 4;
        }
    }

    private protected virtual TextStyle Style => new(Font, FontSize)
    {
        Order = RightToLeft ? TextOrder.RightToLeft : TextOrder.Visual,
        Overflow = Overflow,
        LineHeight = LineHeight,
        TagScale = TagScale,
        Justify = Align.Fractions(JustifiesMirrored).X,
        LatinKeepsLeft = LatinKeepsLeft,
    };

    // Measuring happens while the box is still being resolved, so it cannot ask the box which way it runs.
    private protected bool JustifiesMirrored { get; set; }

    float IContent.WidthFor(float height) => NaturalWidth;

    float IContent.HeightFor(float width) => LayoutIn(width).Height;

    protected internal override void Paint(SKCanvas canvas, in Brush brush)
    {
        JustifiesMirrored = brush.IsMirrored;
        var layout = LayoutIn(brush.Size.X);
        var corner = Corner(layout, brush.Size, Align.Fractions(brush.IsMirrored));
        layout.Draw(canvas, corner.X, corner.Y, brush.Fill(Colour));
        if (Underlined)
            layout.Underline(canvas, corner.X, corner.Y, brush.Fill(Colour));
    }

    private protected static Vector2 Corner(TextLayout layout, Vector2 size, Vector2 align) =>
        new((size.X - layout.Width) * align.X, MathF.Round((size.Y - layout.Height) * (1 - align.Y)));

    // A text that keeps Latin at the left needs its whole room even when it fits, or a short one would stand where the
    // label's alignment puts the block.
    private protected TextLayout LayoutIn(float width) =>
        !(LatinKeepsLeft && float.IsFinite(width)) && Measure(ref natural, float.PositiveInfinity) is var whole && whole.Width <= width
            ? whole
            : Measure(ref fitted, width);

    private TextLayout Measure(ref Measured kept, float width)
    {
        var style = Style;
        if (kept.Layout is null || kept.Text != Text || kept.Style != style || kept.Width != width)
            kept = new(Text, style, width, new(Text, style, width));
        return kept.Layout!;
    }

    private readonly record struct Measured(string Text, TextStyle Style, float Width, TextLayout? Layout);
}
