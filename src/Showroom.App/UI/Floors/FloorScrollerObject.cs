namespace Showroom.App.UI.Floors;

/// <summary>One panel of the floor strip.</summary>
public sealed class FloorScrollerObject : Component
{
    public required Label NumberText { get; init; }
    public bool isLandscape { get; set; }

    public void SetAlphaColor(bool mainColor) =>
        NumberText.Colour = (isLandscape ? Colour.Black : Colour.White).WithAlpha(mainColor ? 1 : 0.5f);

    /// <summary>Nothing to do: the pager itself answers a tap on a panel.</summary>
    public void OnClickNumber() { }
}
