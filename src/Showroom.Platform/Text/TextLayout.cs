using System.Runtime.InteropServices;
using SkiaSharp;

namespace Showroom.Platform.Text;

/// <summary>A text broken into lines and ready to draw. Its coordinates run right and down from its top-left corner.</summary>
public sealed partial class TextLayout
{
    private const float SmallestShrink = 0.75f;

    // A text given exactly the width it asked for must not wrap over a rounding error.
    private const float Slack = 0.05f;

    private readonly List<TextLine> lines = [];
    private readonly TextStyle style;
    private SKTextBlob? blob;

    public TextLayout(string text, in TextStyle style, float room = float.PositiveInfinity)
    {
        this.style = style;
        var cells = CollectionsMarshal.AsSpan(RichText.Parse(text, style));
        for (int start = 0, end = 0; end <= cells.Length; end++)
        {
            if (end < cells.Length && cells[end].Character != '\n')
                continue;
            AddParagraph(cells[start..end], start == 0 ? 0 : cells[start - 1].Source + 1, MathF.Max(room, 0) + Slack);
            start = end + 1;
        }

        // Lines that keep to the left need the whole room, or short ones would be carried to the right with the block.
        var keepsLeft = style.LatinKeepsLeft || style.LinesKeepToTheirStart;
        Width = keepsLeft && float.IsFinite(room) ? room : lines.Max(line => line.Width);
        foreach (var line in lines)
        {
            line.Left = style.LinesKeepToTheirStart ? (line.FromRight ? Width - line.Width : 0)
                : style.LatinKeepsLeft && !line.FromRight ? 0
                : (Width - line.Width) * style.Justify;
        }
    }

    public float Width { get; }

    public float Height { get; private set; }

    /// <summary>Whether the first paragraph reads from the right.</summary>
    public bool StartsAtRight => lines[0].FromRight;

    /// <summary>Each line's characters as they are seen from the left.</summary>
    public IEnumerable<string> Lines => lines.Select(line => string.Concat(line.Cells.Select(cell => cell.Text)));

    public void Draw(SKCanvas canvas, float x, float y, SKPaint paint)
    {
        if ((blob ??= BuildBlob()) is { } glyphs)
            canvas.DrawText(glyphs, x, y, paint);
    }

    public void Underline(SKCanvas canvas, float x, float y, SKPaint paint)
    {
        foreach (var line in lines)
            canvas.DrawRect(x + line.Left, y + line.Baseline + style.Size / 8, line.Width, MathF.Max(1, style.Size / 16), paint);
    }

    private void AddParagraph(Span<Cell> cells, int source, float room)
    {
        var fromRight = Direction.Resolve(cells, style.Order);
        if (style.Overflow == TextOverflow.Wrap)
        {
            while (Fitting(cells, room) is var fitting && fitting < cells.Length)
            {
                var (end, next) = Break(cells, fitting);
                AddLine(cells[..end].ToArray(), source, fromRight);
                cells = cells[next..];
                if (cells.IsEmpty)
                    return;
                source = cells[0].Source;
            }
        }
        else if (style.Overflow == TextOverflow.Shrink)
        {
            Shrink(cells, room - Slack / 2);
            cells = Cut(cells, room, fromRight, style.Font);
        }

        AddLine(cells.ToArray(), source, fromRight);
    }

    private void AddLine(Cell[] cells, int source, bool fromRight)
    {
        lines.Add(new(cells, source, fromRight, Height, style));
        Height += lines[^1].Height;
    }

    private static int Fitting(ReadOnlySpan<Cell> cells, float room)
    {
        var count = 0;
        while (count < cells.Length && (room -= cells[count].Advance) >= 0)
            count++;
        return count;
    }

    /// <summary>Breaks at the last blank that fits, or inside a word that is longer than the line.</summary>
    private static (int End, int Next) Break(ReadOnlySpan<Cell> cells, int fitting)
    {
        for (var i = fitting; i > 0; i--)
        {
            if (cells[i].Character == ' ')
                return (i, i + 1);
        }

        return (Math.Max(fitting, 1), Math.Max(fitting, 1));
    }

    private static void Shrink(Span<Cell> cells, float room)
    {
        var width = 0f;
        foreach (var cell in cells)
            width += cell.Advance;
        if (width <= room)
            return;

        var factor = MathF.Max(room / width, SmallestShrink);
        foreach (ref var cell in cells)
            cell = cell with { Size = cell.Size * factor, Rise = cell.Rise * factor };
    }

    private static Span<Cell> Cut(Span<Cell> cells, float room, bool fromRight, Font font)
    {
        if (Fitting(cells, room) == cells.Length)
            return cells;

        // In the text's own typeface: the first character may be an emoji, whose font has no ellipsis.
        var ellipsis = cells[0] with { Character = '…', Font = font, Level = fromRight ? 1 : 0 };
        var kept = Fitting(cells, room - ellipsis.Advance);
        cells[kept] = ellipsis;
        return cells[..(kept + 1)];
    }

    private SKTextBlob? BuildBlob()
    {
        using var builder = new SKTextBlobBuilder();
        var glyphs = lines.SelectMany(line => line.Cells.Select(
            (cell, index) => (Cell: cell, Place: new SKPoint(line.GlyphX(index), line.Baseline - cell.Rise))));
        foreach (var run in glyphs.GroupBy(glyph => (glyph.Cell.Font, glyph.Cell.Size)))
        {
            using var font = run.Key.Font.At(run.Key.Size);
            builder.AddPositionedRun(
                [.. run.Select(glyph => run.Key.Font[glyph.Cell.Character].Id)], font, [.. run.Select(glyph => glyph.Place)]);
        }

        return builder.Build();
    }
}
