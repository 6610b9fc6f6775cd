namespace Showroom.App.World.Scenery;

/// <summary>Switches something on while its own object's mesh is in some camera's view.</summary>
public abstract class VisibilitySwitch : Component
{
    protected abstract void Switch(bool visible);

    protected override void OnWake()
    {
        var watcher = Owner.GetOrAdd<ViewWatcher>();
        watcher.CameIntoView += () => Switch(true);
        watcher.LeftView += () => Switch(false);
    }
}
