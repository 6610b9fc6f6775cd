/*
 * Starts the panel at its closed place and slides it over two seconds to whichever place is asked
 * for, from wherever it stands.
 */
namespace Showroom.App.UI.Older;

/// <summary>A slower forerunner of <see cref="LerpRectInOut"/>, with no state and no blocker.</summary>
public sealed class SideBar : Component
{
    private const float TravelSeconds = 2;

    public required Box SideBarRectTransform { get; init; }
    public required Box BarOpenTrandform { get; init; }
    public required Box BarClosedTrandform { get; init; }

    public void StartBarLerpOpen() => SlideTo(BarOpenTrandform);

    public void StartBarLerpClose() => SlideTo(BarClosedTrandform);

    protected override void OnStart() => SideBarRectTransform.Offset = BarClosedTrandform.Offset;

    private void SlideTo(Box place)
    {
        // A slide still running is dropped, or two would pull the panel towards different places.
        StopRoutines();
        Run(Slide.To(SideBarRectTransform, place, TravelSeconds));
    }
}
