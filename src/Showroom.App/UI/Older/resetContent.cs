namespace Showroom.App.UI.Older;

/// <summary>Puts its box back on its anchors when it starts.</summary>
public sealed class resetContent : Component
{
    protected override void OnStart() => Owner.Require<Box>().Offset = Vector2.Zero;
}
