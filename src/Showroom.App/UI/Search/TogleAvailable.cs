namespace Showroom.App.UI.Search;

/// <summary>The "available only" switch of the search panel.</summary>
public sealed class TogleAvailable : Component
{
    public required Toggle _availableMark { get; init; }
    public required SliderBudgetMobile _sliderBudget { get; init; }

    public void OnTogleClick()
    {
        if (WorldGlobals.instance.searchBarEntity is { } criteria)
        {
            criteria.AvailabilityChangede(_availableMark.IsOn);
            if (criteria.AvailableOnly)
                _sliderBudget.ShowBudgetOf(criteria);

            // The panel reloads its criteria whenever it comes back, as it does after every unit card.
            criteria.SaveSearchBarEntity();
        }

        _sliderBudget.SetAvailabilytyState(_availableMark.IsOn);
    }

    public void SetToggleState(bool state) => _availableMark.IsOn = state;

    protected override void OnWake() => SearchBarEntity.OnSearchBarEntityUpdated += entity => SetToggleState(entity.AvailableOnly);

    protected override void OnStart() => SetToggleState(WorldGlobals.instance.searchBarEntity.AvailableOnly);
}
