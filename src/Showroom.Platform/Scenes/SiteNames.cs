using System.Globalization;

namespace Showroom.Platform.Scenes;

/// <summary>
/// How the nodes of a site model are named, as the app reads them and the demo writes them. Two rules for apartments
/// stand side by side: an apartment is found by its mark in any case, while its unit number and its extra meshes are
/// read only from the mark in capitals.
/// </summary>
public static class SiteNames
{
    /// <summary>Marks an apartment, in any case: "apt_12b" and "APT_3_12" both are.</summary>
    public const string ApartmentMark = "apt_";

    /// <summary>Marks, in capitals only, a name that carries floor and unit ("APT_3_12"), and an apartment's extra meshes.</summary>
    public const string UnitMark = "APT_";

    /// <summary>Begins a floor's name: "F_3", or "F_-1_Parking" below ground.</summary>
    public const string FloorMark = "F_";

    public const string Roof = "Roof";

    public const string Lobby = "Lobby";

    /// <summary>The names of the shared rooms, in this case; a room's name contains one of them.</summary>
    public static readonly string[] Amenities = [Roof, Lobby, "Spa"];

    public static string Floor(int number) => $"{FloorMark}{number}";

    public static string Apartment(int floor, string unit) => $"{UnitMark}{floor}_{unit}";

    public static bool IsApartment(string name) => name.Contains(ApartmentMark, StringComparison.OrdinalIgnoreCase);

    /// <summary>Whether a child of an apartment is one more of its meshes, painted with it.</summary>
    public static bool IsApartmentPart(string name) => name.Contains(UnitMark, StringComparison.Ordinal);

    public static bool IsAmenity(string name) => Array.Exists(Amenities, amenity => name.Contains(amenity, StringComparison.Ordinal));

    /// <summary>The number in a floor's name, if it has one.</summary>
    public static int? FloorNumber(string name) =>
        name.Contains(FloorMark, StringComparison.Ordinal) ? NumberIn(name) : null;

    /// <summary>The unit part of a name such as APT_3_12: its third piece between underscores.</summary>
    public static string? Unit(string name) =>
        name.Contains(UnitMark, StringComparison.Ordinal) && name.Split('_') is [_, _, var unit, ..] ? unit : null;

    /// <summary>
    /// The number a name carries as its second piece between underscores, in any kind of name: the floor of "F_3", of
    /// "Corridor_3" and of "APT_3_12".
    /// </summary>
    public static int? NumberIn(string name) =>
        name.Split('_') is [_, var digits, ..] && int.TryParse(digits, CultureInfo.InvariantCulture, out var number)
            ? number
            : null;

    /// <summary>
    /// The name with that number put in: "Slab" and "F_13" at 14 are "Slab_14" and "F_14". The unit piece of "APT_13_2" is
    /// kept where asked, and anything after it is left off.
    /// </summary>
    public static string Renumbered(string name, int number, bool keepUnit) =>
        name.Split('_') is [var kind, _, var unit, ..] && keepUnit ? $"{kind}_{number}_{unit}" : $"{name.Split('_')[0]}_{number}";

    /// <summary>The name of an apartment whose record knows it as floor and unit, "3_12"; none for a key without both.</summary>
    public static string? ApartmentOf(string key) => key.Contains('_') ? UnitMark + key : null;
}
