/*
 * Follows a buyer around the site: from the overview to a tower, an apartment and a floor, back
 * again, and out through the menu. What is selected is judged by paint, as PaintedWith lists the
 * apartments that wear a given material, so the tests catch a highlight left behind as well as a
 * missing one. Another test turns the camera around the scenery and checks traffic, airplane and
 * street names from each side.
 */
namespace Showroom.App.Tests.Journeys;

public sealed class SiteJourney : IDisposable
{
    private readonly Visit visit = new();

    private static WorldGlobals World => WorldGlobals.instance;

    public void Dispose() => visit.Dispose();

    [Theory]
    [InlineData(Languages.English, 1280, 720)]
    [InlineData(Languages.Hebrew, 430, 860)]
    public void A_buyer_goes_from_the_overview_to_a_floor_and_back(Languages language, int width, int height)
    {
        var journey = $"site-{language}";
        visit.Resize(width, height);
        visit.ToOverview();
        LanguageManager.ChangeLanguage(language);
        visit.Settle();
        visit.Picture(journey, "overview");

        var first = visit.ToTower(1).Select(apt => apt is { IsAvailable: true, floorNum: 9 });
        Assert.Equal([first], PaintedWith(World.aptSelectedMaterial));
        visit.Picture(journey, "selected");

        World.uiManager.floorPlanClicked();
        visit.Settle();
        // The filter names no floor, yet the pick must be on floor 9: on a floor plan, only that
        // floor can be chosen from.
        var second = visit.Select(apt => apt.IsAvailable && apt != first);
        Assert.Equal(9, second.floorNum);
        Assert.Equal([second], PaintedWith(World.aptSelectedMaterial));
        // The earlier choice goes back to the floor's paint and not to its paint in the tower.
        Assert.Contains(first, PaintedWith(World.floorAptMaterial));
        visit.Picture(journey, "floor");

        visit.Press("Back to building");
        visit.Settle();
        // Back at the building the top floor is the current one: with 12 floors, index 11.
        Assert.Equal(visit.Building.FloorsCount - 1, visit.Building.CurrentFloorIndex);
        Assert.Empty(PaintedWith(World.floorAptMaterial));

        // This point lies beside the tower, and a click on nothing clears the selection.
        visit.Click(Screen.Size * new Vector2(0.1f, 0.8f));
        visit.Settle();
        Assert.Null(AptBehavior.currentApt);
        Assert.Empty(PaintedWith(World.aptSelectedMaterial));

        visit.Press("Search");
        visit.Pass(1.5f);
        Assert.NotEmpty(PaintedWith(World.aptFilterMaterialSale));
        visit.Picture(journey, "search");
    }

    /// <summary>
    /// A pause of 0.15 seconds makes two clicks a double tap and 0.4 is too long for one. An
    /// apartment that is not available is not entered even by a quick one.
    /// </summary>
    [Theory]
    [InlineData(true, 0.15f, VIEW_MODE.Apt)]
    [InlineData(true, 0.4f, VIEW_MODE.BuildingNav)]
    [InlineData(false, 0.15f, VIEW_MODE.BuildingNav)]
    public void Two_quick_taps_enter_an_available_apartment(bool available, float pause, VIEW_MODE expected)
    {
        var apt = visit.ToOverview().ToTower(1).Select(apt => apt.IsAvailable == available && apt.floorNum > 7);
        // Found once, so that both clicks land on the same spot.
        var point = visit.PointOn(apt.aptBehavior!.Owner)!.Value;

        visit.Click(point);
        visit.Pass(pause);
        visit.Click(point);

        Assert.Equal(expected, visit.Mode);
    }

    [Fact]
    public void Leaving_a_floor_through_the_menu_leaves_a_whole_building_to_come_back_to()
    {
        visit.ToOverview().ToTower(1).Select(apt => apt.propNum == "Lobby");
        visit.Select(apt => apt.floorNum == 3);
        World.uiManager.floorPlanClicked();
        visit.Settle();

        visit.Press("Menu");
        // Leaves straight from the floor, without the button back to the building, so the hidden
        // floors must be restored on this way too.
        visit.Press("Menu buildings");
        visit.Pass(1.5f);
        visit.Press("Back to overview");
        visit.Pass(1);
        visit.Settle();

        // The roof can only be picked if the floors above the third are back.
        var terrace = visit.ToTower(1).Select(apt => apt.propNum == "Roof");
        Assert.Equal([terrace], PaintedWith(World.aptSelectedMaterial));
        Assert.All(visit.Building.GetList(), apt => Assert.True(apt.Owner.Require<MeshView>().IsLive));
    }

    [Fact]
    public void The_scenery_keeps_moving_and_street_names_read_the_right_way_up_from_all_sides()
    {
        visit.ToOverview();
        // A list and not a query, so the order stays fixed for pairing each mover with its earlier
        // position.
        var movers = visit.Stage.FindAll<AIObject>().Select(car => car.Owner).ToList();
        var airplane = visit.Stage.Find<AirplanManager>()!;

        for (var side = 0; side < 6; side++)
        {
            var before = movers.ConvertAll(car => car.Position);
            visit.Drag(new(300, 500), new(800, 500));
            visit.Pass(8);

            Assert.All(movers.Zip(before), car => Assert.True(Vector3.Distance(car.First.Position, car.Second) > 10));
            Assert.True(airplane.boundsCollider.Bounds.Overlaps(airplane.Owner.Require<HitBox>().Bounds));
            // Compares the upward side of a name with the direction from the camera to it.
            // Pointing straight away from the viewer gives 1, and an upside-down name falls below
            // zero; the small margin allows for names seen almost side on.
            Assert.All(
                MapManager.instance._streets,
                name => Assert.True(Vector3.Dot(name.Up, (name.Position - World._camera.Owner.Position).Unit) > -0.02f));
        }
    }

    /// <summary>
    /// Compares the material in use at the moment the query is read. An apartment without data
    /// yields null.
    /// </summary>
    private IEnumerable<AptEntity?> PaintedWith(Material paint) =>
        visit.Building.GetList().Where(apt => apt.Owner.Require<MeshView>().Material == paint).Select(apt => apt.aptVO);
}
