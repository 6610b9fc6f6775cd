/*
 * Builds the contact dialog on a surface that starts hidden: head office details, the sales
 * channels and a row of actions. ContactUSManager is added last, when the labels, card and
 * backdrop it needs exist. Controls made earlier therefore find it by its type when they are
 * pressed.
 */
namespace Showroom.Scenes.Sales;

/// <summary>The card with the head office's details and the ways to reach the sales team.</summary>
public static class ContactCard
{
    /// <summary>Out of sight on the tallest screen.</summary>
    private const float Drop = 1400;

    public static ContactUSManager Build(SceneObject parent, ProjectFolder project)
    {
        var surface = parent.Surface("Contact", Depth.Sales).Having(SalesChannels.Of(project)).Hidden();
        // The manager is looked up inside the handler, on the tap, since it is not on the surface
        // yet while this line runs.
        var backdrop = surface.Scrim(() => surface.Owner.Require<ContactUSManager>().CloseContactUs());
        var card = surface.Dialog("Card");
        card.Header("contactUs").Close.Named("Close contact").Calls<ContactUSManager>(it => it.CloseContactUs());

        var content = card.ScrollColumn("Details", Theme.Gap).Content;
        var (address, email) = HeadOffice(content);
        // The message entry is kept so that its state can be set anew when the surface appears or
        // disappears; with no current apartment it is switched off.
        var (_, message) = SalesChannels.List(content.Column(0, (12, 0)));

        // A message is always about an apartment.
        surface.Having(new Presence(_ => message.Owner.Active = WorldGlobals.instance.curAptVO is not null));

        var actions = card.Row(Theme.Gap);
        actions.SecondaryButton("Application form", "applicationForm").Grow().Calls<ContactUsGroupFunc>(it => it.ClickApplyNow());
        // Without a phone number there is no call button, and the application form, which grows,
        // has the row to itself.
        if (project.ContactPhoneNumber.Length > 0)
        {
            actions.PrimaryButton("Call us", icon: IconKind.Phone).Grow().With(it => it.Caption.Text = project.ContactPhoneNumber)
                .Calls<ContactUSManager>(it => it.clickedContactButton());
        }

        // Shown and Hidden are empty holders that only mark places, the second 1400 below the
        // centre. The dimmed alpha is taken from the theme's scrim, so the two stay equal if the
        // theme changes.
        return surface.Owner.Add(new ContactUSManager
        {
            HeadOfficeAddress = address,
            HeadOfficeEmail = email,
            CardBackgroundRect = card.Box,
            CardBackgroundRectIn = surface.Holder("Shown"),
            CardBackgroundRectOut = surface.Holder("Hidden").At(Align.Centre, 0, -Drop),
            Background = backdrop,
            DimmedAlpha = Theme.Scrim.A,
        });
    }

    private static (Label Address, Label Email) HeadOffice(Widget parent)
    {
        var office = parent.Panel("Head office", Theme.AccentTint, Theme.ControlRadius).AsRow(8, new(16, 14, 12, 14));
        var lines = office.Column(2).Grow();
        lines.Strong().Translated("headOffice");
        var (address, email) = (lines.Body().Wrapping(), lines.Body().Coloured(Theme.Accent));

        // The mail button holds the label itself, not its text, because the address is still empty
        // at this point.
        Disc("Write to the office", IconKind.EmailOutline).Having(new MailBtn { MailTo = email })
            .Calls<MailBtn>(it => it.SendEmail());
        Disc("Call the office", IconKind.PhoneOutline).Calls<ContactUSManager>(it => it.CallUs());
        return (address, email);

        Button Disc(string name, IconKind icon) =>
            office.IconButton(name, icon, Theme.Accent).With(it => it.Face.Colour = Theme.Paper);
    }
}
