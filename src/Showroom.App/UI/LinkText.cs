using System.Text;

namespace Showroom.App.UI;

/// <summary>
/// What a document puts into a link that the app builds. Escaped, it stays the one value it was meant to be, and cannot add
/// parameters of its own, such as an attachment or a further recipient.
/// </summary>
public static class LinkText
{
    /// <summary>The address ready for "mailto:", or null when the text is not one plain address.</summary>
    public static string? MailAddress(string? text)
    {
        var address = text?.Trim() ?? "";
        if (address.Split('@') is not [{ Length: > 0 } local, { Length: > 0 } domain]
            || address.Any(letter => letter is '?' or '&' || char.IsWhiteSpace(letter) || char.IsControl(letter)))
            return null;

        return $"{Uri.EscapeDataString(local)}@{Uri.EscapeDataString(domain)}";
    }

    /// <summary>A number ready for "tel:": digits and the signs of a written number as they are, anything else escaped.</summary>
    public static string PhoneNumber(string? text)
    {
        var number = new StringBuilder();
        foreach (var letter in (text ?? "").Replace(" ", ""))
            number.Append(char.IsAsciiDigit(letter) || letter is '+' or '-' or '.' or '(' or ')' ? $"{letter}" : Value($"{letter}"));

        return number.ToString();
    }

    /// <summary>Any other value: a query parameter, or the last segment of a path.</summary>
    public static string Value(string? text) => Uri.EscapeDataString(text ?? "");
}
