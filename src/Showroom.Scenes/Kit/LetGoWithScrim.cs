namespace Showroom.Scenes.Kit;

/// <summary>Lets the pointer through a whole panel while its backdrop does not catch it.</summary>
internal sealed class LetGoWithScrim(Picture scrim, Group panel) : Component
{
    protected override void OnLateFrame() => panel.BlocksInput = scrim.CatchesPointer;
}
