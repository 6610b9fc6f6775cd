/*
 * Keeps the two price thumbs and labels of the search in step with the criteria, and swaps two
 * overlay objects by whether a budget applies. SetData runs on start: limits first, then the
 * chosen amounts, then the overlay. Amounts are divided by Step to become thumb positions, and
 * changes go back into the criteria through Write. TogleAvailable calls ShowBudgetOf before
 * SetAvailabilytyState when the switch goes on.
 */
namespace Showroom.App.UI.Search;

/// <summary>The budget range of the search, shown in millions. It applies only together with "available only".</summary>
public sealed class SliderBudgetMobile : RangeSliderMobile
{
    public Label? Text_BudgetMinNum { get; init; }
    public Label? Text_BudgetMaxNum { get; init; }
    public required SceneObject _available { get; init; }
    public required SceneObject _unavailable { get; init; }

    public int Min_Budget_Range { get; private set; }
    public int Max_Budget_Range { get; private set; }

    protected override double Gap => 1;

    public override void SetData(SearchBarEntity? entity)
    {
        // Without criteria the stored limits are applied again, and the overlay stays as it is.
        if (entity is null)
        {
            SetUpRange();
            return;
        }

        // New limits move the thumbs, and that writes into the criteria.
        var (min, max) = (entity.MinBudget, entity.MaxBudget);
        ChangeToNewMinMax(entity.MinBudgetRange, entity.MaxBudgetRange);
        SetMinMaxValues(min, max);
        ShowOverlay(entity.AvailableOnly);
    }

    public override void SetUpRange()
    {
        SetLimits(Min_Budget_Range, Max_Budget_Range);
        UpdateUI();
    }

    public override void ChangeToNewMinMax(int min, int max)
    {
        (Min_Budget_Range, Max_Budget_Range) = (min, max);
        SetUpRange();
    }

    public void SetMinMaxValues(double min, double max)
    {
        PlaceThumbs(min / Step, max / Step);
        ReadThumbs();
        UpdateUI();
    }

    /// <summary>
    /// Takes thumb positions, already divided by Step, whereas SetMinMaxValues takes amounts and
    /// divides them itself.
    /// </summary>
    public void SetSliderValueChanged(double minValue, double maxValue)
    {
        PlaceThumbs(minValue, maxValue);
        UpdateUI();
    }

    public void ShowBudgetOf(SearchBarEntity criteria) => SetSliderValueChanged(criteria.MinBudget / Step, criteria.MaxBudget / Step);

    public void SetAvailabilytyState(bool isOn)
    {
        if (!isOn)
            SetUpRange();
        ShowOverlay(isOn);
    }

    public override void UpdateUI()
    {
        // Until the languages are loaded the labels keep their text, and a later call has to fill
        // them.
        if (!LanguageManager.IsInited || Text_BudgetMinNum is null || Text_BudgetMaxNum is null)
            return;

        ShowMillions(Text_BudgetMinNum, (int)userChosenMinRange);
        ShowMillions(Text_BudgetMaxNum, (int)userChosenMaxRange);
    }

    protected override void Write(SearchBarEntity criteria, int min, int max) => criteria.budgetRangeChanged(min, max);

    protected override void OnStart()
    {
        SetData(WorldGlobals.instance.searchBarEntity);
        ListenToThumbs();
    }

    /// <summary>
    /// Cuts to two decimals without rounding: 2345678 gives 2 and 345678 / 10000 = 34, shown as
    /// "2,34M". A price from 1 to 1000 leaves the label unchanged.
    /// </summary>
    private static void ShowMillions(Label label, int price)
    {
        // A building with an unpriced apartment starts at 0, which must not keep another price on show.
        if (price is 0 or > 1000)
            label.Text = $"{price / 1_000_000},{price % 1_000_000 / 10_000:00}M";
    }

    private void ShowOverlay(bool applies) => (_available.Active, _unavailable.Active) = (applies, !applies);
}
