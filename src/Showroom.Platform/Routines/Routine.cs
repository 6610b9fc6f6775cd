/*
 * Runs iterators that may nest as one sequence, with a stack that keeps outer steps below the
 * inner ones they wait for. The scheduler calls Step once at the start and ResumeIn at each phase
 * after that, which goes on only when the current wait is over. The routine ends when the stack
 * runs empty, a step throws or Stop is called, and Unwind then disposes what is left.
 */
namespace Showroom.Platform.Routines;

/// <summary>A sequence of steps spread over frames. <see cref="Component.Run"/> starts one.</summary>
public sealed class Routine
{
    readonly Stack<IEnumerator<Wait>> steps = new(1);
    Wait wait;
    long waitingSince;
    bool stepping;

    internal Routine(Component host, IEnumerable<Wait> steps)
    {
        Host = host;
        this.steps.Push(steps.GetEnumerator());
    }

    public bool IsRunning { get; private set; } = true;

    internal Component Host { get; }
    internal Task? AwaitedTask => IsRunning ? wait.Subject as Task : null;

    /// <summary>Ends the routine for good; its <c>finally</c> blocks run.</summary>
    public void Stop()
    {
        IsRunning = false;
        // A routine that stops itself is still inside MoveNext, where its iterator cannot be
        // disposed, so Step unwinds once that returns.
        if (!stepping)
            Unwind();
    }

    internal void ResumeIn(Phase phase)
    {
        // A wait begun in frame 7 can end in frame 8 at the earliest, even if its condition
        // already holds.
        var waitedLongEnough = phase != Phase.Frame || Clock.Frame > waitingSince;
        if (IsRunning && wait.Phase == phase && waitedLongEnough)
            Step(checkWait: true);
    }

    internal void Step(bool checkWait = false)
    {
        stepping = true;
        try
        {
            if (!checkWait || wait.IsOver)
                RunToNextWait();
        }
        catch (Exception exception)
        {
            IsRunning = false;
            Log.Fault(exception);
        }

        stepping = false;
        if (!IsRunning)
            Unwind();
    }

    void RunToNextWait()
    {
        while (IsRunning && steps.TryPeek(out var current))
        {
            if (!current.MoveNext())
            {
                // The loop then carries on with the outer steps in the same call, without losing a
                // frame.
                steps.Pop().Dispose();
            }
            else if (current.Current.Subject is IEnumerable<Wait> inner)
            {
                steps.Push(inner.GetEnumerator());
            }
            else
            {
                (wait, waitingSince) = (current.Current, Clock.Frame);
                return;
            }
        }

        IsRunning = false;
    }

    void Unwind()
    {
        // The innermost steps are disposed first, so their finally blocks run before those of the
        // steps around them.
        while (steps.TryPop(out var current))
            Guard.Call(current, static it => it.Dispose());
    }
}
