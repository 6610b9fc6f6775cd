/*
 * Keeps the two floor thumbs and labels of the search in step with the criteria. Applying new
 * limits opens the range to its full width, and SetMinMaxValues then narrows it to the chosen
 * floors, if there are any. Changes go back into the criteria through Write.
 */
namespace Showroom.App.UI.Search;

/// <summary>The floor range of the search.</summary>
public sealed class SliderFloorMobile : RangeSliderMobile
{
    public Label? Text_FloorMinNum { get; init; }
    public Label? Text_FloorMaxNum { get; init; }

    public int Min_Floor_Range { get; private set; }
    public int Max_Floor_Range { get; private set; }

    /// <summary>
    /// With a gap of 0, Thumbs.KeepApart sends a thumb back only once it has crossed the other, so
    /// a single floor, such as 5 to 5, is a valid range.
    /// </summary>
    protected override double Gap => 0;

    public override void SetData(SearchBarEntity? entity)
    {
        if (entity is null)
        {
            Log.Error("entity is null");
            return;
        }

        // Setting up the range moves the thumbs, and that writes into the criteria.
        var (min, max) = (entity.MinFloor, entity.MaxFloor);
        ChangeToNewMinMax(entity.MinFloorRange, entity.MaxFloorRange);
        SetMinMaxValues(min, max);
    }

    public void AddListenerSliderFloor() => ListenToThumbs();

    public override void SetUpRange()
    {
        SetLimits(Min_Floor_Range, Max_Floor_Range);
        // The limits must be set first, because the thumbs go to the ends that the sliders have
        // now.
        PlaceThumbs(MinSlider.Min, MaxSlider.Max);
        ReadThumbs();
        UpdateUI();
    }

    public override void ChangeToNewMinMax(int min, int max)
    {
        (Min_Floor_Range, Max_Floor_Range) = (min, max);
        SetUpRange();
    }

    /// <summary>From 0 to 0 means that no range was chosen.</summary>
    public void SetMinMaxValues(double min, double max)
    {
        // Returning here keeps the full range that SetUpRange has just set. Only two zeros count
        // as no choice: 0 to 12 is still applied.
        if (min == 0 && max == 0)
            return;

        PlaceThumbs(min / Step, max / Step);
        Log.Info($"SetMinMaxValues{MinSlider.Value}/{min} : {MaxSlider.Value}/{max}");

        // The labels follow the thumbs, or a 12-floor tower would show the default's "99".
        ReadThumbs();
        UpdateUI();
    }

    public void setSliderValueChanged(double minValue, double maxValue)
    {
        PlaceThumbs(minValue, maxValue);
        UpdateUI();
    }

    public override void UpdateUI()
    {
        if (Text_FloorMinNum is not null && Text_FloorMaxNum is not null)
            (Text_FloorMinNum.Text, Text_FloorMaxNum.Text) = ($"{userChosenMinRange}", $"{userChosenMaxRange}");
    }

    protected override void Write(SearchBarEntity criteria, int min, int max) => criteria.floorRangeChanged(min, max);

    protected override void OnStart()
    {
        SetData(WorldGlobals.instance.searchBarEntity);
        AddListenerSliderFloor();
    }
}
