/*
 * Runs the monkey against the app for each seed, twice on one data folder, and fails on whatever
 * exception or assertion comes out of Play. The seed feeds a single Random that picks the gremlin,
 * the visit's settings and the monkey's moves, so adding or moving a draw changes all that follow.
 * On failure it writes the last deeds and a picture; on success it lists which controls were and
 * were not pressed.
 */
using Xunit.Abstractions;

namespace Showroom.App.Tests.Monkeys;

/// <summary>A thousand actions a seed. For a long run: <c>SHOWROOM_MONKEY_SEEDS=1-100 ./test --filter Monkey</c>.</summary>
public sealed class MonkeyTests(ITestOutputHelper output)
{
    /// <summary>
    /// With a return to the overview every 125 actions, this makes four returns a run.
    /// </summary>
    private const int ActionsInARun = 500;

    /// <summary>
    /// Repeats act as weights: "props" has three chances in eleven, null and each other name one.
    /// </summary>
    private static readonly string?[] Victims =
        [null, "props", "props", "props", "token", "wish-list", "contconfig", "contacts", "Debug.json", "pictures", "bundles"];

    public static TheoryData<int> Seeds()
    {
        // "1-100" gives seeds 1 to 100; a lone "7" is both first and last element, so it gives
        // just seed 7.
        var range = (Environment.GetEnvironmentVariable("SHOWROOM_MONKEY_SEEDS") ?? "1-2").Split('-').Select(int.Parse).ToArray();
        return [.. Enumerable.Range(range[0], range[^1] - range[0] + 1)];
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Nothing_throws_and_there_is_always_a_way_back_to_the_overview(int seed)
    {
        using var data = new TemporaryFolder();
        // The counts outlive the first run, so the second leans towards controls that the first
        // neglected.
        var (random, presses, built) = (new Random(seed), new Dictionary<string, int>(), new SortedSet<string>());

        // The second run starts on whatever the first has left in the data folder.
        for (var run = 1; run <= 2; run++)
        {
            var gremlin = new Gremlin(random.Next(), share: random.Pick(0, 0.03, 0.1, 0.3), random.Pick(Victims));
            using var visit = new Visit(data.Path, gremlin.Meddle);
            visit.FramesPerSecond = random.Pick(15, 30, 30, 60);
            visit.Patience = TimeSpan.FromMilliseconds(250);
            visit.Browser.IsInstalled = !random.OneIn(4);
            var monkey = new Monkey(visit, random, presses);
            try
            {
                monkey.Play(ActionsInARun);
            }
            catch
            {
                // This has to happen inside the loop's scope, while the visit still exists to be
                // pictured.
                var deeds = gremlin.Deeds.Where(deed => !deed.Contains("add-to-log"));
                output.WriteLine($"Run {run} at {Screen.Size}, last answers spoilt:\n{string.Join('\n', deeds.TakeLast(12))}");
                output.WriteLine($"Last of {monkey.Diary.Count} actions:\n{string.Join('\n', monkey.Diary.TakeLast(90))}");
                visit.Picture("monkey", $"seed-{seed}");
                throw;
            }

            // Gathered before the visit is disposed, as the scenes belong to it.
            built.UnionWith(visit.Stage.Scenes.SelectMany(it => it.Root.FindAllBelow<Control>(true)).Select(Monkey.NameOf));
        }

        output.WriteLine($"Pressed: {string.Join(", ", presses.Select(it => $"{it.Key} x{it.Value}").Order())}");
        output.WriteLine($"Not pressed: {string.Join(", ", built.Except(presses.Keys))}");
    }
}
