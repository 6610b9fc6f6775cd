using System.Text.RegularExpressions;
using Showroom.Platform.Text;

namespace Showroom.Demo.Texts;

/// <summary>Turns Hebrew as a translator writes it into the two orders that labels, which never reorder, can show.</summary>
public static partial class HebrewOrder
{
    /// <summary>For a label laid out from the left: everything is mirrored, except numbers and Latin phrases.</summary>
    public static string Visual(string logical) => string.Join('\n', Printable(logical).Split('\n').Select(line =>
        Reversed(LeftToRightRun().Replace(string.Concat(line.Select(Brackets.Mirrored)), run => Reversed(run.Value)))));

    /// <summary>For a label with its right-to-left flag set, which would otherwise lay numbers out backwards.</summary>
    public static string Flagged(string logical) => Number().Replace(Printable(logical), number => Reversed(number.Value));

    /// <summary>The app's typeface lacks the Hebrew marks of abbreviation, so the usual stand-ins take their place.</summary>
    private static string Printable(string text) => text.Replace('׳', '\'').Replace('״', '"');

    private static string Reversed(string text) => string.Concat(text.Reverse());

    [GeneratedRegex(@"[A-Za-z0-9]+(?:(?:[.,:/@'-]|(?<=[A-Za-z]) )[A-Za-z0-9]+)*[%°]?")]
    private static partial Regex LeftToRightRun();

    [GeneratedRegex(@"(?<![A-Za-z0-9])[0-9]+(?:[.,:/][0-9]+)*[%°]?(?![A-Za-z0-9])")]
    private static partial Regex Number();
}
