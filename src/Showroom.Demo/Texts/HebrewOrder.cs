using Showroom.Platform.Text;

namespace Showroom.Demo.Texts;

/// <summary>
/// Turns Hebrew as a translator writes it into the two orders that labels, which never reorder, can show. The order is
/// the platform's own, so a label shows the text as a text field would show it typed.
/// </summary>
public static class HebrewOrder
{
    /// <summary>For a label laid out from the left: everything is mirrored, except numbers and Latin phrases.</summary>
    public static string Visual(string logical) => LabelOrder.Visual(Printable(logical));

    /// <summary>For a label with its right-to-left flag set, which would otherwise lay numbers out backwards.</summary>
    public static string Flagged(string logical) => LabelOrder.RightToLeft(Printable(logical));

    /// <summary>The app's typeface lacks the Hebrew marks of abbreviation, so the usual stand-ins take their place.</summary>
    private static string Printable(string text) => text.Replace('׳', '\'').Replace('״', '"');
}
