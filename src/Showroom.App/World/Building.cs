/*
 * Swaps a building between its light and detailed models, one active at a time, and aims the
 * overview camera at it.
 */
namespace Showroom.App.World;

/// <summary>One building of the site: its light model, its detailed model and its marker.</summary>
public sealed class Building
{
    public required SceneObject lowPolyBuilding { get; init; }
    public required BuildingManager highPolyBuilding { get; init; }
    public required BuildingMarker buildingMarker { get; init; }
    public Vector3 cameraRotationOverview { get; init; }

    public void setLowPoly() => (highPolyBuilding.Owner.Active, lowPolyBuilding.Active) = (false, true);

    public void setHighPoly() => (highPolyBuilding.Owner.Active, lowPolyBuilding.Active) = (true, false);

    /// <summary>
    /// The aim is the centre of the light model's HitShape, whichever model is shown, so that model
    /// must have one.
    /// </summary>
    public void setAsCameraTarget() =>
        CameraOptions.obj.OverView.FlyTo(lowPolyBuilding.Require<HitShape>().Bounds.Centre, cameraRotationOverview);
}
