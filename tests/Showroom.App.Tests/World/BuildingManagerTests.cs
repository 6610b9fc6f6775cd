/*
 * Checks how a building paints, labels and opens its apartments to taps as searches, selections,
 * floors and the language change. Each test binds records to the units of a four-floor tower,
 * calls the building directly, lets frames pass where the work takes time, and reads back material
 * names, labels, layers or log entries. A new tower is raised for each case, so paint and warnings
 * do not carry over.
 */
using static Showroom.App.Tests.World.LoneTower;

namespace Showroom.App.Tests.World;

public sealed class BuildingManagerTests : IDisposable
{
    private readonly LoneTower tower = new(floors: 4);

    private BuildingManager Building => tower.Building;

    public void Dispose() => tower.Dispose();

    [Theory]
    [InlineData(BBsstate.SELCETED, "selected", "selected, unavailable")]
    [InlineData(BBsstate.FILTEREDsale, "sale", "unavailable")]
    [InlineData(BBsstate.FILTEREDrent, "rent", "rent")]
    [InlineData(BBsstate.FLOOR, "floor", "unavailable")]
    [InlineData((BBsstate)7, "regular", "regular")]
    public void Apartments_are_painted_by_state_and_availability(BBsstate state, string available, string sold)
    {
        tower.Bind(Record(11), Record(12, "Sold"));

        Building.GetList().ForEach(apt => apt.ChangeMaterial(state));

        Assert.Equal((available, sold), (tower.PaintOf(11), tower.PaintOf(12)));
    }

    [Fact]
    public void A_search_made_before_the_list_arrives_is_painted_afterwards_and_outlives_a_selection()
    {
        // Nothing is bound yet, so the search has to be kept until Bind. Unit 99 would stand on
        // floor 9, which this tower lacks, and its record must do no harm.
        Building.colorFilteredApts([Record(21), Record(99)]);
        tower.Pass(1);
        tower.Bind(Record(21), Record(22), Record(99));
        tower.Pass(0.6f);
        Assert.Equal(("sale", "regular"), (tower.PaintOf(21), tower.PaintOf(22)));

        Building.colorApts(Record(21));
        // Moving the selection on and then dropping it tries both ways out: 21 returns to the
        // search's paint rather than the regular one, and 22, which the search did not name,
        // returns to regular.
        Building.colorApts(Record(22));
        Building.deselectCurrentApt();
        Assert.Equal(("sale", "regular"), (tower.PaintOf(21), tower.PaintOf(22)));
    }

    [Fact]
    public void Only_the_isolated_floor_is_painted_labelled_and_tappable()
    {
        tower.Bind(Record(11), Record(21), Record(31));
        KavoContext.changeMode(VIEW_MODE.Floor);

        // Floor 1 is shown first, so the step to floor 2 must also undo its paint, layer and
        // labels.
        foreach (var floor in (int[])[1, 2])
        {
            Building.showFloor(floor);
            tower.Settle();
        }

        Assert.Equal(["regular", "floor", "regular"], ((int[])[11, 21, 31]).Select(tower.PaintOf));
        Assert.Equal([tower.Unit(21)], Building.GetList().Select(apt => apt.Owner).Where(it => it.Layer == Layers.Mainbuilding));
        Assert.Equal(["21", "F. 2"], tower.Stage.FindAll<WorldLabel>().Select(label => label.Text));

        KavoContext.changeMode(VIEW_MODE.BuildingNav);
        tower.Step();
        Assert.Empty(tower.Stage.FindAll<WorldLabel>());
    }

    [Fact]
    public void A_missing_list_or_floor_is_skipped_and_logged_once()
    {
        Building.SetLayerAllFloor();
        Building.SetLayerAllFloor();

        var astray = Record(11);
        astray.floorNum = 40;
        tower.Bind(astray, Record(21));
        Building.showFloor(2);
        tower.Settle();
        // Painting again meets the same bad record, yet the log below may hold its warning only
        // once.
        Building.UpdateFloorMaterials();

        Assert.Equal("floor", tower.PaintOf(21));
        Assert.Equal(
            ["Building tower has no apartment list yet", "Building tower has no floor 40"],
            tower.Logged.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Message));
    }

    [Fact]
    public void Floors_without_records_or_offsets_keep_their_own_numbers_in_both_languages()
    {
        tower.Bind(Record(21));
        Assert.Equal(["F. G", "F. 1", "F. 2", "F. 3"], Building.FloorNumbers.Select(label => label.Text));

        LanguageManager.ChangeLanguage(Languages.Hebrew);

        // The label keeps Hebrew in reversed character order, so it is turned back before the
        // comparison.
        Assert.Equal("קומת קרקע", Globals.Reverse(Building.FloorNumbers[0].Text));
        Assert.Equal("3 .ק", Building.FloorNumbers[3].Text);
    }
}
