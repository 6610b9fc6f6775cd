namespace Showroom.App.DevTools;

/// <summary>Hides its button's picture, which leaves an area that can be tapped but not seen.</summary>
public sealed class DebugEnterBTN : Component
{
    protected override void OnStart() => Owner.Require<Picture>().Enabled = false;
}
