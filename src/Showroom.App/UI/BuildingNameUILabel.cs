namespace Showroom.App.UI;

/// <summary>Shows the name of the building the user is in, and knows the names of all the others.</summary>
public sealed class BuildingNameUILabel : Component
{
    private int currentIndex;

    public required Label _label { get; init; }

    public List<VIEW_MODE> _showModes { get; init; } = [];

    /// <summary>In the order of the site's buildings.</summary>
    public List<BuildingLabel> _buildingLabels { get; init; } = [];

    public void EnterBuilding(int index)
    {
        currentIndex = index;
        _label.Text = GetBuildingName();
    }

    public void LanguageChange(Languages language, LanguageDirections direction)
    {
        _label.Text = _buildingLabels.ElementAtOrDefault(currentIndex).NameIn(language);
        _label.RightToLeft = direction == LanguageDirections.RTL;
    }

    public void ViewModeChanged(VIEW_MODE newViewMode, VIEW_MODE previewsMode) =>
        _label.Enabled = _showModes.Contains(newViewMode);

    public string GetBuildingName() => _buildingLabels.ElementAtOrDefault(currentIndex).NameIn(LanguageManager.CurrentLanguage);

    /// <returns>An empty record for an unknown id.</returns>
    public BuildingLabel GetBuildLblbByBuildingEngineID(string? buildingEngineId) =>
        _buildingLabels.Find(building => building.buildingEngineID == buildingEngineId);

    protected override void OnEnabled()
    {
        MapManager.OnBuildingEnterIndex += EnterBuilding;
        LanguageManager.OnLanguageChanged += LanguageChange;
        KavoContext.onViewModeChanged += ViewModeChanged;
    }

    protected override void OnDisabled()
    {
        MapManager.OnBuildingEnterIndex -= EnterBuilding;
        LanguageManager.OnLanguageChanged -= LanguageChange;
        KavoContext.onViewModeChanged -= ViewModeChanged;
    }

    /// <summary>One building's names.</summary>
    public readonly record struct BuildingLabel(string? buildingEngineID, List<BuildingNameField>? Types)
    {
        /// <summary>Empty when there is none in that language. Hebrew is in logical order.</summary>
        public string NameIn(Languages language) => Types?.Find(name => name.Lang == language).Field ?? "";
    }

    /// <summary>A building's name in one language.</summary>
    public readonly record struct BuildingNameField(string? Field, Languages Lang);
}
