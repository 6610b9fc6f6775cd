/*
 * Ties each lobby label to the key of its text, which the inherited SetData looks up and writes.
 */
namespace Showroom.App.Apartment.Amenities;

/// <summary>The facilities of the lobby.</summary>
public sealed class LobbyProps() : AmenityProps("lobby")
{
    public Label? _reception { get; init; }

    public Label? _lounge { get; init; }

    public Label? _coffeeShop { get; init; }

    public Label? _restaurant { get; init; }

    public Label? _supermarket { get; init; }

    public Label? _restroom { get; init; }

    /// <summary>
    /// Built anew at each read. A key is looked up only when its label is present.
    /// </summary>
    protected override (Label? Label, string Key)[] Facilities =>
    [
        (_reception, "reception"),
        (_lounge, "lounge"),
        (_coffeeShop, "coffeeShop"),
        (_restaurant, "restaurant"),
        (_supermarket, "supermarket"),
        (_restroom, "restroom"),
    ];
}
