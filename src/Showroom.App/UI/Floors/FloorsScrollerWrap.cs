namespace Showroom.App.UI.Floors;

/// <summary>Owns the floor strip: places it, shows it in floor view only, and remembers its floor.</summary>
public sealed class FloorsScrollerWrap : OrientationListener
{
    public delegate void FloorWasChosen(int _floorNum);
    public delegate void clickedFloorScrollerRestartButton();

    public static event FloorWasChosen? OnFloorWasChosen;
    public static event clickedFloorScrollerRestartButton? OnClickedFloorScrollerRestartButton;

    public required FloorsScroller FloorsScrollerVertical { get; init; }
    public int MinFloor { get; set; } = 1;
    public int MaxFloor { get; set; } = 14;

    /// <summary>The panel the strip returns to when it is shown.</summary>
    public int CurrentFloor { get; private set; } = 1;

    public void InitScrollers(int floorsCount, int minValue) => FloorsScrollerVertical.UpdateNumberOfFloors(floorsCount, minValue);

    public void AutoScrollToGivenFloor(int floorNum)
    {
        CurrentFloor = floorNum;
        UpdateScrollers();
        After(Wait.Frame, () => FloorsScrollerVertical.SelectFloor(CurrentFloor));
    }

    public void UpdateScrollers() => FloorsScrollerVertical.Owner.Active = KavoContext.isCurrentMode(VIEW_MODE.Floor);

    public void SetCurrentFloor(int floor) => CurrentFloor = Math.Clamp(floor, MinFloor, MaxFloor);

    public void SetFloorsScrollerOrientation(ScreenOrientation orientation)
    {
        var strip = FloorsScrollerVertical.Owner.Require<Box>();
        if (orientation.IsPortrait())
            strip.Offset = new(0, 90);
        else if (orientation.IsLandscape())
            strip.Offset = new(-70, -60);

        if (CanvasManagerMobile.instance?.unitCardWrap.UnitCardMobileCurrent.CurrentCardState != UnitCardMobile.CardState.Close)
            UpdateScrollers();
    }

    protected override void OnOrientation(ScreenOrientation orientation) => SetFloorsScrollerOrientation(orientation);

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
