using SkiaSharp;

namespace Showroom.Platform.Text;

// Between positions in the text and places in the layout, for editing.
public sealed partial class TextLayout
{
    /// <summary>The caret in front of the character at a position, as a rectangle of no width.</summary>
    public SKRect CaretAt(int position)
    {
        var line = lines[0];
        foreach (var candidate in lines)
        {
            if (candidate.Source <= position)
                line = candidate;
        }

        // The caret trails the character just typed, whichever way that runs.
        var x = line.FromRight ? line.Width : 0;
        var nearest = -1;
        foreach (var cell in line.Cells)
        {
            if (cell.Source < position && cell.Source > nearest)
                (nearest, x) = (cell.Source, cell.RunsLeft ? cell.X : cell.X + cell.Advance);
        }

        return SKRect.Create(line.Left + x, line.Top, 0, line.Height);
    }

    /// <summary>The caret position nearest to a point.</summary>
    public int PositionAt(float x, float y)
    {
        var line = lines.Find(line => y < line.Top + line.Height) ?? lines[^1];
        if (line.Cells.Length == 0)
            return line.Source;

        x -= line.Left;
        var cell = line.Cells.FirstOrDefault(cell => x < cell.X + cell.Advance, line.Cells[^1]);
        return cell.Source + ((x > cell.X + cell.Advance / 2) != cell.RunsLeft ? cell.Span : 0);
    }

    /// <summary>Fills the background of the characters from one position up to another.</summary>
    public void Highlight(SKCanvas canvas, float x, float y, int from, int to, SKPaint paint)
    {
        foreach (var line in lines)
        {
            foreach (var cell in line.Cells)
            {
                if (cell.Source >= from && cell.Source < to)
                    canvas.DrawRect(x + line.Left + cell.X, y + line.Top, cell.Advance, line.Height, paint);
            }
        }
    }
}
