namespace Showroom.Scenes.Screens;

/// <summary>
/// Brings a building's controls in with the building: entering it from the overview, the camera first crosses the site,
/// and controls shown at once would float over a view that is not yet the building's.
/// </summary>
internal sealed class ComesWithTheBuilding : Component
{
    /// <summary>The share of the flight after which the building's controls begin to show, and the overview's names are gone.</summary>
    public const float From = 0.5f;

    private TouchCameraControllerImpl? camera;
    private bool arriving;
    private float come;

    public required Group[] Parts { get; init; }

    /// <summary>How much of its way into the building the camera has come; 1 once it is there, or when it is not going.</summary>
    public float Share => arriving && (camera ??= Stage.Current.Find<TouchCameraControllerImpl>()) is { } eye ? eye.ShareOfFlight : 1;

    /// <summary>How much of what belongs to the overview still shows: it has gone by half way, and is whole at rest.</summary>
    public static float Going(float share) => share < 1 ? Math.Clamp(1 - share / From, 0, 1) : 1;

    protected override void OnEnabled() => KavoContext.onViewModeChanged += OnViewModeChanged;

    protected override void OnDisabled() => KavoContext.onViewModeChanged -= OnViewModeChanged;

    // After the camera's own late step, so that the controls go by the picture that this frame draws.
    protected override void OnLateFrame()
    {
        if (!arriving)
            return;

        var share = Share;
        arriving = share < 1 && KavoContext.isCurrentMode(VIEW_MODE.BuildingNav);

        // A new command on the way starts its share again; what has come stays.
        come = arriving ? MathF.Max(come, Math.Clamp((share - From) / (1 - From), 0, 1)) : 1;
        Show(come);
    }

    private void OnViewModeChanged(VIEW_MODE mode, VIEW_MODE from)
    {
        arriving = mode == VIEW_MODE.BuildingNav && from == VIEW_MODE.BuildingOverview;
        come = arriving ? 0 : 1;
        Show(come);
    }

    private void Show(float alpha)
    {
        foreach (var part in Parts)
            part.Alpha = alpha;
    }
}
