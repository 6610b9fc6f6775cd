namespace Showroom.Platform.Widgets;

/// <summary>How a box comes by its shape.</summary>
public enum AspectRule
{
    WidthSetsHeight,
    InsideParent,
    CoverParent,
}
