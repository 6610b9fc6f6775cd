namespace Showroom.App.World;

/// <summary>A building's detailed model: binds its apartments to their records, and paints, isolates and labels them.</summary>
public sealed partial class BuildingManager : Component
{
    private readonly List<AptBehavior> _aptBehaviorList = [];
    private readonly List<FloorTransform> mFloors = [];
    private readonly List<AptBehavior> aptsFromFloor = [];

    /// <summary>The light twin, whose box gives the building's centre.</summary>
    public required SceneObject lowPolyBuilding { get; init; }

    public required FloorsAnimator floorAnimator { get; init; }

    /// <summary>The back end's id of the building.</summary>
    public required string buildingID { get; init; }

    public string buildingName { get; init; } = "";
    public string BuildingName => buildingName;
    public Vector3 lookAtRotation { get; init; }
    public Vector3 BuildingCenter { get; private set; }

    /// <summary>Whether the records have been bound. That happens once.</summary>
    public bool _isInit { get; private set; }

    /// <summary>The numbers of the floors that have records, ascending.</summary>
    public List<int> AvailableFloors { get; private set; } = [];

    internal Vector3 ShellCentre => lowPolyBuilding.Require<CenterCounter>().GetCenter();

    /// <summary>The apartments and amenities that have a record.</summary>
    public List<AptBehavior> GetList() => _aptBehaviorList;

    public void attatchDataToApts()
    {
        if (_isInit || !Globals.Props.TryGetValue(buildingID, out var records))
            return;

        var floors = Owner.Children.Where(it => it.Name.Contains(SiteNames.FloorMark, StringComparison.Ordinal));
        mFloors.AddRange(floors.Select(it => it.Get<FloorTransform>()).OfType<FloorTransform>());
        foreach (var part in mFloors.SelectMany(floor => floor.Owner.Children))
        {
            if (IsApartment(part.Name))
                BindApartment(part.GetOrAdd<AptBehavior>(), records);
            else if (IsAmenity(part.Name))
                Enlist(part.GetOrAdd<AptBehavior>());
        }

        // A building reached by the arrows is tapped before anything has repainted it.
        _aptBehaviorList.ForEach(static apt => apt.Owner.Layer = Layers.Mainbuilding);
        AvailableFloors = [.. AvailableFloors.Distinct().Order()];
        SetFloorsText();
        _isInit = true;
    }

    public void initWhenPropsReady() => attatchDataToApts();

    public static bool IsApartment(string name) => SiteNames.IsApartment(name);

    public static bool IsAmenity(string name) => SiteNames.IsAmenity(name);

    public void enterBuilding()
    {
        Owner.Active = true;
        AskForMissingList();
        lookAtBuilding();
        UIManagerMobile.Instance.updateScrollerFloorsListbyTime(0.5f);
    }

    /// <summary>
    /// Asks for the building's apartments when they never came, as after a start against a server that was down: without
    /// them the building could not be used until the next start. A request for them already under way is let answer first.
    /// </summary>
    public void AskForMissingList()
    {
        if (!Globals.Props.ContainsKey(buildingID) && !RESTModule.Instance.IsLoadingProps(buildingID))
            RESTModule.Instance.GetProps(buildingID);
    }

    public void lookAtBuilding()
    {
        Log.Info("lookAtBuilding");
        BuildingCenter = ShellCentre;
        CameraOptions.obj.LookAtBuilding.FlyTo(BuildingCenter, lookAtRotation);
        onEnterClicked();
    }

    /// <summary>Starts loading the selected apartment's model.</summary>
    public void ShowApts() => WorldGlobals.instance.assetBundleLoader.StartLoad(WorldGlobals.instance.GetAptLink());

    public void SetFavorite(int kavoPropID) => WithId(kavoPropID)?.aptVO!.isInFavorites = true;

    public void SetFavorite(AptEntity apt) => SetFavorite(apt.kavoPropID);

    public void SetUnfavorite(int kavoPropID) => WithId(kavoPropID)?.aptVO!.isInFavorites = false;

    public void SetUnfavorite(AptEntity apt) => SetUnfavorite(apt.kavoPropID);

    public void SetFavorites(List<int> kavoPropIDs)
    {
        foreach (var apt in _aptBehaviorList)
            apt.aptVO!.isInFavorites |= kavoPropIDs.Contains(apt.aptVO.kavoPropID);
    }

    public AptBehavior? getAptByKavoPropID(string kavoPropID) => Find(record => record.kavoPropID.ToString() == kavoPropID);

    public AptBehavior? getAptByNum(string engineId) => Find(record => record.engineId == engineId);

    public SceneObject? getFloorByNum(int floorNumber) => Owner.Child(SiteNames.Floor(floorNumber));

    public List<AptBehavior> GetAptInFloor(int floorNumber)
    {
        aptsFromFloor.Clear();
        aptsFromFloor.AddRange(_aptBehaviorList.Where(apt => apt.aptVO!.floorNum == floorNumber));
        return aptsFromFloor;
    }

    protected override void OnStart()
    {
        BuildingCenter = ShellCentre;
        floorAnimator.TopFloorChanged += OnTopFloorChanged;
        attatchDataToApts();
        if (!_isInit)
            RESTModule.HttpRequestResultEvent += OnAnswer;
    }

    protected override void OnDestroyed()
    {
        RESTModule.HttpRequestResultEvent -= OnAnswer;
        floorAnimator.TopFloorChanged -= OnTopFloorChanged;
    }

    private void OnAnswer(bool isNetworkError, long code, eRequestType request, RequestErrorEntity error)
    {
        if (HttpCall.IsSuccess(code) && request == eRequestType.GetProps)
            attatchDataToApts();
    }

    private void BindApartment(AptBehavior apt, AptEntityList records)
    {
        if (AptEntity.buildingAptNameToEngineID(apt.Owner.Name) is not { } unit)
        {
            Log.Error($"NO ENGINE ID {apt.Owner.Name}");
            return;
        }

        apt.Init(records.getAptByEngineID(unit));
        if (apt.aptVO is { } record)
            AvailableFloors.Add(record.floorNum);
        Enlist(apt);
    }

    private void Enlist(AptBehavior apt)
    {
        if (apt.aptVO is not { } record)
            return;

        record.aptBehavior = apt;
        _aptBehaviorList.Add(apt);
    }

    private AptBehavior? WithId(int kavoPropID) => Find(record => record.kavoPropID == kavoPropID);

    private AptBehavior? Find(Predicate<AptEntity> match) => _aptBehaviorList.Find(apt => match(apt.aptVO!));
}
