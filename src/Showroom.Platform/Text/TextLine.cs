namespace Showroom.Platform.Text;

/// <summary>One line of a layout, its cells in the order they are seen in from the left.</summary>
internal sealed class TextLine
{
    private const float CapHeight = 0.714f;

    public TextLine(Cell[] cells, int source, bool fromRight, float top, in TextStyle style)
    {
        (Cells, Source, FromRight, Top) = (cells, source, fromRight, top);
        Direction.Reorder(cells);
        var size = cells.Length == 0 ? style.Size : cells.Max(cell => cell.Size);
        Height = MathF.Ceiling(size * style.LineHeight);
        Baseline = top + MathF.Round((Height + size * CapHeight) / 2);
        foreach (ref var cell in cells.AsSpan())
        {
            cell.X = Width;
            Width += cell.Advance;
        }
    }

    public Cell[] Cells { get; }

    /// <summary>Where in the text the line starts.</summary>
    public int Source { get; }

    public bool FromRight { get; }

    public float Left { get; set; }

    public float Top { get; }

    public float Width { get; }

    public float Height { get; }

    public float Baseline { get; }

    /// <summary>Where a cell's glyph is drawn. Vowel points have no width and are placed over their letter.</summary>
    public float GlyphX(int index)
    {
        var cell = Cells[index];
        if (!cell.IsMark)
            return Left + cell.X;

        var step = cell.RunsLeft ? 1 : -1;
        var letter = index;
        while (Cells[letter].IsMark && (uint)(letter + step) < Cells.Length)
            letter += step;
        var across = cell.Character switch { '\u05B9' or '\u05C2' => 0.2f, '\u05C1' => 0.85f, _ => 0.5f };
        return Left + Cells[letter].X + Cells[letter].Advance * across - cell.Font[cell.Character].InkCentre * cell.Size;
    }
}
