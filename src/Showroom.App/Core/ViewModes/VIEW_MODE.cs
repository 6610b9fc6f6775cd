namespace Assets.src.kavo;

/// <summary>What the user is looking at.</summary>
public enum VIEW_MODE
{
    Map,
    BuildingOverview,
    BuildingNav,
    Floor,
    Apt,
    POI,

    /// <summary>No mode has been entered yet.</summary>
    NULL,
    TrackCamera,
    Gallery,
}
