namespace Showroom.App.DevTools;

/// <summary>Tunes how fast a drag moves the camera up and down a building.</summary>
public sealed class debudRotsens : Component
{
    public required Slider slider { get; init; }

    public required Label sladerState { get; init; }

    public OrbitTransformController? orbiter { get; set; }

    public void OnsliderVAlueChange()
    {
        if (orbiter is null)
            return;

        orbiter.YmoveSens = (float)slider.Value;
        sladerState.Text = orbiter.YmoveSens.ToString();
    }

    protected override void OnStart() => Run(FindOrbiter());

    private IEnumerable<Wait> FindOrbiter()
    {
        while (orbiter is null)
        {
            yield return Wait.Seconds(1);
            orbiter = Stage.Current.Find<OrbitTransformController>();
        }
    }
}
