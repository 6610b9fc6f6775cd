using Showroom.App.Cameras.Older;
using Showroom.Scenes.Developer;

namespace Showroom.App.Tests.World;

public sealed class SpareCameraTests
{
    [Theory]
    [InlineData(1440, 2560, 35, 22, 30)]
    [InlineData(1080, 2340, 40, 31, 35)]
    [InlineData(600, 1280, 40, 26, 35)]
    [InlineData(1080, 2560, 42, 22, 31)]
    public void Zoom_presets_match_height_and_width_together(int width, int height, float cylinder, float least, float most)
    {
        using var app = new BareStage();
        Screen.Resize(width, height, scale: 2);

        app.Load(scene => scene.Root.Add<SmartZoomModule>());

        Assert.Equal(
            (cylinder, least, most),
            (SmartZoomModule.CylinderDefaultZoom, SmartZoomModule.FloorMinZoom, SmartZoomModule.FloorMaxZoom));
    }

    [Fact]
    public void The_track_hands_out_the_closest_stop_first_and_then_goes_round()
    {
        using var app = new BareStage();
        var root = app.Load(_ => { }).Root;
        var track = root.Add(new CameraTrackController { Positions = root.AddChild("Stops"), LookAt = root.AddChild("Sights") });
        foreach (var x in new[] { 10, 20, 30, 40 })
            track.Positions.AddChild("Stop").Position = new(x, 0, 0);
        for (var sight = 0; sight < 3; sight++)
            track.LookAt.AddChild("Sight");
        app.Step();

        CameraTrackController.SetClosest(new("Visitor") { Position = new(22, 0, 0) });

        Assert.Equal([1, 2, 0, 1], Enumerable.Range(0, 4).Select(_ => CameraTrackController.GetNext()!.ID));
        Assert.Equal(270, track.Positions.Children[0].Euler.Y, tolerance: 0.01f);
        Assert.Equal(-1, CameraTrackController.SetCurrentPoint(track.Positions.Children[3]));
    }

    [Theory]
    [InlineData("Mouse")]
    [InlineData("Orbit")]
    public void A_mouse_camera_circles_under_a_drag_and_not_under_a_free_mouse(string rig)
    {
        using var visit = Through(rig);
        var eye = Camera.Main!.Owner;
        var (yaw, distance) = (eye.Euler.Y, eye.Position.Length());

        visit.Drag(new(700, 400), new(800, 400));
        visit.Stage.Input.MouseMoved(new(400, 400));
        visit.TurnWheel(new(500, 400), 2);
        visit.Pass(2);

        Assert.InRange(Angles.ShortTurn(yaw, eye.Euler.Y), 25, 45);
        Assert.InRange(distance - eye.Position.Length(), 15, 30);
    }

    [Fact]
    public void The_joystick_walks_up_to_a_wall_and_a_finger_that_slides_onto_it_stops_turning()
    {
        using var visit = Through("Walk");
        var walk = visit.Stage.Find<CamOrient>()!;
        var (body, stick) = (walk.Owner, walk.circal.Require<Box>().ScreenArea.Centre);
        body.Euler = Vector3.Zero;
        new SceneObject("Wall", body.Parent) { Position = body.Position + new Vector3(0, 0, 6) }
            .Add(new HitBox { Size = new(50, 10, 0.1f) });
        var start = body.Position;

        visit.Drag(stick, stick + new Vector2(0, 60), seconds: 2);
        visit.Pass(2);
        Assert.InRange(body.Position.Z - start.Z, 3.5f, 4);
        Assert.True(Vector2.Distance(stick, walk.finger.Position.AsVector2()) < 1);

        visit.Drag(stick - new Vector2(300, 0), stick, seconds: 0.5f);
        visit.Pass(3);
        Assert.InRange(Angles.ShortTurn(0, body.Euler.Y), -40, -30);
    }

    private static Visit Through(string rig)
    {
        var visit = new Visit(build: CamerasScene.Build);
        visit.Press(rig);
        visit.Pass(3);
        return visit;
    }
}
