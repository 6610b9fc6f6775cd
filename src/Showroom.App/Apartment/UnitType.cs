namespace Showroom.App.Apartment;

/// <summary>The Hebrew words, in visual order, for a type of apartment and for "unavailable" in its gender.</summary>
public readonly record struct UnitType(string HebrewWord, string HebrewUnavailable)
{
    private const string Masculine = "ןימז אל";
    private const string Feminine = "הנימז אל";

    public static UnitType Of(AptEntity apt) => Named(apt.propType) ?? new("הריד", Masculine);

    /// <summary>The type with this English name, if there is one.</summary>
    public static UnitType? Named(string? propType) => propType switch
    {
        "Cottage" => new("'גֶטֹוק", Masculine),
        "Garden Apartment" or "Apartment Garden" => new("ןג תריד", Feminine),
        "Apartment" => new("הריד", Feminine),
        "Penthouse" => new("זואהטנפ", Masculine),
        "Mini Penthouse" or "Penthouse Mini" => new("זואהטנפ ינימ", Masculine),
        _ => null,
    };
}
