namespace Showroom.Scenes.Developer;

/// <summary>The card of controls that a developer scene shows. It is in English alone, and needs no dictionary.</summary>
internal static class Workbench
{
    private const float Width = 320;

    /// <summary>A card in a top corner, or along the bottom of a tall window. Build into the column it returns.</summary>
    /// <param name="overTheApp">Keeps the card clear of the app's own buttons.</param>
    public static Box ToolCard(this Scene scene, string title, string hint, bool overTheApp = false, Align corner = Align.TopLeft)
    {
        var top = overTheApp ? 88 : Theme.Margin;
        var card = scene.Layer("Workbench").Card("Tools").AsColumn(8, Theme.CardPadding).Adapting((it, portrait) =>
        {
            if (portrait)
                it.At(Align.Bottom, 0, Theme.Gap).Across(Theme.Gap).AtMost(height: 340).Within(Theme.Gap);
            else
                it.At(corner, Theme.Margin, top).Wide(Width).AtMost().Within((top + Theme.Margin) / 2);
        });
        card.Heading(title);
        var column = card.ScrollColumn("Controls").Content;
        column.Hint(hint);
        return column;
    }

    public static Surface Layer(this Scene scene, string name) =>
        scene.Add(name).Add(new Surface { Order = Depth.Cards }).Fill();

    extension(Widget parent)
    {
        public Label Hint(string text = "") => parent.Note(text).Wrapping();

        /// <summary>A button that shares its row evenly.</summary>
        public Button Tool(string caption) =>
            parent.Chip(caption).Grow().With(it => (it.Caption.Text, it.Caption.FontSize) = (caption, Theme.SmallText));

        /// <summary>A row of buttons.</summary>
        public Box Tools(params (string Caption, Action Use)[] tools)
        {
            var row = parent.Row();
            foreach (var (caption, use) in tools)
                row.Tool(caption).OnClick(use);
            return row;
        }

        public Toggle Option(string caption, bool isOn, Action<bool> changed)
        {
            var toggle = parent.Switch(caption);
            toggle.Body(caption).Grow().Owner.Order = 0;
            toggle.IsOn = isOn;
            toggle.Changed += changed;
            return toggle;
        }

        /// <summary>A field under its caption.</summary>
        public TextField Entry(string caption, string text)
        {
            var column = parent.Column(2);
            column.Note(caption);
            return column.Field(caption).With(it => it.Text = text);
        }
    }
}
