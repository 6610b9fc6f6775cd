/*
 * Builds the two hidden row templates that the favourites' lists use as cell prefabs, one layout
 * for portrait and one for landscape. Each starts from the same Card, arranges the heart, offer
 * badge and facts in its own way, and adds a row component to the card with those pieces already
 * in its fields. Both end in Showing, which fills in the price and the facts, the part of the
 * wiring that does not depend on the layout.
 */
namespace Showroom.Scenes.Sales;

/// <summary>The templates that the favourites' rows are copied from.</summary>
internal static class FavouriteRow
{
    /// <summary>
    /// FavouritesScreen passes these to the list controllers as cellSize, so a layout that changes
    /// height needs its number changed with it.
    /// </summary>
    public const float PortraitHeight = 156, LandscapeHeight = 88;

    /// <summary>A landscape row asks for the building's name at this size, which is to come out as small text.</summary>
    private const float BuildingNameTag = 60;

    public static UITableListCellView Portrait(Widget parent)
    {
        var card = Card(parent, "Portrait row").AsColumn(10, new(16, 8, 16, 12));
        var heading = card.Column(0);
        var header = heading.Row(0, new(0, 0, -10, -6));
        var title = header.Heading().Grow();
        var hearts = Heart(header);
        var terms = heading.Row().Tall(30);
        var (price, offer) = (terms.Heading().Grow(), Offer(terms));
        card.Divider();
        var facts = card.Row(4);

        return card.Owner.Add(new UITableListCellView
        {
            aptNameText = title,
            concessionObject = offer,
            favImages = hearts,
        }).Showing(price, facts);
    }

    public static UITableListCellView Landscape(Widget parent)
    {
        var card = Card(parent, "Landscape row").AsRow(16, new(Theme.CardPadding, 0, Theme.Gap, 0));
        // The scale cancels the size that the tag asks for: 60 × BodyText / 60 comes out as
        // BodyText, while the text outside the tag stays at HeadingText.
        var title = card.Body().Wide(170)
            .With(it => (it.FontSize, it.TagScale) = (Theme.HeadingText, Theme.BodyText / BuildingNameTag));
        var facts = card.Row(4).Grow();
        var terms = card.Column(2, align: Align.End).Wide(170);
        var (price, offer) = (terms.Heading(), Offer(terms));

        // Heart(card) runs inside this initializer, after the facts and the terms have been made,
        // so the heart is the last thing added to the row.
        return card.Owner.Add(new UITableListCellViewLand
        {
            aptNameText = title,
            concessionObject = offer,
            favImages = Heart(card),
        }).Showing(price, facts);
    }

    private static Picture Card(Widget parent, string name) =>
        parent.Panel(name, Theme.Paper, Theme.CardRadius).Outlined().Hidden();

    /// <summary>
    /// Gives the outline first and the filled heart second, and favImages receives them in that
    /// order.
    /// </summary>
    private static SceneObject[] Heart(Widget parent)
    {
        var heart = parent.IconButton("Remove favourite", IconKind.HeartOutline, Theme.Heart)
            .Calls<UITableListCellView>(row => row.OnFavoritesClicked());
        return [heart.Symbol.Owner, heart.Icon(IconKind.Heart, colour: Theme.Heart).Owner];
    }

    private static SceneObject Offer(Widget parent)
    {
        var (plate, text) = parent.Badge("Offer", IconKind.GiftOutline);
        text.Translated("specialOffer");
        return plate.Owner;
    }

    /// <summary>
    /// Returns the row, so that a template can end in this call. The facts stand in the order of
    /// the Fact calls below.
    /// </summary>
    private static UITableListCellView Showing(this UITableListCellView row, Label price, Widget facts)
    {
        (row.priceText, row.priceColorAvailable, row.priceColorUnavailable) = (price, Theme.Accent, Theme.Muted);
        row._floor = Fact("Floor", IconKind.LayersTripleOutline);
        row._bedrooms = Fact("Bedrooms", IconKind.BedOutline);
        row._aptSize = Fact("Size", IconKind.CropFree);
        row._balconySize = Fact("Balcony", IconKind.Balcony);
        row._explosure = Fact("Facing", IconKind.CompassOutline);
        return row;

        Label Fact(string name, IconKind icon) => facts.Detail(name, icon).With(label => label.Box.Parent!.Wide(56).Grow());
    }
}
