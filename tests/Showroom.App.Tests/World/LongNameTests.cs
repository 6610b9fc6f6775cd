/*
 * Checks that oversized texts from a project folder are shortened on screen instead of overflowing
 * or vanishing. The test edits the demo's dictionary and settings before the site is loaded,
 * visits the overview, and measures the hint and a building's sign in a wide and then a narrow
 * window.
 */
using Showroom.App.Projects;
using Showroom.Scenes;

namespace Showroom.App.Tests.World;

/// <summary>Names and texts far longer than the demo's, as a project folder may hold them.</summary>
public sealed class LongNameTests
{
    [Fact]
    public void Long_names_and_hints_are_cut_to_fit_and_stay_on_show()
    {
        // 83 times six characters and a tree that takes two UTF-16 units make 500, with the
        // surrogate pair at the very end.
        var longName = string.Concat(Enumerable.Repeat("Cedar ", 83)) + "\U0001F333";
        // The empty build leaves the site unloaded, so the files can be changed before
        // LoadWithSettings reads them.
        using var visit = new Visit(build: (_, _) => { });
        var dictionary = Path.Combine(visit.Demo.ProjectPath, "dictionary.en.json");
        // 58,000 copies of 18 characters come to more than a million.
        File.WriteAllText(dictionary, File.ReadAllText(dictionary)
            .Replace("\"Choose a building\"", $"\"{string.Concat(Enumerable.Repeat("Choose a building ", 58_000))}\""));
        visit.LoadWithSettings("\"en\": \"Cedar\"", $"\"en\": \"{longName}\"");

        visit.ToOverview();

        var hint = WidgetLayer.Current.VisibleLabels.Single(label => label.Text.StartsWith("Choose a building", StringComparison.Ordinal));
        var tools = WidgetLayer.Current.FindControl("Open gallery")!.Box.ScreenArea;
        var (area, screen) = (hint.Box.ScreenArea, Screen.Size);
        // Single also demands that the hint is not wrapped onto a second line.
        Assert.EndsWith("…", hint.Lines.Single());
        Assert.True(area.Min.X >= 0 && area.Max.X <= screen.X, $"The hint runs off the screen: {area}");
        Assert.True(area.Max.X < tools.Min.X, $"The hint runs under the site's tools: {area} and {tools}");

        var sign = MapManager.instance.buildings.buildings[0].buildingMarker.Owner.FindAllBelow<WorldLabel>().Single();
        Assert.StartsWith("Cedar Cedar", sign.Text);
        Assert.InRange(sign.Size.X, 1, 20);
        Assert.True(sign.Owner.Require<MeshView>().Enabled, "The long name's sign is hidden");

        // A narrow screen has room for less, and a sign that would reach past its edge is not shown at all.
        var wide = sign.Size.X;
        visit.Resize(430, 860);
        visit.Pass(1.5f);
        Assert.InRange(sign.Size.X, 1, wide * 0.8f);
        Assert.True(sign.Owner.Require<MeshView>().Enabled, "The long name's sign is hidden in portrait");
    }
}
