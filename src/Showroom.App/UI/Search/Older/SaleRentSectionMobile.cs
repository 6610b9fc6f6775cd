namespace Showroom.App.UI.Search.Older;

/// <summary>A switch between sale and rent, which lights the word that is on.</summary>
public sealed class SaleRentSectionMobile : ColouredSection
{
    public required Label Sale { get; init; }
    public required Label Rent { get; init; }
    public bool forSaleOn { get; private set; } = true;
    public bool forRentOn { get; private set; }

    /// <summary>Swaps the two, unless both are on or both are off.</summary>
    public void SaleRentButtonClicked()
    {
        if (forSaleOn && !forRentOn)
        {
            TurnOffSale();
            TurnOnRent();
        }
        else if (forRentOn && !forSaleOn)
        {
            TurnOnSale();
            TurnOffRent();
        }
    }

    public void TurnOnSale() => (Sale.Colour, forSaleOn) = (MainColor, true);

    public void TurnOffSale() => (Sale.Colour, forSaleOn) = (white, false);

    public void TurnOnRent() => (Rent.Colour, forRentOn) = (MainColor, true);

    public void TurnOffRent() => (Rent.Colour, forRentOn) = (white, false);

    public void RestResntSaleValues() { }
}
