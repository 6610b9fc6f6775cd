namespace Showroom.Scenes.Kit;

/// <summary>The text styles. A label is one line at the start of its box, and shrinks if that is too short.</summary>
public static class Labels
{
    extension(Widget parent)
    {
        public Label Title(string text = "") => parent.Label(text, Theme.TitleText, Font.SemiBold);

        public Label Heading(string text = "") => parent.Label(text, Theme.HeadingText, Font.SemiBold);

        public Label Body(string text = "") => parent.Label(text, Theme.BodyText, Font.Regular);

        public Label Strong(string text = "") => parent.Label(text, Theme.BodyText, Font.SemiBold);

        public Label Note(string text = "") => parent.Label(text, Theme.SmallText, Font.Regular).Coloured(Theme.Muted);

        /// <summary>Body text that wraps.</summary>
        public Label Paragraph(string text = "") => parent.Body(text).Wrapping().With(label => label.LineHeight = 1.5f);

        public Label Label(string text, float size, Font font) =>
            parent.Child("Label", new Label { Text = text, FontSize = size, Font = font, Colour = Theme.Ink });
    }

    extension(Label label)
    {
        public Label Coloured(Colour colour) => label.With(it => it.Colour = colour);

        public Label Wrapping() => label.With(it => it.Overflow = TextOverflow.Wrap);

        /// <summary>Call it before giving the label a translation.</summary>
        public Label Centred() => label.Aligned(Align.Centre);

        public Label Aligned(Align align) => label.With(it => it.Align = align);
    }
}
