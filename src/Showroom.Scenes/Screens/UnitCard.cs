/*
 * Builds the apartment card twice, once for portrait and once for landscape, and gives both to one
 * UnitCardWrap. Each twin lays out its widgets first, then passes them to a UnitCardMobile, and
 * only then connects the buttons, whose handlers are mostly methods of that card. Two helpers work
 * beside it: Fold animates the height while the more-info section opens or closes, driven by the
 * progress of a StatePlayer, and FittedRow adjusts the row of details late in each frame. A Fold
 * holds state between calls, so each run has to start with a progress of zero.
 */
namespace Showroom.Scenes.Screens;

/// <summary>The card of the selected apartment: along the bottom in portrait, in the bottom corner in landscape.</summary>
public static class UnitCard
{
    private const float LongPress = 0.8f;
    /// <summary>
    /// Used both for the panel's first position and for the Closed place, so a new card starts out
    /// exactly where a closed one rests.
    /// </summary>
    private const float OffScreen = -800;

    public static UnitCardWrap Build(SceneObject parent)
    {
        var wrap = parent.AddChild("UnitCard");
        return wrap.Add(new UnitCardWrap
        {
            unitCardMobilePortrait = Twin(wrap.Surface("Portrait", Depth.Cards), portrait: true),
            unitCardMobileLandscape = Twin(wrap.Surface("Landscape", Depth.Cards), portrait: false),
        });
    }

    private static UnitCardMobile Twin(Surface canvas, bool portrait)
    {
        var holder = canvas.Holder("Card").Fill();
        // The resting offset from the corner. The Open and Closed places below share the corner
        // and x and differ only in height, so going from one to the other is a purely vertical
        // move.
        var (corner, x, y) = portrait ? (Align.Bottom, 0, Theme.Gap) : (Align.BottomStart, Theme.Margin, Theme.Margin);
        var panel = holder.Card("Panel").At(corner, x, OffScreen).Wide(portrait ? 480 : 388).Within(Theme.Gap)
            .AsColumn(Theme.Gap, new(Theme.CardPadding, 16, Theme.CardPadding, 6));

        var header = panel.Row(0, new(0, 0, -10, 0), Align.TopStart);
        var names = header.Column(0).Grow();
        var unitNames = names.Column(0);
        var (title, model) = (unitNames.Title(), unitNames.Note());
        var heartPlace = header.Row(0);
        var heart = heartPlace.IconButton("Heart", IconKind.HeartOutline, Theme.Heart);
        // The order matters: index 0 is the outline and index 1 the full heart, which starts
        // hidden. BindHeart reads whether index 1 is active as the current favourite state.
        var hearts = new[] { heart.Symbol.Owner, heart.Icon(IconKind.Heart, colour: Theme.Heart).Named("Full").Hidden().Owner };
        var close = header.IconButton("CloseCard", IconKind.Close, Theme.Muted).Dismisses();

        var priceRow = panel.Row();
        var price = priceRow.Title().Grow();
        var offer = priceRow.Badge("Offer", IconKind.GiftOutline);

        panel.Divider();
        // The height is fixed here because the details inside only fill the place they are given.
        var detailsPlace = panel.Holder("Details").Tall(46);
        var (details, detailRow) = Details(detailsPlace);

        var actions = panel.Row();
        var floorPlan = actions.SecondaryButton("FloorPlan", icon: IconKind.LayersOutline).Grow();
        var allFloors = actions.SecondaryButton("BackFloorPlan", "allFloors", IconKind.OfficeBuildingOutline).Grow().Hidden();
        var enter = actions.PrimaryButton("EnterUnit", "enter", IconKind.DoorOpen).Grow();

        var sections = panel.Column(0, new(0, -8, 0, 0));
        var more = sections.TextButton("MoreDetails", "moreDetails", IconKind.ChevronUp);
        var extra = sections.Column(Theme.Gap, new(0, 16, 0, 0)).Named("MoreInfo").Hidden();
        var tour = extra.DetailRow("Tour", IconKind.Rotate360).Translated("insideWithTour");
        var plan = extra.DetailRow("Plan", IconKind.FloorPlan).Translated("insideWithPlan");
        // The manager is looked up at the moment of the click, so it need not exist yet while the
        // card is being built.
        extra.SecondaryButton("AskAboutUnit", "askAboutUnit", IconKind.MessageTextOutline)
            .OnClick(() => UIManagerMobile.Instance.OnClickedCallUs());
        var less = extra.TextButton("LessDetails", "lessDetails", IconKind.ChevronDown);

        // The animation's player sits on the holder, outside the panel, while the fade acts on the
        // extra section and the fold on the column around both sections. The Open and Closed
        // places are siblings of the panel, so they stay put when it moves.
        var card = holder.Owner.Add(new UnitCardMobile
        {
            CardObject = panel.Box,
            CardOpenRect = holder.Holder("Open").At(corner, x, y),
            CardCloseRect = holder.Holder("Closed").At(corner, x, OffScreen),
            _moreDetAnim = Fading(extra.Owner.Add<Group>(), new Fold(sections, more.Box, extra), holder.Owner.Add<StatePlayer>()),
            _moreInfoSection = [more.Owner, extra.Owner],
            CardTitleText = title,
            Model = model,
            PriceText = price,
            priceColorAvailable = Theme.Accent,
            priceColorUnavailable = Theme.Muted,
            FavoritesObject = heart.Owner,
            _favImages = hearts,
            longClickTime = LongPress,
            Ofers = offer.Plate.Owner,
            GiftImage = offer.Plate.Owner.FindBelow<Icon>()!.Owner,
            TextOfer = offer.Text,
            unitCardPropsApt = details,
            TourLabel = tour.Owner.Parent,
            PlanLabel = plan.Owner.Parent,
            FloorPlan = floorPlan.Owner,
            AptPlanText = floorPlan.Caption,
            BackFloorPlan = allFloors.Owner,
            AptPlan = enter.Owner,
        });

        // A big card shrinks for a moment before it slides away; the screen under it is the user's meanwhile.
        panel.HoldsPointerWhile(() => card.isCardShown);
        close.OnClick(card.CloseUnitCard);
        enter.OnClick(card.clickedEnterUnit);
        floorPlan.OnClick(card.clickedFloorPlan);
        // Both buttons share one handler, so the card itself has to tell which way the floor plan
        // is being switched.
        allFloors.OnClick(card.clickedFloorPlan);
        more.OnClick(card.MoreInfoClicked);
        less.OnClick(card.LessInfoClicked);
        detailRow.Scrolled += card.HideShowBtn;
        BindHeart(heart, card);
        holder.Having(new AmenityFace(
            card, names, detailsPlace, [unitNames.Owner, heartPlace.Owner, priceRow.Owner, details.Owner]));
        return card;
    }

    /// <summary>
    /// Returns the row beside the block because Build still has to subscribe the card to its
    /// scrolling, and the card does not exist yet at this point.
    /// </summary>
    private static (UnitCardProps Block, ScrollView Row) Details(Widget place)
    {
        var block = place.Holder("Apartment").Fill();
        var row = block.ScrollRow("DetailRow", 4).Fill();
        var arrow = block.Holder("MoreArrow").At(Align.End, -14).Sized(24, 46);
        // Range is the furthest scroll position, so one tap goes straight to the end of the row,
        // not one detail onwards.
        var onwards = arrow.IconButton("NextDetails", IconKind.ChevronRight, Theme.Muted).Wide(24).OnClick(() => row.Position = row.Range);

        block.Having(new FittedRow(row, onwards.Owner));

        // The initialiser runs from top to bottom and each Fact adds a child to the row, so the
        // order of these lines is the order of the details on the card.
        return (block.Owner.Add(new UnitCardProps
        {
            mainObject = row.Content.Owner,
            ContentPos = row.Content,
            MoreBtn = arrow,
            _floor = Fact("Floor", IconKind.LayersTripleOutline),
            _bedrooms = Fact("Bedrooms", IconKind.BedOutline),
            _aptSize = Fact("Size", IconKind.CropFree),
            _balconySize = Fact("Balcony", IconKind.Balcony),
            _explosure = Fact("Facing", IconKind.CompassOutline),
        }), row);

        // The minimum is set on the label's parent, the whole detail, not on the text. Five
        // details at 56 need at least 280 across; any width beyond that is shared out by growing.
        Label Fact(string name, IconKind icon) =>
            row.Content.Detail(name, icon).With(label => label.Box.Parent!.AtLeast(56).Grow());
    }

    /// <summary>
    /// Both states drive the same Fold, which lets a closing run take over from an unfinished
    /// opening one. A quarter of the way through, opening gives an alpha of 0.25 and closing 0.75.
    /// </summary>
    private static StatePlayer Fading(Group section, Fold fold, StatePlayer player) => player
        .Define("Open", 0.2f, progress => (section.Alpha, fold[opening: true]) = (progress, progress))
        .Define("Close", 0.2f, progress => (section.Alpha, fold[opening: false]) = (1 - progress, progress));

    /// <summary>
    /// Carries the card's height from one section to the other while the more-info section fades, so the card grows or
    /// shrinks in one move, its top edge gliding, instead of standing still as an empty slab and then jumping. The sections
    /// are cut to the height on the way; once the short section has taken the other's place they are free again.
    /// </summary>
    private sealed class Fold : Component
    {
        private readonly Box sections, more, extra;
        /// <summary>
        /// Its enabled state doubles as the flag that a fold is under way.
        /// </summary>
        private readonly Clip cut;
        private float from, to;
        private bool shrunk;

        public Fold(Box sections, Box more, Box extra)
        {
            (this.sections, this.more, this.extra) = (sections, more, extra);
            cut = sections.Owner.Add(new Clip { Enabled = false });
            // The fold has to sit on a scene object itself, or OnLateFrame would not run and a
            // finished shrink would never be released.
            sections.Owner.Add(this);
        }

        private bool Folding => cut.Enabled;

        /// <summary>
        /// Takes the progress from 0 to 1. Zero measures the heights anew, so skipping it would
        /// reuse the limits of the previous run.
        /// </summary>
        public float this[bool opening]
        {
            set
            {
                if (value <= 0)
                    Begin(opening);
                // Once open, the limit is lifted so that the section can follow its content again.
                if (opening && value >= 1)
                {
                    Release();
                    return;
                }

                // Smooth start and stop: 0.25 becomes about 0.16 and 0.5 stays 0.5. Between
                // heights of 40 and 200, a quarter of the way gives about 65.
                var eased = value * value * (3 - 2 * value);
                sections.MaxSize = new(float.PositiveInfinity, from + (to - from) * eased);
                // After a shrink the limit stays on, because the long section may still be active
                // and would spring back to full height.
                shrunk = !opening && value >= 1;
            }
        }

        protected override void OnLateFrame()
        {
            // Shrinking ends when the short section stands alone, whenever the card gets round to swapping them.
            if (Folding && shrunk && !extra.Owner.Active)
                Release();
        }

        private void Begin(bool opening)
        {
            // A fold that turns back midway starts from where it got to.
            var reached = Folding ? sections.MaxSize.Y : (float?)null;
            // The old limit must go before measuring, or Height would give the cut height instead
            // of the natural one.
            sections.MaxSize = new(float.PositiveInfinity);
            var natural = sections.Height;
            // Swaps the long section's height for the short one's: 200 in all, with 200 for the
            // long and 40 for the short, leaves 40. It presumes that the long section is the one
            // laid out at this moment.
            var alone = natural - extra.Height + more.Height;
            (from, to) = opening ? (reached ?? alone, natural) : (reached ?? natural, alone);
            (cut.Enabled, shrunk) = (true, false);
        }

        private void Release()
        {
            sections.MaxSize = new(float.PositiveInfinity);
            cut.Enabled = false;
        }
    }

    private static void BindHeart(Button heart, UnitCardMobile card)
    {
        heart.Pressed += () => card.Press(true);
        heart.Released += () => card.Press(false);
        // Compares with the same limit that the card gets as longClickTime, so the two agree: a
        // press of 0.5 flips the favourite, one of 0.9 does not. It relies on pressedTime still
        // holding the length of the press when the click arrives.
        heart.Clicked += () =>
        {
            // Letting go after a long press, which opened the favourites, is not a click.
            if (card.pressedTime < LongPress)
                card.SetFavStatus(!card._favImages[1].Active);
        };
    }

    /// <summary>Spreads the details over the card. Only in the narrowest windows is there anything left for the arrow to show.</summary>
    private sealed class FittedRow(ScrollView row, SceneObject arrow) : Component
    {
        protected override void OnLateFrame()
        {
            // Content at least as wide as the row gives the growing details room to spread.
            // Setting it every frame keeps up with changes in the card's width.
            row.Content.MinSize = new(row.Box.Width, 0);
            arrow.Active = row.Range > 1;
        }
    }
}
