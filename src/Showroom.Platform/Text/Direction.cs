using System.Text;

namespace Showroom.Platform.Text;

/// <summary>Decides which way each character of a paragraph runs, and puts a line into the order it is seen in.</summary>
internal static class Direction
{
    private enum Kind { Neutral, Hebrew, Latin, Number }

    /// <summary>Leaves the paragraph in reading order with its levels set, and says whether it starts at the right.</summary>
    public static bool Resolve(Span<Cell> paragraph, TextOrder order)
    {
        var kinds = new Kind[paragraph.Length];
        for (var i = 0; i < kinds.Length; i++)
            kinds[i] = KindOf(paragraph[i].Character, order);
        if (!kinds.Contains(Kind.Hebrew))
            return false;

        if (order == TextOrder.Visual)
        {
            // Read from the right, it looks the same on one line, but wraps and is cut where a Hebrew reader expects.
            if (kinds.Count(kind => kind == Kind.Hebrew) < kinds.Count(kind => kind == Kind.Latin))
                return false;
            paragraph.Reverse();
            foreach (ref var cell in paragraph)
                cell.Level = 1;
            return true;
        }

        var fromRight = order == TextOrder.RightToLeft || kinds.First(kind => kind is Kind.Hebrew or Kind.Latin) == Kind.Hebrew;
        ClassifyNumbers(paragraph, kinds, fromRight);
        for (var i = 0; i < kinds.Length; i++)
        {
            ref var cell = ref paragraph[i];
            var kind = kinds[i] == Kind.Neutral ? Surrounding(kinds, i, fromRight ? Kind.Hebrew : Kind.Latin) : kinds[i];
            cell.Level = kind == Kind.Hebrew ? 1 : kind == Kind.Number || fromRight ? 2 : 0;
            if (cell.RunsLeft && cell.Character <= char.MaxValue)
                cell.Character = Brackets.Mirrored((char)cell.Character);
        }

        return fromRight;
    }

    public static void Reorder(Span<Cell> line)
    {
        for (var level = 2; level > 0; level--)
        {
            for (var start = 0; start < line.Length; start++)
            {
                var end = start;
                while (end < line.Length && line[end].Level >= level)
                    end++;
                line[start..end].Reverse();
                start = end;
            }
        }
    }

    private static Kind KindOf(int character, TextOrder order) => character switch
    {
        >= '\u0591' and <= '\u05F4' => Kind.Hebrew,
        _ when Rune.IsLetter(new Rune(character)) => Kind.Latin,
        >= '0' and <= '9' when order == TextOrder.Typed => Kind.Number,
        _ => Kind.Neutral,
    };

    /// <summary>
    /// A separator between digits belongs to the number, as does a percent or degree sign after it, and a number after a
    /// Latin word belongs to that word.
    /// </summary>
    private static void ClassifyNumbers(Span<Cell> paragraph, Kind[] kinds, bool fromRight)
    {
        var letter = fromRight ? Kind.Hebrew : Kind.Latin;
        for (var i = 0; i < kinds.Length; i++)
        {
            if (i > 0 && i < kinds.Length - 1 && ".,:/-".Contains(paragraph[i].Basic)
                && kinds[i - 1] == Kind.Number && kinds[i + 1] == Kind.Number)
                kinds[i] = Kind.Number;
            else if (i > 0 && "%°".Contains(paragraph[i].Basic) && kinds[i - 1] == Kind.Number)
                kinds[i] = Kind.Number;

            if (kinds[i] is Kind.Hebrew or Kind.Latin)
                letter = kinds[i];
            else if (kinds[i] == Kind.Number && letter == Kind.Latin)
                kinds[i] = Kind.Latin;
        }
    }

    /// <summary>A neutral character goes with its neighbours where they agree, else with the paragraph.</summary>
    private static Kind Surrounding(ReadOnlySpan<Kind> kinds, int index, Kind paragraph)
    {
        int before = index, after = index;
        while (before >= 0 && kinds[before] == Kind.Neutral)
            before--;
        while (after < kinds.Length && kinds[after] == Kind.Neutral)
            after++;
        if (before < 0 || after == kinds.Length || (kinds[before] == Kind.Latin) != (kinds[after] == Kind.Latin))
            return paragraph;
        return kinds[before] == Kind.Latin ? Kind.Latin : Kind.Hebrew;
    }
}
