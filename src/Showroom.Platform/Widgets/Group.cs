namespace Showroom.Platform.Widgets;

/// <summary>
/// Fades or switches off everything at and below its object. Faded out, it still blocks input unless told not to.
/// </summary>
public sealed class Group : Widget
{
    public float Alpha { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>Off, the pointer passes through to what is behind.</summary>
    public bool BlocksInput { get; set; } = true;

    /// <summary>Off, the controls within do not respond.</summary>
    public bool Interactable { get; set; } = true;
}
