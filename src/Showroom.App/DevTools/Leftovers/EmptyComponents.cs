namespace Showroom.App.DevTools.Leftovers;

// Components that a scene may still carry. None has any behaviour.

public sealed class CatchCanvasButtonEvents : Component;

public sealed class CatchEventMobileExample : Component;

public sealed class ScenesController : Component;

public sealed class ScrollToGivenFlorExemple : Component;

public sealed class SideBarManagerThreePointOne : Component;

public sealed class SetVersionScript : Component
{
    public Label? text { get; set; }
}
