namespace Showroom.Platform.Text;

/// <summary>What becomes of a line that is wider than its room.</summary>
public enum TextOverflow
{
    /// <summary>It shrinks, down to three quarters of its size, and is then cut with an ellipsis.</summary>
    Shrink,
    Wrap,
    Spill,
}
