namespace Showroom.App.Content.Contact;

/// <summary>A button that opens the mail address or the link which a label shows.</summary>
public sealed class MailBtn : Component
{
    public required Label MailTo { get; init; }

    public void SendEmail() => OutsideLinks.Open($"mailto:{MailTo.Text}?subject=&body=");

    public void ShowWWW() => OutsideLinks.Open(MailTo.Text);
}
