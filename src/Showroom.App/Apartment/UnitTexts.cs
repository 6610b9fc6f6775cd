using System.Globalization;

namespace Showroom.App.Apartment;

/// <summary>How the unit card and the favourites word an apartment. Hebrew is put together in visual order.</summary>
public static class UnitTexts
{
    private static bool IsHebrew => LanguageManager.IsHebrew;

    public static string Title(AptEntity apt) =>
        IsHebrew ? $"{apt.propNum} {UnitType.Of(apt).HebrewWord}" : $"{LanguageManager.fields["aptTitle"]} {apt.propNum}";

    public static string Price(AptEntity apt) => PriceLine.Of(apt, UnitType.Of(apt).HebrewUnavailable);

    public static string Floor(AptEntity apt) => InReadingOrder(LanguageManager.fields["floor"], $"{apt.floorNum}");

    public static string RoomsWord(AptEntity apt) => LanguageManager.fields[apt.roomNum switch
    {
        0 => "studio",
        1 => "room",
        _ => "rooms",
    }];

    /// <summary>
    /// The dictionary gives the words as headings, "Rooms"; after a count, English reads "2 rooms", as the project's pages do.
    /// </summary>
    public static string Rooms(AptEntity apt) => (apt.roomNum, IsHebrew) switch
    {
        (0, false) => RoomsWord(apt),
        (_, false) => $"{apt.roomNum} {RoomsWord(apt).ToLower(CultureInfo.InvariantCulture)}",
        _ => InReadingOrder($"{apt.roomNum}", RoomsWord(apt)),
    };

    public static string Area(int squareMetres) =>
        InReadingOrder($"{squareMetres}", IsHebrew ? LanguageManager.fields["sqm"] : "m<sup>2</sup>");

    public static string Facing(AptEntity apt) => LanguageManager.ParseExplosure(apt.facing, false);

    /// <summary>Two words with a blank between them, so that the first is read first.</summary>
    public static string InReadingOrder(string? first, string? second) => IsHebrew ? $"{second} {first}" : $"{first} {second}";
}
