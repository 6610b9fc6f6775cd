/*
 * Tests the signs of places around the towers, from the documents that describe them to the cards
 * they open. Serving answers the requests for points and offsets itself and passes the others on
 * to the demo server, so a test decides exactly which places exist. Tests then walk to the places
 * view, move markers in the world and read which signs show, since a sign gives way to other
 * signs, the tower, the buttons and the window's edge.
 */
using Microsoft.AspNetCore.Http;
using Showroom.Demo.Content;
using Showroom.Demo.Estate;

namespace Showroom.App.Tests.Content;

public sealed class PointsOfInterestTests
{
    [Fact]
    public void A_crowded_sign_stays_hidden_and_comes_back_when_there_is_room()
    {
        // Both points share one latitude and longitude, so only the offsets, two units apart in X,
        // separate them and their signs collide.
        using var visit = Serving([Point("Near"), Point("Far")], offsets: """[{"x":-80,"y":0,"z":0},{"x":-82,"y":0,"z":0}]""");
        var far = visit.ToPlaces().Markers[1];
        AssertSteadily(farShows: false);

        // Away from the other until it shows, then a little back: where it was still hidden a moment ago.
        visit.Until(() =>
        {
            far.Owner.Position += new Vector3(0, 0.05f, 0);
            return visit.Shows("Far");
        });
        // Going back 0.4 undoes up to eight steps of 0.05, to a height where the sign was still
        // hidden on the way up. It must stay, so hiding and showing need different amounts of
        // room; with a single limit, a sign near it could flicker.
        far.Owner.Position -= new Vector3(0, 0.4f, 0);
        AssertSteadily(farShows: true);

        // A tower's name comes before any sign.
        far.Owner.Position = visit.Stage.Find<BuildingMarker>()!.Owner.Position;
        visit.Step(4);
        AssertSteadily(farShows: false);

        // And so does the tower itself.
        far.Owner.Position = visit.Building.lowPolyBuilding.Require<CenterCounter>().GetCenter();
        visit.Step(4);
        AssertSteadily(farShows: false);

        void AssertSteadily(bool farShows)
        {
            // Thirty frames in a row must agree, since one look could hit the right half of a
            // flicker.
            for (var frame = 0; frame < 30; frame++, visit.Step())
                Assert.Equal((true, farShows), (visit.Shows("Near"), visit.Shows("Far")));
        }
    }

    [Theory]
    [InlineData(Languages.English, 1280, 720)]
    [InlineData(Languages.Hebrew, 430, 860)]
    public void A_sign_is_never_cut_by_the_window_or_by_a_button(Languages language, int width, int height)
    {
        using var visit = Serving([Point("A rather long name")]);
        visit.Resize(width, height);
        var marker = visit.ToPlaces().Markers.Single();
        LanguageManager.ChangeLanguage(language);
        visit.Settle();
        var capsule = visit.SignOf(marker).pointerText.Box.Parent!;

        // At 40 pixels from either side the sign shows whole, at 4 pixels it is hidden rather than
        // cut, and the same goes for a place 20 pixels from the window's end or 30 from a button.
        Assert.True(ShowsAt(new(40, height / 3)) && capsule.ScreenArea.Min.X > 0);
        Assert.True(ShowsAt(new(width - 40, height / 3)) && capsule.ScreenArea.Max.X < width);
        Assert.False(ShowsAt(new(4, height / 3)));
        Assert.False(ShowsAt(new(width * 0.3f, height - 20)));
        Assert.All(["Menu", "Open gallery"], button => Assert.False(ShowsAt(visit.Locate(button) - new Vector2(0, 30))));
        // The sign must return in the open, which rules out that the refusals above came from a
        // marker that had stopped showing for good.
        Assert.True(ShowsAt(new(width / 2, height / 3)));

        bool ShowsAt(Vector2 point)
        {
            var ray = Camera.Main!.RayThrough(point);
            // Any point along the ray projects to the same spot on screen, so placing the marker
            // 100 units out puts it exactly under the wanted pixel.
            marker.Owner.Position = ray.Origin + ray.Direction * 100;
            visit.Pass(0.1f);
            return visit.Shows("A rather long name");
        }
    }

    [Fact]
    public void Each_rank_further_from_the_centre_needs_a_wider_view()
    {
        using var visit = Serving([Point("A"), Point("B"), Point("C"), Point("D")]);
        var markers = visit.ToPlaces().Markers;
        // Each rank adds 20 to the distance at which its marker appears. The limit itself counts:
        // 119.9 shows none and 120 shows one, while 159.9 reaches the limits of 120 and 140 but
        // not 160.
        Assert.Equal([120, 140, 160, 180], markers.Select(marker => marker._countMinDistance));

        foreach (var (distance, shown) in new[] { (119.9f, 0), (120, 1), (159.9f, 2), (500, 4) })
        {
            visit.Places._ipInstaller!.EnableMarkers(distance);
            Assert.Equal(shown, markers.Count(marker => !marker._isFly));
        }
    }

    [Fact]
    public void A_point_with_no_known_category_picture_or_offset_still_opens_and_its_address_is_escaped()
    {
        using var visit = Serving([Point("Odd one", address: "Smith & Sons #4")], offsets: "");
        visit.ToPlaces().Press("Odd one");
        visit.Press("Directions");

        Assert.False(visit.Places._ipUI._cardLandscape._poiImageGO.Active);
        // Left as they are, "&" would end the query value and "#" would start a fragment, so the
        // map would search for "Smith" only.
        Assert.EndsWith("/maps?q=Smith%20%26%20Sons%20%234", Assert.Single(visit.OpenedLinks.Opened));
    }

    [Fact]
    public void A_picture_that_arrives_late_joins_the_expanded_card()
    {
        using var visit = Serving([Point("Slow")]);
        visit.Resize(430, 860);
        var cards = visit.ToPlaces().Places._ipUI;
        cards.OpenCard(visit.Markers[0].Entity);
        visit.Press("Expand place");
        visit.Pass(0.5f);
        // The height is taken once the card has expanded without a picture, so the difference
        // below is due to the picture alone. Its name has to match the one that Point gives the
        // place.
        var without = cards._cardPortrail._animatedBody.Height;

        cards.AddPicture(new("missing.jpg", Texture.Plain(Colour.White, 20, 10)));

        Assert.InRange(cards._cardPortrail._animatedBody.Height - without, 150, 250);
    }

    [Fact]
    public void A_second_start_replaces_the_markers()
    {
        using var visit = Serving([Point("Only")]);
        var first = visit.ToPlaces().Markers.Single();
        CanvasManagerMobile.instance.initIPModule();
        // The second start has to clear the first marker away; counting before it is gone could
        // still find both.
        visit.Until(() => first.IsGone);
        visit.Pass(0.2f);

        Assert.Single(visit.Markers);
        Assert.Single(visit.Places.TargetFo2dMarker.Children);
        Assert.True(visit.CanPress("Only"));
    }

    /// <summary>
    /// Either document may be missing, empty or of the wrong shape. The failure is logged and the
    /// walk to the tower still succeeds, only without markers.
    /// </summary>
    [Theory]
    [InlineData(DemoPaths.Points, 404, "[]", "HTTP 404")]
    [InlineData(DemoPaths.Points, 200, "", "Poi JSON is null or empty")]
    [InlineData(DemoPaths.Points, 200, """{"not":"a list"}""", "JSON")]
    [InlineData(DemoPaths.PointOffsets, 200, """{"x":1,"y":0,"z":0}""", "JSON")]
    public void Without_readable_documents_the_overview_goes_on_with_no_signs(
        string path, int status, string document, string logged)
    {
        using var visit = new Visit(middleware: (http, next) =>
            http.Request.Path == path ? ScriptedServer.Answer(http, status, document) : next(http));
        visit.ToOverview().ToTower();

        Assert.Empty(visit.Markers);
        Assert.Contains(visit.Logged, entry => entry.Message.Contains(logged));
    }

    /// <summary>
    /// Category 99 and "missing.jpg" stand for nothing the app knows, so each place made here also
    /// exercises the fallbacks for both.
    /// </summary>
    private static EntityPOI Point(string name, string address = "") => new()
    {
        Name = new() { ["en"] = name },
        Address = new() { ["en"] = address },
        categoryId = 99,
        picture = "missing.jpg",
        latitude = EstatePlan.Latitude + 0.0002, // Just in front of the towers.
        longitude = EstatePlan.Longitude,
    };

    /// <summary>
    /// The offsets are passed as raw text, not as objects, so that a test can also send an empty
    /// document.
    /// </summary>
    private static Visit Serving(EntityPOI[] points, string offsets = "[]") => new(middleware: (http, next) =>
        http.Request.Path.Value switch
        {
            DemoPaths.Points => http.Response.WriteAsync(Json.Write(points)),
            DemoPaths.PointOffsets => http.Response.WriteAsync(offsets),
            _ => next(http),
        });
}
