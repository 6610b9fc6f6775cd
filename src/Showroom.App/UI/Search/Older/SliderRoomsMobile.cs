/*
 * Lets the user pick a bedroom range with two thumbs that stand at a room count divided by Step.
 * The label gets the full range on waking; on start the sliders are set up before moves are
 * listened to. A move spaces the thumbs, converts them back to rooms and rewrites the label.
 */
namespace Showroom.App.UI.Search.Older;

/// <summary>A range of bedrooms on two thumbs. It keeps the choice to itself.</summary>
public sealed class SliderRoomsMobile : Component
{
    public int Min_Rooms_Range { get; set; }
    public int Max_Rooms_Range { get; set; }
    public required Slider MinSlider { get; init; }
    public required Slider MaxSlider { get; init; }
    public required Label Text_BedroomsRangeNum { get; init; }
    public float userChosenMinRange { get; private set; }
    public float userChosenMaxRange { get; private set; }

    /// <summary>The bedrooms to one unit of the sliders.</summary>
    public float Step { get; set; } = 1;

    public void SetUpRange()
    {
        // With Step 2, a range of 2 to 8 rooms gives slider limits of 1 to 4, and ReadThumbs turns
        // a thumb at 3 back into 6.
        MinSlider.SetLimits(Min_Rooms_Range / Step, Max_Rooms_Range / Step);
        MaxSlider.SetLimits(Min_Rooms_Range / Step, Max_Rooms_Range / Step);
        (MinSlider.Value, MaxSlider.Value) = (MinSlider.Min, MaxSlider.Max);
        ReadThumbs();
    }

    public void SliderValueChanged(Slider slider)
    {
        Thumbs.KeepApart(MinSlider, MaxSlider, moved: slider);
        ReadThumbs();
        Show((int)userChosenMinRange, (int)userChosenMaxRange);
    }

    public void ChangeToNewMinMax(int min, int max)
    {
        (Min_Rooms_Range, Max_Rooms_Range) = (min, max);
        // SetUpRange does not write the label itself, so the new bounds are shown here.
        Show(min, max);
        SetUpRange();
    }

    public void ResetSliderValues() => ChangeToNewMinMax(Min_Rooms_Range, Max_Rooms_Range);

    public void sildeOnPointerUp() { }

    protected override void OnWake() => Show(Min_Rooms_Range, Max_Rooms_Range);

    protected override void OnStart()
    {
        SetUpRange();
        Thumbs.Listen(MinSlider, MaxSlider, SliderValueChanged);
    }

    private void ReadThumbs() =>
        (userChosenMinRange, userChosenMaxRange) = ((float)MinSlider.Value * Step, (float)MaxSlider.Value * Step);

    private void Show(int min, int max) => Text_BedroomsRangeNum.Text = $"{min} - {max}";
}
