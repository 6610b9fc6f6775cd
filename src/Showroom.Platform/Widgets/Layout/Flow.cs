namespace Showroom.Platform.Widgets;

/// <summary>Which way the contents of a box run.</summary>
public enum Flow
{
    Inherit,
    LeftToRight,

    /// <summary>The mirror image: anchors, pivots, offsets, rows, sliders, and start and end alignments all swap sides.</summary>
    RightToLeft,
}
