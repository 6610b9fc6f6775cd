/*
 * Checks the scene tools by what they leave behind: names, distances, hit shapes, debug lines and
 * converted points. Tools that need no running stage are called directly on objects made in the
 * test, and the others get a BareStage or a Visit. The tools change the scene in place, so later
 * assertions within a test depend on the earlier calls.
 */
using Assets.src.vy;
using Showroom.App.DevTools.SceneTools;
using Showroom.Scenes.Developer;

namespace Showroom.App.Tests.DevTools;

public sealed class SceneToolTests
{
    /// <summary>
    /// Only a floor named F_ with a number from 13 up is changed, and its children follow it:
    /// APT_13_2 becomes APT_14_2, and Slab, which has no number, becomes Slab_14. Under Roof or
    /// F_top even APT_20_1 keeps its name.
    /// </summary>
    [Theory]
    [InlineData("F_13 APT_13_2 Corridor_13 Slab", "F_14 APT_14_2 Corridor_14 Slab_14")]
    [InlineData("F_12 APT_12_2", "F_12 APT_12_2")]
    [InlineData("Roof APT_20_1", "Roof APT_20_1")]
    [InlineData("F_top APT_20_1", "F_top APT_20_1")]
    public void Floors_from_the_thirteenth_move_up_by_one_with_their_children(string before, string after)
    {
        var (building, names) = (new SceneObject("Building"), before.Split(' '));
        var floor = building.AddChild(names[0]);
        Array.ForEach(names[1..], name => floor.AddChild(name));

        building.Add<myRenameFloorsTool>().renameFloors13up();

        // Branch yields the floor before its children, so the joined names stand in the same order
        // as in the input.
        Assert.Equal(after, string.Join(' ', floor.Branch().Select(it => it.Name)));
    }

    /// <summary>
    /// From (0, 0) to (0, 90) is a quarter of the equator, about 6371 km times half pi, or 10007.5
    /// km.
    /// </summary>
    [Theory]
    [InlineData(32.0853, 34.7818, 31.7683, 35.2137, 53.887)]
    [InlineData(0, 0, 0, 90, 10007.546)]
    [InlineData(32.0853, 34.7818, 32.0853, 34.7818, 0)]
    [InlineData(51.5074, -0.1278, 51.5074, -0.1278, 0)]
    public void A_distance_comes_out_the_same_every_time(double la1, double lo1, double la2, double lo2, double kilometres)
    {
        var calculator = new GeoCalc { la1 = la1, lo1 = lo1, la2 = la2, lo2 = lo2 };

        calculator.Calc();
        // The second call must give the same result, which it would not if Calc converted its
        // inputs in place or added to the earlier distance.
        calculator.Calc();

        // The tolerance grows with the distance, about 0.1 km for the longest row. For two equal
        // points it is 0, so the result must be exactly 0 and not NaN.
        Assert.Equal(kilometres, calculator.d, tolerance: kilometres * 1e-5);
    }

    [Fact]
    public void Apartments_become_boxes_of_the_size_their_meshes_had()
    {
        using var app = new BareStage();
        var building = app.Load(scene => scene.Add("Building")).Root.Children[0];
        var floor = building.AddChild("F_1");
        // The vertices themselves are scaled, not the objects, so the size of 10 can be learnt
        // only from the mesh.
        var corners = Array.ConvertAll(Shapes.Cube.Vertices, it => it with { Position = it.Position * 10 });
        var mesh = new Mesh(corners, Shapes.Cube.Indices);
        var (bare, fitted, corridor) = (Part("APT_1_1", 0), Part("APT_1_2", 20), Part("Corridor_1", 40));
        // One apartment already has a hit mesh, and must still end up with a single box of size 10
        // like the bare one.
        fitted.Add<HitMesh>();
        var tool = building.Add<editorGenerateAptsColliders>();

        tool.generateCollidersToApts();
        Assert.Equal([corridor], building.FindAllBelow<MeshView>().Select(view => view.Owner));
        Assert.Equal([(bare, 10), (fitted, 10)], building.FindAllBelow<HitShape>().Select(it => (it.Owner, it.Bounds.Size.X)));

        // By now the apartment's mesh view is gone, so the cube has to get its size from what
        // generateCollidersToApts left.
        var cube = tool.addCube(bare);
        Assert.Equal((bare, false, new Vector3(0, 0.2f, 0)), (cube.Parent, cube.Active, cube.Position));
        Assert.Equal(new Vector3(11, 9, 11), Vector3.Round(cube.WorldScale));

        SceneObject Part(string name, float x) =>
            new SceneObject(name, floor) { Position = new(x, 0, 0) }.Add(new MeshView { Mesh = mesh }).Owner;
    }

    [Fact]
    public void A_path_starts_from_the_origin_until_it_has_two_nodes_and_is_closed_from_then_on()
    {
        using var app = new BareStage();
        var path = app.Load(scene => scene.Root.Add<MovePath>()).Root;

        var first = new SceneObject("First", path) { Position = new(5, 0, 0) };
        app.Step();
        Assert.Equal([Vector3.Zero, first.Position], FirstLine());

        var nested = new SceneObject("Nested", first) { Position = new(5, 0, 9) };
        app.Step();
        // With two nodes the first line runs from the last node to the first, which closes the
        // path. The nested object counts as a node although it is a grandchild.
        Assert.Equal([nested.Position, first.Position], FirstLine());

        static Vector3[] FirstLine() => [DebugLines.Current.Ends[0].Position, DebugLines.Current.Ends[1].Position];
    }

    [Fact]
    public void Older_points_are_converted_and_placed_and_a_moved_marker_keeps_its_place_as_an_offset()
    {
        using var visit = new Visit(build: PointToolsScene.Build).ToOverview();
        var installer = visit.Stage.Find<PointerInstaller>()!;

        // The order matters: Keep turns the nudge into an offset, Write stores it, and the second
        // Zero clears the values so that those checked below must come from Read.
        Array.ForEach(["Convert", "Zero", "Place", "Nudge", "Keep", "Write", "Zero", "Read"], visit.Press);

        Assert.Equal(
            [("Corner cafe", 1, "12"), ("Bus stop", 8, "13"), ("Clinic", 4, "15")],
            installer._poisData.Select(it => (it.Name!["he"], it.categoryId, it.TimeToPoint!["walk"])));
        Assert.Equal([10, 0, 0], installer._offsetPointData!.Select(offset => MathF.Round(offset.X)));

        // Text that is cut off must give a message and leave the three anchors placed earlier as
        // they were.
        visit.Fill("Points", "[{");
        visit.Press("Place");
        Assert.True(visit.Shows("cannot be read"));
        Assert.Equal(3, installer._poisAnchors.Count);
    }

    /// <summary>
    /// The last row is about rounding: -1e-7 plus 360 is exactly 360 as a float, which must come
    /// out as 0 and not as a full turn.
    /// </summary>
    [Theory]
    [InlineData(-90, 270)]
    [InlineData(450, 90)]
    [InlineData(-720, 0)]
    [InlineData(-1e-7f, 0)]
    public void An_angle_is_brought_below_a_full_turn(float angle, float plain) =>
        Assert.Equal(plain, Utils.normalizeAngle(angle));
}
