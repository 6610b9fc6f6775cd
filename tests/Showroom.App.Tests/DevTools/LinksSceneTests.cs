/*
 * Drives the links scene, built on the app, through its favourite, link and fetch buttons, and in
 * a second test enters an apartment's model from it.
 */
using Showroom.App.Apartment.Older;
using Showroom.Scenes.Developer;

namespace Showroom.App.Tests.DevTools;

public sealed class LinksSceneTests
{
    [Fact]
    public void The_single_favourite_removes_itself_and_each_link_goes_its_own_way()
    {
        using var visit = new Visit(build: LinksScene.Build);
        var apartment = visit.ToOverview().SignUp().ToTower().Select();
        visit.Press("Heart");
        // The wishlist may change some time after the press, so the test waits until it holds
        // exactly one id.
        visit.Until(() => WorldGlobals.instance.WishListIds is [_]);
        Assert.True(visit.Shows($"Olive | floor {apartment.floorNum}"));
        visit.Press("Remove from favourites");
        visit.Until(() => WorldGlobals.instance.WishListIds is []);

        visit.Press("Open outside");
        visit.Press("Application page");
        Assert.Equal([visit.Project.Links.Schedule, visit.Project.Links.ApplyNow], visit.OpenedLinks.Opened);

        // With an empty address, the fetch has to answer with a log entry.
        UIManagerMobile.Instance.webViewModule.input!.Text = "";
        visit.Press("Fetch as picture");
        visit.Until(() => visit.Logged.Any(entry => entry.Message == "URL Image is empty"));
    }

    /// <summary>
    /// EveryDeveloperSceneTests exempts AptMeasuresBehavior from its search, because that component
    /// comes with an entered model; this test covers it instead.
    /// </summary>
    [Fact]
    public void The_overlays_of_an_entered_model_are_marked()
    {
        using var visit = new Visit(build: LinksScene.Build);
        visit.ToOverview().ToTower().Select();
        visit.Enter();

        Assert.NotEmpty(visit.Model!.FindAllBelow<AptMeasuresBehavior>(includeInactive: true));
    }
}
