/*
 * Holds a stack's padding by start and end, which swap sides when the box is mirrored.
 */
namespace Showroom.Platform.Widgets;

/// <summary>Distances from the four edges of a box.</summary>
public readonly record struct Insets(float Start, float Top, float End, float Bottom)
{
    public Insets(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical)
    {
    }

    /// <summary>
    /// What the insets take off a size: 8 across and 4 down give (16, 8).
    /// </summary>
    public Vector2 Total => new(Start + End, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all);

    public static implicit operator Insets((float Horizontal, float Vertical) pair) => new(pair.Horizontal, pair.Vertical);
}
