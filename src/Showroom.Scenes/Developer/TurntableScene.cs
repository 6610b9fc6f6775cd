/*
 * Shows a model of stacked blocks that a Swiper turns and zooms, while a mark runs along a strip
 * to show the heading. Build defines a scene for each model and shows the first at once; Show
 * builds either. The Swiper ties the parts together, holding the model, the camera, the zoom
 * slider and the player that moves the mark.
 */
using Showroom.App.DevTools.Prototypes;

namespace Showroom.Scenes.Developer;

/// <summary>A model on a turntable, with a compass strip that the turning scrubs. Each model is a scene of its own.</summary>
public static class TurntableScene
{
    private static readonly (string Name, int Storeys)[] Models = [("Tower", 8), ("Villa", 2)];

    public static void Build(Scene scene)
    {
        foreach (var (name, storeys) in Models)
            Stage.Current.Define(name, next => Show(next, storeys));
        Show(scene, Models[0].Storeys);
    }

    private static void Show(Scene scene, int storeys)
    {
        const float Storey = 3;
        // A bare point at half the height, 12 for the tower and 3 for the villa, for the camera to
        // aim at. The blocks hang from the root, so they do not move with it.
        var model = new SceneObject("Model", scene.Root) { Position = new(0, storeys * Storey / 2, 0) };
        for (var i = 0; i < storeys; i++)
        {
            scene.Root.Block("Storey", new(0, (i + 0.5f) * Storey, 0), new(14, Storey, 10), Theme.Accent);
            scene.Root.Block("Slab", new(1, (i + 1) * Storey, -1), new(17, 0.5f, 13), Theme.Paper);
        }

        var camera = scene.Lawn(new(-40, 30, -40), model.Position);
        var tools = scene.ToolCard("Turntable", "Drag to turn. The mark shows how far round you are.");
        var track = tools.Panel("Track", Theme.Mist, Theme.Round).Tall(32).Holder("Run").Fill((16, 0));
        var mark = track.Icon(IconKind.Navigation, 20, Theme.Accent).Box;

        // Disabled, the player moves only when it is told where to be.
        var player = mark.Owner.Add(new StatePlayer { Enabled = false })
            .Define(Swiper.Animation, 1, progress => mark.LowAnchor = mark.HighAnchor = new(progress, 0.5f));
        // Progress runs from 0 to 1 over a full turn, so a heading of 45 degrees puts the mark at
        // 0.125 of the track.
        player.Play(Swiper.Animation, camera.Owner.Euler.Y / 360);

        tools.Hint("Zoom");
        var zoom = tools.Row(padding: (Theme.Gap, 0)).Slider("Zoom").Grow();
        zoom.SetLimits(-110, -30);
        zoom.Value = -65;

        var swiper = new Swiper
        {
            target = model,
            targetCamera = camera.Owner,
            sensitivity = 0.3f,
            limitMin = -70,
            limit = -5,
            Y = -22,
            anim = player,
            slider = zoom,
        };
        scene.Root.Add(new EachFrame(() => swiper.IsZoom(zoom.IsPressed)));
        // Called once by hand, so that the view matches the slider's starting value before any
        // change is reported.
        scene.Root.Add(swiper).Zoom();
        zoom.Changed += _ => swiper.Zoom();
        // The index is the place in Models, the same array and order from which Build defines the
        // scenes.
        tools.Tools([.. Models.Select((it, index) => (it.Name, (Action)(() => swiper.LoadSceneNum(index))))]);
    }
}
