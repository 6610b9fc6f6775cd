/*
 * Keeps the strip's panel index while the strip is hidden, and passes its static events on as
 * static events of its own. A choice arrives by two paths: the strip stores the index through
 * SetCurrentFloor, while the event is only relayed. UpdateScrollers derives visibility from the
 * view mode at the moment of the call, so the mode has to change first.
 */
namespace Showroom.App.UI.Floors;

/// <summary>Owns the floor strip: places it, shows it in floor view only, and remembers its floor.</summary>
public sealed class FloorsScrollerWrap : OrientationListener
{
    public delegate void FloorWasChosen(int _floorNum);
    public delegate void clickedFloorScrollerRestartButton();

    private int minFloor = 1, maxFloor = 14, currentFloor = 1;

    public static event FloorWasChosen? OnFloorWasChosen;
    public static event clickedFloorScrollerRestartButton? OnClickedFloorScrollerRestartButton;

    public required FloorsScroller floorsScrollerVertical { get; init; }
    public FloorsScroller FloorsScrollerVertical => floorsScrollerVertical;
    public int MinFloor { get => minFloor; set => minFloor = value; }
    public int MaxFloor { get => maxFloor; set => maxFloor = value; }

    /// <summary>The panel the strip returns to when it is shown.</summary>
    public int CurrentFloor => currentFloor;

    private FloorsScroller floorsScrollerCurrent => floorsScrollerVertical;

    public void InitScrollers(int floorsCount, int minValue) => floorsScrollerCurrent.UpdateNumberOfFloors(floorsCount, minValue);

    public void AutoScrollToGivenFloor(int floorNum)
    {
        // Stored before the strip is shown, because the strip jumps to CurrentFloor as it is
        // enabled.
        currentFloor = floorNum;
        UpdateScrollers();
        // The field is read once the frame has passed, so a floor stored meanwhile wins over
        // floorNum.
        After(Wait.Frame, () => floorsScrollerCurrent.SelectFloor(currentFloor));
    }

    public void UpdateScrollers() => floorsScrollerCurrent.Owner.Active = KavoContext.isCurrentMode(VIEW_MODE.Floor);

    /// <summary>
    /// With the initial bounds 1 and 14, a floor of 20 is kept as 14. Math.Clamp throws if minFloor
    /// is above maxFloor, so the two must stay in order.
    /// </summary>
    public void SetCurrentFloor(int floor) => currentFloor = Math.Clamp(floor, minFloor, maxFloor);

    public void SetFloorsScrollerOrientation(ScreenOrientation orientation)
    {
        var strip = floorsScrollerCurrent.Owner.Require<Box>();
        if (orientation.IsPortrait())
            strip.Offset = new(0, 90);
        else if (orientation.IsLandscape())
            strip.Offset = new(-70, -60);

        // Without a canvas manager the left side is null, which differs from Close, so the strip
        // is refreshed then too; only a closed card skips it.
        if (CanvasManagerMobile.instance?.unitCardWrap.UnitCardMobileCurrent.CurrentCardState != UnitCardMobile.CardState.Close)
            UpdateScrollers();
    }

    protected override void OnOrientation(ScreenOrientation orientation) => SetFloorsScrollerOrientation(orientation);

    /// <summary>
    /// The strip's events are static and outlive this object, so OnDisabled undoes both
    /// subscriptions. Left in place, they would relay each choice twice after the wrap had been
    /// enabled again.
    /// </summary>
    protected override void OnEnabled()
    {
        FloorsScroller.OnFloorWasChosen += PassOnChoice;
        FloorsScroller.OnClickedFloorScrollerRestartButton += PassOnRestart;
        base.OnEnabled();
    }

    protected override void OnDisabled()
    {
        FloorsScroller.OnFloorWasChosen -= PassOnChoice;
        FloorsScroller.OnClickedFloorScrollerRestartButton -= PassOnRestart;
        base.OnDisabled();
    }

    private void PassOnChoice(int floor) => OnFloorWasChosen?.Invoke(floor);

    private void PassOnRestart() => OnClickedFloorScrollerRestartButton?.Invoke();
}
