/*
 * Turns and scales a marker each frame from where the camera stands, and hides it while its
 * collision checker reports a collision. Without a visibility checker that reports it in view, the
 * frame ends early and the last rotation, scale and active state stay.
 */
namespace Showroom.App.Content.Poi.Markers;

/// <summary>A marker whose label stands in the world, facing the camera and growing with its distance.</summary>
public sealed class MarkerPoi3D : MarkerPoi
{
    public required SceneObject _marker { get; init; }
    public required IText _markerName { get; init; }
    public required float minScaleMarker { get; init; }
    public required float maxScaleMarker { get; init; }

    public override void InitMarker() => _markerName.Text = EntityPOI.English(Entity.Name);

    public override void OnLabelClick() => AnnounceClick();

    protected override void OnFrame()
    {
        if (_visibleChecker is not { IsVisible: true })
            return;

        distanceTarget = WorldGlobals.instance._camera.Owner;
        if (Camera.Main is { } camera)
            _marker.Rotation = Turn.Facing((camera.Owner.Position - Owner.Position).Level);

        var _curDistance = Vector3.Distance(Owner.Position, distanceTarget.Position);
        // With limits 1 and 5, a distance of 13 gives (13 - 1) / 4 = 3 and a scale of 3; up to
        // distance 5 the scale stays 1, and from 21 on it is held at 5.
        var countedScale = (_curDistance - minScaleMarker) / (maxScaleMarker - minScaleMarker);
        _marker.LocalScale = new(MathF.Min(countedScale > 1 ? minScaleMarker * countedScale : minScaleMarker, maxScaleMarker));
        _marker.Active = _collisionChecker is not { InCollision: true };
    }
}
