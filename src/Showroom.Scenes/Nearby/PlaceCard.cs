/*
 * Builds the place card twice on one surface, for landscape and for portrait, and gives both to
 * one PoiCardWrap. Sliding makes each card, hidden below the screen, with a mover that knows its
 * open and closed places; Header, Times and Description then add the parts the two share. Texts
 * and pictures start empty, and the card components receive the widgets to fill. Buttons for
 * closing and directions go through the wrap, while expanding and collapsing stay within the
 * portrait sheet.
 */
namespace Showroom.Scenes.Nearby;

/// <summary>The card of a point of interest: with tabs in landscape, a sheet that expands in portrait.</summary>
internal static class PlaceCard
{
    /// <summary>
    /// Measured from the bottom edge, so a card up to 900 tall is wholly out of sight when closed.
    /// </summary>
    private const float OffScreen = -900;
    /// <summary>
    /// These heights also set the collapsed sizes in portrait: the body shrinks to the row of
    /// times, 46, and the description to two lines and its link, 46 + 32 = 78.
    /// </summary>
    private const float TimesHeight = 46, TwoLines = 46, LinkHeight = 32;

    public static PoiCardWrap Build(SceneObject parent, ProjectFolder project)
    {
        var surface = parent.Surface("Place card", Depth.Cards);
        // Slashes at the end of the link are trimmed first, so it gets exactly one before "maps"
        // whether or not the project's setting ends in one.
        var wrap = surface.Owner.Add(new PoiCardWrap
        {
            _cardLandscape = Landscape(surface),
            _cardPortrail = Portrait(surface),
            MapSearchLink = project.Links.MapSearch.TrimEnd('/') + "/maps?q=",
        });

        // Both layouts have a button of this name, so this runs after both are built, and it
        // includes inactive objects because the cards start hidden. The name must match the one
        // given in Directions. Without a map link both buttons are switched off, as there would be
        // no site to open.
        foreach (var directions in surface.Owner.Branch(includeInactive: true).Where(node => node.Name == "Directions"))
            directions.Active = project.Links.MapSearch.Length > 0;
        return wrap;
    }

    private static PoiCardLandscape Landscape(Widget surface)
    {
        var card = Sliding(surface, "Landscape", Align.BottomStart, Theme.Margin, Theme.Margin).Wide(388);
        var (name, address) = Header(card);
        var body = card.ScrollColumn("Body", Theme.Gap).Content;
        var picture = body.Image("Picture", cornerRadius: Theme.ControlRadius).Tall(184);
        var (walk, bike, car) = Times(body);

        var bar = body.Row(0);
        // The two pages share this column, and the minimum keeps its height from falling under 84
        // when the page on show holds little.
        var pages = body.Column().Named("Pages").AtLeast(height: 84);
        var (about, contact) = (pages.Column().Named("About"), pages.Column().Named("Contact"));
        Directions(card);

        // Tab buttons and pages are listed in the same order, About and then Contact; keep them so
        // when adding one.
        return card.Owner.Add(new PoiCardLandscape
        {
            _poiName = name,
            _poiAddress = address,
            _poiImage = picture,
            _poiImageGO = picture.Owner,
            _walkTime = walk,
            _bikeTime = bike,
            _carTime = car,
            _poiDescription = Description(about),
            _poiPhoneNumber = contact.DetailRow("Phone", IconKind.PhoneOutline),
            _poiWebSite = contact.DetailRow("Web site", IconKind.Web),
            _poiWorkTime = contact.DetailRow("Hours", IconKind.ClockOutline),
            tabs = body.Owner.Add(new CardTab
            {
                tabButtons = [Tab(bar, "About the place", "placeAbout"), Tab(bar, "Contact the place", "placeContact")],
                tabs = [about.Owner, contact.Owner],
            }),
        });
    }

    private static PoiCardPortrail Portrait(Widget surface)
    {
        var sheet = Sliding(surface, "Portrait", Align.Bottom, 0, Theme.Gap).Wide(480);
        var (name, address) = Header(sheet);
        var body = sheet.ScrollColumn("Body", Theme.Gap);
        // The times come first in the body because the collapsed sheet is just as tall as this
        // row, so they are what stays in view.
        var (walk, bike, car) = Times(body.Content);
        var picture = body.Content.Image("Picture", cornerRadius: Theme.ControlRadius).Having(new AspectFit());

        var story = body.Content.Holder("Description");
        // The window stops 32 short of the bottom to leave the link its strip. At the collapsed
        // height of 78 that leaves 46, two lines. The text hangs from the top, so its end is what
        // gets clipped.
        var description = Description(story.Holder("Window").Across().Down(0, LinkHeight).Clipped()).At(Align.Top).Across();
        // Both links sit in the same corner, so one of them has to be hidden; "Read less" is,
        // since the description starts collapsed.
        var (readMore, readLess) = (Link("Read more", "readMore"), Link("Read less", "readLess").Hidden());
        var phone = body.Content.DetailRow("Phone", IconKind.PhoneOutline);
        var site = body.Content.DetailRow("Web site", IconKind.Web);
        var hours = body.Content.DetailRow("Hours", IconKind.ClockOutline);

        // The actions belong to the sheet and not to its scrolling body, so they stay in reach
        // when the body is collapsed.
        var actions = sheet.Row();
        var more = actions.SecondaryButton("Expand place", "moreDetails", IconKind.ChevronUp).Grow();
        var less = actions.SecondaryButton("Collapse place", "lessDetails", IconKind.ChevronDown).Grow().Hidden();
        Directions(actions).Grow();

        // For phone, web site and hours the object passed is the label's parent, not the label, so
        // this depends on how DetailRow nests them.
        var card = sheet.Owner.Add(new PoiCardPortrail
        {
            _poiName = name,
            _poiAddress = address,
            _poiImage = picture,
            _poiImageGO = picture.Owner,
            _walkTime = walk,
            _bikeTime = bike,
            _carTime = car,
            _poiDescription = description,
            _poiDescriptionGO = story.Owner,
            _poiPhoneNumber = phone,
            _poiPhoneNumberGO = phone.Owner.Parent!,
            _poiWebSite = site,
            _poiWebSiteGO = site.Owner.Parent!,
            _poiWorkTime = hours,
            _poiWorkTimenGO = hours.Owner.Parent!,
            _animatedBody = body.Box,
            _targetAnimContent = body.Content,
            _minSizeAnimBody = TimesHeight,
            _minDescHeight = TwoLines + LinkHeight,
            DescriptionPadding = LinkHeight,
            _descBtn = story.Owner.Add(new DescBtn { _expandButton = readMore.Owner, _colapsButton = readLess.Owner }),
            _minimizeBtn = actions.Owner.Add(new DescBtn { _expandButton = more.Owner, _colapsButton = less.Owner }),
        });

        more.OnClick(card.AnimateExpand).OnClick(card._minimizeBtn.SwitchToColapse);
        less.OnClick(card.AnimColapse).OnClick(card._minimizeBtn.SwitchToExpand);
        // FitBody is attached after the handler that changes the description, because it has to
        // measure the content with the new text height.
        readMore.OnClick(card.OnExpandDescClick).OnClick(FitBody);
        readLess.OnClick(card.OnCollapseDescClick).OnClick(FitBody);
        return card;

        Button Link(string link, string key) => story.TextButton(link, key).At(Align.BottomEnd).Tall(LinkHeight);

        // Makes the visible body as tall as its content: if the content grows from 300 to 380, so
        // does the body.
        void FitBody() => body.Box.Height = body.Content.Height;
    }

    /// <summary>A card that slides up to its place from below the screen.</summary>
    private static Picture Sliding(Widget surface, string name, Align corner, float x, float y)
    {
        var card = surface.Card(name).At(corner, x, OffScreen).Within(y).Hidden()
            .AsColumn(Theme.Gap, new(Theme.CardPadding, 16, Theme.CardPadding, Theme.CardPadding));
        // Two empty holders mark the ends of the slide. They share the card's corner and x, so
        // only the height changes, for example from -900 to Theme.Gap in portrait.
        var mover = card.Owner.Add(new LerpRectInOut
        {
            BarRectTransform = card.Box,
            BarOpenTrandform = surface.Holder("Open").At(corner, x, y),
            BarClosedTrandform = surface.Holder("Closed").At(corner, x, OffScreen),
        });

        // On its way down the card leaves the site and the signs under it to the user.
        card.HoldsPointerWhile(() => mover.IsMeantToBeOpen || !mover.isOpen);
        return card;
    }

    private static (Label Name, Label Address) Header(Widget card)
    {
        // The negative inset lets the row reach 10 into the card's padding, which brings the close
        // button nearer the edge.
        var header = card.Row(0, new(0, 0, -10, 0), Align.TopStart);
        var names = header.Column(0).Grow();
        header.IconButton("Close place", IconKind.Close, Theme.Muted).Dismisses().Calls<PoiCardWrap>(wrap => wrap.CloseCard());
        return (names.Title(), names.Note());
    }

    private static (Label Walk, Label Bike, Label Car) Times(Widget parent)
    {
        var row = parent.Row().Named("Times").Tall(TimesHeight);
        return (Time("Walk", IconKind.Walk), Time("Bike", IconKind.Bike), Time("Car", IconKind.CarOutline));

        // Detail returns the label inside the item, so it is the label's parent that has to grow
        // for the three items to share the row.
        Label Time(string name, IconKind icon) => row.Detail(name, icon).With(label => label.Box.Parent!.Grow());
    }

    /// <summary>It is English in either language.</summary>
    private static Label Description(Widget parent) => parent.Paragraph().Aligned(Align.TopLeft);

    private static Button Directions(Widget parent) =>
        parent.PrimaryButton("Directions", "directions", IconKind.MapMarkerOutline)
            .Calls<PoiCardWrap>(wrap => wrap.NavigateClick());

    private static TabButton Tab(Widget bar, string name, string key)
    {
        var (button, caption, line) = bar.Tab(name, key);
        var tab = button.Owner.Add(new TabButton
        {
            _tabText = caption,
            _tabUnderLine = line,
            _defaultTabTextColor = Theme.Muted,
            _selectedTabTextColor = Theme.Accent,
        });
        // The click is added once the TabButton exists, because it passes that very tab to
        // CardTab.
        button.Grow().Calls<CardTab>(tabs => tabs.SetTab(tab));
        return tab;
    }
}
