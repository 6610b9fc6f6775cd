namespace Showroom.Platform.Routines;

/// <summary>What a routine yields to say when it wants to go on.</summary>
public readonly struct Wait
{
    readonly double until;

    Wait(Phase phase, object? subject = null, double until = 0, bool realTime = false)
    {
        Phase = phase;
        Subject = subject;
        this.until = until;
        RealTime = realTime;
    }

    public static Wait Frame => default;
    public static Wait FixedStep => new(Phase.FixedStep);
    public static Wait EndOfFrame => new(Phase.EndOfFrame);

    internal Phase Phase { get; }
    internal object? Subject { get; }
    bool RealTime { get; }

    internal bool IsOver => Subject switch
    {
        Task task => task.IsCompleted,
        Func<bool> condition => condition(),
        _ => (RealTime ? Clock.RealNow : Clock.Now) >= until - 1e-6,
    };

    public static Wait Seconds(float seconds) => new(Phase.Frame, until: Clock.Now + seconds);

    public static Wait RealSeconds(float seconds) => new(Phase.Frame, until: Clock.RealNow + seconds, realTime: true);

    /// <summary>Until work on another thread has ended, well or badly.</summary>
    public static Wait For(Task task) => new(Phase.Frame, task);

    /// <summary>Runs other steps as part of this routine: they begin at once, and it goes on the moment they end.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new(Phase.Frame, steps);

    /// <summary>Asks once a frame, beginning with the next.</summary>
    public static Wait Until(Func<bool> condition) => new(Phase.Frame, condition);
}
