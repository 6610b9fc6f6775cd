namespace Showroom.App.UI.Older;

/// <summary>Puts its box back on its anchors when it starts.</summary>
public sealed class resetContent : Component
{
    private Box rect => Owner.Require<Box>();

    protected override void OnStart() => rect.Offset = Vector2.Zero;
}
