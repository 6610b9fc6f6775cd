using System.Globalization;

namespace Showroom.Platform.Text;

/// <summary>One character on its way through layout: a Unicode scalar value, so that a pair of surrogates is one cell.</summary>
internal record struct Cell(int Character, int Source, Font Font, float Size, float Rise)
{
    /// <summary>Even runs left to right, odd right to left; deeper runs nest in shallower ones.</summary>
    public int Level { get; set; }

    public float X { get; set; }

    public readonly bool RunsLeft => Level % 2 == 1;

    public readonly bool IsMark => CharUnicodeInfo.GetUnicodeCategory(Character) == UnicodeCategory.NonSpacingMark;

    public readonly float Advance => IsMark ? 0 : Font[Character].Advance * Size;

    /// <summary>How many places of the text the character takes.</summary>
    public readonly int Span => Character > char.MaxValue ? 2 : 1;

    public readonly string Text => char.ConvertFromUtf32(Character);

    /// <summary>The character, where it is one of the basic plane's; a character beyond it is none of those a rule looks for.</summary>
    public readonly char Basic => Character > char.MaxValue ? '\uFFFD' : (char)Character;
}
