/*
 * Turns tagged text into a flat list of cells, one for each character shown or line break, which
 * TextLayout then splits into paragraphs and lines. Parse makes a single pass, in which tags
 * change the bold, raised and size state that later characters take on. Strip runs the same pass,
 * so both agree on what is a tag.
 */
using System.Globalization;

namespace Showroom.Platform.Text;

/// <summary>Reads the bold, superscript, size and line-break tags. Any other tag is text.</summary>
public static class RichText
{
    /// <summary>The text as it is seen, without its tags.</summary>
    public static string Strip(string text) => string.Concat(Parse(text, new(Font.Regular, 1)).Select(cell => cell.Text));

    internal static List<Cell> Parse(string text, in TextStyle style)
    {
        var cells = new List<Cell>(text.Length);
        var sizes = new Stack<float>();
        bool bold = false, raised = false;
        for (var i = 0; i < text.Length; i++)
        {
            var character = text[i];
            if (character == '<' && !style.Plain && text.IndexOf('>', i) is var close and > 0)
            {
                var tag = text.AsSpan(i + 1, close - i - 1);
                var known = true;
                switch (tag)
                {
                    case "b" or "/b": bold = tag is "b"; break;
                    case "sup" or "/sup": raised = tag is "sup"; break;
                    // A closing tag with nothing open is swallowed without effect.
                    case "/size": sizes.TryPop(out _); break;
                    case "br": cells.Add(new('\n', i, style.Font, style.Size, 0)); break;
                    // Sizes replace one another rather than multiply: at a TagScale of 0.5,
                    // size=30 gives 15 whatever surrounds it.
                    case var _ when SizeOf(tag) is { } points: sizes.Push(points * style.TagScale); break;
                    default: known = false; break;
                }

                if (known)
                {
                    i = close;
                    continue;
                }
            }

            // Must come before the next test, which would drop a tab as a control character.
            if (character == '\t')
                character = ' ';
            if (character != '\n' && char.GetUnicodeCategory(character) is UnicodeCategory.Control or UnicodeCategory.Format)
                continue;

            // A variation selector only asks for a picture or a letter form, and the font draws what it has.
            if (character is >= '\uFE00' and <= '\uFE0F')
                continue;

            // Half a surrogate pair on its own becomes the replacement character, as it has no
            // code point to look up.
            var scalar = char.IsSurrogatePair(text, i) ? char.ConvertToUtf32(text, i) : char.IsSurrogate(character) ? '\uFFFD' : character;
            var size = sizes.TryPeek(out var tagged) ? tagged : style.Size;
            var next = i + (scalar > char.MaxValue ? 2 : 1);
            var font = (bold ? Font.Bold : style.Font).For(scalar, asEmoji: next < text.Length && text[next] == '\uFE0F');
            // The cell keeps its index in the tagged text, from which caret positions are worked
            // out.
            cells.Add(new(scalar, i, font, raised ? size * 0.65f : size, raised ? size * 0.33f : 0));
            if (scalar > char.MaxValue)
                i++;
        }

        return cells;
    }

    /// <summary>
    /// Null leaves the tag to be shown as text, as for size=0 or size=1000.
    /// </summary>
    private static float? SizeOf(ReadOnlySpan<char> tag) =>
        tag.StartsWith("size=") && float.TryParse(tag[5..], CultureInfo.InvariantCulture, out var size) && size is > 0 and < 1000
            ? size
            : null;
}
