namespace Showroom.App.DevTools.Prototypes;

/// <summary>Notes a moment of an animation, and later takes the animated object back there to play on from it.</summary>
public sealed class TEstANim : Component
{
    private const float Arrived = 0.001f;

    public (string? Name, float Progress) state { get; private set; }
    public Vector3 position { get; private set; }
    public required StatePlayer anim { get; init; }

    /// <summary>From the animated object to the noted position.</summary>
    public float dist { get; private set; }

    /// <summary>Seconds of the way back, for each metre of it.</summary>
    public float some { get; set; }

    private float Distance => Vector3.Distance(anim.Owner.Position, position);

    public void GetINfo() => (state, position) = ((anim.Current, anim.Progress), anim.Owner.Position);

    public void playAnim()
    {
        StopRoutines();
        Run(Return());
    }

    protected override void OnFrame() => dist = Distance;

    private IEnumerable<Wait> Return()
    {
        anim.Enabled = false;
        var seconds = Distance * some;
        while (Distance > Arrived)
        {
            Tween.Move(anim.Owner, position, seconds);
            yield return Wait.Frame;
        }

        Tween.Stop(anim.Owner);
        anim.Enabled = true;
        Log.Info($"{state.Progress}");
        anim.Play(Swiper.Animation, state.Progress);
    }
}
