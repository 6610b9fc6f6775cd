namespace Showroom.Scenes.Sales;

/// <summary>The form for a message about the selected apartment: a sheet in portrait, a dialog in landscape.</summary>
public static class MessageForm
{
    public static MailForm Build(SceneObject parent)
    {
        var surface = parent.Surface("Message form", Depth.Dialogs);
        var (portrait, landscape) = (Layout(surface, portrait: true), Layout(surface, portrait: false));
        return surface.Owner.Add(new MailForm
        {
            inputPanelPort = portrait.Panel,
            _appartmentTextPort = portrait.Title,
            _messageTextPort = portrait.Message,
            inputFieldPort = portrait.Lift,
            inputPanelLand = landscape.Panel,
            _appartmentTextLand = landscape.Title,
            _messageTextLand = landscape.Message,
            inputFieldLand = landscape.Lift,
        });
    }

    private static Twin Layout(Widget parent, bool portrait)
    {
        var panel = parent.Holder(portrait ? "Portrait" : "Landscape").Fill().Hidden();

        // A stray click beside the form must not throw a message away.
        panel.Scrim();
        var aboveKeyboard = panel.Holder("Above the keyboard").Fill();
        var content = aboveKeyboard.Holder("Content").Fill();
        var card = portrait ? content.Sheet("Card") : content.Dialog("Card", 520).Tall(464);
        card.Header("leaveMessage").Close.Named("Close form").Calls<MailForm>(it => it.Hide());

        var title = card.Row().Badge("Apartment", IconKind.HomeOutline, Theme.Accent, Theme.AccentTint).Text;
        var entry = card.Column(6).Grow();
        entry.Note().Translated("yourMessage");
        var message = entry.Field("Your message", lines: 5).Grow();
        card.PrimaryButton("Send", "send", IconKind.Send).Calls<MailForm>(it => it.SendClick());

        var lift = message.Owner.Add(new KeyboardOffset { _targetPanel = aboveKeyboard, _moveScrollRect = content });
        message.Focused += lift.CollapseScreen;

        // It comes down when the form goes, and not with the focus, or the send button would move from under the finger.
        panel.Having(new Presence(shown =>
        {
            if (shown)
                message.Focus();
            else
                lift.RestoreScreen();
        }));
        return new(panel.Owner, title, message, lift);
    }

    private sealed record Twin(SceneObject Panel, Label Title, TextField Message, KeyboardOffset Lift);
}
