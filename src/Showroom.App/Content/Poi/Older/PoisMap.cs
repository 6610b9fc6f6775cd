namespace Showroom.App.Content.Poi.Older;

/// <summary>A flat map, on which x follows the latitude and y the longitude.</summary>
public sealed class PoisMap : Component
{
    public required PoisMarkers poisMarkers { get; init; }
    public required AnchorGPS anchorGPSCenter { get; init; }
    public required AnchorGPS anchorGPS { get; init; }
    public required SceneObject center { get; init; }

    /// <summary>Map units to a degree, before <see cref="latLongRatio"/> shares them out between the axes.</summary>
    public float factorGPS { get; set; }

    public Vector2 latLongRatio { get; set; }
    public float latLongRatioAnagle { get; set; }
    public float mapZAxisAngle { get; set; }

    /// <summary>The angle alone sets the direction of the ratio; anchors at the same place on the globe leave it zero.</summary>
    public void calculateLatLongRatio()
    {
        var apart = Vector3.Abs(anchorGPS.Owner.LocalPosition - anchorGPSCenter.Owner.LocalPosition);
        var measured = new Vector2(
            (float)Math.Abs(anchorGPS.longtitude - anchorGPSCenter.longtitude) / apart.X,
            (float)Math.Abs(anchorGPS.latitude - anchorGPSCenter.latitude) / apart.Y);

        // Normalised, the measured ratio has length 1: also with the anchors in line, where it could not be computed.
        var length = measured == Vector2.Zero ? 0 : 1;
        var (sine, cosine) = MathF.SinCos(float.DegreesToRadians(latLongRatioAnagle));
        latLongRatio = new Vector2(cosine, sine) * length;
    }

    public Vector2 calculateLatLongInSceneScale(Vector2 latLong)
    {
        if (latLongRatio == Vector2.Zero)
            calculateLatLongRatio();

        return new(
            (float)((latLong.X - anchorGPSCenter.latitude) * factorGPS * latLongRatio.X),
            (float)((latLong.Y - anchorGPSCenter.longtitude) * factorGPS * latLongRatio.Y));
    }

    public void recenterCamera() => MouseCameraController.instance.setCameraTarget(center.Position);

    public void fadeIn() => Owner.Require<MyFader>().fadeIn();

    public void fadeOut() => Owner.Require<MyFader>().fadeOut();

    public void cleanMarkers() { }

    protected override void OnEnabled() => poisMarkers.Owner.LocalEuler = new(0, 0, mapZAxisAngle);
}
