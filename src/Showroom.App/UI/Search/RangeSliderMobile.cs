namespace Showroom.App.UI.Search;

/// <summary>A pair of thumbs that edits one range of the search criteria. Thumbs stand at a value divided by the step.</summary>
public abstract class RangeSliderMobile : Component
{
    public required Slider MinSlider { get; init; }
    public required Slider MaxSlider { get; init; }
    public double Step { get; set; } = 1;

    public double userChosenMinRange { get; protected set; }
    public double userChosenMaxRange { get; protected set; }

    /// <summary>How many slider units the thumbs keep between them.</summary>
    protected abstract double Gap { get; }

    public abstract void SetData(SearchBarEntity? entity);

    public abstract void SetUpRange();

    public abstract void ChangeToNewMinMax(int min, int max);

    public abstract void UpdateUI();

    public void ResetSliderValues() => SetUpRange();

    /// <summary>Runs for every move of a thumb, also those the program makes.</summary>
    public void SliderValueChanged(Slider slider)
    {
        Thumbs.KeepApart(MinSlider, MaxSlider, moved: slider, Gap);
        ReadThumbs();
        var criteria = WorldGlobals.instance.searchBarEntity;
        Write(criteria, (int)userChosenMinRange, (int)userChosenMaxRange);
        criteria.SaveSearchBarEntity();
        UpdateUI();
    }

    protected abstract void Write(SearchBarEntity criteria, int min, int max);

    protected override void OnWake() => SearchBarEntity.OnSearchBarEntityUpdated += SetData;

    protected void ListenToThumbs() => Thumbs.Listen(MinSlider, MaxSlider, SliderValueChanged);

    protected void SetLimits(int min, int max)
    {
        MinSlider.SetLimits(min / Step, max / Step);
        MaxSlider.SetLimits(min / Step, max / Step);
    }

    protected void PlaceThumbs(double lower, double upper)
    {
        // The lower thumb cannot pass the upper one, so that one goes first when it is in the way.
        if (lower > MaxSlider.Value - Gap)
            MaxSlider.Value = upper;
        MinSlider.Value = lower;
        MaxSlider.Value = upper;
    }

    protected void ReadThumbs() => (userChosenMinRange, userChosenMaxRange) = (MinSlider.Value * Step, MaxSlider.Value * Step);
}
