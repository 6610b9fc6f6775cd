using Showroom.App.Apartment.Older;
using Showroom.App.DevTools;
using Showroom.Scenes.Developer;

namespace Showroom.App.Tests.DevTools;

/// <summary>The fixture fails a test from whose scene an exception has escaped.</summary>
public sealed class EveryDeveloperSceneTests
{
    /// <summary>Lists make new controls as they are used, so there may be no last one.</summary>
    private const int MostPresses = 150;

    public static TheoryData<string> Names => [.. DeveloperScene.All.Select(scene => scene.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void It_opens_runs_and_answers_its_controls_in_both_orientations(string name)
    {
        using var visit = new Visit(build: DeveloperScene.Find(name)!.Build);
        if (visit.Stage.Find<AppStart>() is not null)
            visit.ToOverview();
        visit.Pass(1);
        Assert.NotEmpty(visit.Texts);

        foreach (var (shape, width, height) in new[] { ("landscape", 1280, 720), ("portrait", 430, 860) })
        {
            visit.Resize(width, height);
            PressEverything(visit);
            visit.Picture("developer-scenes", $"{name}-{shape}");
        }
    }

    /// <summary>The spare components, which the app itself does not use, and the developer tools.</summary>
    [Fact]
    public void Every_spare_component_is_placed_in_a_developer_scene()
    {
        // Only a press in its scene makes the first: it reports on the scene that the press loads. The second comes with an
        // apartment's model, which the links scene's own test enters.
        var placed = new HashSet<Type> { typeof(DebugOutput), typeof(AptMeasuresBehavior) };
        foreach (var scene in DeveloperScene.All)
        {
            using var visit = new Visit(build: scene.Build);
            visit.Pass(1);
            foreach (var open in visit.Stage.Scenes)
                placed.UnionWith(open.Root.FindAllBelow<Component>(includeInactive: true).Select(it => it.GetType()));
        }

        var spare = typeof(Globals).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract)
            .Where(type => type.Namespace!.Split('.')[^1] is "Older" or "DevTools");

        // Named in the message in full, which a comparison would cut short.
        var missing = spare.Except(placed).Select(type => type.FullName).ToList();
        Assert.True(missing.Count == 0, $"Placed in no developer scene: {string.Join(", ", missing)}");
    }

    /// <summary>What a press brings up is tried before the rest, and whatever closes it last.</summary>
    private static void PressEverything(Visit visit)
    {
        // Where a scene is built on the app, the app's own screens have their journeys.
        var appScreens = visit.Stage.Scenes[0].Root.Child("Screens");
        var (seen, pending, pressed) = (new HashSet<Control>(), new List<Control>(), new List<Control>());
        for (var presses = 0; presses < MostPresses; presses++)
        {
            var reachable = WidgetLayer.Current.ReachableControls
                .Where(it => appScreens is null || !it.Owner.IsWithin(appScreens)).ToList();
            pending.AddRange(reachable.Where(seen.Add).OrderByDescending(it => it.Owner.Name is "Close" or "Scrim"));

            // Controls that went away before their turn may come back with a second press of another.
            if (pending.Count == 0 || (pending.FindLast(reachable.Contains) ?? pressed.Find(reachable.Contains)) is not { } next)
                break;
            if (pending.Remove(next))
                pressed.Add(next);
            else
                pressed.Remove(next);

            visit.Click(WidgetLayer.Current.PointOn(next)!.Value);
            visit.Pass(0.5f);
        }

        visit.Drag(Screen.Size * new Vector2(0.6f, 0.7f), Screen.Size * new Vector2(0.7f, 0.6f));
        visit.TurnWheel(Screen.Size * new Vector2(0.6f, 0.7f), -1);
        visit.Pass(1);
    }
}
