namespace Showroom.App.UI;

/// <summary>The eased motion of the panels: each frame covers a growing share of the way that is left.</summary>
public static class Slide
{
    /// <summary>Moves a box to the place of another, which may itself move meanwhile.</summary>
    public static IEnumerable<Wait> To(Box box, Box target, float seconds) =>
        Ease(seconds, share => box.Offset = Blend.Linear(box.Offset, target.Offset, share));

    /// <summary>Calls a step each frame, the first at once, with the elapsed share of the time. The last share is 1.</summary>
    public static IEnumerable<Wait> Ease(float seconds, Action<float> step)
    {
        for (var elapsed = 0f; elapsed <= seconds;)
        {
            elapsed += Clock.Delta;
            step(Blend.Progress(elapsed, seconds));
            yield return Wait.Frame;
        }
    }
}
