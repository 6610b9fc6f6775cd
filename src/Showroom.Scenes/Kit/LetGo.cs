namespace Showroom.Scenes.Kit;

/// <summary>
/// Lets the pointer through a whole panel while it does not hold it: a panel on its way out leaves the screen under it to
/// the user at once, though it still slides or fades over the controls beneath.
/// </summary>
internal sealed class LetGo(Group panel, Func<bool> holds) : Component
{
    protected override void OnLateFrame() => panel.BlocksInput = holds();
}

internal static class LettingGo
{
    extension(Widget widget)
    {
        /// <summary>The panel catches the pointer only while <paramref name="holds"/> says so.</summary>
        public void HoldsPointerWhile(Func<bool> holds) =>
            widget.Owner.Add(new LetGo(widget.Owner.Get<Group>() ?? widget.Owner.Add(new Group()), holds));
    }
}
