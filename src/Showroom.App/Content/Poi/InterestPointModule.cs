/*
 * Downloads the points and their offsets, stores them in Globals and hands them to the
 * PointerInstaller, which makes the signs. Load leads to InitModule, which starts a routine that
 * waits for points and then sets isInited. From then on OnFrame tells the installer each frame
 * whether to show, hide or fade the signs, by view mode and orbit distance. A click on a marker
 * arrives through the static MarkerPoi.isClick event and opens the card.
 */
using System.Text.Json;

namespace Showroom.App.Content.Poi;

/// <summary>Loads the points of interest, shows their signs over the zoomed-out overview, and opens their cards.</summary>
public sealed class InterestPointModule : Component
{
    private Routine? waitingForPoints;

    public required PoiCardWrap _ipUI { get; init; }
    public PointerInstaller? _ipInstaller { get; set; }

    /// <summary>The parent of the signs on the screen.</summary>
    public required SceneObject TargetFo2dMarker { get; init; }

    public required string PointsLink { get; init; }
    public required string OffsetsLink { get; init; }

    /// <summary>The orbit distances over which the signs come in, nearest first.</summary>
    public float _minShowPoiDistance { get; set; } = 120;

    public float _maxShowPoiDistance { get; set; } = 200;

    /// <summary>A packaged points document, for <see cref="LoadPois"/>.</summary>
    public string asset { get; set; } = "[]";

    public List<EntityPOI> _points { get; } = [];
    /// <summary>
    /// The text of the document read last; after a full load, that of the points.
    /// </summary>
    public string loasDtring { get; private set; } = "";
    public bool isInited { get; private set; }

    public void LoadAndInitPoiModule() => Run(Load());

    /// <summary>
    /// Needs an installer in the scene. Without one it returns before starting the wait, so
    /// isInited is not set and OnFrame leaves the signs alone.
    /// </summary>
    public void InitModule()
    {
        if (_ipInstaller is null)
        {
            Log.Error("Poi installer is null try find");
            _ipInstaller = Stage.Current.Find<PointerInstaller>();
        }

        if (_ipInstaller is null)
        {
            Log.Error("Poi installer dosn't find, add on scen and setup, 3d poi not work");
            return;
        }

        // A repeated call replaces the earlier wait, so the installer is not initialised by two
        // routines.
        waitingForPoints?.Stop();
        waitingForPoints = Run(InstallOnceLoaded(_ipInstaller));
    }

    /// <summary>
    /// Appends to _points, so a second call adds the same records again. The signs are made from
    /// Globals.PointOfInterest instead.
    /// </summary>
    public void LoadPois() => _points.AddRange(Json.ReadLenient<List<EntityPOI>>(asset));

    public void Install() => LoadPois();

    public void OnMarkerClick(MarkerPoi marker) => _ipUI.OpenCard(marker.Entity);

    public void onVievModeChange(VIEW_MODE newViewMode, VIEW_MODE previewsMode)
    {
        var overview = newViewMode == VIEW_MODE.BuildingOverview;
        // The card's surface is drawn only in the building overview; leaving that view also closes
        // the card, so it does not reappear on return.
        _ipUI.Owner.Require<Surface>().Enabled = overview;
        if (!overview)
            _ipUI.CloseCard();
    }

    protected override void OnEnabled()
    {
        // Both events are static and would keep calling this module after it is disabled, hence
        // the matching removals in OnDisabled.
        MarkerPoi.isClick += OnMarkerClick;
        KavoContext.onViewModeChanged += onVievModeChange;
        _ipInstaller ??= Stage.Current.Find<PointerInstaller>();
    }

    protected override void OnDisabled()
    {
        MarkerPoi.isClick -= OnMarkerClick;
        KavoContext.onViewModeChanged -= onVievModeChange;
    }

    protected override void OnFrame()
    {
        if (!isInited || _ipInstaller is null)
            return;

        // Zooming in sends the signs up off the screen; leaving the overview takes them away with it.
        if (!KavoContext.isCurrentMode(VIEW_MODE.BuildingOverview))
            _ipInstaller.FadeOutMarkers();
        else if (WorldGlobals.instance.orbitController.currentDistance is var distance && distance >= _minShowPoiDistance)
            _ipInstaller.EnableMarkers(distance);
        else
            _ipInstaller.DisableMarkers();
    }

    /// <summary>
    /// True only for a 200 answer with text. A failed call is logged as an error, an empty document
    /// merely as information.
    /// </summary>
    private static bool HasDocument(HttpCall call, string whenEmpty)
    {
        if (call.Failed || call.StatusCode != 200)
        {
            Log.Error(call.Error);
            return false;
        }

        if (call.Text.Length == 0)
            Log.Info(whenEmpty);
        return call.Text.Length > 0;
    }

    private IEnumerable<Wait> Load()
    {
        // Fetched first but parsed last: without points there is no need for the offsets, and the
        // offsets must be stored before InitModule can start the installation.
        var points = HttpCall.Get(PointsLink);
        yield return Wait.For(points.Send());
        if (!HasDocument(points, "Poi JSON is null or empty"))
            yield break;

        var offsets = HttpCall.Get(OffsetsLink);
        yield return Wait.For(offsets.Send());

        // Without offsets the points still stand at their coordinates; but a document that cannot be read ends the
        // loading, as an unreadable points document does, and nothing is stored.
        if (HasDocument(offsets, "PoiOffset JSON is null or empty"))
        {
            if (Read<Vector3>(offsets) is not { } vectors)
                yield break;

            Globals.PointOfInterestOffset = vectors;
            _ipInstaller?.SetOffsetData(vectors);
        }

        if (Read<EntityPOI>(points) is { } records)
        {
            // OfType drops null entries, which a JSON array may contain, so later code can read
            // each point without a check.
            Globals.PointOfInterest = [.. records.OfType<EntityPOI>()];
            InitModule();
        }
    }

    /// <summary>
    /// Null means unreadable JSON, already logged; an empty array gives an empty list instead.
    /// </summary>
    private List<T>? Read<T>(HttpCall call)
    {
        Log.Info(loasDtring = call.Text);
        try
        {
            return Json.ReadLenient<List<T>>(loasDtring);
        }
        catch (JsonException unreadable)
        {
            Log.Error(unreadable.Message);
            return null;
        }
    }

    private IEnumerable<Wait> InstallOnceLoaded(PointerInstaller installer)
    {
        // Matches both null and an empty list, so a document without points leaves this checking
        // once a second and isInited false.
        while (Globals.PointOfInterest is not [_, ..])
            yield return Wait.Seconds(1);

        // Offsets go in before Init, and isInited comes last because it lets OnFrame, and the
        // picture download in InterestPointsStarter, go ahead.
        installer.SetOffsetData(Globals.PointOfInterestOffset);
        installer.Init(Globals.PointOfInterest, _minShowPoiDistance, _maxShowPoiDistance);
        isInited = true;
    }
}
