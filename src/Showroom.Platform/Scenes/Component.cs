namespace Showroom.Platform.Scenes;

/// <summary>A piece of behaviour on a <see cref="SceneObject"/>, called back through its life by the stage.</summary>
public abstract partial class Component
{
    bool enabled = true;
    bool awake;
    bool hasRoutines;

    /// <summary>The object this component was added to.</summary>
    public SceneObject Owner { get; internal set; } = null!;

    /// <summary>A disabled component gets no callbacks, but its routines go on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Refresh();
        }
    }

    /// <summary>Enabled, and on an object that is live.</summary>
    public bool IsLive { get; private set; }

    public bool IsGone { get; private set; }

    internal bool Started { get; private set; }

    /// <summary>Runs steps up to their first wait, and on from there in later frames, until the object is deactivated.</summary>
    /// <returns>Nothing when the object is not live.</returns>
    public Routine? Run(IEnumerable<Wait> steps)
    {
        if (IsGone || Owner is not { IsLive: true })
        {
            Log.Warning($"{GetType().Name} cannot start a routine: '{Owner?.Name}' is inactive");
            return null;
        }

        hasRoutines = true;
        return Stage.Current.Routines.Begin(this, steps);
    }

    /// <summary>Does something once, after a wait.</summary>
    public Routine? After(Wait wait, Action action)
    {
        return Run(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return wait;
            action();
        }
    }

    /// <summary>Does something after a delay and then at every interval, in scaled seconds.</summary>
    public Routine? Every(float interval, Action action, float delay = 0)
    {
        return Run(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(delay);
            while (true)
            {
                Guard.Call(action, static call => call());
                yield return Wait.Seconds(interval);
            }
        }
    }

    public void StopRoutines()
    {
        if (!hasRoutines)
            return;
        hasRoutines = false;
        Stage.Current.Routines.StopAllOf(this);
    }

    /// <summary>Takes this component off its object at the end of the frame.</summary>
    public void Remove() => Stage.Current.AtFrameEnd(RemoveNow);

    public void RemoveNow()
    {
        End();
        Owner.Forget(this);
    }

    /// <summary>Once, when the object is first live, whether or not the component is enabled.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the component's first frame.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFixedStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After every component's <see cref="OnFrame"/> and the frame's routines.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisabled() { }

    /// <summary>Only for a component that has woken.</summary>
    protected virtual void OnDestroyed() { }

    /// <summary>Brings the component in step with its own flag and its object.</summary>
    internal void Refresh()
    {
        if (Owner is { IsLive: true } && !awake && !IsGone)
        {
            awake = true;
            Guard.Call(this, static it => it.OnWake());
        }

        var hosted = Owner is { IsLive: true } && !IsGone;
        if (!hosted)
            StopRoutines();
        if (IsLive == (hosted && enabled))
            return;

        IsLive = !IsLive;
        if (IsLive)
        {
            Stage.Current.Callbacks.Enrol(this);
            Guard.Call(this, static it => it.OnEnabled());
        }
        else
        {
            Guard.Call(this, static it => it.OnDisabled());
        }
    }

    internal void End()
    {
        if (IsGone)
            return;
        IsGone = true;
        Refresh();
        if (awake)
            Guard.Call(this, static it => it.OnDestroyed());
    }

    internal void CallStart()
    {
        Started = true;
        OnStart();
    }

    internal void CallFixedStep() => OnFixedStep();

    internal void CallFrame() => OnFrame();

    internal void CallLateFrame() => OnLateFrame();
}
