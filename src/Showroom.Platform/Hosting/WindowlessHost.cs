using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Showroom.Platform.Hosting;

/// <summary>Runs a stage with no window, on a clock that moves only when told: a five-second wait costs no time.</summary>
public partial class WindowlessHost : IDisposable
{
    private readonly HashSet<Task> waitedFor = [];

    public Stage Stage { get; } = new();
    public float FramesPerSecond { get; set; } = 60;

    /// <summary>Draws every frame when set; otherwise all happens but the drawing.</summary>
    public IFrameRenderer? Renderer { get; set; }

    /// <summary>
    /// How long the clock stands still for each piece of work on another thread that a routine awaits,
    /// so that a run plays out the same on a slow machine. Zero lets the frames go on, as a window would.
    /// </summary>
    public TimeSpan Patience { get; set; } = TimeSpan.FromSeconds(5);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            AwaitOtherThreads();
            Stage.Step(1 / FramesPerSecond, Renderer);
        }
    }

    public void Pass(float seconds) => Step((int)MathF.Ceiling(seconds * FramesPerSecond));

    /// <summary>Steps until something holds. It gives up once both clocks, its own and the real one, have passed the limit.</summary>
    public void Until(Func<bool> condition, float limit = 20, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var (began, realTime) = (Clock.RealNow, Stopwatch.StartNew());
        while (!condition())
        {
            if (Clock.RealNow - began > limit)
            {
                if (realTime.Elapsed.TotalSeconds > limit)
                    throw new TimeoutException($"Still not so after {limit} s: {what}");

                // Only real time can bring it now: the work that a routine awaits, or what another thread will post.
                Task.WaitAny([.. Stage.AwaitedTasks, Task.Delay(5)]);
            }

            Step();
        }
    }

    public void Resize(int width, int height)
    {
        Screen.Follow(width, height);
        Step(2);
    }

    public virtual void Dispose()
    {
        Stage.Dispose();
        GC.SuppressFinalize(this);
    }

    private void AwaitOtherThreads()
    {
        waitedFor.RemoveWhere(static task => task.IsCompleted);
        if (Patience <= TimeSpan.Zero)
            return;

        foreach (var task in Stage.AwaitedTasks)
        {
            if (!task.IsCompleted && waitedFor.Add(task))
                Task.WaitAny([task], Patience);
        }
    }
}
