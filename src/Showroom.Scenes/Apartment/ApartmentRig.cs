namespace Showroom.Scenes.Apartment;

/// <summary>Where an apartment's model is shown: far below the site, with a camera, a sun and gestures of its own.</summary>
public sealed record ApartmentRig(AssetBundleLoader Loader, AptMode Mode, ChangeLookMode Tilt)
{
    /// <summary>Light and plain, since measurements are drawn in black straight onto it.</summary>
    public static Sky Sky { get; } = new()
    {
        Zenith = Colour.Hex(0xF7F6F2),
        Horizon = Colour.Hex(0xF7F6F2),
        Nadir = Colour.Hex(0xE6EAE9),
        Cloudiness = 0,
        LightFromAbove = Colour.Hex(0xDCDFE2),
        LightFromBelow = Colour.Hex(0xD9D2C6),
    };

    public static ApartmentRig Build(SceneObject parent, ProjectFolder project)
    {
        var root = new SceneObject("Apartment", parent) { LocalPosition = new(0, -1200, 0) };
        var holder = root.AddChild("Holder");
        var plane = new SceneObject("Plane", root) { Tag = MoveCameraToApt.PlaneTag };

        // The turn of a drag sits above the tilt of the view buttons, so that a new view keeps the way the model was turned.
        var turn = new SceneObject("Turn", root);
        var pivot = new SceneObject("Pivot", turn) { LocalEuler = new(90, 0, 0) };
        var zoomCube = pivot.AddChild("Boom").AddChild("ZoomCube");
        var eye = new SceneObject("Apartment camera", zoomCube) { Active = false };

        var onlyModels = Layers.Mask(Layers.ApartmentModel);
        new SceneObject("Apartment sun", root) { Euler = new(58, 32, 0) }
            .Add(new Light { Intensity = 0.55f, LayerSet = onlyModels });

        // A long lens: the plan reads as a drawing, and the far rooms are as large as the near ones.
        var camera = eye.Add(new Camera { LayerSet = onlyModels, ViewAngle = 40, Far = 150, DrawOrder = 1 });
        eye.Add(new FolowForAptTarget { target = zoomCube, lookTarget = zoomCube, folowSpeed = 9, folowRotateSpeed = 9 });
        eye.Add(new DisableScript { plane = plane });
        var tilt = pivot.Add(new ChangeLookMode
        {
            targetRotate = pivot,
            MoveCameraToApt = eye.Add(new MoveCameraToApt { cameraTransform = eye }),
            angle2DRotate = 90,
            angle3DRotate = 60,
            isTwoD = true,
        });

        plane.Add(new HitBox { Centre = new(0, -0.05f, 0), Size = new(200, 0.1f, 200) });
        var panning = plane.Add(new CameraMovement { _camera = camera, changeLook = tilt, Enabled = false });
        var cubic = turn.Add(new Cubic
        {
            ZoomCube = zoomCube,
            min = -6,
            max = 15,
            ZoomSpeed = 65,
            xSpeed = -3,
            ySpeed = -1.5f,
            speedRotate = 60,
        });
        var turning = turn.Add(new GestureReceiver { cubic = cubic, Camera = camera, Enabled = false });

        var controller = root.Add(new AptsController
        {
            scalableObject = holder,
            lookMode = tilt,
            _minDefaultScaleApts = new(1, 0.05f, 1),
        });
        root.Add(new ToFloorLevelMover { apts = controller });
        eye.Add(new RigOperator(controller, panning, turning, tilt));
        var loader = root.Add(new AssetBundleLoader
        {
            instantiatePoint = holder,
            measuresShader = new() { Unlit = true, Transparent = true, DoubleSided = true },
            _bundleExtension = project.EndPoints.BundleExtension,
        });
        var mode = root.Add(new AptMode { Cam = camera, folower = eye.Add<folowforTarget>(), fadeSpeed = 0.2f });
        return new(loader, mode, tilt);
    }
}
