namespace Showroom.Scenes.Site;

/// <summary>Loads a project's site file and brings it to life, by the node names of docs/scene-contract.md.</summary>
public static class SiteScene
{
    /// <summary>Builds the site with its camera, and gives the scene-wide state its paints, labels and places.</summary>
    /// <exception cref="ProjectFolderException">The site file is damaged, or lacks a node that a building must have.</exception>
    public static MapManager Build(SceneObject root, ProjectFolder project, WorldGlobals world)
    {
        // The camera comes first, so that labels turn to where it is and not to where it was a frame ago.
        SiteCamera.Build(root, world);
        Daylight.AddSun(root);

        var file = new SiteFile(project.SiteModel, root);
        var buildings = project.Buildings.Select(building => SiteBuilding.Build(file, building)).ToArray();

        world.skybox = Daylight.Sky;
        SitePaints.GiveTo(world, file.EverydayPaint);
        SiteLabels.GiveTo(world);

        var environment = file.Find("Environment");
        if (environment is not null)
            SiteTraffic.Build(environment);

        file.Root.Add(new FadeBuildingsGroup { _buildingsTransforms = [.. buildings.Select(it => it.lowPolyBuilding)] });
        return file.Root.Add(new MapManager
        {
            MainBuildings = [.. project.Buildings.Select(building => file.Require(building.Node))],
            buildings = new() { buildings = buildings },
            _streets = [.. project.Streets.Select(it => StreetName.Build(file.Require(it.Node), it.Name, world._camera))],
            Environment = environment,
        });
    }
}
