namespace Showroom.App.UI.Search.Older;

/// <summary>A heading that states the whole range of a budget slider.</summary>
public sealed class BudgetNumSection : Component
{
    public required Label TitleText { get; init; }
    public required SliderBudgetMobile SliderBudgetMobile { get; init; }

    /// <summary>The heading is the same for sale and for rent.</summary>
    public void SetUpPriceInMorK(bool forSaleOn, bool forRentOn)
    {
        var sign = LanguageManager.IsHebrew ? "₪" : "$";
        TitleText.Text = $"{sign}{SliderBudgetMobile.Min_Budget_Range} - {SliderBudgetMobile.Max_Budget_Range}";
    }
}
