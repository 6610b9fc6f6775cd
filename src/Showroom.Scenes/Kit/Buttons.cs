namespace Showroom.Scenes.Kit;

/// <summary>
/// Builders of buttons. A key gives a translated caption; the empty key gives a caption for a component to fill.
/// </summary>
public static class Buttons
{
    extension(Widget parent)
    {
        /// <summary>A bare face to build into.</summary>
        public Button Button(string name, Colour face = default, float cornerRadius = Theme.ControlRadius) =>
            parent.Panel(name, face, cornerRadius).Owner.Add<Button>();

        /// <summary>A white disc that floats over the 3D view.</summary>
        public Button RoundButton(string name, IconKind icon) =>
            parent.Button(name, Theme.Paper, Theme.Round).Sized(Theme.Floating).With(it => it.Face.Raised().Icon(icon));

        /// <summary>An icon alone, for use on a card.</summary>
        public Button IconButton(string name, IconKind icon, Colour? colour = null) =>
            parent.Button(name, cornerRadius: Theme.Round).Sized(Theme.Target).With(it => it.Icon(icon, colour: colour));

        public Button PrimaryButton(string name, string? key = "", IconKind? icon = null) =>
            parent.Button(name, Theme.Accent).Captioned(key, icon, Theme.Paper);

        public Button SecondaryButton(string name, string? key = "", IconKind? icon = null) =>
            parent.Button(name, Theme.Mist).Captioned(key, icon, Theme.Ink);

        /// <summary>A caption in the accent colour, with no face.</summary>
        public Button TextButton(string name, string? key = "", IconKind? icon = null) =>
            parent.Button(name).Captioned(key, icon, Theme.Accent, padding: 12);

        /// <summary>A capsule that floats over the 3D view: white, or in the accent colour.</summary>
        public Button PillButton(string name, string? key = "", IconKind? icon = null, bool primary = false) =>
            parent.Button(name, primary ? Theme.Accent : Theme.Paper, Theme.Round)
                .Captioned(key, icon, primary ? Theme.Paper : Theme.Ink, padding: 20)
                .Tall(Theme.Floating).With(it => it.Face.Raised());

        /// <summary>One of a row of choices.</summary>
        public Button Chip(string name, string? key = "") =>
            parent.Button(name, Theme.Mist).Captioned(key, null, Theme.Ink, padding: 12);

        /// <summary>A floating bar to put <see cref="Segment"/>s in.</summary>
        public Picture Segments(string name) => parent.Card(name).Raised().AsRow(4, 6);

        public Button Segment(string name, string? key = "", IconKind? icon = null) =>
            parent.Button(name).Captioned(key, icon, Theme.Ink, padding: 12).AtLeast(72);

        /// <summary>A caption over an underline; components switch the line's <see cref="Component.Enabled"/>.</summary>
        public (Button Button, Label Caption, Picture Line) Tab(string name, string? key = "", IconKind? icon = null)
        {
            var button = parent.Button(name, cornerRadius: 8).Captioned(key, icon, Theme.Muted, padding: 12);
            return (button, button.Caption, button.Panel("Line", Theme.Accent, 1).Floating().At(Align.Bottom).Across(8).Tall(2));
        }

        /// <summary>A full-width row of a menu: an icon, and a caption at the start.</summary>
        public Button MenuItem(string name, string key, IconKind icon)
        {
            var button = parent.Button(name).Tall(Theme.Floating).AsRow(16, (12, 0));
            button.Icon(icon, 22, Theme.Accent);
            button.Strong().Grow().Translated(key);
            return button;
        }
    }

    extension(Button button)
    {
        public Picture Face => button.Owner.Require<Picture>();

        public Label Caption => button.Owner.FindBelow<Label>(includeInactive: true)!;

        public Icon Symbol => button.Owner.FindBelow<Icon>(includeInactive: true)!;

        public Button OnClick(Action handler) => button.With(it => it.Clicked += handler);

        /// <summary>Escape presses it while it is the foremost way out that can be reached.</summary>
        public Button Dismisses() => button.PressedBy(Key.Escape);

        public Button PressedBy(Key key) => button.With(it => it.Shortcut = key);

        /// <summary>Shows a chip or a segment as chosen, or else with a resting face.</summary>
        public Button Chosen(bool chosen, Colour resting = default)
        {
            var ink = chosen ? Theme.Paper : Theme.Ink;
            button.Face.Colour = chosen ? Theme.Accent : resting;
            button.Owner.FindBelow<Label>()?.Colour = ink;
            button.Owner.FindBelow<Icon>()?.Colour = ink;
            return button;
        }

        private Button Captioned(string? key, IconKind? icon, Colour ink, float padding = 16)
        {
            button.Tall(Theme.Target).AtLeast(Theme.Target).AsRow(8, (padding, 0), Align.Centre);
            if (icon is { } kind)
                button.Icon(kind, 20, ink);
            if (key is not null)
                button.Strong().Coloured(ink).Centred().Translated(key);
            return button;
        }
    }
}
