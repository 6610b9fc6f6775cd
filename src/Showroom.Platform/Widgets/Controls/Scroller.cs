namespace Showroom.Platform.Widgets;

/// <summary>A control that takes over drags and wheel turns along its axis from the controls within it.</summary>
public abstract class Scroller : Control
{
    private Vector2 pointer;

    public event Action? DragStarted;

    public event Action? DragEnded;

    public LayoutAxis Axis { get; set => Reshape(ref field, value); } = LayoutAxis.Vertical;

    public bool IsDragging { get; private set; }

    /// <summary>Whether there is anywhere to scroll to.</summary>
    internal abstract bool CanScroll { get; }

    /// <summary>The pointer's recent speed along the axis, in points a second: up, or away from the start.</summary>
    private protected float DragSpeed { get; private set; }

    internal void BeginDrag(Vector2 position)
    {
        (pointer, DragSpeed, IsDragging) = (position, 0, true);
        DragStarted?.Invoke();
    }

    /// <summary>Called every frame of a drag, whether or not the pointer moved.</summary>
    internal void Drag(Vector2 position)
    {
        var distance = Along(position) - Along(pointer);
        pointer = position;
        if (Clock.RealDelta > 0)
            DragSpeed = float.Lerp(DragSpeed, distance / Clock.RealDelta, 1 - MathF.Exp(-25 * Clock.RealDelta));
        MoveBy(distance);
    }

    internal void EndDrag()
    {
        IsDragging = false;
        if (IsLive)
            LetGo();
        DragEnded?.Invoke();
    }

    /// <summary>A press landed on it or within it.</summary>
    internal virtual void Catch()
    {
    }

    /// <param name="notches">Positive when the wheel is turned away from the user.</param>
    internal abstract void Wheel(float notches);

    private protected abstract void MoveBy(float distance);

    private protected abstract void LetGo();

    private protected float Along(Vector2 position) =>
        Box.FromScreen(position)[(int)Axis] * (Axis == LayoutAxis.Horizontal && Box.IsMirrored ? -1 : 1);
}
