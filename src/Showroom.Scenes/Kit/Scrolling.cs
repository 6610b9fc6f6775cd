namespace Showroom.Scenes.Kit;

/// <summary>Builders of the things that scroll.</summary>
public static class Scrolling
{
    /// <summary>How far a scroll bar stands out past its view, into the margin beside it, to leave the content its whole width.</summary>
    public const float BarClearance = 14;

    extension(Widget parent)
    {
        /// <summary>
        /// Build into its content, a column. In a column, it takes the room that is left, but asks for what it holds.
        /// </summary>
        public ScrollView ScrollColumn(string name, float gap = 8, Insets padding = default) =>
            parent.Scroll(name, LayoutAxis.Vertical)
                .With(view => view.BarOutset = padding.End > 0 ? 0 : BarClearance)
                .With(view => view.Content.AsColumn(gap, padding));

        /// <summary>Build into its content, a row.</summary>
        public ScrollView ScrollRow(string name, float gap = 8, Insets padding = default) =>
            parent.Scroll(name, LayoutAxis.Horizontal).With(view => view.Content.AsRow(gap, padding));

        /// <summary>A scroll view whose content has no layout of its own.</summary>
        public ScrollView Scroll(string name, LayoutAxis axis)
        {
            var view = parent.Holder(name).Clipped();
            var content = view.Holder("Content").At(Align.TopStart);
            var vertical = axis == LayoutAxis.Vertical;
            return view.Grow(vertical ? 1 : 0).Owner.Add(new ScrollView
            {
                Axis = axis,
                Content = vertical ? content.Across() : content.Down(),
                BarColour = vertical ? Theme.Ink.WithAlpha(0.2f) : Colour.Clear,
            });
        }

        /// <summary>Place it through its view.</summary>
        public RecyclingList List(string name, float gap = 8, Insets padding = default)
        {
            var view = parent.Scroll(name, LayoutAxis.Vertical);
            return view.Owner.Add(new RecyclingList { View = view, Spacing = gap, Padding = padding });
        }

        public Pager Pager(string name, float pitch = Theme.Target, LayoutAxis axis = LayoutAxis.Vertical) =>
            parent.Child(name, new Pager { Pitch = pitch, Axis = axis }).Clipped();
    }
}
