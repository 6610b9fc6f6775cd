namespace Showroom.App.Content.Poi.Older;

/// <summary>Turns its object towards a camera, keeping it upright.</summary>
public sealed class ScreenPointMarker : Component
{
    public required Camera cam { get; init; }

    protected override void OnFrame() => Owner.Rotation = Turn.Facing((cam.Owner.Position - Owner.Position).Level);
}
