namespace Showroom.Scenes.Site;

/// <summary>A street's name, lying along the street as on a map and turning round when seen from the other side.</summary>
internal static class StreetName
{
    private const float ProbeReach = 10;

    /// <returns>The object that shows the name.</returns>
    public static SceneObject Build(SceneObject street, Bilingual name, Camera camera)
    {
        var pointer = street.AddChild("CamTarget");
        var row = new SceneObject("Name", street) { LocalEuler = new(90, 90, 0) };
        row.Add<AboveScenery>();
        row.Add(new StreetTextViever
        {
            streetTextTemplate = Template(),
            listStreetTextTemplate = [null],
            _camera = camera,
            CamTarget = pointer,
            maxFontSize = 5,
            streetNameEng = name.English,
            streetNameHebrew = name.Hebrew,
        });

        // The pointer's tip dips into a volume on the street's right whenever the camera is on that side.
        var probe = new SceneObject("Probe", pointer) { LocalPosition = Axis.Forward * ProbeReach, Layer = Layers.IgnoreRaycast };
        probe.Add<Body>();
        probe.Add(new HitBox { Size = new(0.1f) });

        var side = new SceneObject("RightSide", street)
        {
            LocalPosition = Axis.Right * ProbeReach,
            LocalEuler = new(90, -90, 0),
            Layer = Layers.IgnoreRaycast,
        };
        side.Add(new HitBox { Size = new(2 * ProbeReach), IsTrigger = true });
        side.Add(new TriggerScript { canvasStreetName = row, streetName = street.Name, streetTriggerGO = probe });
        return row;
    }

    private static SceneObject Template()
    {
        var template = new SceneObject("StreetLabel");
        // A street's name keeps to a block's length or so, however long the project's settings make it.
        template.Add(new WorldLabel { Font = Font.Bold, Halo = Theme.Ink.WithAlpha(0.8f), MostWidth = 30 });
        template.Add(new LanguageTextSwitchObj { overrideAlign = true });
        return template;
    }
}
