/*
 * Walks one buyer through the app by pressing, dragging and reading the screen through a `Visit`,
 * then starts a second visit on the same data folder. The steps of the long journey must run in
 * their written order, since each starts from the screen, building and language the one before
 * left. `Search` leaves its filters set and returns the matching ids; these pick the apartment
 * whose card and floors are looked at, and are compared again after the restart. The second test
 * takes the other branch, declining the terms.
 */
namespace Showroom.App.Tests.Journeys;

/// <summary>A buyer's first look round, from the terms of use to an apartment's floor and back, and the visit after it.</summary>
public sealed class FirstVisitJourney : IDisposable
{
    /// <summary>
    /// Held apart from the visit, so that `Restart` can dispose of one visit and open the next on
    /// the same path.
    /// </summary>
    private readonly TemporaryFolder data = new();
    private Visit visit;

    public FirstVisitJourney() => visit = new(data.Path);

    /// <summary>
    /// Looked up on each use, so the filters in `Search` compare with the criteria as they stand
    /// after a slider was pulled.
    /// </summary>
    private static SearchBarEntity Criteria => WorldGlobals.instance.searchBarEntity;

    /// <summary>
    /// Follows the building now shown: after "Next building" the same property gives another list.
    /// </summary>
    private List<AptEntity> Apartments => Globals.Props[visit.Building.buildingID];

    public void Dispose()
    {
        visit.Dispose();
        data.Dispose();
    }

    [Fact]
    public void A_buyer_finds_an_apartment_and_the_next_visit_remembers_the_search()
    {
        AcceptTheTermsAndWatchTheClip();
        EnterATowerAndMoveToTheNext();
        var matches = Search();
        var apartment = ReadAboutOneOf(matches);
        WalkTheFloorsFrom(apartment);
        SwitchToHebrew();
        TurnToPortraitWithTheCardOpen();
        ComeBackAndFind(matches);
    }

    [Fact]
    public void Declining_the_terms_quits_and_they_are_shown_again()
    {
        visit.Press("Decline");
        Assert.True(visit.Stage.QuitRequested);

        Restart();
        visit.Locate("Accept");
        Assert.False(visit.CanPress("Continue"));
    }

    private void AcceptTheTermsAndWatchTheClip()
    {
        visit.Locate("Accept");
        Assert.True(visit.Shows("Only a signed agreement is binding."));
        Picture("terms");

        visit.Press("Accept");
        visit.Locate("Continue");
        visit.Pass(1);
        Picture("opening");

        // "Continue" is never pressed here: the clip has to lead on to the overview by itself.
        visit.Until(() => visit.CanPress("Menu"), limit: 30);
        visit.Settle();
        Assert.Equal(VIEW_MODE.BuildingOverview, visit.Mode);
        AssertButtons("Menu", "About");
        Picture("overview");
    }

    private void EnterATowerAndMoveToTheNext()
    {
        visit.ToTower(0);
        Assert.Contains(visit.Project.Buildings[0].Name.English, visit.Texts);
        AssertButtons("Menu", "Back to overview", "Next building", "Search", "Favourites");
        Picture("tower");

        // The journey searches in this second building, which is why `ComeBackAndFind` later goes
        // to tower 1.
        visit.Press("Next building");
        visit.Settle();
        Assert.Equal(visit.Project.Buildings[1].Id, visit.Building.buildingID);
        Assert.Contains(visit.Project.Buildings[1].Name.English, visit.Texts);
        Picture("next-tower");
    }

    private List<int> Search()
    {
        visit.Press("Search");
        visit.Locate("Rooms3");
        // With nothing narrowed yet, opening the search paints every apartment of the building.
        Assert.Equal(Ids(Apartments), Painted());
        Picture("search");

        var wanted = Apartments;
        // Pressing the button takes the three-room apartments out and keeps the rest.
        visit.Press("Rooms3");
        NarrowsTo(apt => apt.roomNum != 3, "rooms");

        visit.Press("FloorsTab");
        // Where the thumb lands is not fixed here; the filter reads the resulting floor back from
        // the criteria.
        Pull("FloorRange", range => range.Lower, 70);
        NarrowsTo(apt => apt.floorNum >= Criteria.MinFloor, "floors");

        visit.Press("AvailableOnly");
        NarrowsTo(apt => apt.IsAvailable, "available");

        visit.Press("BudgetTab");
        Pull("BudgetRange", range => range.Upper, -120);
        NarrowsTo(apt => apt.salePrice <= Criteria.MaxBudget, "budget");
        return Ids(wanted);

        // Applies the same condition to the expected list and compares it with the building. The
        // filters add up, because `wanted` carries over from call to call. Each must drop at least
        // one apartment and leave at least one: of 20, between 1 and 19 may remain. `FindAll`
        // builds a new list, so the building's own is untouched.
        void NarrowsTo(Predicate<AptEntity> kept, string name)
        {
            var before = wanted.Count;
            wanted = wanted.FindAll(kept);
            visit.Pass(0.3f);
            Picture($"search-{name}");
            Assert.InRange(wanted.Count, 1, before - 1);
            Assert.Equal(Ids(wanted), Painted());
        }
    }

    private AptEntity ReadAboutOneOf(List<int> matches)
    {
        var apartment = visit.Select(apt => matches.Contains(apt.kavoPropID));
        Assert.Contains($"Apartment {apartment.propNum}", visit.Texts);
        // Choosing an apartment has put the search panel away.
        Assert.False(visit.CanPress("CloseSearch"));
        Picture("card");

        visit.Press("MoreDetails");
        visit.Locate("LessDetails");
        visit.Pass(0.3f);
        Picture("more-details");
        return apartment;
    }

    private void WalkTheFloorsFrom(AptEntity apartment)
    {
        visit.Press("FloorPlan");
        AwaitTheFloors();
        Assert.Equal((VIEW_MODE.Floor, apartment.floorNum), (visit.Mode, visit.Building.CurrentFloorNumber));
        AssertButtons("Menu", "Back to building");
        Picture("floor");

        // `Search` dropped at least one apartment below the lowest floor wanted, so the chosen one
        // is not on the lowest floor with apartments. `Single` fails if no panel, or more than
        // one, bears the number.
        var below = visit.Stage.FindAll<FloorScrollerObject>()
            .Single(panel => panel.NumberText.Text == $"{apartment.floorNum - 1}");
        visit.Click(below.Owner.Position.AsVector2());
        AwaitTheFloors();
        Assert.Equal(apartment.floorNum - 1, visit.Building.CurrentFloorNumber);
        Assert.False(visit.CanPress("CloseCard"));
        Picture("floor-below");

        visit.Press("Back to building");
        AwaitTheFloors();
        // Leaving a floor returns to the whole tower, with the last floor current: for 10 floors,
        // index 9.
        Assert.Equal((VIEW_MODE.BuildingNav, visit.Building.FloorsCount - 1), (visit.Mode, visit.Building.CurrentFloorIndex));
        Picture("back-in-the-tower");

        visit.Press("Back to overview");
        visit.Settle();
        Assert.Equal(VIEW_MODE.BuildingOverview, visit.Mode);
        AssertButtons("Menu", "About");
        Picture("back-in-the-overview");
    }

    private void SwitchToHebrew()
    {
        visit.Press("Menu");
        visit.Locate("Language");
        Picture("menu");

        visit.Press("Language");
        visit.Pass(1);
        // Hebrew mirrors the layout, so the menu button has to be in the right half of the screen.
        Assert.True(visit.Locate("Menu").X > Screen.Width / 2);
        Picture("overview-hebrew");

        visit.Press("Menu");
        Assert.True(visit.Locate("Language").X > Screen.Width / 2);
        Assert.Contains(Globals.Reverse("מועדפים"), visit.Texts);
        Picture("menu-hebrew");
        visit.Press("Close menu");
        visit.Pass(1);
    }

    private void TurnToPortraitWithTheCardOpen()
    {
        var apartment = visit.ToTower(2).Select(apt => apt is { IsAvailable: true, floorNum: 3 });
        Picture("card-hebrew");

        visit.Resize(430, 860);
        visit.Pass(1.5f);
        // Exactly one text may match, so a card left over from the wide layout beside the portrait
        // one would fail here.
        Assert.Single(visit.Texts, $"{apartment.propNum} {UnitType.Of(apartment).HebrewWord}");
        Assert.True(visit.CanPress("EnterUnit"));
        Picture("card-portrait-hebrew");

        visit.Press("Menu");
        visit.Locate("Language");
        Picture("menu-portrait-hebrew");
    }

    private void ComeBackAndFind(List<int> matches)
    {
        Restart();
        // Either button ends the wait, so terms shown a second time fail at the next line instead
        // of running out the wait.
        visit.Until(() => visit.CanPress("Accept") || visit.CanPress("Continue"));
        Assert.False(visit.CanPress("Accept"));

        visit.ToOverview().ToTower(1).Press("Search");
        visit.Locate("CloseSearch");
        Assert.Equal(matches, Painted());

        visit.Press("CloseSearch");
        Assert.Empty(Painted());
        // Once the search is closed and the next building shown, the remembered criteria no longer
        // narrow: all its apartments are painted.
        visit.Press("Next building");
        visit.Press("Search");
        visit.Locate("CloseSearch");
        Assert.Equal(Ids(Apartments), Painted());
    }

    /// <summary>
    /// Sorted, so that lists from the data and from the building compare whatever their order.
    /// </summary>
    private static List<int> Ids(IEnumerable<AptEntity> apartments) => [.. apartments.Select(apt => apt.kavoPropID).Order()];

    private List<int> Painted() =>
        Ids(visit.Building.GetList().Where(apt => apt.currentState == BBsstate.FILTEREDsale).Select(apt => apt.aptVO!));

    /// <summary>
    /// Checks the exact set among the labels below; other buttons go unnoticed. Labels must be
    /// passed in the order of `all`, because `Where` keeps that order.
    /// </summary>
    private void AssertButtons(params string[] shown)
    {
        string[] all = ["Menu", "Back to overview", "Back to building", "Next building", "Search", "Favourites", "About"];
        Assert.Equal(shown, all.Where(visit.CanPress));
    }

    /// <summary>
    /// Drags one end of a range sideways from where its thumb now stands; a negative distance goes
    /// left. The slider's tab must be open already.
    /// </summary>
    private void Pull(string slider, Func<RangeSlider, Slider> end, float distance)
    {
        visit.Locate(slider);
        var thumb = end((RangeSlider)WidgetLayer.Current.FindControl(slider)!).Thumb!.Owner.Position.AsVector2();
        visit.Drag(thumb, thumb + new Vector2(distance, 0));
    }

    private void AwaitTheFloors()
    {
        // Time passes first, because an animation that has not begun yet would also read as not in
        // progress and end the wait at once.
        visit.Pass(1.5f);
        visit.Until(() => !visit.Building.AnimInProgress);
        visit.Settle();
    }

    private void Restart()
    {
        visit.Dispose();
        visit = new(data.Path);
    }

    private void Picture(string name) => visit.Picture("first-visit", name);
}
