namespace Showroom.App.Apartment.Plan;

/// <summary>A button that hands the application page to the operating system's browser.</summary>
public sealed class OpenURLButton : Component
{
    public string url { get; set; } = "https://leasing.example/apply/property/1";

    public void Open() => OutsideLinks.Open(url);
}
