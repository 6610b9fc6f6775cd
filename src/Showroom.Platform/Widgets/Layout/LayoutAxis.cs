namespace Showroom.Platform.Widgets;

/// <summary>A direction on the screen; its value indexes a vector.</summary>
public enum LayoutAxis
{
    Horizontal,
    Vertical,
}
