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
        (VIEW_MODE.BuildingNav, true) => WholeBuilding * 0.78f,
        (VIEW_MODE.BuildingNav, false) => WholeBuilding,
        (VIEW_MODE.Floor, true) => 38,
        (VIEW_MODE.Floor, false) => 36,
        _ => Overview,
    };

    /// <summary>The angle that takes in the current building with some air, from where its near facade is first seen.</summary>
    private static float WholeBuilding
    {
        get
        {
            const float Air = 10, FacadeDistance = 69;
            var height = WorldGlobals.instance.currentBuildingManager.lowPolyBuilding.Require<HitBox>().Bounds.Size.Y;
            return Math.Clamp(2 * float.RadiansToDegrees(MathF.Atan2(height / 2 + Air, FacadeDistance)), 42, 72);
        }
    }

    private Vector2 framedFor;

    /// <summary>
    /// A change of view eases in. A change of the window's shape is taken at once: the picture jumps with the window anyway,
    /// and a framing still on its way would move what lies under the pointer between the press and the tap.
    /// </summary>
    protected override void OnFrame()
    {
        if (!Camera.IsLive)
            return;

        var resized = framedFor != Screen.Size;
        framedFor = Screen.Size;
        Camera.ViewAngle = resized ? Wanted : Blend.Linear(Camera.ViewAngle, Wanted, Clock.Delta * Rate);
    }
}
