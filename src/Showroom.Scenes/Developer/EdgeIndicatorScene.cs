/*
 * Sets up a flat camera, a target moved by two sliders and an IndicatorPosition component that is
 * given the target to follow. The sliders write straight to the target's position, and nothing
 * else here connects them to the indicator.
 */
using Showroom.App.Content.Poi.Older;

namespace Showroom.Scenes.Developer;

/// <summary>A flat camera's view, with a target that can be moved out of it and an indicator that stays in.</summary>
public static class EdgeIndicatorScene
{
    /// <summary>
    /// The camera sees 5 units up and down, so 16 takes the target well out of view; sideways it
    /// does so for windows up to about 3.2 times as wide as high.
    /// </summary>
    private const float Reach = 16;

    public static void Build(Scene scene)
    {
        new SceneObject("Camera", scene.Root) { Position = new(0, 0, -10) }.Add(new Camera { IsMain = true, FlatHalfHeight = 5 });
        Tile("Ground", Theme.Mist, 200).Position = new(0, 0, 1);
        var target = Tile("Target", Theme.Ink, 0.4f);
        target.Position = new(0, 0, -1);

        var tools = scene.ToolCard("Edge indicator", "It turns red at the edge of the view that the scene opened with.");
        Mover("Across", axis: 0);
        Mover("Up", axis: 1);
        Tile("Indicator", Theme.Match, 1).Add(new IndicatorPosition { target = target, On = Theme.Heart, Off = Theme.Match });

        SceneObject Tile(string name, Colour colour, float size) => new SceneObject(name, scene.Root) { LocalScale = new(size) }
            .Add(new MeshView { Mesh = Shapes.Quad, Material = new() { Colour = colour, Unlit = true } }).Owner;

        void Mover(string caption, int axis)
        {
            tools.Hint(caption);
            var slider = tools.Row(padding: (Theme.Gap, 0)).Slider(caption).Grow();
            slider.SetLimits(-Reach, Reach);
            // One axis is replaced and the others kept, so the two sliders combine.
            slider.Changed += value => target.Position = target.Position.WithElement(axis, (float)value);
        }
    }
}
