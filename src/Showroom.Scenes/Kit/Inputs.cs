namespace Showroom.Scenes.Kit;

/// <summary>Builders of switches, sliders and text fields.</summary>
public static class Inputs
{
    private const float ThumbSize = 24, TrackHeight = 4, FieldHeight = 48, FieldPadding = 14;

    extension(Widget parent)
    {
        /// <summary>A row with a caption at its start and a switch at its end; all of it can be pressed.</summary>
        public Toggle Switch(string name, string? key = null)
        {
            var row = parent.Holder(name).Tall(Theme.Target).AsRow(Theme.Gap);
            if (key is not null)
                row.Body().Grow().Translated(key);
            var track = row.Panel("Track", Theme.Outline, Theme.Round).Sized(46, 28);
            var knob = track.Holder("Run").Fill(3).Knob(22).At(Align.Start);
            return row.Owner.Add(
                new Toggle { Track = track, Knob = knob.Box, OffColour = Theme.Outline, OnColour = Theme.Accent });
        }

        /// <summary>A slider without limits yet. Its thumb overhangs its ends by half.</summary>
        public Slider Slider(string name)
        {
            var rail = parent.Holder(name).Tall(Theme.Target);
            var fill = rail.Track();
            return rail.Owner.Add(new Slider { Fill = fill }).With(slider => slider.Thumb = slider.Thumb());
        }

        /// <summary>Two whole-number sliders, its lower and its upper, on one track.</summary>
        public RangeSlider RangeSlider(string name)
        {
            var whole = parent.Holder(name).Tall(Theme.Target);
            var rail = whole.Holder("Rail").Fill((ThumbSize / 2, 0));
            var fill = rail.Track();
            return whole.Owner.Add(new RangeSlider { Fill = fill, Lower = End("Lower"), Upper = End("Upper") });

            Slider End(string end) => rail.Child(end, new Slider { IsIntegral = true }).Fill().PassThrough()
                .With(slider => slider.Thumb = slider.Thumb());
        }

        /// <summary>An outlined field. The outline takes the accent colour while the field has the focus.</summary>
        /// <param name="key">The translated hint that shows while it is empty.</param>
        /// <param name="lines">More than one makes Enter start a new line.</param>
        public TextField Field(string name, string key = "", IconKind? icon = null, int lines = 1)
        {
            var tall = lines > 1;
            var frame = parent.Panel(name, Theme.Paper, Theme.ControlRadius).Outlined(Theme.Outline, 1.5f)
                .Tall(FieldHeight + (lines - 1) * 21);
            if (icon is { } kind)
                frame.Icon(kind, 20, Theme.Muted).At(Align.TopStart, FieldPadding, FieldPadding);

            var room = frame.Holder("Room").Fill(new(icon is null ? FieldPadding : 44, 13, FieldPadding, 13));
            var hint = room.Body().Coloured(Theme.Muted).At(Align.Top).Across().Tall(22).Translated(key);
            var display = room.Child("Text", new FieldText
            {
                FontSize = Theme.BodyText,
                Colour = Theme.Ink,
                CaretColour = Theme.Accent,
                Align = tall ? Align.TopStart : Align.Start,
                Overflow = tall ? TextOverflow.Wrap : TextOverflow.Spill,
            }).Fill();

            var field = frame.Owner.Add(new TextField { Display = display, Placeholder = hint.Owner, IsMultiline = tall });
            field.Focused += () => frame.BorderColour = Theme.Accent;
            field.Blurred += () => frame.BorderColour = Theme.Outline;
            return field;
        }

        private Picture Knob(float size) => parent.Panel("Knob", Theme.Paper, Theme.Round).Raised(Theme.KnobShadow).Sized(size);

        private Box Thumb() =>
            parent.Knob(ThumbSize).Outlined(Theme.Accent, 2).With(it => it.CatchesPointer = parent.CatchesPointer).Box;

        /// <summary>Lays the track and returns its coloured part.</summary>
        private Box Track() => parent.Panel("Track", Theme.Line, Theme.Round).Across().Tall(TrackHeight)
            .Panel("Fill", Theme.Accent, Theme.Round).Fill().Box;
    }

    extension(TextField input)
    {
        /// <summary>The picture whose border is the field's outline.</summary>
        public Picture Frame => input.Owner.Require<Picture>();
    }
}
