using System.Collections.Concurrent;

namespace Showroom.Platform.Scenes;

/// <summary>The frame loop and all that runs in it. A host makes one, loads a scene and steps it.</summary>
public sealed partial class Stage : IDisposable
{
    readonly ConcurrentQueue<Action> posted = new();
    readonly Queue<Action> endOfFrame = new();
    readonly InputReader inputReader = new();
    readonly Overlaps overlaps = new();
    readonly Presses presses = new();
    float unsteppedTime;

    public Stage()
    {
        Current = this;
        Clock.Reset();
        Screen.Reset();
    }

    /// <summary>The one stage of the process.</summary>
    public static Stage Current { get; private set; } = null!;

    public Services Services { get; } = new();
    public InputQueue Input { get; } = new();
    public IUiLayer? Ui { get; set; }
    public Sky Sky { get; set; } = new();

    public bool QuitRequested { get; private set; }

    /// <summary>
    /// How many times the view has cut to another place, or a model was put away: moments at which a slow frame will not
    /// show, and after which a renderer may let go of what only the last place needed.
    /// </summary>
    public int SceneChanges { get; private set; }

    /// <summary>Whether the host keeps stepping while its window is minimised.</summary>
    public bool RunsInBackground { get; set; }

    /// <summary>The work on other threads that routines are waiting for.</summary>
    public IEnumerable<Task> AwaitedTasks => Routines.AwaitedTasks;

    internal Scheduler Routines { get; } = new();
    internal Callbacks Callbacks { get; } = new();
    internal InputReader InputState => inputReader;

    /// <summary>Runs one frame; with no renderer, everything happens but the drawing.</summary>
    public void Step(float realSeconds, IFrameRenderer? renderer = null)
    {
        Clock.Advance(realSeconds);
        for (var count = posted.Count; count > 0 && posted.TryDequeue(out var action); count--)
            Guard.Call(action, static call => call());

        Callbacks.RunStarts();
        RunFixedSteps();

        inputReader.Read(Input, Ui);
        Ui?.TakeInput();
        presses.Detect();

        Callbacks.RunStarts();
        Callbacks.Frame.Run();
        Routines.Resume(Phase.Frame);
        Callbacks.RunStarts();
        Callbacks.LateFrame.Run();

        Ui?.Arrange();
        renderer?.Draw(this);

        Routines.Resume(Phase.EndOfFrame);
        FinishFrame();
    }

    /// <summary>From any thread: runs an action on the main thread, at the start of the next frame.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    public void Quit() => QuitRequested = true;

    /// <summary>Says that the view has cut to another place, or that a model was put away.</summary>
    public void SceneChanged() => SceneChanges++;

    public void Dispose()
    {
        while (scenes.Count > 0)
            Unload(scenes[^1]);
        FinishFrame();
        Services.Dispose();
    }

    internal void AtFrameEnd(Action action) => endOfFrame.Enqueue(action);

    void RunFixedSteps()
    {
        var frameDelta = Clock.Delta;
        Clock.Delta = Clock.FixedStep;
        for (unsteppedTime += frameDelta; unsteppedTime >= Clock.FixedStep; unsteppedTime -= Clock.FixedStep)
        {
            Callbacks.FixedStep.Run();
            overlaps.Detect();
            Routines.Resume(Phase.FixedStep);
        }

        Clock.Delta = frameDelta;
    }

    void FinishFrame()
    {
        while (endOfFrame.TryDequeue(out var action))
            Guard.Call(action, static call => call());
    }
}
