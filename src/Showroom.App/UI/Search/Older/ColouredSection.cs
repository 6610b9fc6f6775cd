namespace Showroom.App.UI.Search.Older;

/// <summary>A section of the older search panel, which is handed the panel's colours.</summary>
public abstract class ColouredSection : Component
{
    public Colour GrayOut { get; private set; }
    public Colour LightGray { get; private set; }
    public Colour MainColor { get; private set; }
    public Colour white { get; private set; }

    public void SetColors(Colour grayOut, Colour lightGray, Colour mainColor, Colour white) =>
        (GrayOut, LightGray, MainColor, this.white) = (grayOut, lightGray, mainColor, white);
}
