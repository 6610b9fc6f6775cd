namespace Showroom.Scenes.Developer;

/// <summary>The plain 3D things that developer scenes are made of.</summary>
internal static class Blocks
{
    /// <summary>A sunny lawn, and a main camera that stands at one point and looks at another.</summary>
    public static Camera Lawn(this Scene scene, Vector3 eye, Vector3 sight)
    {
        Stage.Current.Sky = Daylight.Sky;
        Daylight.AddSun(scene.Root).Owner.Euler = new(48, 35, 0);
        scene.Root.Block("Lawn", new(0, -0.5f, 0), new(4000, 1, 4000), Colour.Hex(0xA9BE92)).CastsShadow = false;

        var camera = new SceneObject("Camera", scene.Root) { Position = eye };
        camera.Face(sight);
        return camera.Add(new Camera { IsMain = true, ViewAngle = 50, Near = 2 });
    }

    extension(SceneObject parent)
    {
        public MeshView Block(string name, Vector3 centre, Vector3 size, Colour colour) =>
            new SceneObject(name, parent) { LocalPosition = centre, LocalScale = size }.Add(new MeshView
            {
                Mesh = Shapes.Cube,
                Material = new() { Colour = colour, Transparent = colour.A < 1 },
            });

        /// <summary>A text on a dark plate, some metres high.</summary>
        public WorldLabel Plaque(string text, Vector3 place, float height) =>
            new SceneObject(text, parent) { LocalPosition = place }
                .Add(new WorldLabel { Text = text, FontSize = height * 10, Plate = Theme.Ink });
    }
}
