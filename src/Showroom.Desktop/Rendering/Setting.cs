namespace Showroom.Desktop.Rendering;

/// <summary>All that goes into the 3D part of a picture.</summary>
internal readonly record struct Setting(
    List<MeshView> Views, List<Camera> Cameras, List<Light> Lights, Sky Sky, DebugLines? Lines = null)
{
    public static Setting Of(Stage stage) => new(
        stage.Roster<MeshView>(), stage.Roster<Camera>(), stage.Roster<Light>(), stage.Sky, stage.Services.Find<DebugLines>());

    /// <summary>For objects that need not be on a stage.</summary>
    public static Setting Of(SceneObject subject, Camera camera, Sky sky) =>
        new([.. SwitchedOn<MeshView>(subject)], [camera], [.. SwitchedOn<Light>(subject)], sky);

    /// <summary>Of the lights that reach a camera's layers, the one meant for the fewest.</summary>
    public Light? SunFor(Camera camera)
    {
        Light? best = null;
        foreach (var light in Lights)
        {
            if ((light.LayerSet & camera.LayerSet) != 0
                && (best is null || int.PopCount(light.LayerSet) < int.PopCount(best.LayerSet)))
                best = light;
        }

        return best;
    }

    private static IEnumerable<T> SwitchedOn<T>(SceneObject parent) where T : Component => parent.Active
        ? parent.Components.OfType<T>().Where(it => it.Enabled).Concat(parent.Children.SelectMany(SwitchedOn<T>))
        : [];
}
