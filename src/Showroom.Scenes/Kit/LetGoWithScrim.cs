namespace Showroom.Scenes.Kit;

/// <summary>
/// Lets the pointer through a whole panel while its backdrop does not catch it. A backdrop that is put away, as the side
/// menu's is the moment it begins to close, catches nothing, though its drawer still slides over the controls beneath.
/// </summary>
internal sealed class LetGoWithScrim(Picture scrim, Group panel) : Component
{
    protected override void OnLateFrame() => panel.BlocksInput = scrim.CatchesPointer && scrim.Owner.Active;
}
