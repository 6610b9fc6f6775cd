namespace Showroom.App.Content.Poi;

/// <summary>The back button of the neighbourhood's map page, and the frames that page is shown in.</summary>
public sealed class InterestPointsManager : Component
{
    public delegate void ClickedBackButtonEvent();

    public static event ClickedBackButtonEvent? OnClickedBackButton;

    public Box? PortRect { get; init; }
    public Box? LandRect { get; init; }

    public void clickedBackButton() => OnClickedBackButton?.Invoke();
}
