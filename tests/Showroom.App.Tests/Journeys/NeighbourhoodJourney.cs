using Showroom.Demo.Content;
using Showroom.Demo.Estate;

namespace Showroom.App.Tests.Journeys;

public sealed class NeighbourhoodJourney : IDisposable
{
    private readonly Visit visit = new();

    private static float OrbitDistance => WorldGlobals.instance.orbitController.currentDistance;

    public void Dispose() => visit.Dispose();

    [Fact]
    public void Zooming_out_drops_the_signs_in_nearest_first_and_entering_a_tower_sends_them_away()
    {
        var markers = visit.ToPlaces().Markers;
        visit.Picture("signs", "overview");
        Assert.Equal(EstatePlan.Demo.Landmarks.Count, markers.Count);
        foreach (var (i, landmark) in EstatePlan.Demo.Landmarks.Index())
        {
            var place = visit.Places._ipInstaller!._poisAnchors[i].Position - Globals.PointOfInterestOffset![i];
            Assert.InRange(Vector2.Distance(new(place.X, place.Z), landmark.Position), 0, 0.5f);
        }

        ZoomUntil(1, () => OrbitDistance < 115);
        visit.Pass(2.5f);
        Assert.DoesNotContain(markers, IsDrawn);

        List<MarkerPoi2D> arrivals = [];
        ZoomUntil(-0.1f, () =>
        {
            arrivals.AddRange(markers.AsEnumerable().Reverse().Where(marker => !marker._isFly).Except(arrivals).ToList());
            return arrivals.Count == markers.Count;
        });
        Assert.Equal(arrivals.OrderBy(marker => marker.DistToMapCenter), arrivals);
        Assert.False(visit.CanPress(arrivals[^1].Entity.Name!["en"]));
        visit.Pass(2.5f);
        Assert.All(markers, marker => Assert.Equal(Vector3.Zero, visit.SignOf(marker).moveMarker.LocalPosition));

        visit.Press("Harbour Market");
        visit.Pass(1.1f);
        visit.ToTower().Pass(2.5f);
        Assert.DoesNotContain(markers, IsDrawn);
        visit.Press("Back to overview");
        visit.Locate("Harbour Market");
        Assert.False(visit.CanPress("Close place"));
    }

    [Theory]
    [InlineData(Languages.English)]
    [InlineData(Languages.Hebrew)]
    public void A_sign_opens_its_card_which_follows_a_turn_of_the_screen(Languages language)
    {
        var journey = $"place-{language}";
        var market = Neighbourhood.Of(EstatePlan.Demo.Landmarks.Single(landmark => landmark.Kind == LandmarkKind.Market));
        visit.ToPlaces();
        LanguageManager.ChangeLanguage(language);
        visit.Press("Harbour Market");
        visit.Until(() => visit.Places._ipUI._cardLandscape._poiImage.Texture?.Name.EndsWith(market.File) == true);
        visit.Locate("Close place");
        Assert.True(visit.Shows(market.Address.English) && visit.Shows(market.Description.English));
        visit.Picture(journey, "about");

        visit.Press("Contact the place");
        Assert.True(visit.Shows(market.Phone) && !visit.Shows(market.Description.English));
        visit.Picture(journey, "contact");

        visit.Resize(430, 860);
        visit.Locate("Expand place");
        Assert.True(visit.Shows(market.Address.English) && !visit.Shows(market.Phone));
        var minutes = market.DriveMinutes;
        Assert.Equal(
            language == Languages.Hebrew ? Globals.ReverseOnlyHebrew($"{minutes} דקות") : $"{minutes} min",
            visit.Places._ipUI._cardPortrail._carTime.Text);
        visit.Picture(journey, "collapsed");

        visit.Press("Expand place");
        visit.Locate("Read more");
        visit.Picture(journey, "expanded");
        visit.Press("Read more");
        visit.Locate("Read less");
        Assert.True(visit.Shows(market.Website));
        visit.Picture(journey, "whole");

        visit.Press("Collapse place");
        visit.Press("Close place");
        visit.Until(() => !visit.Places._ipUI.PoiCardCurrent.IsShow());
        visit.Picture(journey, "closed");
    }

    private bool IsDrawn(MarkerPoi2D marker) => visit.SignOf(marker)._canvas.Enabled;

    private void ZoomUntil(float notches, Func<bool> done) => visit.Until(() =>
    {
        visit.TurnWheel(Screen.Size * new Vector2(0.5f, 0.2f), notches);
        return done();
    });
}
