namespace Showroom.App.Net;

/// <summary>Fetches the selected apartment's model through the bundle cache, places it, and removes it on leaving.</summary>
public sealed class AssetBundleLoader : Component
{
    private const string manifestExtension = ".manifest";
    private const float SettleSeconds = 1;

    /// <summary>
    /// The overlay's share for fetching the bundle; the model takes the rest while it settles, so that 100% is shown only once
    /// it is in place. A download from nearby is over at once, and would otherwise leave 100% on the screen for the whole wait.
    /// </summary>
    private const float FetchShare = 0.9f;

    private Routine? loadingCoroutine;
    private BundleLoad? download;
    private Model? bundle;
    private string aptLink = "";

    /// <summary>A load ended without a model. The overlay stays until the user cancels it.</summary>
    public static event Action? OnLoadFailed;

    public required SceneObject instantiatePoint { get; init; }

    /// <summary>How measurement overlays are drawn: they take its lighting and blending, and keep their own texture.</summary>
    public required Material measuresShader { get; init; }

    public string _bundleExtension { get; set; } = "";

    public SceneObject? instantiatedObj { get; private set; }

    public Metadata GeneratedMeta { get; private set; }

    private static LoadingAptScreen Overlay => UIManagerMobile.Instance.loadingScreen;

    /// <summary>Replaces the model with that of the selected apartment, whatever the link says.</summary>
    public void StartLoad(string? link)
    {
        DisableAllApt();
        StartLoad();
    }

    public void StartLoad()
    {
        loadingCoroutine?.Stop();
        loadingCoroutine = Run(LoadAndInstantiateObject());
    }

    public void StopLoad()
    {
        loadingCoroutine?.Stop();
        loadingCoroutine = null;
        DisableAllApt();
    }

    public void DisableAllApt()
    {
        if (instantiatedObj is not null || bundle is not null)
            Stage.Current.SceneChanged();
        instantiatedObj?.DestroyNow();
        bundle?.Dispose();
        (instantiatedObj, bundle) = (null, null);
    }

    public void clearcache() => BundleCache.Current.Clear();

    public void Upd()
    {
        if (instantiatedObj is not null)
            UpdateMaterial(instantiatedObj);
    }

    public string GetTemplateName(string url)
    {
        var file = url[(url.LastIndexOf('/') + 1)..];
        return (_bundleExtension.Length > 0 ? file.Replace(_bundleExtension, "") : file).ToUpperInvariant();
    }

    /// <summary>Gives every part materials of its own, and shows it to the apartment camera.</summary>
    public void UpdateMaterial(SceneObject target)
    {
        foreach (var view in target.FindAllBelow<MeshView>())
        {
            view.Materials = Array.ConvertAll(view.Materials, material => material.Copy());
            view.Owner.Layer = Layers.ApartmentModel;
        }
    }

    public void UpdateMeasuresMaterial(SceneObject? measures)
    {
        if (measures?.Get<MeshView>() is not { } view)
            return;
        view.CastsShadow = false;
        foreach (var material in view.Materials)
        {
            material.Unlit = measuresShader.Unlit;
            material.Transparent = measuresShader.Transparent;
            material.DoubleSided = measuresShader.DoubleSided;
            material.Colour = Colour.Black;
        }
    }

    protected override void OnStart() => AptPlanUI.OnClickedBackButton += DisableAllApt;

    protected override void OnFrame()
    {
        if (download is not null)
            Overlay.SetLoadProgress(FetchShare * download.Progress);
    }

    private IEnumerable<Wait> LoadAndInstantiateObject()
    {
        Overlay.ShowAptLoadScreen(false);
        aptLink = WorldGlobals.instance.GetAptLink() ?? "";
        yield return Wait.For(LoadMetaData());
        while (!BundleCache.Current.IsReady)
            yield return Wait.Frame;
        if (GeneratedMeta.AssetBundlleCRC == 0)
        {
            Log.Error("Some wrong hapend");
            OnLoadFailed?.Invoke();
            yield break;
        }

        var name = GetTemplateName(aptLink);
        using var load = BundleCache.Current.Load(aptLink, GeneratedMeta.HashString, GeneratedMeta.AssetBundlleCRC, name);
        yield return Wait.For(Follow(load));
        bundle = load.Content;
        if (bundle?.Roots.FirstOrDefault(root => root.Name == name) is not { } template)
        {
            var error = load.Error ?? $"The bundle holds no '{name}'";
            Log.Warning("Err: " + error);
            Log.Info(error);
            OnLoadFailed?.Invoke();
            yield break;
        }

        Log.Warning("End");
        Log.Info($"Bundle {aptLink}");
        var model = instantiatedObj = template.Build();
        for (var settled = 0f; settled < SettleSeconds; settled += Clock.Delta)
        {
            Overlay.SetLoadProgress(Blend.Linear(FetchShare, 0.99f, settled / SettleSeconds));
            yield return Wait.Frame;
        }

        Overlay.FastHide();
        if (!model.IsGone)
            Place(model);
        Overlay.SetLoadProgress(1);
        Overlay.Hide();
    }

    private IEnumerable<Wait> LoadMetaData()
    {
        // The last apartment's checksum and version must never stand in for this one's.
        GeneratedMeta = default;
        var call = HttpCall.Get(aptLink + manifestExtension);
        try
        {
            yield return Wait.For(call.Send());
        }
        finally
        {
            call.Cancel();
        }
        if (call is { StatusCode: 200, Failed: false })
            GeneratedMeta = Metadata.FromManifest(call.Text) ?? default;
    }

    private IEnumerable<Wait> Follow(BundleLoad load)
    {
        download = load;
        try
        {
            yield return Wait.For(load.Task);
        }
        finally
        {
            download = null;
        }
    }

    private void Place(SceneObject model)
    {
        model.Layer = Layers.ApartmentModel;
        UpdateMaterial(model);
        model.AttachTo(instantiatePoint);
        (model.LocalPosition, model.LocalRotation) = (Vector3.Zero, Quaternion.Identity);

        var mover = ToFloorLevelMover.Instance!;
        mover.Initialize(model);
        foreach (var level in mover.Levels)
        {
            UpdateMeasuresMaterial(level.Measures);
            level.Measures?.Active = false;
        }
        mover.UpdateMeasures();

        var controller = Owner.Require<AptsController>();
        controller.Measures?.Active = false;
        controller.changeModeTo2D();
    }
}
