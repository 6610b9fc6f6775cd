/*
 * Builds the favourites under one root object: a hidden surface with the page on it, and beside
 * that surface the list view and the manager. The page stacks two headers, a body and the notice
 * for unloaded favourites. The body holds one list for each orientation, and each list has a
 * controller with its row template and row height. The wrapper joins the two controllers, the list
 * view takes the wrapper, and the manager takes the list view, headers and notices. Closing, from
 * a header or from outside the page, goes through the manager's Close.
 */
namespace Showroom.Scenes.Sales;

/// <summary>The favourites: a page of cards in portrait, a table over the dimmed site in landscape.</summary>
public static class FavouritesScreen
{
    public static WishListManager Build(SceneObject parent)
    {
        // The manager gathers the rows whether or not its screen is on show, so it stands outside.
        var root = parent.AddChild("Favourites screen");
        var surface = root.Surface("Page", Depth.Sales).Hidden();
        var outside = surface.Scrim();
        // The discard only lets the conditional stand as a statement. Portrait fills the screen
        // with square corners and no size limit; landscape keeps a margin and stops at 920 by 592.
        var page = surface.Panel("Sheet", Theme.Mist).Raised(Theme.CardShadow).AsColumn(0).Adapting((it, portrait) => _ = portrait
            ? it.Fill().AtMost().Rounded(0)
            : it.Fill(Theme.Margin).AtMost(920, 592).Rounded(Theme.CardRadius));

        // The page is a column, so the order of creation is the order on screen: headers, then
        // body, then the unloaded notice.
        var (portraitHeader, landscapeHeader) = (Header(page, Theme.PortraitMargin), Header(page, Theme.Margin));
        var body = page.Holder("Body").Grow();
        var unloaded = UnloadedNotice(page);
        var (cards, table) = (Rows(body, "Portrait", Theme.PortraitMargin), Rows(body, "Landscape", Theme.Margin));
        var wrapper = surface.Owner.Add(new UITableListWrapper
        {
            portraitController = cards.Owner.Add(new UITableListPortraitController
            {
                scroller = cards,
                cellViewPrefab = FavouriteRow.Portrait(body),
                cellSize = FavouriteRow.PortraitHeight,
            }),
            landscapeController = table.Owner.Add(new UITableListLandscapeController
            {
                scroller = table,
                cellViewPrefab = FavouriteRow.Landscape(body),
                cellSize = FavouriteRow.LandscapeHeight,
            }),
        });

        // The nested Add runs before the outer one, so the list view is already on the root when
        // the manager joins it.
        var favourites = root.Add(new WishListManager
        {
            WishListCanvas = surface.Owner,
            EmptyLabel = EmptyNotice(body),
            UnloadedNotice = unloaded,
            tableListView = root.Add(new UITableListView { Wrapper = wrapper }),
            portraitHeader = portraitHeader,
            landscapeHeader = landscapeHeader,
        });
        // The scrim was made before the page, but it can become a button only here, since its
        // click needs the manager.
        outside.Owner.Add(new Button { Highlights = false }).OnClick(favourites.Close);
        return favourites;
    }

    private static SceneObject Header(Widget page, float margin)
    {
        var header = page.Row(16, new(margin, margin, margin - 8, 16)).Named("Header");
        header.Emblem(IconKind.Heart, 48, Theme.Heart, Theme.Paper);
        var titles = header.Column(0).Grow();
        titles.Title().Translated("favourites");
        titles.Note().Translated("favouritesOrder");
        // Headers are built before the manager exists, so the button names the manager's type
        // rather than holding an instance.
        header.IconButton("Close favourites", IconKind.Close).Dismisses().Calls<WishListManager>(it => it.Close());
        return header.Owner;
    }

    /// <summary>
    /// The list has no padding at the top, where the header already leaves 16 below itself.
    /// </summary>
    private static RecyclingList Rows(Widget body, string name, float margin) =>
        body.List(name, Theme.Gap, new(margin, 0, margin, margin)).View.Fill().Owner.Require<RecyclingList>();

    /// <summary>A line under the rows, for favourites whose building's apartments could not be loaded.</summary>
    private static SceneObject UnloadedNotice(Widget page)
    {
        var notice = page.Row(12, new(Theme.Margin, 12, Theme.Margin, 20), Align.Centre).Named("Unloaded").Hidden();
        notice.Paragraph().Coloured(Theme.Muted).Centred().Grow().Translated("serverError", logical: true);
        return notice.Owner;
    }

    private static SceneObject EmptyNotice(Widget body)
    {
        var notice = body.Column(8, align: Align.Top).Named("Empty").At(Align.Centre, 0, 32).Across(Theme.Margin);
        notice.Emblem(IconKind.HomeHeart, 96, disc: Theme.Paper);
        notice.Holder("Gap").Tall(8);
        notice.Heading().Centred().Translated("noFavourites");
        notice.Paragraph().Coloured(Theme.Muted).Centred().Wide(240).Translated("noFavouritesHint", logical: true);
        return notice.Owner;
    }
}
