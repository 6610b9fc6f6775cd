/*
 * Follows the apartment card through the running app: its wording, its opening, growing and
 * closing, and its ties to the lit apartment and the floor view. A test builds its own Visit,
 * often resizes it or changes the language first, selects an apartment and then reads the card or
 * the texts on screen. Expected wording comes either as literals or from UnitTexts, which words an
 * apartment in the current language, so texts of an earlier language must be taken before the
 * change.
 */
namespace Showroom.App.Tests.Apartment;

public sealed class UnitCardTests
{
    /// <summary>
    /// Looked up afresh at each use, because the wrap decides which card is current; a test that
    /// has to follow one card through time keeps it in a local.
    /// </summary>
    private static UnitCardMobile Card => CanvasManagerMobile.instance.unitCardWrap.UnitCardMobileCurrent;

    /// <summary>
    /// In English a penthouse is titled "Apartment" like the rest. Hebrew is expected in display
    /// order, letters reversed, and a sold garden apartment takes another form of "unavailable"
    /// than one with no type.
    /// </summary>
    [Theory]
    [InlineData(Languages.English, "Apartment", "Available", 3_240_000, "Apartment 7", "3,240,000 ILS")]
    [InlineData(Languages.English, "Penthouse", "Sold", 5, "Apartment 7", "Unavailable")]
    [InlineData(Languages.Hebrew, "Apartment", "Available", 5, "7 הריד", "₪ 05")]
    [InlineData(Languages.Hebrew, "Apartment Garden", "Sold", 5, "7 ןג תריד", "הנימז אל")]
    [InlineData(Languages.Hebrew, null, "Sold", 5, "7 הריד", "ןימז אל")]
    public void The_title_and_price_follow_language_type_and_status(
        Languages language, string? type, string status, int price, string title, string priceLine)
    {
        using var visit = new Visit().ToOverview();
        LanguageManager.ChangeLanguage(language);

        Card.SetUpUnitCard(new() { propNum = "7", propType = type, status = status, salePrice = price });
        visit.Step();

        Assert.Contains(title, visit.Texts);
        Assert.Contains(priceLine, visit.Texts);
        // The heart follows the status alone, and "EnterUnit" is out of reach in each of these
        // cases.
        Assert.Equal(status == "Available", visit.CanPress("Heart"));
        Assert.False(visit.CanPress("EnterUnit"));
    }

    [Fact]
    public void The_card_counts_rooms_as_the_rest_of_the_app_words_them()
    {
        // An English studio drops its number while a Hebrew one keeps the zero. One visit serves
        // all the cases, so the card must replace what it showed for the previous one.
        using var visit = new Visit().ToOverview();
        (int Rooms, Languages Language, string Shown)[] cases =
        [
            (0, Languages.English, "Studio"), (1, Languages.English, "1 room"), (2, Languages.English, "2 rooms"),
            (0, Languages.Hebrew, "וידוטס 0"), (2, Languages.Hebrew, "םירדח 2"),
        ];
        foreach (var (rooms, language, shown) in cases)
        {
            LanguageManager.ChangeLanguage(language);
            Card.SetUpUnitCard(new() { propNum = "7", status = "Available", roomNum = rooms });

            // A card already on show takes another apartment's details in the same frame.
            visit.Step();
            Assert.Equal(shown, Card.Owner.FindBelow<UnitCardProps>()!._bedrooms!.Text);
        }
    }

    [Theory]
    [InlineData(Languages.English)]
    [InlineData(Languages.Hebrew)]
    public void A_card_open_on_a_floor_takes_the_language_chosen_in_the_menu_at_once(Languages first)
    {
        using var visit = new Visit().ToOverview();
        LanguageManager.ChangeLanguage(first);
        visit.ToTower();
        // More than one room and a price above zero give title, price and rooms something to word
        // in both languages, as no text of the old language may remain.
        var apartment = visit.Select(apt => apt is { IsAvailable: true, roomNum: > 1, salePrice: > 0 });
        visit.Press("FloorPlan");
        visit.Pass(2);
        // These are finished strings in the first language; calling UnitTexts after the change
        // would word the same apartment in the new one.
        string[] before = [UnitTexts.Title(apartment), UnitTexts.Price(apartment), UnitTexts.Rooms(apartment)];

        visit.Choose("Language");

        Assert.NotEqual(first, LanguageManager.CurrentLanguage);
        string[] after = [UnitTexts.Title(apartment), UnitTexts.Price(apartment), UnitTexts.Rooms(apartment)];
        Assert.All(after, text => Assert.Contains(text, visit.Texts));
        Assert.DoesNotContain(visit.Texts, before.Contains);
    }

    [Fact]
    public void The_landscape_card_keeps_its_offer_out_for_the_whole_time_on_a_floor()
    {
        using var visit = new Visit().ToOverview();
        visit.ToTower();
        visit.Select(apt => apt is { IsAvailable: true, concessions.Count: > 0 });
        var card = Card;
        Assert.True(card.Ofers.Active);

        visit.Press("FloorPlan");
        var shown = new List<bool>();
        // Every one of the 180 frames is recorded, so an offer that flashed up for a single frame
        // while the view changes would still be caught.
        for (var frame = 0; frame < 180; frame++)
        {
            visit.Step();
            shown.Add(card.Ofers.Active);
        }

        // Had the card been replaced on the way, the frames above would have watched an object no
        // longer on show and proved nothing.
        Assert.Same(card, Card);
        Assert.DoesNotContain(true, shown);
        visit.Press("BackFloorPlan");
        visit.Pass(2);
        Assert.True(Card.Ofers.Active);
    }

    [Fact]
    public void Choosing_another_apartment_while_the_card_is_big_leaves_its_card_on_screen()
    {
        using var visit = new Visit().ToOverview().ToTower();
        var first = visit.Select();
        visit.Press("MoreDetails");

        // The second apartment is chosen while the first one's card is still enlarged; its own
        // card must end up small, with "MoreDetails" offered again.
        var second = visit.Select(apt => apt != first && apt is { IsAvailable: true, floorNum: 4 });
        visit.Pass(2);

        Assert.True(visit.Shows($"Apartment {second.propNum}") && visit.CanPress("MoreDetails"));
    }

    [Theory]
    [InlineData(Languages.Hebrew, 1280, 720, 1)]
    [InlineData(Languages.English, 1920, 1080, 1)]
    [InlineData(Languages.English, 430, 860, 0)]
    public void A_card_that_stays_open_names_the_apartment_that_is_lit_on_every_frame(
        Languages language, int width, int height, int floorsUp)
    {
        using var visit = new Visit();
        visit.Resize(width, height);
        visit.ToOverview();
        LanguageManager.ChangeLanguage(language);
        // Only numbered apartments qualify, which leaves out units such as "Lobby" that are titled
        // in another way.
        var first = visit.ToTower().Select(apt => apt is { floorNum: 5, IsAvailable: true } && int.TryParse(apt.propNum, out _));
        visit.Press("FloorPlan");
        visit.Settle();
        if (floorsUp != 0)
        {
            // Turning the wheel over the floor list changes the floor, so the second apartment is
            // sought on floor 5 + 1 = 6, or on 5 when floorsUp is zero.
            visit.TurnWheel(visit.Locate("Floors"), floorsUp);
            visit.Settle();
        }

        // A card standing in its place must word the lit apartment; only one on its way in or out may still carry another.
        List<string> faults = [];
        visit.Renderer = new FrameWatch(() =>
        {
            var (card, lit) = (Card, AptBehavior.currentApt?.aptVO);
            // The card counts as standing in its place when it is shown and its offset equals that
            // of its open position; frames in between are passed over.
            if (card.isCardShown && card.CardObject.Offset == card.CardOpenRect.Offset && lit is not null
                && (card.CardTitleText!.Text, card.Owner.FindBelow<UnitCardProps>()!._floor!.Text)
                    != (UnitTexts.Title(lit), UnitTexts.Floor(lit)))
            {
                faults.Add($"{card.CardTitleText.Text} shown while {UnitTexts.Title(lit)} is lit");
            }
        });
        var second = visit.Select(apt => apt != first && apt.floorNum == 5 + floorsUp && int.TryParse(apt.propNum, out _));
        visit.Pass(1);
        // The watch ends here, so the list no longer grows while it is checked. Distinct then
        // reports a fault that lasted many frames once.
        visit.Renderer = null;

        Assert.Empty(faults.Distinct());
        Assert.Contains(UnitTexts.Title(second), visit.Texts);
    }

    [Fact]
    public void A_tap_on_a_big_card_as_it_goes_keeps_no_later_card_away()
    {
        using var visit = new Visit().ToOverview().ToTower();
        var first = visit.Select();
        // The spot is kept because the second click must land on the same place while the card is
        // already closing, when the button may no longer be found there.
        var more = visit.Locate("MoreDetails");
        visit.Click(more);
        visit.Press("CloseCard");

        // It turns small again, and waits a moment before it slides away.
        visit.Pass(0.3f);
        visit.Click(more);
        visit.Pass(1.5f);

        var second = visit.Select(apt => apt != first && apt.IsAvailable && int.TryParse(apt.propNum, out _));
        visit.Pass(1.5f);

        Assert.True(visit.Shows($"Apartment {second.propNum}") && visit.CanPress("CloseCard"));
        // An open card keeps "Search" out of reach, so this confirms that the second card really
        // stands open and did not just leave its texts behind.
        Assert.False(visit.CanPress("Search"));
    }

    [Theory]
    [InlineData(false, BBsstate.REGULAR)]
    [InlineData(true, BBsstate.FLOOR)]
    public void Closing_the_card_lets_go_of_its_apartment(bool onAFloor, BBsstate left)
    {
        using var visit = new Visit().ToOverview().ToTower();
        var apartment = visit.Select();
        if (onAFloor)
        {
            visit.Press("FloorPlan");
            visit.Pass(2);
        }

        visit.Press("CloseCard");

        // The state belongs to the building's own object for the apartment, found through the
        // entity it carries. Off a floor it falls back to REGULAR, on a floor to FLOOR, and in
        // both cases no current apartment remains.
        var lit = visit.Building.GetList().Single(apt => apt.AptVO == apartment);
        Assert.Equal((left, null), (lit.currentState, AptBehavior.currentApt));
        Assert.DoesNotContain(visit.Building.GetList(), apt => apt.currentState == BBsstate.SELCETED);
    }

    [Fact]
    public void The_lobby_is_not_offered_for_sale_and_the_next_apartment_is()
    {
        using var visit = new Visit().ToOverview().ToTower();

        visit.Select(apt => apt.propNum == "Lobby");
        // The lobby can be entered but has no price and no heart. Selecting an apartment
        // afterwards must bring both back and drop the reception wording, as the same card may be
        // reused.
        Assert.True(visit.Shows(LanguageManager.fields["reception"]) && visit.CanPress("EnterUnit"));
        Assert.False(visit.Shows("Apartment") || visit.Shows(LanguageManager.fields["no price"]) || visit.CanPress("Heart"));

        var apartment = visit.Select();
        Assert.True(visit.Shows($"Apartment {apartment.propNum}") && visit.Shows("ILS") && visit.CanPress("Heart"));
        Assert.False(visit.Shows(LanguageManager.fields["reception"]));
    }

    [Fact]
    public void Turning_the_screen_with_no_current_apartment_just_closes_the_card()
    {
        using var visit = new Visit().ToOverview().ToTower();
        visit.Select();
        // The card is open but its apartment is gone, so the turn to portrait has nothing to carry
        // over to the other layout and must end in the Close state.
        WorldGlobals.instance.curAptVO = null;

        visit.Resize(430, 860);
        visit.Pass(1);

        Assert.Equal(UnitCardMobile.CardState.Close, Card.CurrentCardState);
        Assert.False(visit.CanPress("CloseCard"));
        Assert.True(visit.CanPress("Search") && visit.CanPress("Favourites"));
    }

    [Theory]
    [InlineData(0.1f, "click")]
    [InlineData(1f, "long")]
    public void The_heart_is_clicked_or_held_but_never_both(float seconds, string expected)
    {
        using var visit = new Visit().ToOverview().ToTower();
        visit.Select();
        var heard = new List<string>();
        // Both handlers write to one list, so a hold that also counted as a click would give two
        // entries and fail the exact comparison.
        UnitCardMobile.OnMarkedAsFavorite += _ => heard.Add("click");
        UnitCardWrap.OnLongFavClick = () => heard.Add("long");

        visit.Hold(visit.Locate("Heart"), seconds);

        Assert.Equal([expected], heard);
    }
}
