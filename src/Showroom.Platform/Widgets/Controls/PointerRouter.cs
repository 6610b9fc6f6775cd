/*
 * Turns touches into presses, drags, releases and clicks on controls, and hands drags over to
 * scrollers. A finger that lands gets a grip, which later frames look up to move it and finally to
 * lift it. A scroller that takes over a drag releases the pressed control, so scrolling never ends
 * in a click. Hovering and the wheel are worked out apart from the grips.
 */
namespace Showroom.Platform.Widgets;

/// <summary>Follows each finger from the control it pressed, and the mouse's hovering and wheel.</summary>
internal sealed class PointerRouter(WidgetLayer layer)
{
    private readonly List<Grip> grips = [];

    public Control? Hovered { get; private set; }

    public void Route()
    {
        foreach (var finger in Touches.All)
        {
            if (!finger.Emulated)
                Guard.Call(this, finger, static (router, it) => router.Follow(it));
        }

        Hover(Mouse.IsHovering && !Mouse.IsHeld() ? layer.ControlAt(Mouse.Position) : null);
        // A sideways turn counts as its opposite, so either kind moves the scroller found,
        // whatever its axis.
        if (Mouse.Wheel != default)
            ScrollerFor(layer.ObjectAt(Mouse.Position), null)?.Wheel(Mouse.Wheel.Y - Mouse.Wheel.X);
    }

    /// <summary>
    /// Climbs past scrollers that are disabled, already dragged, without room or on another axis,
    /// so a vertical drag inside a horizontal strip reaches the list around it. A null axis accepts
    /// both.
    /// </summary>
    private static Scroller? ScrollerFor(SceneObject? node, LayoutAxis? axis)
    {
        while (WidgetLayer.Above<Scroller>(node) is { } scroller)
        {
            if (scroller is { Interactable: true, CanScroll: true, IsDragging: false }
                && (axis ?? scroller.Axis) == scroller.Axis)
                return scroller;
            node = scroller.Owner.Parent;
        }

        return null;
    }

    private void Hover(Control? control)
    {
        if (control == Hovered)
            return;
        Hovered?.IsHovered = false;
        Hovered = control;
        control?.IsHovered = true;
    }

    private void Follow(Finger finger)
    {
        if (finger.Stage == TouchStage.Began)
        {
            Press(finger);
            return;
        }

        var index = grips.Count - 1;
        while (index >= 0 && grips[index].Finger != finger.Id)
            index--;
        // The press hit nothing, or hit a control that another finger was holding.
        if (index < 0)
            return;

        var grip = grips[index];
        var lost = !grip.Node.IsLive || finger.Stage == TouchStage.Cancelled;
        // Removed before any handler runs, so a handler that throws leaves no stale grip, and the
        // count in Lift covers other fingers alone.
        if (lost || finger.IsLifted)
            grips.RemoveAt(index);
        if (!lost)
            Move(grip, finger);
        if (lost || finger.IsLifted)
            Lift(grip, finger, mayClick: !lost);
    }

    private void Press(Finger finger)
    {
        var node = layer.ObjectAt(finger.Position);
        var control = layer.ControlAt(finger.Position);
        // Comes before the early return, so a press on nothing also ends editing.
        if (control != layer.Focus)
            layer.Focus?.Blur();
        if (node is null || control is { IsPressed: true })
            return;

        grips.Add(new(finger.Id, control?.Owner ?? node) { Control = control });
        WidgetLayer.Above<Scroller>(node)?.Catch();
        control?.IsPressed = true;
        control?.OnPress(finger.Position);
    }

    private static void Move(Grip grip, Finger finger)
    {
        if (grip.Scroller is null && finger.HasTravelled && grip.Control is not { KeepsDrag: true })
        {
            // The longer side of the travel picks the axis, a tie being vertical. While no
            // scroller accepts, this is tried again each frame, still measured from where the
            // finger landed.
            var travel = Vector2.Abs(finger.Position - finger.Origin);
            if (ScrollerFor(grip.Node, travel.X > travel.Y ? LayoutAxis.Horizontal : LayoutAxis.Vertical) is { } scroller)
            {
                // The row that was pressed may be recycled while the drag goes on.
                (grip.Scroller, grip.Node) = (scroller, scroller.Owner);
                Release(grip);
                // Starting from the origin makes the drag below include the distance travelled
                // before the takeover.
                scroller.BeginDrag(finger.Origin);
            }
        }

        grip.Scroller?.Drag(finger.Position);
        if (finger.Delta != default && grip.Control is { Interactable: true } control)
            control.OnDrag(finger.Position);
    }

    private void Lift(Grip grip, Finger finger, bool mayClick)
    {
        // Read before the release, which clears it.
        var control = grip.Control;
        grip.Scroller?.EndDrag();
        Release(grip);
        if (!mayClick || control is null || layer.ControlAt(finger.Position) != control)
            return;

        control.OnClick(finger.Position);

        // Another finger may lift in this same frame, on something the click has just moved or covered.
        if (grips.Count > 0)
            layer.LayOut();
    }

    private static void Release(Grip grip)
    {
        if (grip.Control is not { } control)
            return;
        // Cleared first, so a control taken by a scroller is not released again at the lift.
        grip.Control = null;
        control.IsPressed = false;
        control.OnRelease();
    }

    /// <summary>What one finger has hold of.</summary>
    private sealed class Grip(int finger, SceneObject node)
    {
        public int Finger => finger;

        /// <summary>
        /// The grip is lost when this object is no longer live.
        /// </summary>
        public SceneObject Node { get; set; } = node;

        public Control? Control { get; set; }

        public Scroller? Scroller { get; set; }
    }
}
