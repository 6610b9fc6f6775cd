namespace Showroom.Scenes.Kit;

/// <summary>Chainable settings that suit any widget.</summary>
public static class Modifiers
{
    extension<T>(T widget)
        where T : Widget
    {
        public T With(Action<T> change)
        {
            change(widget);
            return widget;
        }

        /// <summary>Puts another component on its object.</summary>
        public T Having(Component component) => widget.With(it => it.Owner.Add(component));

        public T Named(string name) => widget.With(it => it.Owner.Name = name);

        /// <summary>Its object starts inactive.</summary>
        public T Hidden() => widget.With(it => it.Owner.Active = false);

        /// <summary>Lets the pointer through to what is behind.</summary>
        public T PassThrough() => widget.With(it => it.CatchesPointer = false);

        /// <summary>Cuts its children to its box.</summary>
        public T Clipped(float cornerRadius = 0) => widget.Having(new Clip { CornerRadius = cornerRadius });

        /// <summary>Keeps its contents left to right in Hebrew too.</summary>
        public T Unmirrored() => widget.With(it => it.Box.Flow = Flow.LeftToRight);
    }

    extension<T>(T picture)
        where T : Picture
    {
        public T Rounded(float radius = Theme.Round) => picture.With(it => it.CornerRadius = radius);

        public T Raised(Shadow? shadow = null) => picture.With(it => it.Shadow = shadow ?? Theme.ButtonShadow);

        public T Outlined(Colour? colour = null, float width = 1) =>
            picture.With(it => (it.BorderColour, it.BorderWidth) = (colour ?? Theme.Line, width));
    }
}
