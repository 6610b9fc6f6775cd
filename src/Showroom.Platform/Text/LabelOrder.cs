namespace Showroom.Platform.Text;

/// <summary>
/// Turns a text as a person types it into what a label must be given to show it as a text field would: labels do no
/// reordering of their own, so their Hebrew comes already in the order of the label's <see cref="TextOrder"/>.
/// </summary>
public static class LabelOrder
{
    /// <summary>For a label in <see cref="TextOrder.Visual"/> order: the text as it is seen, from the left.</summary>
    public static string Visual(string typed) => EachLine(typed, TextOrder.Typed);

    /// <summary>
    /// For a label in <see cref="TextOrder.RightToLeft"/> order, which reads from the right what it is given, digits
    /// included, and keeps Latin words. Laid out so twice, a text comes back as it was, so the seen text laid out so once
    /// is what the label needs.
    /// </summary>
    public static string RightToLeft(string typed) => EachLine(Visual(typed), TextOrder.RightToLeft);

    private static string EachLine(string text, TextOrder order) => string.Join('\n', text.Split('\n').Select(line =>
    {
        // The order asks nothing of the glyphs, so the cells need no typeface.
        var cells = line.EnumerateRunes().Select((rune, index) => new Cell(rune.Value, index, null!, 0, 0)).ToArray();
        Direction.Resolve(cells, order);
        Direction.Reorder(cells);
        return string.Concat(cells.Select(cell => cell.Text));
    }));
}
