namespace Showroom.App.Content.Contact;

/// <summary>A button that opens the mail address or the link which a label shows.</summary>
public sealed class MailBtn : Component
{
    public required Label MailTo { get; init; }

    public void SendEmail() => Links.Current.Open($"mailto:{MailTo.Text}?subject=&body=");

    public void ShowWWW() => Links.Current.Open(MailTo.Text);
}
