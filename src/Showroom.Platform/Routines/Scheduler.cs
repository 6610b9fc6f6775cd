namespace Showroom.Platform.Routines;

/// <summary>The running routines of a stage, resumed in the order they began.</summary>
sealed class Scheduler
{
    readonly List<Routine> routines = [];

    public IEnumerable<Task> AwaitedTasks => routines.Select(routine => routine.AwaitedTask).OfType<Task>();

    public Routine Begin(Component host, IEnumerable<Wait> steps)
    {
        var routine = new Routine(host, steps);
        routines.Add(routine);
        routine.Step();
        return routine;
    }

    public void Resume(Phase phase)
    {
        // Routines that begin during this pass have taken their first step already.
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].ResumeIn(phase);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    public void StopAllOf(Component host)
    {
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].Host == host)
                routines[i].Stop();
        }
    }
}
