/*
 * Plays the map of the neighbourhood through the running app: the signs over the landmarks, the
 * card a sign opens, and the Location button that leads out of a tower or a floor and back. Each
 * case acts through its own Visit, since xUnit makes a new instance of the class per case and
 * disposes it afterwards. A step is a press, drag or wheel turn, then a wait with Until, Settle or
 * Pass, then a check of the scene; a check made without the wait would see the move half done.
 * GoOut and ZoomUntil carry the steps that several tests share.
 */
using Showroom.Demo.Content;
using Showroom.Demo.Estate;

namespace Showroom.App.Tests.Journeys;

public sealed class NeighbourhoodJourney : IDisposable
{
    private readonly Visit visit = new();

    /// <summary>
    /// Read anew at each use, so a condition handed to ZoomUntil sees the distance change as the
    /// wheel turns.
    /// </summary>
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
            // The same index picks the anchor, its offset and the landmark, so the three lists
            // must keep one order. The offset is taken off first, and height is left out: only X
            // and Z must match the plan, to half a unit.
            var place = visit.Places._ipInstaller!._poisAnchors[i].Position - Globals.PointOfInterestOffset![i];
            Assert.InRange(Vector2.Distance(new(place.X, place.Z), landmark.Position), 0, 0.5f);
        }

        // Positive notches bring the camera nearer. Once it is closer than 115, the signs get 2.5
        // seconds to go.
        ZoomUntil(1, () => OrbitDistance < 115);
        visit.Pass(2.5f);
        Assert.DoesNotContain(markers, IsDrawn);

        List<MarkerPoi2D> arrivals = [];
        // Runs after each small turn outwards and adds the markers that have newly stopped flying,
        // so the list holds the order of landing. Markers that land in the same step are added in
        // reverse of their list order, so signs dropping all at once cannot pass as nearest first
        // just because the list is sorted that way.
        ZoomUntil(-0.1f, () =>
        {
            arrivals.AddRange(markers.AsEnumerable().Reverse().Where(marker => !marker._isFly).Except(arrivals).ToList());
            return arrivals.Count == markers.Count;
        });
        Assert.Equal(arrivals.OrderBy(marker => marker.DistToMapCenter), arrivals);
        // The last marker has landed in this very step, and its sign cannot be pressed yet. After
        // 2.5 seconds more every sign rests at zero offset from its place.
        Assert.False(visit.CanPress(arrivals[^1].Entity.Name!["en"]));
        visit.Pass(2.5f);
        Assert.All(markers, marker => Assert.Equal(Vector3.Zero, visit.SignOf(marker).moveMarker.LocalPosition));

        visit.Press("Harbour Market");
        visit.Pass(1.1f);
        visit.ToTower().Pass(2.5f);
        Assert.DoesNotContain(markers, IsDrawn);
        visit.Press("Back to overview");
        // The sign is back to be found, but the card opened before the trip to the tower must not
        // come back with it.
        visit.Locate("Harbour Market");
        Assert.False(visit.CanPress("Close place"));
    }

    [Theory]
    [InlineData(Languages.English)]
    [InlineData(Languages.Hebrew)]
    public void A_sign_opens_its_card_which_follows_a_turn_of_the_screen(Languages language)
    {
        var journey = $"place-{language}";
        // Single throws unless the plan holds exactly one market, so a second one would break this
        // test.
        var market = Neighbourhood.Of(EstatePlan.Demo.Landmarks.Single(landmark => landmark.Kind == LandmarkKind.Market));
        visit.ToPlaces();
        LanguageManager.ChangeLanguage(language);
        visit.Press("Harbour Market");
        // While no texture is set the comparison gives null, which is not true, so the wait goes
        // on until the market's own picture is in.
        visit.Until(() => visit.Places._ipUI._cardLandscape._poiImage.Texture?.Name.EndsWith(market.File) == true);
        visit.Locate("Close place");
        // The English address and description are expected in the Hebrew case too.
        Assert.True(visit.Shows(market.Address.English) && visit.Shows(market.Description.English));
        visit.Picture(journey, "about");

        visit.Press("Contact the place");
        Assert.True(visit.Shows(market.Phone) && !visit.Shows(market.Description.English));
        visit.Picture(journey, "contact");

        // The turn to a tall screen puts the portrait card in place of the landscape one. It comes
        // up collapsed, with the address but without the phone number, although the contact page
        // was open before.
        visit.Resize(430, 860);
        visit.Locate("Expand place");
        Assert.True(visit.Shows(market.Address.English) && !visit.Shows(market.Phone));
        var minutes = market.DriveMinutes;
        // The label holds Hebrew letters in the order they are drawn, so the expected text must go
        // through the same reversal. In English, 7 minutes would read "7 min".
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

    [Theory]
    [InlineData(Languages.English, 1280, 720)]
    [InlineData(Languages.Hebrew, 430, 860)]
    public void The_location_button_leads_from_a_tower_and_a_floor_out_to_the_neighbourhood_and_back(
        Languages language, int width, int height)
    {
        var journey = $"location-{language}";
        visit.Resize(width, height);
        visit.ToOverview();
        LanguageManager.ChangeLanguage(language);
        Assert.False(visit.CanPress("Location"));

        // Kept to compare with the card after both ways back, from the tower and from the floor.
        var apartment = visit.ToTower().Select();
        visit.Picture(journey, "tower");
        GoOut();
        visit.Picture(journey, "out");

        var eye = Eye.Position;
        visit.Drag(Screen.Size * new Vector2(0.3f, 0.5f), Screen.Size * new Vector2(0.6f, 0.6f));
        visit.Settle();
        Assert.True(Vector3.Distance(eye, Eye.Position) > 50, "A drag orbits the neighbourhood.");
        // GoOut leaves the distance at about 400. Turning outwards must reach 600 and turning
        // inwards 150, and four more notches the same way must not move it past the limit by more
        // than 1.
        foreach (var (notches, limit) in new[] { (-1f, 600f), (1f, 150f) })
        {
            ZoomUntil(notches, () => MathF.Abs(OrbitDistance - limit) < 1);
            visit.TurnWheel(Screen.Size / 2, 4 * notches);
            visit.Pass(1);
            Assert.InRange(OrbitDistance, limit - 1, limit + 1);
        }

        visit.Picture(journey, "orbited");

        visit.Press("Back from location");
        visit.Until(() => visit.Mode == VIEW_MODE.BuildingNav);
        visit.Settle();
        Assert.Equal(apartment, CardShows());
        Assert.True(visit.CanPress("Back to overview") && visit.CanPress("Next building") && visit.CanPress("Location"));
        visit.Picture(journey, "tower-again");

        visit.Press("FloorPlan");
        visit.Settle();
        GoOut();
        // Some floors are still hidden out here, as the way back leads to the floor and not to the
        // whole tower.
        Assert.Contains(visit.Building.floorAnimator.FlorsObjects, floor => !floor.isShow);
        visit.Picture(journey, "out-of-floor");

        visit.Press("Back from location");
        visit.Until(() => visit.Mode == VIEW_MODE.Floor);
        visit.Settle();
        Assert.Equal(apartment, CardShows());
        // The card and the paint are set apart from each other, so both are checked: the apartment
        // must also be lit again in the model.
        Assert.Equal(WorldGlobals.instance.aptSelectedMaterial, AptBehavior.currentApt!.Owner.Require<MeshView>().Material);
        Assert.True(visit.CanPress("Back to building") && visit.CanPress("Location"));
        visit.Picture(journey, "floor-again");

        // Looks for the EnterUnit button before it reads the entity, so the apartment compared is
        // that of a card on the screen.
        AptEntity? CardShows()
        {
            visit.Locate("EnterUnit");
            return CanvasManagerMobile.instance.unitCardWrap.UnitCardMobileCurrent.AptEntity;
        }
    }

    [Theory]
    [InlineData("CloseCard")]
    [InlineData("Language")]
    public void A_card_closed_on_a_floor_stays_closed_after_the_neighbourhood(string closer)
    {
        visit.ToOverview().ToTower().Select();
        visit.Press("FloorPlan");
        visit.Settle();
        if (closer == "Language")
        {
            // The menu takes the card away while it is open, and its close brings it back: the apartment is still lit.
            visit.Choose(closer);
            visit.Settle();
            Assert.True(visit.CanPress("EnterUnit"));
            // From here both cases run alike: the card that came back after the language menu is
            // now closed with its own button.
            closer = "CloseCard";
        }

        visit.Press(closer);
        visit.Settle();
        Assert.False(visit.CanPress("EnterUnit"));

        GoOut();
        visit.Press("Back from location");
        visit.Until(() => visit.Mode == VIEW_MODE.Floor);
        visit.Settle();
        // Gives a card that would return late the time to do so before the check.
        visit.Pass(1.5f);
        Assert.False(visit.CanPress("EnterUnit"));
        Assert.True(visit.CanPress("Location"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Going_out_while_the_floors_still_move_leaves_the_card_behind(bool fromFloor)
    {
        visit.ToOverview().ToTower().Select();
        if (fromFloor)
        {
            visit.Press("FloorPlan");
            visit.Settle();
            visit.Pass(1);
        }

        // There is no Settle between these two presses, so Location is pressed while the floors
        // are moving: from the floor back to the tower, or from the tower to the floor.
        visit.Press(fromFloor ? "BackFloorPlan" : "FloorPlan");
        visit.Press("Location");
        visit.Until(() => visit.Mode == VIEW_MODE.POI);
        visit.Settle();
        visit.Pass(1.5f);
        Assert.False(visit.CanPress("EnterUnit"));
        visit.Locate("Back from location");
    }

    private static SceneObject Eye => WorldGlobals.instance._camera.Owner;

    /// <summary>Out to the neighbourhood, where only the way back and the compass are left to press.</summary>
    private void GoOut()
    {
        visit.Press("Location");
        visit.Until(() => visit.Mode == VIEW_MODE.POI);
        visit.Settle();
        // The distance on arrival is 400, from which the zoom limits are tried in both directions.
        Assert.InRange(OrbitDistance, 399, 401);
        visit.Locate("Back from location");
        Assert.True(visit.Shows(LanguageManager.fields["map"]));
        string[] strays = ["Menu", "Search", "Favourites", "Back to overview", "Back to building", "Next building", "EnterUnit"];
        // Fails if a single one of these names can be pressed.
        Assert.DoesNotContain(strays, visit.CanPress);
    }

    /// <summary>
    /// A hidden sign stays in the scene with its canvas switched off, so the canvas is what tells.
    /// </summary>
    private bool IsDrawn(MarkerPoi2D marker) => visit.SignOf(marker)._canvas.Enabled;

    /// <summary>
    /// Turns the wheel once before each check, so at least one turn is made even if the condition
    /// already holds.
    /// </summary>
    private void ZoomUntil(float notches, Func<bool> done) => visit.Until(() =>
    {
        visit.TurnWheel(Screen.Size * new Vector2(0.5f, 0.2f), notches);
        return done();
    });
}
