/*
 * Photographs the demo site with and without the solid boxes that let the renderer leave out what
 * they hide, and expects the same picture. Each case hides one of the site's two models, so that
 * the other is judged alone.
 */
using Showroom.Demo.Estate;
using Showroom.Demo.Site;

namespace Showroom.Desktop.Tests;

public sealed class OcclusionTests(OffscreenRenderer renderer) : IClassFixture<OffscreenRenderer>
{
    /// <summary>
    /// Read once; Build makes a separate tree from it each time.
    /// </summary>
    private static readonly Model Site = Model.Read(SiteModel.Build(EstatePlan.Demo));

    [Theory]
    [InlineData("Shell")]
    [InlineData("Detailed")]
    public void The_towers_solid_boxes_change_no_picture(string hidden)
    {
        SceneObject withSolids = Build(), without = Build();
        var solid = without.FindAllBelow<MeshView>().FindAll(view => view.Solid is not null);
        Assert.NotEmpty(solid);
        foreach (var view in solid)
        {
            view.Owner.Add(new MeshView { Mesh = view.Mesh, Materials = view.Materials });
            view.Enabled = false;
        }

        var camera = new SceneObject("Camera").Add<Camera>();
        (float Pitch, float Yaw, float Distance)[] views =
            [(26, 162, 120), (0, 90, 70), (39, 20, 55), (89, 0, 70), (-10, 250, 25)];
        foreach (var (pitch, yaw, distance) in views)
        {
            camera.Owner.Euler = new(pitch, yaw, 0);
            // Backs away along the line of sight, so that every view centres on the point 20 m
            // above the origin.
            camera.Owner.Position = new Vector3(0, 20, 0) - camera.Owner.Forward * distance;
            using var expected = renderer.Photograph(without, camera, new(), 400, 300);
            using var seen = renderer.Photograph(withSolids, camera, new(), 400, 300);

            // A hairline between two panes may show something else.
            Assert.InRange(expected.Pixels.Zip(seen.Pixels).Count(pair => Math.Abs(pair.First.Red - pair.Second.Red) > 8), 0, 12);
        }

        SceneObject Build()
        {
            var site = Site.Build("Site");
            foreach (var part in site.Branch().Where(part => part.Name == hidden || part.Name == "Plan").ToList())
                part.Active = false;
            return site;
        }
    }
}
