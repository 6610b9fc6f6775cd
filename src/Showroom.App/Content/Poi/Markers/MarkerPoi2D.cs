namespace Showroom.App.Content.Poi.Markers;

/// <summary>A marker whose sign lies on the screen: it follows the point, drops in from above and flies away again.</summary>
public sealed class MarkerPoi2D : MarkerPoi
{
    /// <summary>Seconds in which a sign fades where it stands when its view goes.</summary>
    private const float FadeSeconds = 0.3f;

    /// <summary>How far the camera goes before a flight is under way, in scene units.</summary>
    private const float Moved = 1;

    private Pointer pointer = null!;
    private TouchCameraControllerImpl? flight;
    private Vector3 _flyPos;
    private float normVal;
    private bool isInView = true;
    private bool leaving;
    private float presence = 1;

    /// <summary>Where the camera last stood over the overview, and what it has done since the sign began to leave.</summary>
    private Vector3 leftFrom;

    private bool flown, underWay;

    public required IReadOnlyList<CategoryObj> _categoriesList { get; init; }

    /// <summary>For points of a category that the list lacks.</summary>
    public required CategoryObj NeutralCategory { get; init; }

    public required SceneObject _marker2dTemplate { get; init; }
    public Vector3 _AwayPos { get; init; } = new(0, 5000, 0);
    public float _flyTime { get; init; } = 2;

    /// <summary>The rank by distance from the centre of the map; 0 is the nearest.</summary>
    public int MarkerPriority { get; set; }

    public int DistToMapCenter { get; private set; }

    /// <summary>The orbit distance from which the sign shows.</summary>
    public float _countMinDistance { get; private set; } = 100;

    public bool _isFly { get; private set; }

    private SceneObject _install2dMarker => pointer.Owner;
    private SceneObject _movableMarker => pointer.moveMarker;
    private bool IsAway => _isFly && _flyPos.Y >= _AwayPos.Y;

    public override void InitMarker()
    {
        var category = _categoriesList.FirstOrDefault(it => it.CategoriesIndex == Entity.categoryId) ?? NeutralCategory;
        pointer.SetPointer(category.CategoriesIcon, EntityPOI.English(Entity.Name), category.colorPoi);
        _install2dMarker.Name = Owner.Name;
        _flyPos += _AwayPos;
        _isFly = true;
        CountShowDistance();
    }

    public void CountShowDistance()
    {
        pointer.CollisionChecker.priority = MarkerPriority;
        _countMinDistance = MinShowDistance
            + (MaxShowDistance - MinShowDistance) / Math.Max(Globals.PointOfInterest.Count, 1) * MarkerPriority;
    }

    public void CountDistanceToCenter() => DistToMapCenter = (int)Vector3.Distance(Owner.Position, distanceTarget!.Position);

    public void Show(float distance)
    {
        _isFly = !(distance >= _countMinDistance);
        leaving &= _isFly;
    }

    public void Show() => (_isFly, leaving) = (false, false);

    public void Hide() => _isFly = true;

    /// <summary>
    /// Goes with the view that is left: the sign fades where it stands and is then away. Flying off while the camera turns
    /// to another view, it would float free of its place.
    /// </summary>
    public void FadeOut()
    {
        _isFly = true;
        if (leaving || IsAway)
            return;

        (leaving, flown, underWay) = (true, false, false);
    }

    public override void OnLabelClick() => AnnounceClick();

    protected override void OnEnabled()
    {
        pointer ??= _marker2dTemplate.Clone(CanvasManagerMobile.instance._ipModule.TargetFo2dMarker).Require<Pointer>();
        (_visibleChecker, _collisionChecker) = (pointer.CheckVisible, pointer.CollisionChecker);
        base.OnEnabled();
    }

    protected override void OnDestroyed() => pointer?.Owner.DestroyNow();

    /// <summary>Both directions share one progress, so a flight can turn round half way.</summary>
    protected override void OnFixedStep()
    {
        if (leaving)
        {
            presence = Departing(presence - Clock.Delta / FadeSeconds);
            if (presence <= 0)
                (_flyPos.Y, normVal, presence, leaving) = (_AwayPos.Y, 1, 1, false);
            return;
        }

        presence = MathF.Min(presence + Clock.Delta / FadeSeconds, 1);
        if (_isFly ? _flyPos.Y >= _AwayPos.Y : _flyPos.Y <= 0)
            return;

        _flyPos.Y = Blend.Linear(0, _AwayPos.Y, normVal);
        normVal += (_isFly ? Clock.Delta : -Clock.Delta) / _flyTime;
    }

    /// <summary>
    /// While the camera flies off, a leaving sign goes by its share of the flight, as the buildings' names of the view do:
    /// on its own clock it would stay on over a camera that is already half way there, or go before them on a slow one.
    /// Once the camera has come any way, or a flight has ended, the sign is gone: a slow frame can carry the camera all the
    /// way at once, and the view it arrives at is not the sign's. It only ever grows fainter, since the share of a flight
    /// starts again with each new command. Read again as the frame is drawn, since the camera moves after the fixed steps.
    /// </summary>
    private float Departing(float timed)
    {
        float left;
        if ((flight ??= Stage.Current.Find<TouchCameraControllerImpl>()) is { IsFlying: true } eye)
        {
            var share = eye.ShareOfFlight;
            (flown, underWay) = (true, underWay || share < 1);
            left = share < 1 ? TouchCameraControllerImpl.StillShowing(share) : underWay || HasMoved() ? 0 : presence;
        }
        else
        {
            left = flown || HasMoved() ? 0 : timed;
        }

        return presence = MathF.Min(presence, left);
    }

    /// <summary>
    /// Whether the camera has left where it last showed the overview from. Told before the camera moves off, a flight seems
    /// to have arrived already, as it does once a slow frame has carried the camera all the way.
    /// </summary>
    private bool HasMoved() => Camera.Main is { } camera && Vector3.Distance(camera.Owner.Position, leftFrom) > Moved;

    /// <summary>Placed every frame, after the camera has moved; on fixed steps alone the sign would judder.</summary>
    protected override void OnLateFrame()
    {
        _movableMarker.LocalPosition = _flyPos;

        // The view may have changed after this frame's gate: a sign outside the overview is leaving, told or not.
        var overview = KavoContext.isCurrentMode(VIEW_MODE.BuildingOverview);
        if (!overview)
            FadeOut();

        if (Camera.Main is { } camera)
        {
            if (overview)
                leftFrom = camera.Owner.Position;

            var seen = camera.ToScreen(Owner.Position);
            isInView = seen.Z > 0 && new Area(default, Screen.Size).Contains(seen.AsVector2());
            if (seen.Z > 0)
                _install2dMarker.Position = seen with { Z = 0 };
        }

        // A crowded sign only stops being drawn: its shape has to stay, to learn when there is room again. A leaving sign
        // that stops being drawn, behind another or over a building on the way, has gone: it does not come back.
        var checker = pointer.CollisionChecker;
        var drawn = isInView && !IsAway && !checker.InCollision;
        pointer._canvas.Enabled = checker.TakesRoom = drawn;
        if (leaving && !drawn)
            presence = 0;
        var shown = leaving ? Departing(presence) : overview ? presence : 0;

        // A sign belongs to the overview: going with it, it no longer opens its card, which would come up over the next view.
        if (pointer.Fade is { } fade)
            (fade.Alpha, fade.Interactable) = (shown, !leaving && overview);
    }
}
