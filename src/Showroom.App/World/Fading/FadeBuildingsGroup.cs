/*
 * On each building choice, turns the facing points that FadeBuilding measures its hiding angle
 * from. With a point's forward axis running away from the chosen building, a camera on the chosen
 * side sees an angle near 180 degrees, and one on the far side an angle near 0.
 */
namespace Showroom.App.World.Fading;

/// <summary>Turns every building's facing point away from the chosen building.</summary>
public sealed class FadeBuildingsGroup : Component
{
    /// <summary>The light models, each with a <see cref="FadeBuilding"/>.</summary>
    public required List<SceneObject> _buildingsTransforms { get; init; }

    public SceneObject? targetDebug { get; set; }

    private IEnumerable<SceneObject> fadeBuildingsFacing => _buildingsTransforms.Select(it => it.Require<FadeBuilding>().Facing);

    public static Quaternion LookAtXZ(SceneObject point, Vector3 from) => Turn.Facing((point.Position - from).Level);

    public void Reposition()
    {
        if (targetDebug is not null)
            TurnAwayFrom(targetDebug);
    }

    protected override void OnEnabled() => MapManager.OnBuildingEnter += OnBuildingChosen;

    protected override void OnDisabled() => MapManager.OnBuildingEnter -= OnBuildingChosen;

    private void OnBuildingChosen(SceneObject lowPoly)
    {
        // The facing point is passed, not the model, because TurnAwayFrom compares it with the
        // other facing points.
        if (_buildingsTransforms.Contains(lowPoly))
            TurnAwayFrom(lowPoly.Require<FadeBuilding>().Facing);
    }

    private void TurnAwayFrom(SceneObject chosen)
    {
        // The chosen point is skipped, since its direction from itself would have no length.
        foreach (var point in fadeBuildingsFacing.Where(point => point != chosen))
            point.Rotation = LookAtXZ(point, chosen.Position);
    }
}
