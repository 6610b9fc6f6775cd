/*
 * Ties each spa label to the key of its text, which the inherited SetData looks up in the current
 * dictionary.
 */
namespace Showroom.App.Apartment.Amenities;

/// <summary>The facilities of the spa.</summary>
public sealed class SpaProps() : AmenityProps("spa")
{
    public Label? _pool { get; init; }

    public Label? _sauna { get; init; }

    public Label? _jacuzzi { get; init; }

    public Label? _treatmentRoom { get; init; }

    public Label? _openLounge { get; init; }

    public Label? _gym { get; init; }

    public Label? _wardrobes { get; init; }

    public Label? _restroomSPA { get; init; }

    public Label? _conferenceRoom { get; init; }

    public Label? _bar { get; init; }

    /// <summary>
    /// Keys need not match the label's name: _restroomSPA takes the lobby's "restroom" and _pool
    /// shares "pool" with the roof, so changing either text changes it in both places.
    /// </summary>
    protected override (Label? Label, string Key)[] Facilities =>
    [
        (_pool, "pool"),
        (_sauna, "sauna"),
        (_jacuzzi, "jacuzzi"),
        (_treatmentRoom, "treatmentRoom"),
        (_openLounge, "openLounge"),
        (_gym, "gym"),
        (_wardrobes, "wardrobes"),
        (_restroomSPA, "restroom"),
        (_conferenceRoom, "conferenceRoom"),
        (_bar, "bar"),
    ];
}
