/*
 * Tests the mesh's bounding box against the cameras' frustums each late frame, and raises an event
 * only when the answer changes.
 */
namespace Showroom.Platform.Graphics;

/// <summary>Tells when its object's mesh comes into some camera's view, and when it has left them all.</summary>
public sealed class ViewWatcher : Component
{
    public event Action? CameIntoView;
    public event Action? LeftView;

    public bool InView { get; private set; }

    protected override void OnLateFrame() => Report(IsSeen());

    /// <summary>
    /// Disabling counts as leaving, so whoever heard CameIntoView also hears LeftView.
    /// </summary>
    protected override void OnDisabled() => Report(false);

    bool IsSeen()
    {
        if (Owner.Get<MeshView>() is not { IsLive: true } view)
            return false;

        foreach (var camera in Stage.Current.Roster<Camera>())
        {
            // Only the box is tested, so a mesh hidden behind another still counts.
            if (Layers.Holds(camera.LayerSet, Owner.Layer)
                && new Frustum(camera.ViewProjection(Screen.Size)).MayShow(view.Bounds))
                return true;
        }

        return false;
    }

    void Report(bool seen)
    {
        if (seen == InView)
            return;
        // Set before the event, so that handlers read the new state.
        InView = seen;
        (seen ? CameIntoView : LeftView)?.Invoke();
    }
}
