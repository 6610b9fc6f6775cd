namespace Showroom.App.Content.Poi.Older;

/// <summary>A place in the 3D map that owns a label on the screen.</summary>
public sealed class POIHandle : Component
{
    /// <summary>An inactive <see cref="ScreenPoint"/> over a <see cref="DynamicLabelUI"/>. Copies stand beside it.</summary>
    public required SceneObject LabelTemplate { get; init; }

    public int PoiIndex { get; set; }
    public PoiEntity? PoiData { get; set; }
    public ScreenPoint? screenPoint { get; private set; }
    public DynamicLabelUI? dynamicLabel { get; private set; }
    public SceneObject? poi { get; private set; }

    public void SetLable(PoiEntity _PoiData)
    {
        PoiData = _PoiData;
        CreatePoiLabel();
    }

    /// <summary>The label starts hidden.</summary>
    public void CreatePoiLabel()
    {
        if (PoiData is null)
            return;

        poi = LabelTemplate.Clone(LabelTemplate.Parent);
        poi.Active = true;
        screenPoint = poi.Require<ScreenPoint>();
        dynamicLabel = poi.FindBelow<DynamicLabelUI>()!;
        dynamicLabel.OnLabelClick += LabelIsClick;
        dynamicLabel.SetLabelUI(PoiData);
        screenPoint.target = Owner;
        screenPoint.Hide();
    }

    public void DestroyPoi() => poi?.Destroy();

    public void ShowMarkers() => screenPoint?.Show();

    public void HideMarkers() => screenPoint?.Hide();

    public void SetNewParrent(SceneObject newParrent) => screenPoint?.Owner.MoveUnder(newParrent);

    public void LabelIsClick() { }
}
