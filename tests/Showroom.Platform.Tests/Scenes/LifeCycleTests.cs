/*
 * Checks when components are woken, started, run, disabled and destroyed, and how routines, waits
 * and clones behave around that. Probe notes each of its callbacks under its owner's name in a
 * list that the test reads as a whole, so a missing, extra or misplaced call fails. Tests about
 * something else give Probe a throwaway list. Host steps run the frames, and the order of the list
 * is the order within them.
 */
namespace Showroom.Platform.Tests.Scenes;

public sealed class LifeCycleTests : IDisposable
{
    private readonly WindowlessHost host = new();
    private readonly List<string> calls = [];
    private readonly Scene scene;

    public LifeCycleTests() => scene = host.Stage.Load("Test", _ => { });

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_scene_is_whole_before_it_wakes_and_inactive_objects_sleep_on()
    {
        host.Stage.Load("Second", second =>
        {
            second.Add("a").Add(new Probe(calls));
            var hidden = second.Add("hidden");
            hidden.Active = false;
            hidden.AddChild("b").Add(new Probe(calls));
            // Still inside the build callback: no component may wake until all objects are there.
            Assert.Empty(calls);
        });
        host.Step();

        Assert.Equal(["a wake", "a enabled", "a start", "a frame", "a late"], calls);
        // Its parent is inactive, so "b" has neither woken nor can be found by name.
        Assert.Null(host.Stage.FindNamed("b"));
    }

    [Fact]
    public void Reactivating_does_not_wake_start_or_list_a_component_twice()
    {
        var node = scene.Add("a");
        node.Add(new Probe(calls));
        host.Step();
        calls.Clear();

        node.Active = false;
        node.Active = true;
        node.Destroy();
        // Destroy only marks the object: it still gets its frame and goes at the end of it.
        Assert.False(node.IsGone);
        // The second frame shows that nothing more is called on a destroyed object.
        host.Step(2);

        Assert.Equal(["a disabled", "a enabled", "a frame", "a late", "a disabled", "a destroyed"], calls);
        Assert.True(node.IsGone);
    }

    [Fact]
    public void A_frame_runs_its_parts_in_order_and_destroys_last()
    {
        var node = scene.Add("a");
        var probe = node.Add(new Probe(calls));
        // Started in an order unlike that of the frame, so the result cannot come from the order
        // of starting.
        foreach (var (wait, name) in new[] { (Wait.EndOfFrame, "end wait"), (Wait.Frame, "routine"), (Wait.FixedStep, "fixed wait") })
            probe.Run(Resume(wait, name));
        node.Destroy();
        calls.Clear();

        // Exactly one fixed step long, so the fixed wait ends once.
        host.Stage.Step(Clock.FixedStep, new Drawing(calls));

        Assert.Equal(
            ["a start", "fixed wait", "a frame", "routine", "a late", "draw", "end wait", "a disabled", "a destroyed"],
            calls);

        IEnumerable<Wait> Resume(Wait wait, string name)
        {
            while (true)
            {
                yield return wait;
                calls.Add(name);
            }
        }
    }

    [Fact]
    public void A_routine_outlives_its_component_being_disabled_but_not_its_object()
    {
        var probe = scene.Add("a").Add(new Probe([]));
        var ticks = 0;
        probe.Run(Tick());
        // Run goes up to the first yield at once, before any frame.
        Assert.Equal(1, ticks);

        probe.Enabled = false;
        host.Step(2);
        probe.Owner.Active = false;
        // An inactive object takes no new routine, so this adds no tick.
        Assert.Null(probe.Run(Tick()));
        probe.Owner.Active = true;
        host.Step(2);
        // One tick at the start and two while disabled. The two frames after reactivation add
        // none, since going inactive ended the routine.
        Assert.Equal(3, ticks);

        IEnumerable<Wait> Tick()
        {
            while (true)
            {
                ticks++;
                yield return Wait.Frame;
            }
        }
    }

    [Fact]
    public void Scaled_waits_stand_still_with_the_clock_and_real_ones_do_not()
    {
        var probe = scene.Add("a").Add(new Probe([]));
        probe.After(Wait.Seconds(1), () => calls.Add("scaled"));
        probe.After(Wait.RealSeconds(2), () => calls.Add("real"));

        Clock.Scale = 0;
        host.Pass(2.1f);
        Clock.Scale = 1;
        // The scaled clock has stood still until now, so it reaches 0.9 of its 1 second here and
        // passes it with the 0.2 below.
        host.Pass(0.9f);
        Assert.Equal(["real"], calls);
        host.Pass(0.2f);
        Assert.Equal(["real", "scaled"], calls);
    }

    [Fact]
    public void An_exception_ends_only_its_own_routine_and_is_logged()
    {
        var logged = new List<LogEntry>();
        var probe = scene.Add("a").Add(new Probe([]));
        // Queued ahead of the healthy one and due in the same frame, so that its exception could
        // hold the other back.
        probe.After(Wait.Frame, () => throw new InvalidOperationException("broken"));
        probe.After(Wait.Frame, () => calls.Add("went on"));

        Log.Written += logged.Add;
        host.Step(2);
        Log.Written -= logged.Add;

        Assert.Equal(["went on"], calls);
        // The trace must lead back to the code that threw, which lies in this class.
        Assert.Contains(nameof(LifeCycleTests), Assert.Single(logged, entry => entry.Level == LogLevel.Fault).StackTrace);
    }

    [Fact]
    public void A_clone_refers_to_its_own_parts_and_shares_what_lies_outside()
    {
        var (template, outside) = (new SceneObject("template"), scene.Add("outside"));
        template.Add(new Probe(calls) { Links = [template.AddChild("part"), outside] });
        // The template is in no scene, so its probe does not wake.
        Assert.Empty(calls);

        var clone = template.Clone(scene.Root);

        // The link to a part inside the template now points to the clone's own copy; the link to
        // an object outside stays as it was.
        Assert.Equal([clone.Children[0], outside], clone.Require<Probe>().Links);
        Assert.Same(template.Children[0], template.Require<Probe>().Links[0]);
    }

    /// <summary>
    /// Writes into the same list as Probe, which places drawing among the callbacks.
    /// </summary>
    private sealed class Drawing(List<string> calls) : IFrameRenderer
    {
        public void Draw(Stage stage) => calls.Add("draw");
    }

    private sealed class Probe(List<string> calls) : Component
    {
        public List<SceneObject> Links { get; init; } = [];

        protected override void OnWake() => Note("wake");

        protected override void OnEnabled() => Note("enabled");

        protected override void OnStart() => Note("start");

        protected override void OnFrame() => Note("frame");

        protected override void OnLateFrame() => Note("late");

        protected override void OnDisabled() => Note("disabled");

        protected override void OnDestroyed() => Note("destroyed");

        private void Note(string call) => calls.Add($"{Owner.Name} {call}");
    }
}
