/*
 * Carries out key strokes in a text field: typing, erasing, moving the caret, the clipboard,
 * submitting and changing fields. Edits build a new string and pass it to Commit with the new
 * caret position, while moves go through Select. The anchor and the caret may lie in either order,
 * so code that needs the start takes the smaller.
 */
using System.Globalization;

namespace Showroom.Platform.Widgets;

public sealed partial class TextField
{
    private string Selected => text[Math.Min(anchor, caret)..Math.Max(anchor, caret)];

    /// <summary>Neither a held key's repeats nor a press behind a busy cover may send a form again.</summary>
    private bool MaySubmit => Keyboard.WentDown(Key.Enter) && WidgetLayer.Current.PointOn(this) is not null;

    internal void Take(KeyStroke stroke)
    {
        var shift = stroke.Modifiers.HasFlag(KeyModifiers.Shift);
        // Control with Alt does not count, since AltGr can arrive as that pair and is used for
        // typing.
        var control = (stroke.Modifiers & (KeyModifiers.Control | KeyModifiers.Alt)) == KeyModifiers.Control;
        // Arrows follow the screen. Where the text starts at the right, this is -1 and Left steps
        // forward.
        var right = Display.Layout.StartsAtRight ? -1 : 1;
        switch (stroke.Key)
        {
            case Key.None when stroke.Text is { } typed: Insert(typed); break;
            case Key.Left: Step(-right, shift, control); break;
            case Key.Right: Step(right, shift, control); break;
            case Key.Up: MoveTo(LineAway(-1), shift); break;
            case Key.Down: MoveTo(LineAway(1), shift); break;
            case Key.Home: MoveTo(0, shift); break;
            case Key.End: MoveTo(text.Length, shift); break;
            case Key.Backspace: Erase(-1, control); break;
            case Key.Delete: Erase(1, control); break;
            case Key.A when control: Select(0, text.Length); break;
            case Key.C or Key.X when control: Copy(cut: stroke.Key == Key.X); break;
            case Key.V when control: Insert(Clipboard.Current.Text); break;
            // Must precede the submitting case; a multiline field never submits by Enter.
            case Key.Enter when IsMultiline: Insert("\n"); break;
            case Key.Enter when MaySubmit: Submitted?.Invoke(); break;
            case Key.Tab: FocusNeighbour(shift ? -1 : 1); break;
            case Key.Escape: Blur(); break;
        }
    }

    private void Insert(string typed)
    {
        var start = Math.Min(anchor, caret);
        // The selection goes first, so it makes room under the limit: with a limit of 5 and "ell"
        // selected in "hello", typing "xyz" gives "hxyzo".
        var (edited, position) = (text.Remove(start, Selected.Length), start);
        foreach (var character in typed)
        {
            if (edited.Length >= MaxLength)
                break;
            // Pasted line breaks vanish from a single-line field, and a multiline one keeps just
            // the '\n' of each "\r\n".
            if (char.IsControl(character) && !(IsMultiline && character == '\n'))
                continue;
            // The validator sees the text as edited so far, and may swap the character or refuse
            // it with '\0'.
            if ((Validator?.Invoke(edited, position, character) ?? character) is var accepted and not '\0')
                edited = edited.Insert(position++, accepted.ToString());
        }

        // Refused input must not cost the user the selection.
        if (position > start)
            Commit(edited, position);
    }

    private void Erase(int direction, bool word)
    {
        // A selection is erased whole, whatever the direction. At either end of the text the edge
        // is the caret itself and nothing is removed.
        var other = anchor != caret ? anchor : word ? WordEdge(caret, direction) : LetterEdge(direction);
        var start = Math.Min(other, caret);
        Commit(text.Remove(start, Math.Abs(other - caret)), start);
    }

    private void Copy(bool cut)
    {
        if (IsPassword || anchor == caret)
            return;
        Clipboard.Current.Text = Selected;
        if (cut)
            Erase(1, word: false);
    }

    private void Step(int direction, bool extend, bool word)
    {
        // Without Shift, an arrow only collapses the selection to its end on that side: from 2 to
        // 5, stepping back gives 2 and forward gives 5.
        if (anchor != caret && !extend)
            MoveTo(direction < 0 ? Math.Min(anchor, caret) : Math.Max(anchor, caret), extend);
        else
            MoveTo(word ? WordEdge(caret, direction) : LetterEdge(direction), extend);
    }

    private void MoveTo(int position, bool extend) => Select(extend ? anchor : position, position);

    /// <summary>A letter with its vowel points, or a surrogate pair, is one step.</summary>
    private int LetterEdge(int direction) => direction > 0
        ? caret + StringInfo.GetNextTextElementLength(text, caret)
        : StringInfo.ParseCombiningCharacters(text).LastOrDefault(start => start < caret);

    private int WordEdge(int position, int direction)
    {
        // The result is used as a position in the stored text, so the shown text must match it
        // character for character.
        var shown = Display.Text;
        var ahead = direction < 0 ? -1 : 0;
        // Skips blanks, then one word. In "one two", going back from 7 gives 4, then 0; going
        // forward from 0 gives 3. The cast turns -1 into a huge number, which ends the loop at the
        // start.
        for (var inWord = false; (uint)(position + ahead) < shown.Length; position += direction)
        {
            var blank = char.IsWhiteSpace(shown[position + ahead]);
            if (blank && inWord)
                break;
            inWord |= !blank;
        }

        return position;
    }

    private int LineAway(int lines)
    {
        var at = Display.Layout.CaretAt(caret);
        // Aims one line height from the middle of the caret's line, at the caret's present x.
        return Display.Layout.PositionAt(at.Left, at.MidY + lines * at.Height);
    }

    private void FocusNeighbour(int step)
    {
        // This field is kept even when disabled, so that its index is found.
        var fields = Owner.FindAbove<Surface>()!.Owner.FindAllBelow<TextField>().FindAll(it => it.Interactable || it == this);
        // Adding the count keeps the remainder from going negative: of 3 fields, stepping back
        // from 0 gives 2.
        var next = fields[(fields.IndexOf(this) + step + fields.Count) % fields.Count];
        next.Focus();
        next.Select(0, next.text.Length);
        next.Owner.FindAbove<ScrollView>()?.Reveal(next.Box);
    }
}
