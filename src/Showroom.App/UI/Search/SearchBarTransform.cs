/*
 * Moves the panel's box to the offset of one of two marker boxes and records which way it is
 * heading. Opening and closing share Travel, which replaces any slide still running; BarShow and
 * BarHide are the same moves with a travel time of zero. Nothing moves while the owner is not
 * live.
 */
namespace Showroom.App.UI.Search;

/// <summary>Slides one twin of the search panel between its open and closed places.</summary>
public sealed class SearchBarTransform : Component
{
    public enum BarState { Close, Open }

    private BarState currentBarState;

    public required Box BarRectTransform { get; init; }
    public required Box BarFullOpenTrandform { get; init; }
    public required Box BarFullCloseTrandform { get; init; }

    /// <summary>Changes when a slide begins, not when it ends.</summary>
    public BarState CurrentBarState => currentBarState;

    /// <summary>The panel is sliding out of sight.</summary>
    public bool IsLeaving { get; private set; }

    public void SetUpSearchBarStart()
    {
        currentBarState = BarState.Close;
        BarRectTransform.Offset = BarFullCloseTrandform.Offset;
    }

    public void StartBarOpen(float timeOfTravel) => Travel(BarState.Open, BarFullOpenTrandform, timeOfTravel);

    public void StartBarClose(float timeOfTravel) => Travel(BarState.Close, BarFullCloseTrandform, timeOfTravel);

    public void BarShow() => StartBarOpen(0);

    public void BarHide()
    {
        // Travel makes the same check, but without this one the canvas manager would still be told
        // to hide the bar.
        if (!Owner.IsLive)
            return;

        StartBarClose(0);
        CanvasManagerMobile.instance?.ShowHideSearchBar(false);
    }

    protected override void OnDisabled() => (currentBarState, IsLeaving) = (BarState.Close, false);

    private void Travel(BarState state, Box target, float seconds)
    {
        if (!Owner.IsLive)
            return;

        // An earlier slide has to end first, or it would keep pulling the box to its own target
        // and clear IsLeaving too soon.
        StopRoutines();
        (currentBarState, IsLeaving) = (state, state == BarState.Close);
        Run(Arrive());

        IEnumerable<Wait> Arrive()
        {
            yield return Wait.For(Slide.To(BarRectTransform, target, seconds));
            IsLeaving = false;
        }
    }
}
