using SkiaSharp;

namespace Showroom.Platform.Widgets;

/// <summary>A component that takes part in the user interface, within the <see cref="Widgets.Box"/> of its object.</summary>
public abstract class Widget : Component
{
    /// <summary>The object's rectangle; it is given one if it has none.</summary>
    public Box Box => Owner.GetOrAdd<Box>();

    /// <summary>Whether the pointer stops here instead of reaching what is behind.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>Grows whenever the widget would paint differently.</summary>
    internal int Look { get; private set; }

    /// <summary>Whether it has anything to paint just now.</summary>
    protected internal virtual bool Paints => false;

    /// <summary>How far its paint may reach outside its box.</summary>
    protected internal virtual float Overhang => 0;

    /// <summary>Paints in points, right and down from the top-left corner of the box.</summary>
    protected internal virtual void Paint(SKCanvas canvas, in Brush brush)
    {
    }

    protected override void OnWake() => Owner.GetOrAdd<Box>();

    protected override void OnEnabled() => LayoutClock.Tick();

    protected override void OnDisabled() => LayoutClock.Tick();

    protected void Repaint() => Look++;

    /// <summary>Sets a field that changes the look.</summary>
    protected bool Restyle<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return false;
        field = value;
        Repaint();
        return true;
    }

    /// <summary>Sets a field that changes the layout as well.</summary>
    protected bool Reshape<T>(ref T field, T value)
    {
        if (!Restyle(ref field, value))
            return false;
        LayoutClock.Tick();
        return true;
    }
}
