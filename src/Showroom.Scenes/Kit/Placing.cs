namespace Showroom.Scenes.Kit;

/// <summary>Says where a widget stands and how large it is. Write for English: Hebrew is the mirror image.</summary>
public static class Placing
{
    extension<T>(T widget)
        where T : Widget
    {
        /// <summary>
        /// Pins it to a corner, an edge or the middle of its parent, a distance inwards; from the middle, to the end and up.
        /// </summary>
        public T At(Align place, float x = 0, float y = 0)
        {
            var (box, point) = (widget.Box, place.Fractions());
            box.LowAnchor = box.HighAnchor = box.Pivot = point;
            box.Offset = new(point.X == 1 ? -x : x, point.Y == 1 ? -y : y);
            return widget;
        }

        /// <summary>Stretches it over its parent.</summary>
        public T Fill(Insets margin = default) => widget.Across(margin.Start, margin.End).Down(margin.Top, margin.Bottom);

        /// <summary>Stretches it from side to side, and leaves its height and vertical place as they are.</summary>
        public T Across(float start = 0, float? end = null) => widget.Stretch(0, start, end ?? start);

        /// <summary>Stretches it from top to bottom, and leaves its width and horizontal place as they are.</summary>
        public T Down(float top = 0, float? bottom = null) => widget.Stretch(1, bottom ?? top, top);

        public T Sized(float width, float? height = null) => widget.Wide(width).Tall(height ?? width);

        public T Wide(float width) => widget.With(it => it.Box.Size = it.Box.Size with { X = width });

        public T Tall(float height) => widget.With(it => it.Box.Size = it.Box.Size with { Y = height });

        public T AtLeast(float width = 0, float height = 0) => widget.With(it => it.Box.MinSize = new(width, height));

        public T AtMost(float width = float.PositiveInfinity, float height = float.PositiveInfinity) =>
            widget.With(it => it.Box.MaxSize = new(width, height));

        /// <summary>Shrinks it as needed to stay a margin inside its parent.</summary>
        public T Within(float margin = Theme.PortraitMargin) => widget.With(it => it.Box.Clearance = new(margin));

        /// <summary>In a row or column, gives it a share of the spare room.</summary>
        public T Grow(float share = 1) => widget.With(it => it.Box.Grow = share);

        /// <summary>Takes it out of its parent's row or column, to be placed by anchors.</summary>
        public T Floating() => widget.With(it => it.Box.Floats = true);

        /// <summary>Lines its children up from the start, centred vertically.</summary>
        public T AsRow(float gap = 8, Insets padding = default, Align align = Align.Start) =>
            widget.Having(new Stack { Axis = LayoutAxis.Horizontal, Spacing = gap, Padding = padding, Align = align });

        /// <summary>Lines its children up from the top. They take its whole width unless an alignment is given.</summary>
        public T AsColumn(float gap = 8, Insets padding = default, Align? align = null) => widget.Having(new Stack
        {
            Axis = LayoutAxis.Vertical,
            Spacing = gap,
            Padding = padding,
            Align = align ?? Align.TopStart,
            Stretch = align is null,
        });

        /// <summary>Runs a placing now and whenever the window turns, telling it whether the window is portrait.</summary>
        public T Adapting(Action<T, bool> place) => widget.Having(new Adapter(portrait => place(widget, portrait)));

        private T Stretch(int axis, float low, float high)
        {
            var box = widget.Box;
            var (min, max, size, offset) = (box.LowAnchor, box.HighAnchor, box.Size, box.Offset);
            (min[axis], max[axis], size[axis]) = (0, 1, -low - high);
            offset[axis] = low + size[axis] * box.Pivot[axis];
            (box.LowAnchor, box.HighAnchor, box.Size, box.Offset) = (min, max, size, offset);
            return widget;
        }
    }
}
