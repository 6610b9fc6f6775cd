namespace Showroom.App.Apartment;

/// <summary>Splits a model into storeys (pairs of a measurement holder and geometry), and switches between two of them.</summary>
public sealed class ToFloorLevelMover : Component
{
    private readonly List<LevelInfo> levels = [];

    public delegate void OnInitializeEvent();

    public delegate void OnLevelChangedEvent();

    public static event OnInitializeEvent? OnInitialize;

    public static event OnLevelChangedEvent? OnLevelChanged;

    public static ToFloorLevelMover? Instance { get; private set; }

    public required AptsController apts { get; init; }

    public float levelMoveTime { get; set; } = 1;

    /// <summary>The storeys from the bottom up, which is the reverse of their order in the model.</summary>
    public IReadOnlyList<LevelInfo> Levels => levels;

    public int LevelsCount => levels.Count;

    public bool IsOneStoryApt => levels.Count == 1;

    public LevelInfo CurrentLevel => IsOneStoryApt || IsShowLowLevel ? levels[0] : levels[1];

    public bool IsShowLowLevel { get; set; }

    public void Initialize(SceneObject apt)
    {
        foreach (var child in apt.Children)
            Log.Info(child.Name);
        Log.Info($"{apt.Children.Count}");

        levels.Clear();
        IsShowLowLevel = false;
        for (var index = 0; index + 1 < apt.Children.Count; index += 2)
        {
            var geometry = apt.Children[index + 1];
            geometry.Layer = Layers.ApartmentModel;
            levels.Insert(0, new(index, geometry, ChooseOverlay(apt.Children[index]), geometry.LocalPosition));
        }
        OnInitialize?.Invoke();
    }

    /// <summary>Hands the controller the overlay of the storey on show, visible if the last one was.</summary>
    public void UpdateMeasures()
    {
        if (levels.Count == 0)
            return;
        if (!IsOneStoryApt)
        {
            var shown = apts.Measures is { Active: true };
            apts.Measures?.Active = false;
            CurrentLevel.Measures?.Active = shown;
        }
        apts.Measures = CurrentLevel.Measures;
    }

    public void ChangeLevel()
    {
        if (levels is not [{ Apt.IsGone: false } lower, var upper, ..])
            return;
        IsShowLowLevel = !IsShowLowLevel;
        UpdateMeasures();
        if (IsShowLowLevel)
            upper.Apt.Active = false;

        var goal = lower.Apt.LocalPosition with { Y = (IsShowLowLevel ? upper : lower).InitLocalPosition.Y };
        Tween.Slide(lower.Apt, goal, levelMoveTime).Then(OnMoveComplete);
        OnLevelChanged?.Invoke();
    }

    public void OnShowMeasures()
    {
        Log.Info("OnShowMeasures");
        var shown = apts.onShowMeasures();
        if (IsOneStoryApt)
            CurrentLevel.Apt.Active = !(shown && CurrentLevel.Measures is not null);
    }

    protected override void OnWake()
    {
        if (Instance is null)
            Instance = this;
        else
            Remove();
    }

    /// <summary>A holder has the English overlay first and the Hebrew one second. Those not chosen are hidden.</summary>
    private static SceneObject? ChooseOverlay(SceneObject holder)
    {
        var overlays = holder.Children;
        var chosen = overlays.ElementAtOrDefault(LanguageManager.IsHebrew ? 1 : 0) ?? overlays.ElementAtOrDefault(0);
        foreach (var other in overlays.Where(overlay => overlay != chosen))
            other.Active = false;
        chosen?.Layer = Layers.ApartmentModel;
        return chosen;
    }

    private void OnMoveComplete()
    {
        if (!IsShowLowLevel)
            levels[1].Apt.Active = true;
    }
}
