/*
 * Turns a tap on an apartment into a selection, its card and, on a quick second tap, entry. Init
 * must run first: it gathers the meshes that ChangeMaterial paints. Select restores the look of
 * the previous apartment, held in the static currentApt, before taking its place. The current and
 * previous states are kept so that a search match can get its look back after being selected.
 */
namespace Showroom.App.World;

/// <summary>An apartment or amenity on the site: its record, its highlight and its answer to a tap.</summary>
public sealed partial class AptBehavior : Component, Iclickable
{
    private const float doubleclickTreshold = 0.3f;

    private List<MeshView>? _aptRenderer;
    private HitMesh? _collider;
    /// <summary>
    /// Holds the time of the last tap, not a duration. Negative infinity keeps the first tap from
    /// counting as a second one.
    /// </summary>
    private double timeFromLastClick = double.NegativeInfinity;
    private bool _availableToClick = true;

    /// <summary>The selected apartment. Painting over it does not deselect it.</summary>
    public static AptBehavior? currentApt { get; set; }

    public static AptBehavior? CurrentApt { get => currentApt; set => currentApt = value; }

    /// <summary>None for an apartment that the building's list does not name.</summary>
    public AptEntity? aptVO { get; set; } = new();

    public AptEntity? AptVO { get => aptVO; set => aptVO = value; }

    public BBsstate currentState { get; private set; }
    public BBsstate previewsState { get; private set; }
    public bool AvailableToClick { get => _availableToClick; set => _availableToClick = value; }

    /// <summary>
    /// Drops digits and hyphens: "A-12B" becomes "AB".
    /// </summary>
    public static string RemoveIntegers(string text) =>
        string.Concat(text.Where(letter => !char.IsDigit(letter) && letter != '-'));

    public void Init(AptEntity? record)
    {
        aptVO = record;
        InitSelectable();
    }

    public void Init() => InitSelectable();

    /// <summary>
    /// The meshes are the apartment's own and those of its named parts; objects without one are
    /// skipped. Running it again resets the look to REGULAR but keeps the collider.
    /// </summary>
    public void InitSelectable()
    {
        InitCollider();
        var parts = Owner.Children.Where(child => SiteNames.IsApartmentPart(child.Name)).Prepend(Owner);
        _aptRenderer = [.. parts.Select(part => part.Get<MeshView>()).OfType<MeshView>()];
        ChangeMaterial(BBsstate.REGULAR);
    }

    public void InitCollider() => _collider ??= Owner.GetOrAdd<HitMesh>();

    /// <summary>
    /// Both states move on even when nothing can be painted. The previous state is just one step
    /// deep, so setting the same state twice loses what came before.
    /// </summary>
    public void ChangeMaterial(BBsstate state)
    {
        if (_aptRenderer is null)
            Log.Error($"{Owner.Parent?.Name}>>{Owner.Name}>>NO M_BOUNDING_BOX");

        (previewsState, currentState) = (currentState, state);
        if (MaterialFor(state) is not { } material || _aptRenderer is null)
            return;

        foreach (var view in _aptRenderer)
            view.Material = material;
    }

    public void showBB(BBsstate state) => ChangeMaterial(state);

    /// <summary>Takes the selection off, keeping the look of a search match.</summary>
    public void showPreviewsBB() => ChangeMaterial(
        (currentState, previewsState) is (BBsstate.FILTEREDsale, BBsstate.REGULAR) or (BBsstate.SELCETED, BBsstate.FILTEREDsale)
            ? BBsstate.FILTEREDsale
            : BBsstate.REGULAR);

    /// <summary>
    /// Select comes first, so that DoubleClick finds this apartment in currentApt. An unavailable
    /// apartment can be selected but not entered this way.
    /// </summary>
    public void click()
    {
        Select();
        if (aptVO is { engineId.Length: > 0, IsAvailable: true })
            DoubleClick();
    }

    /// <summary>What a tap does, without counting towards a double tap.</summary>
    public void Select()
    {
        var world = WorldGlobals.instance;
        CanvasManagerMobile.instance.Clicked_X_Button();

        // On an isolated floor the neighbours wear the FLOOR look, so the old selection returns to
        // that. Elsewhere, tapping a selected match again takes it from SELCETED to FILTEREDsale
        // and back, which keeps the match remembered.
        if (KavoContext.isCurrentMode(VIEW_MODE.Floor) && aptVO is not null && currentApt?.aptVO?.floorNum == aptVO.floorNum)
            currentApt.ChangeMaterial(BBsstate.FLOOR);
        else
            currentApt?.showPreviewsBB();

        if (aptVO is not null && world.WishListIds?.Contains(aptVO.kavoPropID) == true)
            aptVO.isInFavorites = true;

        if (aptVO is not { engineId.Length: > 0 } record)
        {
            Log.Warning("apt was click but it has no engineId or AptVo");
            return;
        }

        currentApt = this;
        ChangeMaterial(BBsstate.SELCETED);
        UIManagerMobile.Instance.openAptCard(record);
        world.curAptVO = record;
        RESTModule.Instance.AddToLog("SelectProp", new() { propId = record.kavoPropID });
    }

    /// <summary>Enters the apartment when this tap closely follows another on it.</summary>
    public void DoubleClick()
    {
        // A tap at 10.0 is stored; one at 10.2 is within 0.3 and enters, while one at 10.5 would
        // start a new count.
        if (Clock.RealNow - timeFromLastClick > doubleclickTreshold)
        {
            timeFromLastClick = Clock.RealNow;
        }
        else if (currentApt?.aptVO?.engineId == aptVO?.engineId)
        {
            timeFromLastClick = Clock.RealNow;
            EmulDoubleClick();
        }
    }

    public void EmulDoubleClick() => UIManagerMobile.Instance.DoubleclickApt();

    public void EnableMesh() => SetMeshes(true, Layers.Mainbuilding);

    public void DisableMesh() => SetMeshes(false, Layers.IgnoreRaycast);

    /// <summary>
    /// The layer is set on the object of each mesh, so the apartment's own object changes layer
    /// only if it has a mesh itself.
    /// </summary>
    private void SetMeshes(bool shown, int layer) =>
        _aptRenderer?.ForEach(view => (view.Enabled, view.Owner.Layer) = (shown, layer));

    /// <summary>
    /// A missing record counts as unavailable. Each defined state has a row, so the last one
    /// answers only values outside the enum.
    /// </summary>
    private Material? MaterialFor(BBsstate state)
    {
        var world = WorldGlobals.instance;
        return (state, aptVO?.IsAvailable == true) switch
        {
            (BBsstate.REGULAR, _) => world.aptDefaulltMaterial,
            (BBsstate.SELCETED, true) => world.aptSelectedMaterial,
            (BBsstate.SELCETED, false) => world.aptSelectedMaterialUnav,
            (BBsstate.FILTEREDrent, _) => world.aptFilterMaterialRent,
            (BBsstate.FILTEREDsale, true) => world.aptFilterMaterialSale,
            (BBsstate.SCANED, true) => world.aptScanMaterial,
            (BBsstate.FLOOR, true) => world.floorAptMaterial,
            (BBsstate.FILTEREDsale or BBsstate.SCANED or BBsstate.FLOOR, false) => world.floorAptUnavailableMaterial,
            _ => null,
        };
    }
}
