namespace Showroom.App.Core;

/// <summary>What the whole main scene shares: its paints, cameras and skies, and the current building and apartment.</summary>
public sealed partial class WorldGlobals : Component
{
    private const string UsageCounterKey = "openAppCounter";

    private List<int> _wishListIds = [];

    public static WorldGlobals instance { get; private set; } = null!;

    // The paints of apartments by state, and that of a building which is in the way.
    public Material aptSelectedMaterial { get; set; } = null!;
    public Material aptSelectedMaterialUnav { get; set; } = null!;
    public Material aptFilterMaterialRent { get; set; } = null!;
    public Material aptFilterMaterialSale { get; set; } = null!;
    public Material floorAptMaterial { get; set; } = null!;
    public Material floorAptUnavailableMaterial { get; set; } = null!;
    public Material aptScanMaterial { get; set; } = null!;
    public Material aptDefaulltMaterial { get; set; } = null!;
    public Material transparrentMat { get; set; } = null!;

    // The site's cameras, skies and places.
    public Camera _camera { get; set; } = null!;
    public Camera cameraMainBuild { get; set; } = null!;
    public Sky skybox { get; set; } = null!;
    public Sky skyboxApt { get; set; } = null!;
    public SceneObject orbitingTargetGo { get; set; } = null!;
    public SceneObject StartPoint { get; set; } = null!;

    // The templates of the building, unit and floor labels.
    public SceneObject buildingLabel { get; set; } = null!;
    public WorldLabel aptText { get; set; } = null!;
    public WorldLabel aptTextFloor { get; set; } = null!;

    // The components that others reach through this one.
    public UIManagerMobile uiManager { get; set; } = null!;
    public CanvasManagerMobile CanvasManagerMobile { get; set; } = null!;
    public AssetBundleLoader assetBundleLoader { get; set; } = null!;

    /// <summary>The object that carries the orbit rig. The camera controller sets both when it starts.</summary>
    public SceneObject cameraControl { get; set; } = null!;
    public OrbitTransformController orbitController { get; set; } = null!;

    /// <summary>The detailed model of the current building. The site sets it when it starts.</summary>
    public BuildingManager currentBuildingManager { get; set; } = null!;

    /// <summary>The controller of the apartment model on show.</summary>
    public AptsController? currentAptsController { get; set; }

    /// <summary>The selected apartment.</summary>
    public AptEntity? curAptVO { get; set; }

    public VIEW_MODE curMode { get; set; }

    /// <summary>The current building's search criteria. They are changed in place, never replaced.</summary>
    public SearchBarEntity searchBarEntity { get; set; } = new();

    /// <summary>The matches of the last search.</summary>
    public List<AptEntity> filtered { get; } = [];

    /// <summary>The back end's ids of the user's favourite apartments.</summary>
    public List<int> WishListIds { get => _wishListIds; set => _wishListIds = value; }

    /// <summary>Gestures are ignored, while the camera flies.</summary>
    public bool disableInput { get; set; }

    public bool oneBuildingProject { get; set; }

    public float TimeToChangeCameraModeSec { get; set; } = 4;

    /// <summary>The project's about document, as JSON.</summary>
    public string AboutData { get; set; } = "{}";

    public string currencySign { get; private set; } = "₪";
    public string currencySignLTR { get; set; } = "$";
    public string currencySignRTL { get; set; } = "₪";

    // Downloads and answers of the back end.
    public ControllerConfig? ControllConfig { get; set; }
    public SettingEntity? settingEntity { get; set; }
    public List<ContactsEntity> Test { get; set; } = [];

    public VIEW_MODE CurMode { get => curMode; set => curMode = value; }

    public AptEntity? CurAptVO { get => curAptVO; set => curAptVO = value; }

    /// <summary>Like <see cref="currentAptsController"/>, with a placeholder in place of nothing.</summary>
    public AptsController? CurrentApts
    {
        get => currentAptsController ?? AptsController.Empty;
        set => currentAptsController = value ?? AptsController.Empty;
    }

    /// <summary>The link to the selected apartment's model.</summary>
    public string? GetAptLink() => curAptVO?.android3D;

    public void SettWishlistIds(List<int> ids) => WishListIds = ids;

    public void AddToWishlistIds(int id)
    {
        if (!WishListIds.Contains(id))
            WishListIds.Add(id);
    }

    public void RemoveFromWishlistIds(int id) => WishListIds.RemoveAll(listed => listed == id);

    public void ClearWishlistIds(int id) => RemoveFromWishlistIds(id);

    /// <summary>Hands <see cref="ControllConfig"/> to the orbit rig, as soon as there is one.</summary>
    public void ApplyConfigControll() => Run(TuneRig());

    public void incrementAppUsageCounter() =>
        Preferences.Current.Set(UsageCounterKey, Preferences.Current.GetNumber(UsageCounterKey) + 1);

    public void closeApp()
    {
        Log.Info("closing app...");
        Stage.Current.Quit();
    }

    protected override void OnWake()
    {
        instance ??= this;
        currencySign = LanguageManager.IsHebrew ? currencySignRTL : currencySignLTR;
    }

    protected override void OnStart()
    {
        KavoContext.onViewModeChanged += onViewModeChanged;
        RESTModule.OnAddToWishList += AddToWishlistIds;
        RESTModule.OnGetToWishList += SettWishlistIds;
        RESTModule.OnRemoveFromWishList += RemoveFromWishlistIds;
    }

    private IEnumerable<Wait> TuneRig()
    {
        OrbitTransformController? rig;
        while ((rig = cameraControl?.Get<OrbitTransformController>()) is null)
            yield return Wait.Frame;

        if (ControllConfig is { } config)
            rig.SetCylSens(config.SensCylRot, config.SensCylMove);
    }
}
