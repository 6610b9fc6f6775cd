/*
 * Builds the search twice over, once for each orientation, under one object that also carries the
 * shared criteria. Twin lays out a bar with three tabbed pages and the availability switch, adds
 * the components that drive them, and returns these as a Controls record. Build then pairs the two
 * records in a SearchBarWrap. Widgets are made before the components that refer to them, and
 * clicks are wired once their component exists.
 */
namespace Showroom.Scenes.Screens;

/// <summary>The search: a sheet at the bottom in portrait, a card in the top corner in landscape.</summary>
public static class SearchPanel
{
    /// <summary>
    /// Shared by the holder of the pages and the budget notice, so the notice fills the page in
    /// which it replaces the sliders.
    /// </summary>
    private const float PageHeight = 76;
    /// <summary>
    /// Offset of a closed bar, vertical in portrait and horizontal in landscape. A landscape card
    /// 400 wide ends up 120 beyond the edge; a portrait sheet must stay under 520 tall to be
    /// hidden. Enlarge this if either grows past it.
    /// </summary>
    private const float OffScreen = -520;

    /// <summary>The criteria and their helper stand on the same object as the wrap.</summary>
    public static SearchBarWrap Build(SceneObject parent)
    {
        var wrap = parent.AddChild("Search");
        wrap.Add<SearchBarHelper>();

        // The criteria are reset before either twin's widgets are built.
        wrap.Add<SearchBarEntity>().StartAfresh();

        var portrait = Twin(wrap.Surface("Portrait", Depth.Search), portrait: true);
        var landscape = Twin(wrap.Surface("Landscape", Depth.Search), portrait: false);
        return wrap.Add(new SearchBarWrap
        {
            searchBarTransformPortrait = portrait.Bar,
            searchBarTransformLandscape = landscape.Bar,
            serchCategoriesPortrait = portrait.Tabs,
            serchCategoriesLandscape = landscape.Tabs,
            roomButtonsControllerPortrait = portrait.Rooms,
            roomButtonsControllerLandscape = landscape.Rooms,
            sliderFloorMobilePortrait = portrait.Floors,
            sliderFloorMobileLandscape = landscape.Floors,
            sliderBudgetMobilePortrait = portrait.Budget,
            sliderBudgetMobileLandscape = landscape.Budget,
            togleAvailablePortrait = portrait.AvailableOnly,
            togleAvailableLandscape = landscape.AvailableOnly,
        });
    }

    private static Controls Twin(Surface canvas, bool portrait)
    {
        // The bar starts at the very spot of the "Closed" holder below, since Place sets both, so
        // the first slide has no jump.
        var bar = Place(canvas.Card("Panel"), open: false).Wide(portrait ? 480 : 400).Within(Theme.Gap)
            .AsColumn(Theme.Gap, new(Theme.CardPadding, Theme.CardPadding, Theme.CardPadding, Theme.Gap));
        bar.Header("search").Close.Named("CloseSearch").OnClick(Close);

        var strip = bar.Column(0, new(0, -8, 0, 0));
        var tabs = strip.Row(0);
        strip.Divider();
        var pages = bar.Holder("Pages").Tall(PageHeight);
        // The order is relied on by index further down: 0 is rooms, 1 budget, 2 floors. Change it
        // together with the tabs and the calls that take page[0] to page[2].
        Box[] page = [Page("Rooms"), Page("Budget"), Page("Floors")];
        bar.Divider();
        var availableOnly = bar.Switch("AvailableOnly", "availableOnly");

        // The widgets stand on the bar, not on their pages, so that they follow the criteria whichever tab shows.
        var budget = bar.Owner.Add(Budget(page[1]));
        // The switch holds the budget component, so the budget has to be built first.
        var toggle = bar.Owner.Add(new TogleAvailable { _availableMark = availableOnly, _sliderBudget = budget });
        availableOnly.Clicked += _ => toggle.OnTogleClick();

        var categories = bar.Owner.Add(new SerchCategories
        {
            categories =
            [
                Tab(tabs, page[0], "rooms", IconKind.BedOutline),
                Tab(tabs, page[1], "budget", IconKind.CashMultiple),
                Tab(tabs, page[2], "floors", IconKind.LayersTripleOutline),
            ],
        });
        // Each pass captures its own index, so the floors tab calls ClickOnCategory(2). A tab's
        // place in the list above is therefore its number.
        foreach (var (index, category) in categories.categories.Index())
            category.CategoryBtn.Require<Button>().OnClick(() => categories.ClickOnCategory(index));

        var slide = bar.Owner.Add(new SearchBarTransform
        {
            BarRectTransform = bar.Box,
            BarFullOpenTrandform = Place(canvas.Holder("Open"), open: true),
            BarFullCloseTrandform = Place(canvas.Holder("Closed"), open: false),
        });
        // The condition is a lambda over the slide's current state: once the bar is leaving, it no
        // longer holds the pointer.
        bar.HoldsPointerWhile(() => !slide.IsLeaving);
        return new(slide, categories, bar.Owner.Add(Rooms(page[0])), bar.Owner.Add(Floors(page[2])), budget, toggle);

        Box Page(string name) => pages.Holder(name).Fill().AsColumn(8);

        // Returns the widget's own type so that calls can be chained on it. Open, a portrait bar
        // stands one gap above the bottom; closed, the same offset becomes OffScreen.
        T Place<T>(T widget, bool open) where T : Widget => portrait
            ? widget.At(Align.Bottom, 0, open ? Theme.Gap : OffScreen)
            : widget.At(Align.TopEnd, open ? Theme.Margin : OffScreen, Theme.Margin);
    }

    /// <summary>A panel on its way out can still be hit, and must not bring the search button into the next view.</summary>
    private static void Close()
    {
        // The pattern fails both when there is no manager and when the bar is in a state other
        // than Open, and the press then does nothing.
        if (CanvasManagerMobile.instance is { SearchBarState: SearchBarTransform.BarState.Open } screens)
            screens.Clicked_Search_Button_Off();
    }

    /// <summary>
    /// The page's name serves as the key: "Rooms" names the button "RoomsTab" and the category
    /// "Rooms".
    /// </summary>
    private static Category Tab(Widget tabs, Box page, string key, IconKind icon)
    {
        var (button, caption, line) = tabs.Tab($"{page.Owner.Name}Tab", key, icon);
        // Both states use the same font size, so choosing a tab changes only its colour and
        // weight.
        button.Grow().Having(new CategoryButton
        {
            categoryText = caption,
            categoryIcon = button.Symbol,
            categoryLine = line,
            HiloadCatColor = Theme.Accent,
            UnHiloadCatColor = Theme.Muted,
            HiloadCatFont = Font.SemiBold,
            UnHiloadCatFont = Font.Regular,
            HiloadFontSize = (int)Theme.BodyText,
            UnHiloadFontSize = (int)Theme.BodyText,
        });
        return new(page.Owner.Name, button.Owner, page.Owner);
    }

    private static RoomButtonsController Rooms(Box page)
    {
        var line = page.Row(6).Tall(24);
        line.Note().Translated("roomsWanted");
        var summary = line.Note().Coloured(Theme.Ink).Grow();
        var row = page.Row(4);
        var controller = new RoomButtonsController
        {
            Text = summary,
            buttons = [.. Enumerable.Range(0, SearchBarEntity.RoomChoices).Select(rooms => RoomChip(row, rooms))],
        };
        // The range starts at 0, so a button's index is its number of rooms, and index 0 is the
        // studio.
        foreach (var (rooms, button) in controller.buttons.Index())
            button.Owner.Require<Button>().OnClick(() => controller.onRoomButtonClicked(rooms));
        return controller;
    }

    private static RoomButton RoomChip(Widget row, int rooms)
    {
        // The studio chip shows a translated word and gets 1.8 shares of the row's spare width;
        // the others show only a digit, set below.
        var chip = rooms == 0 ? row.Chip("Rooms0", "studio").Grow(1.8f) : row.Chip($"Rooms{rooms}").Grow();
        if (rooms > 0)
            chip.Caption.Text = $"{rooms}";

        return chip.Owner.Add(new RoomButton
        {
            categoryText = chip.Caption,
            categoryIcon = chip.Face,
            HiloadCatColor = Theme.Accent,
            UnHiloadCatColor = Theme.Mist,
            HiloadCatTxtColor = Theme.Paper,
            UnHiloadCatTxtColor = Theme.Ink,
            HiloadCatFont = Font.SemiBold,
            UnHiloadCatFont = Font.SemiBold,
            HiloadFontSize = (int)Theme.BodyText,
            UnHiloadFontSize = (int)Theme.BodyText,
        });
    }

    /// <summary>
    /// Puts two alternatives on one page, the sliders and a notice that the budget needs the
    /// availability switch. Both are handed to the component as _available and _unavailable;
    /// neither is hidden here.
    /// </summary>
    private static SliderBudgetMobile Budget(Box page)
    {
        var applies = page.Column(8).Named("Applies");
        var (from, to, slider) = Range(applies, "BudgetRange");
        var waiting = page.Panel("NeedsAvailable", Theme.Mist, Theme.ControlRadius).Tall(PageHeight).AsRow(Theme.Gap, (16, 0));
        waiting.Icon(IconKind.InformationOutline, 20, Theme.Muted);
        waiting.Note().Wrapping().Grow().Translated("budgetNeedsAvailable", logical: true);

        return new()
        {
            MinSlider = slider.Lower,
            MaxSlider = slider.Upper,
            Text_BudgetMinNum = from,
            Text_BudgetMaxNum = to,
            _available = applies.Owner,
            _unavailable = waiting.Owner,
        };
    }

    private static SliderFloorMobile Floors(Box page)
    {
        var (from, to, slider) = Range(page, "FloorRange");
        return new() { MinSlider = slider.Lower, MaxSlider = slider.Upper, Text_FloorMinNum = from, Text_FloorMaxNum = to };
    }

    private static (Label From, Label To, RangeSlider Slider) Range(Box column, string name)
    {
        var values = column.Row().Tall(24);
        var from = values.Heading();
        values.Spacer();
        // Tuple elements are evaluated left to right, so the upper value is added after the spacer
        // and lands at the row's far end, and the slider comes below the row.
        return (from, values.Heading(), column.RangeSlider(name));
    }

    /// <summary>
    /// One twin's components on their way back to Build, which must keep portrait and landscape
    /// apart.
    /// </summary>
    private sealed record Controls(
        SearchBarTransform Bar, SerchCategories Tabs, RoomButtonsController Rooms, SliderFloorMobile Floors,
        SliderBudgetMobile Budget, TogleAvailable AvailableOnly);
}
