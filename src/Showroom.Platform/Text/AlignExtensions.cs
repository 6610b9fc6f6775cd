namespace Showroom.Platform.Text;

/// <summary>Turns an alignment into numbers.</summary>
public static class AlignExtensions
{
    /// <summary>The place as fractions of the rectangle, from its bottom-left corner.</summary>
    public static Vector2 Fractions(this Align align, bool mirrored = false)
    {
        var (row, column) = Math.DivRem((int)align, 5);
        var x = column < 3 ? column / 2f : (column == 4) != mirrored ? 1 : 0;
        return new(x, 1 - row / 2f);
    }
}
