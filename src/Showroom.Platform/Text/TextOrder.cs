namespace Showroom.Platform.Text;

/// <summary>The order in which a text holds its Hebrew.</summary>
public enum TextOrder
{
    /// <summary>Already in the order it is seen in, from the left.</summary>
    Visual,

    /// <summary>Laid out from the right, digits included; Latin words keep their own order.</summary>
    RightToLeft,

    /// <summary>As a person types it: the first letter sets the direction, and numbers read from the left.</summary>
    Typed,
}
