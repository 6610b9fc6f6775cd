namespace Showroom.App.World;

// The unit number that floats over the apartment while its floor is isolated, and its 360-tour marker.
public sealed partial class AptBehavior
{
    public bool _initOnAptText { get; init; } = true;

    public WorldLabel? onAptText { get; private set; }

    /// <summary>The tour icon in the label; none without a tour.</summary>
    public SceneObject? TourLink { get; private set; }

    public SceneObject? tourAptObject { get; private set; }

    private bool markerFaceOn = true;

    private bool HasTour => !string.IsNullOrEmpty(aptVO?.tours360);

    /// <summary>
    /// Whether the unit's label belongs on screen: its floor is the one asked for and stands uncovered. The floor the stack
    /// last came to rest on may already be gone or covered while the stack settles.
    /// </summary>
    private bool IsOnTopFloorShown =>
        aptVO is not null && WorldGlobals.instance.currentBuildingManager?.IsIsolatedFloor(aptVO.floorNum) == true;

    /// <summary>Whether the apartment's floor is drawn: a floor hidden on the way to another takes its tour markers with it.</summary>
    private bool IsFloorShown => Owner.Parent?.Get<FloorTransform>() is { } floor
        ? floor.isShow
        : WorldGlobals.instance.currentBuildingManager?.CurrentFloorNumber >= aptVO?.floorNum;

    public void SetTourAptObject()
    {
        if (Owner.Children is not [var marker, ..])
            return;

        if (HasTour)
            tourAptObject = marker;
        else
            marker.Destroy();
    }

    public void SetOnFloorText()
    {
        var label = WorldGlobals.instance.aptText.Owner.Clone();
        (label.Active, label.Layer, label.LocalPosition) = (false, Layers.IgnoreRaycast, new(0, 0, 3));
        label.AttachTo(Owner);

        onAptText = label.Require<WorldLabel>();
        (onAptText.FontSize, onAptText.Text) = (24, aptVO?.propNum ?? "");

        var tourIcon = label.Children.FirstOrDefault();
        tourIcon?.Active = false;
        TourLink = HasTour ? tourIcon : null;
        _collider = Owner.Get<HitMesh>();
    }

    /// <summary>Shows the label over the apartment's roof, facing the camera.</summary>
    public void UpdateOnFloorText()
    {
        var world = WorldGlobals.instance;
        if (onAptText is null || _collider is null)
            return;

        // The tour icon is part of the label: shown without it, the label would gain it a moment later, once the floors
        // have settled and been painted.
        var (label, bounds) = (onAptText.Owner, _collider.Bounds);
        ShowLabel(true);
        var shown = world.currentBuildingManager?.LabelsShown ?? 1;
        onAptText.Opacity = shown;
        TourLink?.Get<WorldLabel>()?.Opacity = shown;
        label.Position = (bounds.Centre with { Y = bounds.Max.Y + onAptText.Size.Y * label.WorldScale.Y / 1.25f })
            + (world.currentBuildingManager?.LabelOffsetOf(aptVO?.propNum) ?? Vector3.Zero);
        label.Rotation = world._camera.Owner.Rotation;
    }

    public void TranslateOnFloorText(Languages language, LanguageDirections direction) => onAptText?.Text = aptVO?.propNum ?? "";

    public void EnableFloorText()
    {
        if (IsOnTopFloorShown)
            ShowLabel(true);
    }

    public void DisableFloorText() => ShowLabel(false);

    protected override void OnEnabled()
    {
        LanguageManager.OnLanguageChanged += TranslateOnFloorText;
        TranslateOnFloorText(LanguageManager.CurrentLanguage, LanguageManager.CurrentLanguageDirection);
    }

    protected override void OnDisabled() => LanguageManager.OnLanguageChanged -= TranslateOnFloorText;

    protected override void OnStart()
    {
        SetTourAptObject();
        if (_initOnAptText)
            SetOnFloorText();
    }

    protected override void OnLateFrame()
    {
        var mode = KavoContext.getCurrentMode();
        if (mode != VIEW_MODE.Floor)
            onAptText?.Owner.Active = false;
        else if (IsOnTopFloorShown)
            UpdateOnFloorText();
        else
            DisableFloorText();

        markerFaceOn = IsMarkerFaceOn();
        tourAptObject?.Active = mode is VIEW_MODE.BuildingNav or VIEW_MODE.Floor && IsFloorShown && markerFaceOn && !IsUnderTheEntrancePin;
    }

    /// <summary>
    /// Whether the tour marker is seen near enough face on to read. Across a side facade it is squeezed to a sliver of teal
    /// with a smudge for its digits, so it goes below a slant, and comes back a little above it, so that a camera at rest
    /// right at the slant does not make it flicker.
    /// </summary>
    private bool IsMarkerFaceOn()
    {
        const float Goes = 0.4f, Comes = 0.5f;
        if (tourAptObject?.Get<MeshView>() is not { Mesh: { } badge } view || Camera.Main?.Owner is not { } eye)
            return true;

        // A badge is flat: its thinnest side is the way it faces.
        var size = badge.Bounds.Size;
        var across = size.X <= size.Y && size.X <= size.Z ? Vector3.UnitX : size.Y <= size.Z ? Vector3.UnitY : Vector3.UnitZ;
        var world = view.Owner.WorldMatrix;
        var (facing, centre) = (Vector3.Normalize(Vector3.TransformNormal(across, world)), Vector3.Transform(badge.Bounds.Centre, world));
        // Round the tower, not from above: seen from high up, a badge low on the facade is shorter but still whole.
        var toEye = (eye.Position - centre) with { Y = 0 };
        var face = MathF.Abs(Vector3.Dot(facing with { Y = 0 }, Vector3.Normalize(toEye)));
        return face >= (markerFaceOn ? Goes : Comes);
    }

    /// <summary>
    /// Whether the pin over the building's entrance stands over the tour marker on the facade, which would read as a stray
    /// "60°" beside it: the marker gives way, as the labels do to the other controls.
    /// </summary>
    private bool IsUnderTheEntrancePin =>
        tourAptObject?.Get<MeshView>() is { Mesh: { } marker } view
        && CanvasManagerMobile.instance?.EntrancePointer is { } pin
        && pin.Covers(marker.Bounds, view.Owner.WorldMatrix);

    private void ShowLabel(bool show)
    {
        onAptText?.Owner.Active = show;
        TourLink?.Active = show;
    }
}
