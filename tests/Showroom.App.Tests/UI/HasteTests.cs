/*
 * Plays out presses that arrive while an earlier one is still taking effect, and checks the state
 * the app ends in. The positions of buttons and apartments are looked up before the hurry begins,
 * so that the later clicks go to where things stood.
 */
namespace Showroom.App.Tests.UI;

/// <summary>Presses that come before the last one has played out.</summary>
public sealed class HasteTests
{
    [Fact]
    public void Leaving_an_apartment_at_once_is_no_double_tap_back_into_it()
    {
        using var visit = new Visit().ToOverview().ToTower();
        var point = visit.PointOn(visit.Select().aptBehavior!.Owner)!.Value;

        // A frame now lasts about 4 ms, so clicks that take a few frames each follow closely on
        // one another.
        visit.FramesPerSecond = 240;
        visit.Click(point);
        visit.Click(point);
        visit.Press("Cancel loading");
        visit.Pass(0.5f);

        Assert.Equal(VIEW_MODE.BuildingNav, visit.Mode);
    }

    [Theory]
    [InlineData("Search", "CloseSearch")]
    [InlineData("MoreDetails", "CloseCard")]
    public void Closing_a_panel_that_is_already_leaving_brings_no_search_button_to_the_overview(string open, string close)
    {
        using var visit = new Visit().ToOverview().ToTower();
        if (!visit.CanPress(open))
            visit.Select();
        visit.Press(open);
        visit.Pass(1);
        // Taken while the panel is still open; after the next press the button is on its way out.
        var closing = visit.Locate(close);

        visit.FramesPerSecond = 240;
        visit.Press("Back to overview");
        visit.Click(closing);
        visit.Pass(1);

        Assert.False(visit.CanPress("Search"));
    }

    [Fact]
    public void Of_two_fingers_that_lift_together_the_second_misses_what_the_first_has_taken_away()
    {
        using var visit = new Visit().ToOverview().ToTower();
        var apartment = visit.Select();
        Vector2[] fingers = [visit.Locate("EnterUnit"), visit.Locate("CloseCard")];

        visit.Stage.Input.FingerPressed(0, fingers[0]);
        visit.Stage.Input.FingerPressed(1, fingers[1]);
        // Both fingers are held for two frames, then lifted with no step between, so that both
        // lifts are handled together.
        visit.Step(2);
        visit.Stage.Input.FingerLifted(0);
        visit.Stage.Input.FingerLifted(1);
        visit.AwaitModel();

        Assert.Same(apartment, WorldGlobals.instance.curAptVO);
    }
}
