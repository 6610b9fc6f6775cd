/*
 * Takes the app to a tower and works its search panel by control names, then reads the outcome
 * from global state: the criteria in WorldGlobals and the matching apartments in
 * Globals.PropsFiltered. A building's stored choices are JSON text in Preferences under "SBE" and
 * its id, so a test that plants one does it before pressing Search. Each test owns its Visit and
 * disposes it at the end.
 */
namespace Showroom.App.Tests.UI;

public sealed class SearchTests
{
    /// <summary>
    /// Read afresh on each use, so it follows the global even if the entity is replaced.
    /// </summary>
    private static SearchBarEntity Criteria => WorldGlobals.instance.searchBarEntity;

    /// <summary>
    /// A null highest stands for the building's own top floor. So 500 is cut down to the top, while
    /// 0 to 0 and unreadable text both give the full range.
    /// </summary>
    [Theory]
    [InlineData("""{"minFloor":0,"maxFloor":3}""", 0, 3)]
    [InlineData("""{"minFloor":2,"maxFloor":500}""", 2, null)]
    [InlineData("""{"minFloor":0,"maxFloor":0}""", 0, null)]
    [InlineData("""{"minFloor":"rubbish""", 0, null)]
    public void A_stored_floor_range_is_kept_within_the_building(string stored, int lowest, int? highest)
    {
        using var visit = new Visit().ToOverview().ToTower();
        Preferences.Current.Set("SBE" + visit.Building.buildingID, stored);

        visit.Press("Search");
        visit.Press("FloorsTab");

        Assert.Equal((lowest, highest ?? Criteria.MaxFloorRange), (Criteria.MinFloor, Criteria.MaxFloor));
        Assert.Contains($"{Criteria.MaxFloor}", visit.Texts);
    }

    [Fact]
    public void A_stored_budget_above_the_thumbs_comes_back_whole_and_applies()
    {
        using var visit = new Visit().ToOverview().ToTower();
        Reopen("""{"minBudget":2000000,"maxBudget":2100000,"availableOnly":true}""");
        Reopen("""{"minBudget":3005000,"maxBudget":4340000,"availableOnly":true}""");

        // The labels shorten to two decimals, 3,005,000 to "3,00M", so the exact numbers are
        // checked in the criteria.
        Assert.Equal((3_005_000, 4_340_000), (Criteria.MinBudget, Criteria.MaxBudget));
        Assert.True(visit.Shows("3,00M") && visit.Shows("4,34M") && visit.CanPress("BudgetRange"));

        // The stored choice had this on, so the press turns it off and the budget opens to its
        // full range. Pressing it again further down must bring the stored budget back.
        visit.Press("AvailableOnly");
        Assert.Equal((Criteria.MinBudgetRange, Criteria.MaxBudgetRange), (Criteria.MinBudget, Criteria.MaxBudget));
        Reopen(stored: null);
        Assert.False(Criteria.AvailableOnly);
        visit.Press("AvailableOnly");
        Assert.True(visit.Shows("3,00M") && visit.Shows("4,34M"));

        // Closes an open panel first and plants the text between the close and the next opening,
        // which is when it is picked up. With null, the panel reopens on whatever the app itself
        // kept.
        void Reopen(string? stored)
        {
            if (visit.CanPress("CloseSearch"))
                visit.Press("CloseSearch");
            if (stored is not null)
                Preferences.Current.Set("SBE" + visit.Building.buildingID, stored);
            visit.Press("Search");
            visit.Press("BudgetTab");
        }
    }

    [Fact]
    public void A_building_with_nothing_stored_starts_from_every_room_floor_and_price_whatever_the_last_one_chose()
    {
        using var visit = new Visit().ToOverview().ToTower();
        visit.Press("Search");
        visit.Press("Rooms2");
        visit.Press("AvailableOnly");
        // Proves that the first building's choices took hold; otherwise the defaults found in the
        // next one would show nothing.
        Assert.True(Criteria.AvailableOnly && !Criteria.FilteredBeadrooms[2]);
        visit.Press("CloseSearch");

        visit.Press("Next building");
        visit.Settle();
        visit.Press("Search");
        var apartments = Globals.Props[visit.Building.buildingID];
        Assert.False(Criteria.AvailableOnly);
        Assert.All(Criteria.FilteredBeadrooms, Assert.True);
        Assert.Equal(
            (apartments.Min(apt => apt.floorNum), apartments.Max(apt => apt.floorNum)),
            (Criteria.MinFloorRange, Criteria.MaxFloorRange));
        // The chosen floors may reach beyond the building's range, but must cover it.
        Assert.True(Criteria.MinFloor <= Criteria.MinFloorRange && Criteria.MaxFloor >= Criteria.MaxFloorRange);
    }

    [Fact]
    public void The_summary_names_only_the_room_counts_that_have_a_button()
    {
        using var visit = new Visit().ToOverview().ToTower();
        Globals.Props[visit.Building.buildingID].RemoveAll(apt => apt.roomNum is not (0 or 2 or 3 or 4));
        // One apartment gets nine rooms, a count without a button. The lists are altered before
        // Search is pressed, so the panel opens on them.
        Globals.Props[visit.Building.buildingID].First(apt => apt.roomNum == 4).roomNum = 9;
        visit.Press("Search");

        visit.Press("Rooms4");
        Assert.Contains("Studio, 2, 3", visit.Texts);
        LanguageManager.ChangeLanguage(Languages.Hebrew);
        // The expected text is in drawn order from left to right, so both the list and the letters
        // of its Hebrew word run backwards.
        Assert.Contains("3 ,2 ,וידוטס", visit.Texts);
        visit.Press("Rooms0");
        Assert.Contains("3 ,2", visit.Texts);

        foreach (var button in new[] { "Rooms2", "Rooms3" })
            visit.Press(button);
        Assert.Contains(LanguageManager.fields["bedroomCountNotSet"], visit.Texts);
        // With every button off nothing matches, not even the nine-room apartment that no button
        // governs.
        Assert.Empty(Globals.PropsFiltered);
    }

    [Fact]
    public void Turning_the_screen_keeps_the_panel_its_tab_and_the_criteria()
    {
        using var visit = new Visit().ToOverview().ToTower();
        visit.Press("Search");
        visit.Press("Rooms3");
        visit.Press("FloorsTab");
        var rail = visit.Locate("FloorRange");
        // Drags from right of the rail's located point back to it, which lowers the highest floor;
        // the check below confirms that it did.
        visit.Drag(rail + new Vector2(160, 0), rail);
        // A copy of the values, so the later comparison is not made against the live criteria.
        var before = (Criteria.MinFloor, Criteria.MaxFloor, Globals.PropsFiltered.Count);
        Assert.True(before.MaxFloor < Criteria.MaxFloorRange);

        visit.Resize(430, 860);
        visit.Pass(1);

        Assert.True(visit.CanPress("FloorRange"));
        Assert.Equal(before, (Criteria.MinFloor, Criteria.MaxFloor, Globals.PropsFiltered.Count));
        Assert.DoesNotContain(Globals.PropsFiltered, apt => apt.roomNum == 3);
    }

    [Fact]
    public void A_building_with_no_list_matches_nothing_and_saves_nothing()
    {
        using var visit = new Visit().ToOverview().ToTower();
        visit.Press("Search");
        var key = "SBE" + visit.Building.buildingID;
        var saved = Preferences.Current.GetText(key);
        visit.Press("CloseSearch");
        visit.Press("Next building");
        // The list goes before the panel opens, so the search has no apartments to work from.
        Globals.Props.Remove(visit.Building.buildingID);

        visit.Press("Search");
        visit.Press("AvailableOnly");

        Assert.Empty(Globals.PropsFiltered);
        Assert.Empty(Preferences.Current.GetText("SBE" + visit.Building.buildingID));
        // The first building's choices must be untouched too: the press may not be saved under the
        // previous key.
        Assert.Equal(saved, Preferences.Current.GetText(key));
    }

    /// <summary>A card on its way out no longer takes presses, so its floor-plan button cannot open a floor behind the search.</summary>
    [Fact]
    public void A_leaving_card_opens_no_floor()
    {
        using var visit = new Visit().ToOverview().ToTower();
        visit.Select();
        visit.Press("MoreDetails");
        // The place is noted while the card is still up, because the click comes when the card is
        // already leaving.
        var floorPlan = visit.Locate("FloorPlan");
        visit.Press("Next building");
        visit.Press("Search");
        visit.Click(floorPlan);

        // Gives a floor wrongly opened by the click time to show in the mode.
        visit.Pass(1.5f);
        Assert.Equal(VIEW_MODE.BuildingNav, visit.Mode);
    }
}
