namespace Showroom.App.Apartment.Plan;

/// <summary>The overlay in which an apartment's tours open: the browser's frames, with an exit and a back button.</summary>
public sealed class AptUITour : Component
{
    public delegate void ClickedBackButtonEvent();

    public delegate void ClickedExitButtonEvent();

    public static event ClickedBackButtonEvent? OnClickedExitButton;

    public static event ClickedExitButtonEvent? OnClickedBackButton;

    public required Box PortRect { get; init; }

    public required Box LandRect { get; init; }

    public void clickedExitButton() => OnClickedExitButton?.Invoke();

    public void clickedBackButton() => OnClickedBackButton?.Invoke();
}
