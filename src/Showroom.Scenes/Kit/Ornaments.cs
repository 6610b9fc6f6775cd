namespace Showroom.Scenes.Kit;

/// <summary>Builders of the small things that are seen and not pressed.</summary>
public static class Ornaments
{
    private static readonly IconKind[] Pointing =
    [
        IconKind.ArrowLeft, IconKind.ArrowRight, IconKind.ChevronLeft, IconKind.ChevronRight,
        IconKind.Login, IconKind.Logout, IconKind.Send, IconKind.SendOutline,
    ];

    extension(Widget parent)
    {
        /// <summary>Arrows and chevrons turn round in Hebrew.</summary>
        public Icon Icon(IconKind kind, float size = 24, Colour? colour = null) => parent.Child("Icon", new Icon
        {
            Kind = kind,
            Colour = colour ?? Theme.Ink,
            FlipsWhenMirrored = Pointing.Contains(kind),
        }).Sized(size);

        /// <summary>An icon on a disc of colour.</summary>
        public Icon Emblem(IconKind kind, float size = 40, Colour? colour = null, Colour? disc = null) =>
            parent.Panel("Emblem", disc ?? Theme.AccentTint, Theme.Round).Sized(size).PassThrough()
                .Icon(kind, MathF.Round(size * 0.28f) * 2, colour ?? Theme.Accent);

        /// <summary>A picture that covers its box; until it has a texture it is plain white.</summary>
        public Picture Image(string name, Texture? texture = null, float cornerRadius = 0) =>
            parent.Child(name, new Picture { Texture = texture, CornerRadius = cornerRadius });

        /// <summary>A hairline across a column.</summary>
        public Picture Divider() => parent.Panel("Divider", Theme.Line).Tall(1).PassThrough();

        public Ring Spinner(float size = 40, Colour? colour = null) =>
            parent.Child("Spinner", new Ring { Colour = colour ?? Theme.Accent, Thickness = MathF.Max(size / 12, 2) })
                .Sized(size);

        /// <summary>A short text on a tinted plate, in the colours of an offer unless told otherwise.</summary>
        public (Picture Plate, Label Text) Badge(string name, IconKind? icon = null, Colour? colour = null, Colour? tint = null)
        {
            var plate = parent.Panel(name, tint ?? Theme.OfferTint, 8).PassThrough().AsRow(6, (10, 5));
            if (icon is { } kind)
                plate.Icon(kind, 16, colour ?? Theme.Offer);
            return (plate, plate.Label("", Theme.SmallText, Font.SemiBold).Coloured(colour ?? Theme.Offer));
        }

        /// <summary>An icon over a value, for a row of facts. The label's parent is the whole item.</summary>
        public Label Detail(string name, IconKind icon)
        {
            var item = parent.Column(4, align: Align.Top).Named(name);
            item.Icon(icon, 22, Theme.Muted);
            return item.Note().Coloured(Theme.Ink).Centred();
        }

        /// <summary>An icon beside a value, for a column of facts. The label's parent is the whole row.</summary>
        public Label DetailRow(string name, IconKind icon)
        {
            var row = parent.Row(Theme.Gap).Named(name);
            row.Icon(icon, 20, Theme.Muted);
            return row.Body().Wrapping().Grow();
        }
    }
}
