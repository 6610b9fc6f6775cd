/*
 * Builds the project's site once and sets up four camera rigs in it, each a scene object with its
 * own main camera and its own column of controls on a shared card. Build makes the scenery first,
 * then hands each rig method an empty object and column through Offer, which records them beside
 * their button. Choose walks that shared list to leave one rig and its column active, so it has to
 * run after the rigs are offered. The rig methods put together components of the older camera code
 * and wire buttons to them; the track rig reaches its controller through static members.
 */
using Showroom.App.Cameras.Older;

namespace Showroom.Scenes.Developer;

/// <summary>The project's site through each of the spare cameras in turn.</summary>
public static class CamerasScene
{
    private const int Stops = 5;

    private static readonly Vector3 Centre = new(0, 18, 0);

    public static void Build(Scene scene, ProjectFolder project)
    {
        Scenery(scene, project);
        var card = scene.ToolCard("Spare cameras", "Four ways of looking at the site that the app does not use.");
        var choices = card.Row(4);
        var rigs = new List<(Button Choice, SceneObject Rig, Widget Controls)>();
        Offer("Mouse", MouseRig);
        Offer("Orbit", OrbitRig);
        Offer("Walk", (rig, controls) => WalkRig(rig, controls, scene));
        Offer("Track", TrackRig);
        // Offer switches nothing off, so until this call the rigs are all left as they were built,
        // with four main cameras among them.
        Choose(rigs[0].Rig);
        ZoomPresets(scene, card);

        void Offer(string name, Action<SceneObject, Widget> build)
        {
            var (rig, controls) = (scene.Add(name), card.Column());
            build(rig, controls);

            // A frame later, or the new camera would hear the end of a press whose beginning it missed.
            rigs.Add((choices.Tool(name).OnClick(() => Stage.Current.Post(() => Choose(rig))), rig, controls));
        }

        void Choose(SceneObject chosen)
        {
            // The comparison is assigned to the column first, then to the rig, and the same value
            // marks the button. With Orbit chosen, the second entry gets true and the other three
            // false.
            foreach (var (choice, rig, controls) in rigs)
                choice.Chosen(rig.Active = controls.Owner.Active = rig == chosen, Theme.Mist);
        }
    }

    private static void Scenery(Scene scene, ProjectFolder project)
    {
        Stage.Current.Sky = Daylight.Sky;
        Daylight.AddSun(scene.Root);
        var file = new SiteFile(project.SiteModel, scene.Root);
        // Shell and Detailed are looked up inside one building at a time, because the same two
        // names are asked for in each. The hit box gives the walking rig something solid to meet.
        foreach (var building in project.Buildings.Select(it => file.Require(it.Node)))
        {
            file.Require("Shell", building).Add<HitBox>();
            file.Require("Detailed", building).Active = false;
        }
    }

    /// <summary>
    /// Returns the camera's object and not the component, so that a caller can add a controller to
    /// it, move it or use it as a pivot.
    /// </summary>
    private static SceneObject Eye(SceneObject parent, Vector3 place) =>
        new SceneObject("Camera", parent) { LocalPosition = place }.Add(new Camera { IsMain = true, Near = 1 }).Owner;

    private static void MouseRig(SceneObject rig, Widget controls)
    {
        rig.Add<cameraControl>();
        var camera = Eye(rig, new(0, 120, 220)).Add<MouseCameraControllerImpl>();
        var tuning = new CameraStateVO(60, 220, xSpeed: 1, ySpeed: 120, wheelSpeed: 100, smoothFactor: 0.09f, 0, 85);
        var overview = new CameraOption(MouseCameraController.RESET_ROTATION, 140, tuning) { target = Centre };
        Overview();

        controls.Hint("Drag to circle the site; the wheel comes closer.");
        controls.Tools(("Overview", Overview), ("Circle", () => camera.setAutoMovement(true)));
        controls.Tools(("From above", camera.updateFlatMap), ("Reset", camera.reset));

        void Overview()
        {
            // Automatic movement is stopped before the options are applied, or a circling begun
            // with the other button could carry the camera off the overview again.
            camera.setAutoMovement(false);
            camera.setCameraOptions(overview, setTarget: true, setTargetRotation: true);
        }
    }

    private static void OrbitRig(SceneObject rig, Widget controls)
    {
        // The rig stands at the pivot itself and the camera hangs 200 units from it in local
        // space.
        rig.Position = Centre;
        Eye(rig, new(0, 0, -200)).Add(new CameraOrbit { CameraDisabled = true, _LocalRotation = new(20, 30, 0) })
            .Owner.Add<PersToIsoSmooth>();
        controls.Hint("Drag to swing round the pivot; the wheel comes closer.");
    }

    private static void WalkRig(SceneObject rig, Widget controls, Scene scene)
    {
        var layer = scene.Layer("Joystick");
        var stick = layer.Holder("Corner").Sized(256)
            .Adapting((it, portrait) => it.At(portrait ? Align.TopRight : Align.BottomRight))
            .Panel("Stick", Theme.Paper.WithAlpha(0.5f), Theme.Round).Sized(128).PassThrough();
        var knob = stick.Panel("Knob", Theme.Accent, Theme.Round).Raised().Sized(56).PassThrough();
        // The stick is on a layer of its own, outside the rig, so Choose does not hide it. This
        // step runs on that layer and copies the rig's state to the stick each frame.
        layer.Owner.Add(new EachFrame(() => stick.Owner.Active = rig.Active));

        // The position has to be set before the rig is faced to the centre, since the direction
        // depends on where it stands.
        rig.Position = new(-20, 0, 90);
        rig.LookAtXZ(Centre);
        rig.Add<FirstPersonBehavior>();
        rig.Add(new CamOrient
        {
            characterControler = rig.Add(new Walker { Size = new(4, 1.8f, 4) }),
            CamPivot = Eye(rig, new(0, 1.7f, 0)),
            circal = stick.Owner,
            finger = knob.Owner,
            turn = -0.5f,
            speed = 0.06f,
        });
        controls.Hint("Push the joystick to walk, and drag elsewhere to look around. The buildings are solid.");
        controls.Tools(("Face the centre", () => rig.LookAtXZ(Centre)), ("15° towards it", () => rig.LookAtXZ(Centre, 15)));
    }

    private static void TrackRig(SceneObject rig, Widget controls)
    {
        var track = rig.Add(new CameraTrackController { Positions = rig.AddChild("Stops"), LookAt = rig.AddChild("Sights") });
        for (var stop = 0; stop < Stops; stop++)
        {
            // Five stops lie 72° apart on a circle of radius 115. Even indices (0, 2, 4) are 70
            // high and odd ones (1, 3) 35, so the last and the first, which are neighbours, are
            // both high.
            var place = Turn.Around(Axis.Up, 360f * stop / Stops).Apply(new(0, stop % 2 == 0 ? 70 : 35, 115));
            track.Positions.AddChild($"Stop {stop + 1}").Position = place;
            track.LookAt.AddChild($"Sight {stop + 1}").Position = Centre;
        }

        var eye = Eye(rig, new(0, 120, 220));
        var caption = controls.Hint();
        controls.Tools(
            ("Next stop", () => CameraTrackController.GetNext()),
            ("First", () => CameraTrackController.SetCurrentPoint(track.Positions.Children[0])),
            ("Closest", () =>
            {
                CameraTrackController.SetClosest(eye);
                CameraTrackController.GetNext();
            }
        ));
        // The buttons change just the controller's current pair; this step reads it anew each
        // frame and brings the camera there.
        rig.Add(new EachFrame(() =>
        {
            var stop = CameraTrackController.ViewPoints[CameraTrackController.currentPair];
            // The blend covers a share of the distance that is left: a frame of 0.02 seconds moves
            // the eye 4% of the way, so it slows down as it arrives.
            eye.Position = Blend.Linear(eye.Position, stop.Position.Position, Clock.Delta * 2);
            eye.Face(stop.LookAtTarget.Position);
            caption.Text = stop.Position.Name;
        }));
    }

    private static void ZoomPresets(Scene scene, Widget card)
    {
        var note = card.Hint();
        scene.Root.Add<SmartZoomModule>();
        // The text waits a frame after the module is added, because it reads the zooms from the
        // module's static members, which need to be set by then.
        Stage.Current.Post(() => note.Text = $"Zoom for this screen: {SmartZoomModule.CylinderDefaultZoom} round a building, " +
            $"{SmartZoomModule.FloorMinZoom} to {SmartZoomModule.FloorMaxZoom} over a floor.");
    }
}
