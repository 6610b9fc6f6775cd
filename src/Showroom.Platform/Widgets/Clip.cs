namespace Showroom.Platform.Widgets;

/// <summary>Cuts what is below its object to the box, for the eye and for the pointer.</summary>
public sealed class Clip : Widget
{
    public float CornerRadius { get; set; }
}
