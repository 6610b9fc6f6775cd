/*
 * Checks how the main scene copes with a project folder whose site model or settings lack
 * something. Each test spoils the files of a visit first and loads the scene afterwards, because
 * the build reads them. Missing optional nodes and unlisted amenities must leave the site usable,
 * while a missing shell must stop the load with one clear message.
 */
using System.Text;
using Showroom.App.Projects;
using Showroom.Scenes;

namespace Showroom.App.Tests.World;

public sealed class SiteFileTests
{
    [Fact]
    public void A_site_without_its_optional_nodes_can_still_be_visited()
    {
        using var visit = new Visit(build: (scene, project) =>
        {
            Rename(project, "Marker", "Environment", "Plan", "Tour", "Roof");
            MainScene.Build(scene, project);
        });

        var apartment = visit.ToOverview().ToTower(0).Select();
        WorldGlobals.instance.uiManager.floorPlanClicked();
        visit.Settle();

        Assert.Equal(apartment.floorNum, visit.Building.CurrentFloorNumber);
    }

    [Fact]
    public void An_amenity_that_the_settings_do_not_list_is_mere_scenery()
    {
        using var visit = new Visit(build: (_, _) => { });
        // Renaming the key hides the amenity list from the reader while the settings stay valid
        // JSON.
        visit.LoadWithSettings("\"amenities\"", "\"unused\"");

        visit.ToOverview().ToTower(0);

        Assert.All(visit.Building.GetList(), unit => Assert.StartsWith("APT_", unit.Owner.Name));
    }

    [Fact]
    public void A_building_without_a_shell_is_reported_in_one_line()
    {
        // The empty build lets the visit start up, so the exception comes from the later Load,
        // where it can be caught.
        using var visit = new Visit(build: (_, _) => { });
        Rename(visit.Project, "Shell");

        var fault = Assert.Throws<ProjectFolderException>(() => visit.Load(scene => MainScene.Build(scene, visit.Project)));

        Assert.Equal($"{visit.Project.SiteModel}: Building_cedar has no node Shell", fault.Message);
    }

    /// <summary>Spoils node names without changing the file's length.</summary>
    private static void Rename(ProjectFolder project, params string[] nodes)
    {
        // Latin-1 maps each byte to one character and back, so the binary parts survive the round
        // trip. The quotes limit the match to whole names, and lower case keeps the length, so
        // sizes and offsets stored in the file still hold.
        var file = nodes.Aggregate(
            Encoding.Latin1.GetString(File.ReadAllBytes(project.SiteModel)),
            (text, node) => text.Replace($"\"{node}\"", $"\"{node.ToLowerInvariant()}\""));
        File.WriteAllBytes(project.SiteModel, Encoding.Latin1.GetBytes(file));
    }
}
