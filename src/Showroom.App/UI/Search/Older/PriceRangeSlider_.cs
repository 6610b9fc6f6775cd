/*
 * Lets the user pick a whole-number price range with two thumbs. On start the full span becomes
 * the choice, the sliders get their limits and positions, and only then are moves listened to.
 * Each later move goes through SliderValueChanged, which settles the thumbs against each other
 * before Choose stores the pair and writes both labels.
 */
namespace Showroom.App.UI.Search.Older;

/// <summary>A range of prices on two thumbs, with a label for each. It keeps the choice to itself.</summary>
public sealed class PriceRangeSlider_ : Component
{
    /// <summary>The lowest price.</summary>
    public int Min_Rooms_Range { get; set; }

    /// <summary>The highest price.</summary>
    public int Max_Rooms_Range { get; set; }

    public required Slider MinSlider { get; init; }
    public required Slider MaxSlider { get; init; }
    public required Label Text_PeiceMinRangeNum { get; init; }
    public required Label Text_PeiceMaxRangeNum { get; init; }
    public int userChosenMinRange { get; private set; }
    public int userChosenMaxRange { get; private set; }

    public void SliderValueChanged(Slider slider)
    {
        Thumbs.KeepApart(MinSlider, MaxSlider, moved: slider);
        // The casts drop the fraction, so a thumb at 3.7 is stored and labelled as 3.
        Choose((int)MinSlider.Value, (int)MaxSlider.Value);
    }

    protected override void OnStart()
    {
        Choose(Min_Rooms_Range, Max_Rooms_Range);
        MinSlider.SetLimits(Min_Rooms_Range, Max_Rooms_Range);
        MaxSlider.SetLimits(Min_Rooms_Range, Max_Rooms_Range);
        (MinSlider.Value, MaxSlider.Value) = (Min_Rooms_Range, Max_Rooms_Range);
        Thumbs.Listen(MinSlider, MaxSlider, SliderValueChanged);
        Log.Info($"{MaxSlider.Min}");
        Log.Info($"{MinSlider.Max}");
    }

    private void Choose(int min, int max)
    {
        (userChosenMinRange, userChosenMaxRange) = (min, max);
        (Text_PeiceMinRangeNum.Text, Text_PeiceMaxRangeNum.Text) = ($"{min}", $"{max}");
    }
}
