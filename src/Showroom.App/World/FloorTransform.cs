namespace Showroom.App.World;

/// <summary>One floor of a building, named F_ and its number. It hides by turning its meshes off; nothing moves.</summary>
public sealed class FloorTransform : Component
{
    private readonly List<MeshView> _chaildMesh = [];
    private readonly bool _overrideText;
    private readonly string _overrideLabelKey = "";
    private Vector3 _showPos;

    public bool TransformInProgress { get; private set; }

    /// <summary>Whether the floor is visible, or becoming so.</summary>
    public bool isShow { get; private set; } = true;

    public int FloorNum { get; private set; }

    public Vector3 ShowPos { get => _showPos; set => _showPos = value; }

    /// <summary>The floor's children that have no mesh.</summary>
    public List<SceneObject> Cubes { get; init; } = [];

    /// <summary>Whether its label shows the dictionary text of <see cref="OverrideLabelKey"/> in place of its number.</summary>
    public bool OverrideText { get => _overrideText; init => _overrideText = value; }

    public string OverrideLabelKey { get => _overrideLabelKey; init => _overrideLabelKey = value; }

    /// <summary>The number in a name such as F_3 or F_-1_Parking.</summary>
    public static int? NumberIn(string name) => SiteNames.FloorNumber(name);

    public void StartHide() => Run(Change(show: false));

    public void StartShow() => Run(Change(show: true));

    public void CheckToHide() => StartHide();

    public void CheckToShow() => StartShow();

    public void SetLayerOtherObject(int layer)
    {
        foreach (var cube in Cubes)
            cube.Layer = layer;
    }

    /// <summary>Shows or hides the floor with no wait.</summary>
    internal void SetShown(bool show)
    {
        isShow = show;
        foreach (var part in _chaildMesh)
        {
            part.Enabled = show;
            foreach (var child in part.Owner.Children)
                child.Get<MeshView>()?.Enabled = show;
            if (!show)
                part.Owner.Get<AptBehavior>()?.DisableFloorText();
        }
    }

    protected override void OnWake()
    {
        if (NumberIn(Owner.Name) is not { } number)
            return;

        (FloorNum, ShowPos) = (number, Owner.Position);
        foreach (var child in Owner.Children)
        {
            if (child.Get<MeshView>() is { } view)
                _chaildMesh.Add(view);
            else
                Cubes.Add(child);
        }
    }

    protected override void OnDisabled() => TransformInProgress = false;

    private IEnumerable<Wait> Change(bool show)
    {
        TransformInProgress = true;
        SetShown(show);
        yield return Wait.Frame;
        TransformInProgress = false;
    }
}
