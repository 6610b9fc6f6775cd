namespace Showroom.Platform.Widgets;

/// <summary>Plays named animations, one at a time. Disabling it holds the animation where it is.</summary>
public sealed class StatePlayer : Component
{
    private readonly List<State> states = [];
    private State? playing;

    /// <summary>The name of the state last played.</summary>
    public string? Current { get; private set; }

    /// <summary>How far that state has come, from 0 to 1.</summary>
    public float Progress { get; private set; }

    /// <param name="pose">Sets things as they are at a progress from 0 to 1.</param>
    public StatePlayer Define(string name, float seconds, Action<float> pose, bool loops = false)
    {
        states.Add(new(name, seconds, pose, loops));
        return this;
    }

    public void Play(string name, float progress = 0)
    {
        if (states.Find(state => state.Name == name) is not { } state)
        {
            Log.Warning($"'{Owner}' has no animation state '{name}'");
            return;
        }

        (playing, Current, Progress) = (state, name, Math.Clamp(progress, 0, 1));
        state.Pose(Progress);
    }

    protected override void OnFrame()
    {
        if (playing is not { } state)
            return;

        Progress += Blend.Progress(Clock.Delta, state.Seconds);
        if (state.Loops)
            Progress %= 1;
        else if (Progress >= 1)
            (Progress, playing) = (1, null);
        state.Pose(Progress);
    }

    private sealed record State(string Name, float Seconds, Action<float> Pose, bool Loops);
}
