namespace Showroom.App.World.Older;

// Components that a scene may still carry. None has any behaviour.

public sealed class BldgLabelBehavior : Component;

public sealed class MainBuildingPointer : Component
{
    public Vector3 targetPosition { get; set; }
    public Box? pointer { get; set; }
}
