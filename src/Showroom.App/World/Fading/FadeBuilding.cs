namespace Showroom.App.World.Fading;

/// <summary>Hides a building while the camera looks across it at the chosen one.</summary>
public sealed class FadeBuilding : Component
{
    private Disguise? disguise;
    private SceneObject? target;
    private SceneObject facing = null!;
    private TouchCameraControllerImpl? flight;

    public event Action? OnEnableObj;
    public event Action? OnDisableObj;

    public enum HideType { switchMat, disableMesh }

    public HideType _hideType { get; set; }

    /// <summary>A point in the building whose forward axis runs away from the chosen building.</summary>
    public required SceneObject Facing { get => facing; set => facing = value; }

    /// <summary>The building is hidden while the camera is within this many degrees of that axis.</summary>
    public float minAngle { get; set; }

    /// <summary>
    /// The room it takes up, in which the camera hides it too. The angle alone leaves it standing round a camera that has
    /// entered it from the chosen building's side and not yet passed its centre.
    /// </summary>
    public Box3? Clearance { get; init; }

    public float countAngle { get; private set; }
    public Material? transparrentMat { get; set; }
    public bool isEnable { get; private set; } = true;
    public bool _isMainBuilding { get; init; }

    /// <summary>Whether it only ever hides in <see cref="_modes"/>.</summary>
    public bool customModes { get; init; }

    public VIEW_MODE[] _modes { get; init; } = [];

    public void SetFacing() => (target, Facing) = (Camera.Main?.Owner, Owner.Children[^1]);

    public void DisableObject()
    {
        if (!isEnable)
            return;

        if (_hideType == HideType.switchMat)
            disguise?.PutOn(transparrentMat!);
        else
            disguise?.SetDrawn(false);
        OnDisableObj?.Invoke();
        isEnable = false;
    }

    public void EnableObject()
    {
        if (isEnable)
            return;

        if (_hideType == HideType.switchMat)
            disguise?.TakeOff();
        else
            disguise?.SetDrawn(true);
        OnEnableObj?.Invoke();
        isEnable = true;
    }

    protected override void OnStart()
    {
        if (_isMainBuilding)
            (minAngle, _hideType) = (120, HideType.disableMesh);
        else if (minAngle < 90)
            minAngle = 100;

        transparrentMat ??= WorldGlobals.instance.transparrentMat;
        target = Camera.Main?.Owner;
        disguise = new(Owner);
        Flight?.Moved += Judge;
    }

    protected override void OnEnabled()
    {
        EnableObject();
        CanvasManagerMobile.OnClickedBackToOverview += ShowIfMain;
    }

    protected override void OnDisabled() => CanvasManagerMobile.OnClickedBackToOverview -= ShowIfMain;

    protected override void OnDestroyed() => flight?.Moved -= Judge;

    // Judged again once the camera has moved for the frame: a frame slow enough to carry the camera to a tower would
    // otherwise draw the tower's view with the neighbours that stood for the view it left.
    protected override void OnFrame() => Judge();

    private TouchCameraControllerImpl? Flight => flight ??= Stage.Current.Find<TouchCameraControllerImpl>();

    private void Judge()
    {
        if (target is null || !IsLive)
            return;

        if (customModes && !KavoContext.isCurrentMode(_modes))
        {
            EnableObject();
            return;
        }

        countAngle = Facing.Forward.DegreesTo((target.Position - Facing.Position).Level);
        var shows = StandsFor(target.Position, countAngle);
        if (shows != isEnable && Holds(shows))
            return;

        if (shows)
            EnableObject();
        else
            DisableObject();
    }

    private bool StandsFor(Vector3 eye, float angle) => angle > minAngle && Clearance?.Contains(eye) != true;

    /// <summary>
    /// Whether a flight keeps the building as it is. On the way a building only takes the state it has where the camera is
    /// going, and only once what belongs to the view being left has gone: a building that stands at both ends stands all
    /// the way, and one that the end hides goes once, with its name.
    /// </summary>
    private bool Holds(bool shows)
    {
        if (Flight is not { IsFlying: true } camera)
            return false;

        var end = camera.FlightEnd;
        var atEnd = StandsFor(end, Facing.Forward.DegreesTo((end - Facing.Position).Level));
        return shows != atEnd || camera.ShareOfFlight < TouchCameraControllerImpl.LeftBy;
    }

    private void ShowIfMain()
    {
        if (_isMainBuilding)
            EnableObject();
    }
}
