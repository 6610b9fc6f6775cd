using System.Text.RegularExpressions;

namespace Showroom.Platform.Text;

/// <summary>
/// Turns a text as a person types it into what a label must be given to show it as a text field would: labels do no
/// reordering of their own, so their Hebrew comes already in the order of the label's <see cref="TextOrder"/>.
/// </summary>
public static partial class LabelOrder
{
    /// <summary>For a label in <see cref="TextOrder.Visual"/> order: the text as it is seen, from the left.</summary>
    public static string Visual(string typed) => EachLine(typed, TextOrder.Typed);

    /// <summary>
    /// For a label in <see cref="TextOrder.RightToLeft"/> order, which reads from the right what it is given, digits
    /// included, and keeps Latin words. Laid out so twice, a text comes back as it was, so the seen text laid out so once
    /// is what the label needs.
    /// </summary>
    public static string RightToLeft(string typed) => EachLine(Visual(typed), TextOrder.RightToLeft);

    /// <summary>
    /// The app's older visual order, which the back end's texts and the input converter are given in: the pieces of a
    /// text (single blanks, Hebrew runs, the stretches between) swap places, Hebrew runs and pieces that begin with
    /// punctuation are reversed, and Latin words, codes and numbers stay as written. Unlike <see cref="Visual"/> it
    /// mirrors no bracket and sees no paragraph direction, so a Latin-only text has its words reversed too; the two agree
    /// on Hebrew text with numbers and no brackets.
    /// </summary>
    public static string VisualWithoutMirroring(string typed) =>
        string.Concat(BlankOrHebrewRun().Split(typed).Reverse().Select(InVisualOrder));

    private static string InVisualOrder(string piece) =>
        ReadsLeftToRight().IsMatch(piece) ? piece : string.Concat(piece.EnumerateRunes().Reverse());

    [GeneratedRegex("( |[א-ת]+)")]
    private static partial Regex BlankOrHebrewRun();

    [GeneratedRegex(@"^\s*([A-Za-z]|[+-]?[0-9]|$)")]
    private static partial Regex ReadsLeftToRight();

    private static string EachLine(string text, TextOrder order) => string.Join('\n', text.Split('\n').Select(line =>
    {
        // The order asks nothing of the glyphs, so the cells need no typeface.
        var cells = line.EnumerateRunes().Select((rune, index) => new Cell(rune.Value, index, null!, 0, 0)).ToArray();
        Direction.Resolve(cells, order);
        Direction.Reorder(cells);
        return string.Concat(cells.Select(cell => cell.Text));
    }));
}
