namespace Showroom.Platform.Widgets;

/// <summary>
/// The root of a tree of widgets, as large as the screen. Nested in another surface, it is an ordinary box that can have an order
/// of its own. Disabling it hides everything on it while the objects stay active.
/// </summary>
public sealed class Surface : Widget
{
    /// <summary>
    /// Higher orders are drawn over lower ones and get the pointer first. With none, the enclosing surface's, or 0.
    /// </summary>
    public int? Order { get; set; }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        WidgetLayer.Current.Surfaces.Add(this);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        WidgetLayer.Current.Surfaces.Remove(this);
    }
}
