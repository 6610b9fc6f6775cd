/*
 * Checks scenery that reacts to the camera or the view mode: wall parts, props tied to a keeper,
 * and the mask camera. Each test adds its own objects to the one-floor stage, turns the camera or
 * changes the mode, and reads which objects are active.
 */
using Showroom.App.World.Fading;

namespace Showroom.App.Tests.World;

public sealed class SceneryTests : IDisposable
{
    private readonly LoneTower stage = new(floors: 1);

    private Scene Scene => stage.Stage.Scenes[0];
    private SceneObject Eye => stage.World._camera.Owner;

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(40, 1)]
    [InlineData(55, 2)]
    [InlineData(79, 4)]
    [InlineData(-10, 6)]
    public void A_wall_gains_parts_as_the_view_steepens(float pitch, int shown)
    {
        var wall = Scene.Add("Wall");
        wall.Add(new AngleSnap { target = Eye, wallpart = [.. Enumerable.Range(0, 6).Select(i => wall.AddChild($"{i}"))] });

        Eye.Euler = new(pitch, 0, 0);
        stage.Step();

        // Comparing with the first children checks which parts are on as well as how many: they
        // come on from index 0 upwards.
        Assert.Equal(wall.Children.Take(shown), wall.Children.Where(part => part.Active));
    }

    [Fact]
    public void Props_follow_their_keeper_into_and_out_of_view()
    {
        var (keeper, prop) = (Scene.Add("Keeper"), Scene.Add("Prop"));
        // The keeper stands ahead of the camera at yaw 0 and behind it at 180. The prop has no
        // mesh, so only the keeper's visibility can decide.
        keeper.Position = new(0, 0, 20);
        keeper.Add(new MeshView { Mesh = Shapes.Cube });
        keeper.Add(new PropsStateHandler { controlledObjects = [prop] });
        var mesh = Scene.Add("Mesh").Add<MeshView>();
        keeper.Add(new VisibleSubscriber { renders = [mesh] });

        foreach (var (yaw, active) in new[] { (0, true), (180, false), (0, true) })
        {
            Eye.Euler = new(0, yaw, 0);
            stage.Step(2);
            Assert.Equal((active, active), (prop.Active, mesh.Enabled));
        }
    }

    [Fact]
    public void The_mask_camera_is_on_at_a_building_and_keeps_its_state_inside_an_apartment()
    {
        var mask = Scene.Add("Masker").Add(new Masker { cam = Scene.Add("Mask") });
        stage.Step();
        // Apt comes once after the overview and once after a floor, because its result depends on
        // the mode before it: off stays off, on stays on.
        VIEW_MODE[] modes = [VIEW_MODE.BuildingOverview, VIEW_MODE.Apt, VIEW_MODE.Floor, VIEW_MODE.Apt, VIEW_MODE.Map];

        var states = Array.ConvertAll(modes, mode =>
        {
            KavoContext.changeMode(mode);
            return mask.cam.Active;
        });

        Assert.Equal([false, false, true, true, false], states);
    }
}
