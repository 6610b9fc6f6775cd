namespace Showroom.Platform.Widgets;

/// <summary>
/// Moves, scales and fades objects over scaled time, with an exponential ease-out. A new tween replaces a
/// running one of its kind on that object, whose completion then never comes. Tweens pause while their object is inactive.
/// </summary>
public sealed class Tween : Component
{
    private readonly List<Track> tracks = [];

    private enum Kind { Move, Scale, Fade }

    /// <summary>To a world position, which on a surface is a screen position.</summary>
    public static Track Move(SceneObject target, Vector3 to, float seconds) =>
        Start(target, Kind.Move, () => target.Position, value => target.Position = value, to, seconds);

    /// <summary>To a position in the parent's space.</summary>
    public static Track Slide(SceneObject target, Vector3 to, float seconds) =>
        Start(target, Kind.Move, () => target.LocalPosition, value => target.LocalPosition = value, to, seconds);

    public static Track Scale(SceneObject target, Vector3 to, float seconds) =>
        Start(target, Kind.Scale, () => target.LocalScale, value => target.LocalScale = value, to, seconds);

    public static Track Fade(Group group, float to, float seconds) =>
        Start(group.Owner, Kind.Fade, () => new(group.Alpha), value => group.Alpha = value.X, new(to), seconds);

    /// <summary>Leaves the object where its tweens have brought it.</summary>
    public static void Stop(SceneObject target) => target.Get<Tween>()?.tracks.Clear();

    protected override void OnCopied() => tracks.Clear();

    protected override void OnFrame()
    {
        for (var i = tracks.Count - 1; i >= 0; i = Math.Min(i, tracks.Count) - 1)
        {
            var track = tracks[i];
            if (!track.Advance(Clock.Delta))
                continue;
            tracks.RemoveAt(i);
            track.Completion?.Invoke();
        }
    }

    private static Track Start(
        SceneObject target, Kind kind, Func<Vector3> read, Action<Vector3> write, Vector3 to, float seconds)
    {
        var tracks = target.GetOrAdd<Tween>().tracks;
        tracks.RemoveAll(track => track.Slot == (int)kind);
        tracks.Add(new(read, write, to, seconds) { Slot = (int)kind });
        return tracks[^1];
    }

    /// <summary>One running tween.</summary>
    public sealed class Track
    {
        private readonly Func<Vector3> read;
        private readonly Action<Vector3> write;
        private readonly Vector3 to;
        private readonly float seconds;
        private Vector3? from;
        private float elapsed;

        internal Track(Func<Vector3> read, Action<Vector3> write, Vector3 to, float seconds) =>
            (this.read, this.write, this.to, this.seconds) = (read, write, to, seconds);

        internal int Slot { get; init; }

        internal Action? Completion { get; private set; }

        public Track Then(Action completion)
        {
            Completion = completion;
            return this;
        }

        /// <summary>Says whether it has arrived.</summary>
        internal bool Advance(float delta)
        {
            elapsed += delta;
            from ??= read();
            write(Blend.Linear(from.Value, to, Ease.OutExponential(Blend.Progress(elapsed, seconds))));
            return elapsed >= seconds;
        }
    }
}
