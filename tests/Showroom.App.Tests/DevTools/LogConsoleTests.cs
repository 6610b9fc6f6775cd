/*
 * Checks the on-screen log console on a bare stage: the taps that open and close it, and the text
 * it makes from the log. The constructor builds the console and steps once before each test, and
 * the tests take the text fps on screen as the sign that it is open.
 */
using Showroom.App.DevTools;
using Showroom.Scenes.Screens;

namespace Showroom.App.Tests.DevTools;

public sealed class LogConsoleTests : IDisposable
{
    private readonly BareStage app = new();
    private MyLog console = null!;

    public LogConsoleTests()
    {
        app.Load(scene => console = LogConsole.Build(scene.Root));
        app.Step();
    }

    public void Dispose() => app.Dispose();

    [Fact]
    public void Five_taps_without_a_pause_open_it_and_one_closes_it()
    {
        Tap(4);
        app.Pass(2.1f);
        // The pause made the first four taps count for nothing, so these make four again and the
        // next one is the fifth.
        Tap(4);
        Assert.False(app.Shows("fps"));
        Tap(1);
        Assert.True(app.Shows("fps"));
        Tap(2);
        Assert.False(app.Shows("fps"));
    }

    [Fact]
    public void It_shows_the_last_thirty_entries_of_the_main_thread_cut_short_and_without_warnings()
    {
        for (var i = 1; i <= 40; i++)
            Log.Info($"entry {i}");

        Log.Warning("a warning");
        var other = new Thread(() => Log.Error("from another thread"));
        other.Start();
        other.Join();
        Log.Error("The quick brown fox jumps over the lazy dog and runs away");
        Log.Info("http://127.0.0.1:8080/content/towers/bay-view/apartments/floor-10/unit-48.bundle was cached");
        Tap(5);
        app.Pass(0.4f);

        var lines = console.textft.Text.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // The last thirty entries are 14 to 40, the warning and the two long messages. The warning
        // takes a place but is not shown, which leaves 29 lines; the other thread's error takes
        // none.
        Assert.Equal((" [Log] : entry 14", 29), (lines[0], lines.Length));
        Assert.Equal("[Error] : The quick brown fox jumps over the...", lines[^2]);
        Assert.Equal("[Log] : http://127.0.0.1:8080/content/towers/bay...", lines[^1]);
    }

    private void Tap(int times)
    {
        for (var i = 0; i < times; i++)
            app.Click(new(6, 6));
    }
}
