namespace Showroom.Platform.Text;

/// <summary>One character on its way through layout.</summary>
internal record struct Cell(char Character, int Source, Font Font, float Size, float Rise)
{
    /// <summary>Even runs left to right, odd right to left; deeper runs nest in shallower ones.</summary>
    public int Level { get; set; }

    public float X { get; set; }

    public readonly bool RunsLeft => Level % 2 == 1;

    public readonly bool IsMark => char.GetUnicodeCategory(Character) == System.Globalization.UnicodeCategory.NonSpacingMark;

    public readonly float Advance => IsMark ? 0 : Font[Character].Advance * Size;
}
