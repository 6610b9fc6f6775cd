using Showroom.App.World.Older;

namespace Showroom.Scenes.Developer;

/// <summary>The whole app, with the older way into a building: a numbered label that bobs over it.</summary>
public static class BuildingLabelsScene
{
    private const float LabelSize = 8, HoverHeight = 15;

    public static void Build(Scene scene, ProjectFolder project)
    {
        MainScene.Build(scene, project);
        scene.Root.FindBelow<WorldGlobals>()!.buildingLabel = Template();

        var towers = scene.Root.FindBelow<MapManager>()!.buildings.buildings.Select(Label).ToList();
        var card = scene.ToolCard("Building labels", "Show the labels, then press one to enter its building.", overTheApp: true);
        card.Tools(("Show labels", () => Show(true)), ("Hide labels", () => Show(false)));

        var surface = card.Owner.FindAbove<Surface>()!;
        KavoContext.onViewModeChanged += (mode, _) => surface.Enabled = mode == VIEW_MODE.BuildingOverview;

        // A pressed label hides itself and wakes its building, but leaves the view mode to the scene.
        var shown = false;
        KavoContext.onViewModeChanged += (_, _) => Show(false);
        scene.Root.Add(new EachFrame(() =>
        {
            if (shown && towers.Find(static tower => !tower.mLabel.Active) is { } entered)
                entered.Owner.Require<ClickableLowpoly>().click();
        }));

        void Show(bool show)
        {
            shown = show;
            towers.ForEach(tower => tower.mLabel?.Active = show);
        }
    }

    private static BuildingLoPolyBehavior Label(Building building, int index)
    {
        var shell = building.lowPolyBuilding;
        shell.Add(new MainBuildingPointer { targetPosition = shell.Require<HitBox>().Bounds.Centre });
        return shell.Add(new BuildingLoPolyBehavior
        {
            hiPolyBuilding = building.highPolyBuilding,
            mBuildingId = index + 1,
            mToPos = shell.Require<HitBox>().Bounds.Max.Y + HoverHeight,
        });
    }

    /// <summary>It has no mesh of its own, so its scale is the size of the box that is pressed.</summary>
    private static SceneObject Template()
    {
        var label = new SceneObject("Label") { LocalScale = new(LabelSize) };
        label.Add<BldgLabelBehavior>();
        var number = label.Plaque(BuildingLoPolyBehavior.TEXT_LABEL, default, 0.5f);
        number.Plate = Theme.Accent;
        number.Owner.Add(new CameraFacingBillboard { NeedMarkText = false });
        return label;
    }
}
