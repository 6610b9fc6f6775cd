/*
 * Waits until an apartments controller exists, checking once per real second, then copies its
 * measures flag into the shadow a single time; a later change of the flag needs another UpdShadow
 * call.
 */
namespace Showroom.App.Apartment.Plan;

/// <summary>Lights the measurements button while the overlay is on.</summary>
public sealed class mesuresButton : Component
{
    public required SceneObject Shadow { get; init; }

    public void UpdShadow()
    {
        if (Owner.IsLive)
            Run(FollowController());
    }

    protected override void OnEnabled() => UpdShadow();

    private IEnumerable<Wait> FollowController()
    {
        while (WorldGlobals.instance.currentAptsController is null)
            yield return Wait.RealSeconds(1);
        Shadow.Active = WorldGlobals.instance.currentAptsController.measures;
    }
}
