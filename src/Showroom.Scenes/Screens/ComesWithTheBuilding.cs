namespace Showroom.Scenes.Screens;

/// <summary>
/// Brings a building's controls in with the building: entering it from the overview, the camera first crosses the site,
/// and controls shown at once would float over a view that is not yet the building's. The overview's own title and tools
/// go the other way, as its names and place signs do: taken away at once, they would leave a frame with half the overview.
/// </summary>
internal sealed class ComesWithTheBuilding : Component
{
    /// <summary>The share of the flight after which the building's controls begin to show, and the overview's names are gone.</summary>
    public const float From = TouchCameraControllerImpl.LeftBy;

    private TouchCameraControllerImpl? camera;
    private bool arriving;
    private float come;
    private SceneObject? chosenName;

    public required Group[] Parts { get; init; }

    /// <summary>The overview's title and tools, which the hub takes away as the overview is left.</summary>
    public Group? Overview { get; init; }

    /// <summary>How much of its way into the building the camera has come; 1 once it is there, or when it is not going.</summary>
    public float Share => arriving && (camera ??= Stage.Current.Find<TouchCameraControllerImpl>()) is { } eye ? eye.ShareOfFlight : 1;

    /// <summary>How much of its way the camera has come on any flight, from tower to tower too; 1 when it is not flying.</summary>
    public float Flight => (camera ??= Stage.Current.Find<TouchCameraControllerImpl>()) is { } eye ? eye.ShareOfFlight : 1;

    /// <summary>How much of what belongs to the overview still shows: it has gone by half way, and is whole at rest.</summary>
    public static float Going(float share) => TouchCameraControllerImpl.StillShowing(share);

    protected override void OnEnabled() => KavoContext.onViewModeChanged += OnViewModeChanged;

    protected override void OnDisabled() => KavoContext.onViewModeChanged -= OnViewModeChanged;

    // After the camera's own late step, so that the controls go by the picture that this frame draws.
    protected override void OnLateFrame()
    {
        if (!arriving)
            return;

        KeepChosenName();
        PlaceNames();
        var share = Share;
        arriving = share < 1 && KavoContext.isCurrentMode(VIEW_MODE.BuildingNav);

        // A new command on the way starts its share again; what has come stays.
        come = arriving ? MathF.Max(come, Math.Clamp((share - From) / (1 - From), 0, 1)) : 1;
        Show(come);
        Linger(arriving ? Going(share) : 0);
    }

    /// <summary>
    /// Choosing the tower takes its own name away at once, in the frame of the tap: kept until the overview's names have
    /// gone, it leaves with them instead of a frame before them. Placed here, after the tap and the change of view, and
    /// placed again at once, since its own late step may already have passed in this frame.
    /// </summary>
    private void KeepChosenName()
    {
        if (Going(Share) <= 0 || MapManager.instance?.buildings.getCurrentBuilding().buildingMarker.Owner is not { } marker)
            return;

        if (!marker.Active && chosenName is null)
            chosenName = marker;
        if (marker != chosenName || marker.Active)
            return;

        marker.Active = true;
        marker.Get<NameSign>()?.Place();
    }

    /// <summary>
    /// Places every tower's name again, now that the camera has moved for this frame: placed before it, in the frame of the
    /// tap, a name would go by where the camera stood and stay whole over a picture that the flight has already carried on.
    /// </summary>
    private static void PlaceNames()
    {
        foreach (var building in MapManager.instance?.buildings.buildings ?? [])
            building.buildingMarker.Owner.Get<NameSign>()?.Place();
    }

    /// <summary>Takes the chosen tower's name away once it has gone with the others, unless the user is back in the overview.</summary>
    private void LetChosenNameGo()
    {
        if (chosenName is not { } marker)
            return;

        chosenName = null;
        if (!KavoContext.isCurrentMode(VIEW_MODE.BuildingOverview)
            && MapManager.instance.buildings.getCurrentBuilding().buildingMarker.Owner == marker)
            marker.Active = false;
    }

    private void OnViewModeChanged(VIEW_MODE mode, VIEW_MODE from)
    {
        arriving = mode == VIEW_MODE.BuildingNav && from == VIEW_MODE.BuildingOverview;
        come = arriving ? 0 : 1;
        Show(come);
        if (!arriving)
            Linger(0);
    }

    /// <summary>
    /// Keeps the overview's title and tools on, faded and out of reach, for as long as the overview's names show; then lets
    /// them and the chosen tower's name go.
    /// </summary>
    private void Linger(float alpha)
    {
        if (alpha <= 0)
            LetChosenNameGo();
        if (Overview is not { } overview)
            return;

        if (alpha > 0)
        {
            (overview.Owner.Active, overview.Alpha, overview.Interactable) = (true, alpha, false);
            return;
        }

        // Done with: whole again for the next time the hub shows it, and away unless the user is back in the overview.
        if (overview.Alpha < 1 && !KavoContext.isCurrentMode(VIEW_MODE.BuildingOverview))
            overview.Owner.Active = false;
        (overview.Alpha, overview.Interactable) = (1, true);
    }

    private void Show(float alpha)
    {
        foreach (var part in Parts)
            part.Alpha = alpha;
    }
}
