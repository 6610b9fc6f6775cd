namespace Showroom.App.Content.Contact;

/// <summary>A button that opens the mail address or the link which a label shows.</summary>
public sealed class MailBtn : Component
{
    public required Label MailTo { get; init; }

    /// <summary>An address that is not one plain address is not handed on, lest it carry a message of its own making.</summary>
    public void SendEmail()
    {
        if (LinkText.MailAddress(MailTo.Text) is { } address)
        {
            OutsideLinks.Open($"mailto:{address}?subject=&body=");
            return;
        }

        Log.Warning($"The mail address \"{MailTo.Text}\" is not one plain address, and was not opened.");
        UIManagerMobile.Instance.popUpMessageManager.ShowPopUp(
            PopUpMessageManager.IconType.Error, LanguageManager.fields["emailInvalid"]);
    }

    public void ShowWWW() => OutsideLinks.Open(MailTo.Text);
}
