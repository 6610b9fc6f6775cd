namespace Showroom.Platform.Widgets;

/// <summary>A picture of one icon, which lets the pointer through.</summary>
public sealed class Icon : Picture
{
    public Icon() => CatchesPointer = false;

    public IconKind Kind
    {
        get => Source?.Icon ?? default;
        set => Source = value;
    }
}
