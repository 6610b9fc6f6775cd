namespace Showroom.App.Content.Poi.Markers;

/// <summary>Whether any camera sees the mesh on this object.</summary>
public sealed class CheckVisible : Component
{
    public bool IsVisible { get; private set; }

    protected override void OnWake()
    {
        var watcher = Owner.GetOrAdd<ViewWatcher>();
        watcher.CameIntoView += () => IsVisible = true;
        watcher.LeftView += () => IsVisible = false;
    }
}
