/*
 * Ties each roof label to its text's key for the inherited SetData.
 */
namespace Showroom.App.Apartment.Amenities;

/// <summary>The facilities of the roof.</summary>
public sealed class RoofProps() : AmenityProps("roof")
{
    public Label? _pool { get; init; }

    public Label? _vantage360 { get; init; }

    public Label? _snackBar { get; init; }

    public Label? _barbecueArea { get; init; }

    public Label? _loungeRoof { get; init; }

    protected override (Label? Label, string Key)[] Facilities =>
    [
        (_pool, "pool"),
        (_vantage360, "vantage360"),
        (_snackBar, "snackBar"),
        (_barbecueArea, "barbecueArea"),
        (_loungeRoof, "loungeRoof"),
    ];
}
