namespace Showroom.Platform.Text;

/// <summary>A place within a rectangle. Start and end are left and right, and swap where the layout is mirrored.</summary>
public enum Align
{
    TopLeft, Top, TopRight, TopStart, TopEnd,
    Left, Centre, Right, Start, End,
    BottomLeft, Bottom, BottomRight, BottomStart, BottomEnd,
}
