/*
 * Samples the frame rate in an endless routine started once by OnStart.
 */
namespace Showroom.App.DevTools;

/// <summary>Shows the frame rate, twice a second.</summary>
public sealed class FrameRateCounter : Component
{
    public required Label frameRateText { get; init; }

    public int avgFrameRate { get; private set; }

    protected override void OnStart() => Run(Count());

    private IEnumerable<Wait> Count()
    {
        while (true)
        {
            // The rate of one frame, not an average, cut to a whole number: 0.03 seconds gives 33.
            avgFrameRate = Clock.RealDelta > 0 ? (int)(1 / Clock.RealDelta) : 0;
            frameRateText.Text = avgFrameRate.ToString();
            yield return Wait.RealSeconds(0.5f);
        }
    }
}
