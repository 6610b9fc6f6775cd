namespace Showroom.Scenes.Site;

/// <summary>Shows a floor's walls and furniture only while that floor is the isolated one.</summary>
internal sealed class IsolatedPlan : Component
{
    public required SceneObject Plan { get; init; }
    public required BuildingManager Building { get; init; }
    public required int FloorIndex { get; init; }

    protected override void OnLateFrame() =>
        Plan.Active = KavoContext.isCurrentMode(VIEW_MODE.Floor) && Building.IsIsolated(FloorIndex);
}
