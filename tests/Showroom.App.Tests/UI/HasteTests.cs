namespace Showroom.App.Tests.UI;

/// <summary>Presses that come before the last one has played out.</summary>
public sealed class HasteTests
{
    [Fact]
    public void Leaving_an_apartment_at_once_is_no_double_tap_back_into_it()
    {
        using var visit = new Visit().ToOverview().ToTower();
        var point = visit.PointOn(visit.Select().aptBehavior!.Owner)!.Value;

        visit.FramesPerSecond = 240;
        visit.Click(point);
        visit.Click(point);
        visit.Press("Cancel loading");
        visit.Press("Leave apartment");

        Assert.Equal(VIEW_MODE.BuildingNav, visit.Mode);
    }

    [Fact]
    public void Closing_a_search_panel_that_is_already_leaving_brings_no_search_button_to_the_overview()
    {
        using var visit = new Visit().ToOverview().ToTower();
        visit.Press("Search");
        visit.Locate("CloseSearch");

        visit.FramesPerSecond = 240;
        visit.Press("Back to overview");
        visit.Click(WidgetLayer.Current.PointOn(WidgetLayer.Current.FindControl("CloseSearch")!)!.Value);
        visit.Pass(1);

        Assert.False(visit.CanPress("Search"));
    }
}
