namespace Showroom.Scenes.Kit;

/// <summary>Builders of the things that hold other things. Each adds a child to the widget it is called on.</summary>
public static class Containers
{
    /// <summary>A layer as large as the screen, or as the box it is in, mirrored in Hebrew.</summary>
    /// <param name="order">One of <see cref="Depth"/>.</param>
    public static Surface Surface(this SceneObject parent, string name, int? order = null) =>
        parent.AddChild(name).Add(new Surface { Order = order }).Fill().Mirrored();

    extension(Widget parent)
    {
        /// <summary>A child object with a widget on it, centred and as large as its content until placed.</summary>
        public T Child<T>(string name, T widget)
            where T : Widget
        {
            var child = parent.Owner.AddChild(name);
            if (widget is not Box)
                child.Add<Box>();
            return child.Add(widget);
        }

        /// <summary>An invisible box.</summary>
        public Box Holder(string name) => parent.Child(name, new Box());

        public Box Row(float gap = 8, Insets padding = default, Align align = Align.Start) =>
            parent.Holder("Row").AsRow(gap, padding, align);

        public Box Column(float gap = 8, Insets padding = default, Align? align = null) =>
            parent.Holder("Column").AsColumn(gap, padding, align);

        /// <summary>Takes the spare room of a row or column.</summary>
        public Box Spacer() => parent.Holder("Spacer").Grow();

        /// <summary>A plain area of colour, which stops the pointer.</summary>
        public Picture Panel(string name, Colour colour, float cornerRadius = 0) =>
            parent.Child(name, new Picture { Colour = colour, CornerRadius = cornerRadius });

        public Picture Card(string name) => parent.Panel(name, Theme.Paper, Theme.CardRadius).Raised(Theme.CardShadow);

        /// <summary>A white capsule that floats over the 3D view, with its children in a row.</summary>
        public Picture Pill(string name, float gap = 4, float padding = 2) =>
            parent.Panel(name, Theme.Paper, Theme.Round).Raised().Tall(Theme.Floating).AsRow(gap, (padding, 0), Align.Centre);

        /// <summary>The deep ground of the screens that lead into the app.</summary>
        public Picture Backdrop(string name = "Backdrop") =>
            parent.Panel(name, Theme.Accent).Fill().With(it => it.BottomColour = Theme.Ink);

        /// <summary>
        /// Dims and blocks all behind it. Once it stops catching the pointer, as a panel does when it begins to close,
        /// nothing of the panel it is on catches it either, and taps reach what lies under the panel as it leaves.
        /// </summary>
        public Picture Scrim(Action? onClick = null)
        {
            var scrim = parent.Panel("Scrim", Theme.Scrim).Fill().Floating().With(it => it.Dims = true);
            if (onClick is not null)
                scrim.Owner.Add(new Button { Highlights = false, CatchesPointer = false }).Clicked += onClick;
            // A backdrop that is put away, as the side menu's is the moment it begins to close, catches nothing.
            parent.HoldsPointerWhile(() => scrim.CatchesPointer && scrim.Owner.Active);
            return scrim;
        }

        /// <summary>A card in the middle of the screen: a column as tall as its content, which never leaves the screen.</summary>
        public Picture Dialog(string name, float width = 420) => parent.Card(name).Wide(width).Within().AsColumn(16, 24);

        /// <summary>A card along the bottom of the screen: a column as tall as its content.</summary>
        public Picture Sheet(string name, float margin = Theme.Gap) =>
            parent.Card(name).At(Align.Bottom, 0, margin).Across(margin).Within(margin).AsColumn(Theme.Gap, Theme.CardPadding);

        /// <summary>A row with a heading at its start and a close button at its end.</summary>
        public (Label Title, Button Close) Header(string? key = null)
        {
            var row = parent.Row(padding: new(0, -8, -10, -8)).Named("Header");
            var title = row.Heading().Grow();
            return (key is null ? title : title.Translated(key), row.IconButton("Close", IconKind.Close).Dismisses());
        }
    }
}
