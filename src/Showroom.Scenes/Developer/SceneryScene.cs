/*
 * Fills a lawn with a wall, a beacon with its kiosk, a tower and a masked cube, and gives a card
 * buttons that move the camera or change the view mode, so that the scenery components have
 * something to react to. Build makes the camera first, since the wall, the mask and the globals
 * are all handed it or its object. The camera buttons go through Look, which keeps the view aimed
 * at the origin.
 */
using Showroom.App.World.Fading;

namespace Showroom.Scenes.Developer;

/// <summary>The scenery switches that the site has no use for, each with something to switch.</summary>
public static class SceneryScene
{
    private const int MaskLayer = 20;

    public static void Build(Scene scene)
    {
        var camera = scene.Lawn(default, Axis.Forward);
        // The main camera draws all layers but this one and the mask camera draws it alone, so the
        // gold cube is unseen until the mask camera is active.
        camera.LayerSet = ~Layers.Mask(MaskLayer);
        SitePaints.GiveTo(scene.Root.Add(new WorldGlobals { _camera = camera, Enabled = false }), new());

        Wall(scene.Root, camera.Owner);
        Beacon(scene.Root);
        Mask(scene.Root, camera);
        var tower = scene.Root.Block("Tower", new(14, 20, -85), new(12, 40, 12), Theme.Accent).Owner;
        var fader = scene.Root.Add(new fading { center_count = scene.Root, fadeBuilding = tower, Enabled = false });

        var tools = scene.ToolCard("Scenery", "The wall grows as the view steepens. The kiosk needs the red beacon in view.");
        tools.Tools(Pitch(40), Pitch(55), Pitch(75), Pitch(85));
        tools.Tools(("Close, without the beacon", () => Look(40, 24)));
        tools.Hint("The fader clears a tower that the camera passes far from the centre. It logs on every frame.");
        tools.Option("Fader", false, on => fader.Enabled = on);
        tools.Tools(("Beside the tower", () => Look(14, 135)));
        tools.Hint("In a building the mask camera draws the gold cube, which stands behind the wall, over everything.");
        tools.Tools(
            ("Building", () => KavoContext.changeMode(VIEW_MODE.BuildingNav)),
            ("Overview", () => KavoContext.changeMode(VIEW_MODE.BuildingOverview)));
        Look(40, 70);

        (string, Action) Pitch(int degrees) => ($"{degrees}°", () => Look(degrees, 70));

        void Look(float pitch, float distance)
        {
            // The turn comes before the move, because Forward is read from it. Look(14, 135) puts
            // the camera about 33 up and 131 back, beyond the tower at z -85.
            camera.Owner.Euler = new(pitch, 0, 0);
            camera.Owner.Position = -camera.Owner.Forward * distance;
        }
    }

    private static void Wall(SceneObject parent, SceneObject eye)
    {
        // Rows 2 high stand 2.1 apart, which leaves a gap of 0.1. The query is lazy and creates
        // the blocks as it is read, so it must be read just once, as the spread below does; a
        // second pass would build a second wall.
        var rows = Enumerable.Range(0, 5).Select(i => parent.Block("Wall", new(0, 1 + 2.1f * i, 4), new(14, 2, 1), Theme.Paper));
        parent.Add(new AngleSnap { target = eye, wallpart = [.. rows.Select(row => row.Owner)] });
    }

    private static void Beacon(SceneObject parent)
    {
        var beacon = parent.Block("Beacon", new(22, 1, -16), new(2), Theme.Heart).Owner;
        var kiosk = parent.Block("Kiosk", new(2, 1.5f, -3), new(3), Theme.Match).Owner;
        beacon.Add(new PropsStateHandler { controlledObjects = [kiosk] });
        beacon.Add(new VisibleSubscriber { renders = [parent.Block("Flag", new(2, 4, -3), new(2, 1.2f, 0.1f), Theme.Heart)] });
    }

    private static void Mask(SceneObject parent, Camera camera)
    {
        parent.Block("Cube", new(-3, 1, 6), new(2), Theme.Selected).Owner.Layer = MaskLayer;
        // As a child of the main camera's object, the mask camera moves with every Look. It shares
        // the view angle, copied once here, so that the cube lines up with the rest of the
        // picture.
        var (mask, angle) = (new SceneObject("Mask camera", camera.Owner) { Active = false }, camera.ViewAngle);
        mask.Add(new Camera { ViewAngle = angle, LayerSet = Layers.Mask(MaskLayer), DrawOrder = 1, DrawsSky = false });
        parent.Add(new Masker { cam = mask });
    }
}
