namespace Showroom.Scenes.Site;

/// <summary>The rig's distances are fixed, so the view angle does the framing: it eases to suit view and window.</summary>
public sealed class Lens : Component
{
    public const float Overview = 42;

    private const float Rate = 5;

    public required Camera Camera { get; init; }

    // The angle spans the shorter side: across a tall window, a tower needs less of it.
    private static float Wanted => (KavoContext.getCurrentMode(), Screen.Orientation.IsPortrait()) switch
    {
        (VIEW_MODE.BuildingNav, true) => 46,
        (VIEW_MODE.BuildingNav, false) => 60,
        (VIEW_MODE.Floor, true) => 38,
        (VIEW_MODE.Floor, false) => 36,
        _ => Overview,
    };

    protected override void OnFrame()
    {
        if (Camera.IsLive)
            Camera.ViewAngle = Blend.Linear(Camera.ViewAngle, Wanted, Clock.Delta * Rate);
    }
}
