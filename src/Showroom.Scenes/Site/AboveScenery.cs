namespace Showroom.Scenes.Site;

/// <summary>
/// Keeps something that lies on the ground from being covered by trees and cars: it rises along the line of sight and shrinks
/// to match, so it seems not to move. Buildings still cover it.
/// </summary>
internal sealed class AboveScenery : Component
{
    private const float TreeTops = 9;

    protected override void OnEnabled() => OnLateFrame();

    protected override void OnLateFrame()
    {
        if (Camera.Main?.Owner.Position is not { } eye)
            return;

        var ground = Owner.Parent!.Position;
        var share = TreeTops / MathF.Max(eye.Y - ground.Y, 2 * TreeTops);
        (Owner.Position, Owner.LocalScale) = (Vector3.Lerp(ground, eye, share), new(1 - share));
    }
}
