/*
 * Checks the parts of the older site: choosing a floor and its interior, handing records to rooms,
 * cycling finishes, and the numbered labels over buildings. The first three tests use a bare stage
 * with one small scene each, while the last needs a full visit because tapping the label changes
 * the view mode. Input goes through screen positions, so the camera and hit testing take part.
 */
using Showroom.App.World.Older;
using Showroom.Scenes.Developer;

namespace Showroom.App.Tests.World;

public sealed class OlderSiteTests
{
    [Fact]
    public void A_tapped_floor_offers_its_interior_until_a_press_lands_on_nothing()
    {
        using var app = new BareStage();
        app.Load(FloorsScene.Build);
        app.Step();
        var selector = FloreSelector.instance;
        // A floor chosen by code, even with the button asked for, does not count as selected by a
        // tap.
        selector.SelectFlore(5, showButton: true);
        Assert.False(selector.isFloreSelected || app.CanPress("Load interior"));

        app.Click(Camera.Main!.ToScreen(selector.floresTransform[3].Position - new Vector3(0, 0, 6)).AsVector2());
        // Index 3 is the floor named 4 on the button. The press on the button must not count as
        // one on nothing, so the selector stays where it was.
        app.Hold(app.Locate("Load interior 4 floor"), 0.2f);
        Assert.Equal(selector.floresTransform[3].Position, selector.Selector.Position);

        var interior = app.Stage.FindNamed("Family")!;
        var yaw = interior.Euler.Y;
        app.Drag(new(900, 60), new(960, 60));
        // A drag of 60 pixels turns the interior by 30 degrees, half a degree a pixel and against
        // the drag; the same press lands on no floor and ends the selection.
        Assert.Equal(-30, Angles.ShortTurn(yaw, interior.Euler.Y), tolerance: 1);
        Assert.False(selector.isFloreSelected || app.CanPress("Load interior"));
    }

    [Theory]
    [InlineData("""[{"roomId":"a","status":2}]""", "a True,  False")]
    [InlineData("""[null,{"roomId":"b","status":0},{"roomId":"c","status":1}]""", " False, b False")]
    public void Rooms_take_the_records_in_order_as_far_as_both_go(string document, string expected)
    {
        using var app = new BareStage();
        var floor = app.Load(scene => scene.Root.Add(new Rooms { jsData = document })).Root;
        // A child without a RoomObj comes first and must not use up a record.
        floor.AddChild("Slab");
        RoomObj[] rooms = [floor.AddChild("First").Add<RoomObj>(), floor.AddChild("Second").Add<RoomObj>()];

        app.Step();

        // A room with no record prints an empty id and False, which explains the bare spaces in
        // the expected texts. A null record still uses up its room, and a third record finds none.
        Assert.Equal(expected, string.Join(", ", rooms.Select(room => $"{room.dataRoom?.roomId} {room.isAvaliabe}")));
    }

    [Fact]
    public void Each_part_goes_round_its_own_finishes_as_the_sign_is_tapped()
    {
        using var app = new BareStage();
        app.Load(FinishesScene.Build);
        app.Step();
        var sign = app.Stage.Find<MaterialReplacer>()!;

        for (var tap = 0; tap < 3; tap++)
            app.Click(Camera.Main!.ToScreen(sign.Owner.Position).AsVector2());

        var shown = sign.GOstoReplaceMaterial.Select(it => it.materials.IndexOf(it.Owner.Require<MeshView>().Material));
        // Three steps from index 0 lead to 1 in a list of two, to 0 in a list of three and to 3 in
        // a longer one.
        Assert.Equal([1, 0, 3], shown);
    }

    [Fact]
    public void A_numbered_label_bobs_over_its_building_and_leads_into_it()
    {
        using var visit = new Visit(build: BuildingLabelsScene.Build).ToOverview();
        var tower = visit.Stage.Find<BuildingLoPolyBehavior>()!;
        var rest = tower.mToPos;

        visit.Press("Show labels");
        // The height must reach exactly five above rest and then exactly rest again; a near miss
        // would keep the wait going.
        visit.Until(() => tower.mToPos == rest + 5);
        visit.Until(() => tower.mToPos == rest);
        visit.Click(Camera.Main!.ToScreen(tower.mLabel.Position).AsVector2());
        visit.Settle();

        Assert.Equal((VIEW_MODE.BuildingNav, tower.hiPolyBuilding), (visit.Mode, visit.Building));
    }
}
