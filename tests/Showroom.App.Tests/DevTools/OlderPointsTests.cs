/*
 * Exercises the older point-of-interest code on small developer scenes and checks what ends up on
 * the stage. The map and label tests run in a Visit, whose demo services are started along with
 * the scene, while the indicator, world label and fader tests load a scene on a BareStage. Nothing
 * moves by itself: a test changes something, lets time or frames go by with Pass or Step, and then
 * reads positions, alphas or texts. Point finds a handle by its owner's name for the tests that
 * work on a particular point.
 */
using Showroom.App.Content.Poi.Older;
using Showroom.Scenes.Developer;
using static Showroom.App.Content.Poi.Older.MyFader.FadeState;

namespace Showroom.App.Tests.DevTools;

public sealed class OlderPointsTests
{
    /// <summary>
    /// Single throws when no point or several points bear the name, so a test stops here instead of
    /// checking the wrong point.
    /// </summary>
    private static POIHandle Point(Visit visit, string name) =>
        visit.Stage.FindAll<POIHandle>().Single(it => it.Owner.Name == name);

    [Fact]
    public void The_map_places_points_by_their_coordinates_and_a_pressed_pin_draws_the_camera()
    {
        using var visit = new Visit(build: PointsScene.Build);
        visit.Pass(3);
        Assert.InRange(Vector3.Distance(new(84, 1, -82), Point(visit, "Restaurant").Owner.Position), 0, 1);

        // The towers lead nowhere in this scene.
        visit.Click(visit.PointOn(MapManager.instance.buildings.buildings[1].lowPolyBuilding)!.Value);

        var pin = visit.Stage.FindNamed("poi_Station")!;
        Assert.Equal("Station", pin.Require<POIBehavior>().mMeshText!.Text);
        visit.Click(visit.PointOn(pin)!.Value);
        // The camera aims 30 units above the pin, not at the pin itself. The click on the tower
        // just before must not have changed this outcome.
        Assert.Equal(pin.Position + new Vector3(0, 30, 0), MouseCameraController.instance.getTarget());
    }

    [Fact]
    public void Of_two_overlapping_labels_the_older_gives_way_unless_it_is_open()
    {
        using var visit = new Visit(build: PointsScene.Build);
        visit.Pass(3);
        var (older, newer) = (Point(visit, "Market"), Point(visit, "Clinic"));
        var home = newer.Owner.Position;

        // The four steps build on each other: moving the newer point onto the older hides the
        // older, a click opens it so both show, a second click closes it and hides it again, and
        // moving the newer back home leaves room for both.
        Assert.Equal((0, 1), AlphasAfter(() => newer.Owner.Position = older.Owner.Position));
        Assert.Equal((1, 1), AlphasAfter(older.dynamicLabel!.Click));
        Assert.Equal((0, 1), AlphasAfter(older.dynamicLabel.Click));
        Assert.Equal((1, 1), AlphasAfter(() => newer.Owner.Position = home));

        (float, float) AlphasAfter(Action change)
        {
            change();
            // The alphas are compared with exactly 0 and 1, so the fade needs this time to finish
            // before they are read.
            visit.Pass(0.6f);
            return (older.dynamicLabel!.group.Alpha, newer.dynamicLabel!.group.Alpha);
        }
    }

    [Theory]
    [InlineData("https://clinic.example", true)]
    [InlineData("file:///etc/passwd", false)]
    public void A_point_of_an_unknown_category_is_shown_and_only_a_safe_link_of_it_opens(string link, bool opens)
    {
        using var visit = new Visit(build: PointsScene.Build);
        var clinic = Point(visit, "Clinic");
        clinic.DestroyPoi();
        clinic.SetLable(new(null, "Dentist", "5 m", 0, 0, "Teeth") { url = link });
        clinic.ShowMarkers();
        clinic.dynamicLabel!.Open();

        // The link is pressed by its text in both cases. The refused one must still be there to
        // press, but leaves the list of opened links empty.
        visit.Press(link);

        Assert.True(visit.Shows("Dentist"));
        Assert.Equal(opens ? [link] : [], visit.OpenedLinks.Opened);
    }

    /// <summary>
    /// The columns are the target's place and where the indicator is shown: 11 is held at 10 and -6
    /// at -5, while (3, 2) lies inside and is kept.
    /// </summary>
    [Theory]
    [InlineData(11, 0, 10, 0)]
    [InlineData(0, -6, 0, -5)]
    [InlineData(3, 2, 3, 2)]
    public void The_indicator_stops_at_the_edge_and_says_so(float x, float y, float shownX, float shownY)
    {
        using var app = new BareStage();
        app.Resize(1200, 600);
        app.Load(EdgeIndicatorScene.Build);
        var indicator = app.Stage.Find<IndicatorPosition>()!;

        indicator.target.Position = new(x, y, 0);
        app.Step();

        Assert.Equal(new(shownX, shownY, 0), indicator.Owner.Position);
        // The expected colour follows from the row: a position that had to be changed, such as 11
        // to 10, calls for On, an unchanged one for Off.
        var colour = (x, y) == (shownX, shownY) ? indicator.Off : indicator.On;
        Assert.Equal(colour, indicator.Owner.Require<MeshView>().Material.Colour);
    }

    [Fact]
    public void A_label_in_the_world_answers_a_tap_and_gives_way_until_there_is_room_again()
    {
        using var app = new BareStage();
        app.Load(WorldMarkersScene.Build);
        var school = app.Stage.FindNamed("School")!.Require<MarkerPoi3D>();
        app.Pass(0.2f);

        // The label stands in the world, so its position is projected through the main camera to
        // find the screen point to tap.
        app.Click(Camera.Main!.ToScreen(((WorldLabel)school._markerName).Owner.Position).AsVector2());
        Assert.True(app.Shows("Tapped: School"));

        Assert.False(ShowsAfter("Farther"));
        Assert.True(ShowsAfter("Nearer"));

        bool ShowsAfter(string button)
        {
            // Four presses move far enough to change the outcome. The marker is read only after a
            // short pass, and as many presses of the other button undo the move.
            for (var press = 0; press < 4; press++)
                app.Press(button);
            app.Pass(0.2f);
            return school._marker.Active;
        }
    }

    [Fact]
    public void A_fade_is_over_at_once_and_announces_its_end_twice()
    {
        using var app = new BareStage();
        var fader = app.Load(scene => scene.Root.Add<MeshView>()).Root.Add(new MyFader { currentFadeState = FADEDIN });
        List<MyFader.FadeState> heard = [];
        // Listening starts before fadeOut, or a state announced during that call would be missed.
        fader.onCurrentFadeStateChanged += heard.Add;

        fader.fadeOut();
        // Read before any step, so the alpha must already be 0 when fadeOut returns.
        Assert.Equal(0, fader.mat.Colour.A);
        app.Step(3);

        // FADEDOUT comes both before and after FADINGOUT, so a listener that acts on it acts twice
        // for one fade.
        Assert.Equal([FADEDOUT, FADINGOUT, FADEDOUT], heard);
    }
}
