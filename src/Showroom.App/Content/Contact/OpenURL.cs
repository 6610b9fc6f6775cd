namespace Showroom.App.Content.Contact;

/// <summary>A button that hands a link to the operating system.</summary>
public sealed class OpenURL : Component
{
    public string URL { get; set; } = "";

    public void OpenSite() => OutsideLinks.Open(URL);
}
