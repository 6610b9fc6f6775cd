/*
 * Fills the given scene with the demo estate's model, sky, sun, a camera and a small card of
 * controls. The card's button holds on to the camera and turns it on each click, long after Build
 * has returned.
 */
using Showroom.Demo.Estate;
using Showroom.Demo.Site;
using Showroom.Scenes.Kit;
using Showroom.Scenes.Site;

namespace Showroom.Desktop;

/// <summary>The demo's site under a few widgets, until the main scene takes its place.</summary>
internal static class FirstScene
{
    public static void Build(Scene scene)
    {
        var site = Model.Read(SiteModel.Build(EstatePlan.Demo)).Build("Site", scene.Root);
        // The list is completed before the first node is switched off, so the walk never runs over
        // a tree being changed.
        foreach (var detailed in site.Branch().Where(node => node.Name == "Detailed").ToList())
            detailed.Active = false;
        Stage.Current.Sky = Daylight.Sky;
        Daylight.AddSun(scene.Root);
        var camera = scene.Add("Camera").Add(new Camera { Near = 1 }).Owner;
        (camera.Position, camera.Euler) = (new(-55.5f, 105.7f, 171), new(26, 162, 0));

        var card = scene.Root.Surface("Controls", 0).Card("Card").At(Platform.Text.Align.TopStart, 24, 24).Wide(260).AsColumn(12, 20);
        card.PrimaryButton("Turn").OnClick(() => camera.Orbit(default, Axis.Up, 30)).Caption.Text = "Turn · בבוס";
        card.Field("Field");
    }
}
