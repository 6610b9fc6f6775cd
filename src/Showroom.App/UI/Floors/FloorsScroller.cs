/*
 * Builds a strip of numbered panels in a pager and turns the pager's position into a chosen floor.
 * The floors passed on from here are panel indexes counted from 0, whatever number a panel shows.
 * A choice goes out through a static event and is then stored in the wrap, from which the strip
 * takes its position again when it is enabled. The wrap must therefore be assigned before either
 * happens.
 */
namespace Showroom.App.UI.Floors;

/// <summary>The strip of floor numbers. Panel 0 is the lowest floor.</summary>
public sealed class FloorsScroller : Component
{
    public delegate void FloorWasChosen(int _floorNum);
    public delegate void clickedFloorScrollerRestartButton();

    public enum TypeFloorsScroller { Vertical, UnitCardLandscape }

    public static event FloorWasChosen? OnFloorWasChosen;
    public static event clickedFloorScrollerRestartButton? OnClickedFloorScrollerRestartButton;

    public TypeFloorsScroller typeFloorsScroller { get; init; }
    public required Pager floorScroller { get; init; }
    public required SceneObject panelPrefab { get; init; }
    public FloorsScrollerWrap wrap { get; set; } = null!;
    public int debugFloor { get; set; } = 1;

    /// <summary>
    /// Labels run upwards from minValue: 4 floors from -1 give "-1", "0", "1" and "2" on panels 0
    /// to 3. A negative count makes Enumerable.Range throw.
    /// </summary>
    public void UpdateNumberOfFloors(int _floorsNums, int minValue) =>
        UpdateNumberOfFloors([.. Enumerable.Range(minValue, _floorsNums).Select(number => $"{number}")]);

    public void UpdateNumberOfFloors(string[] _floorsNums)
    {
        while (floorScroller.Count > 0)
            floorScroller.RemoveAt(0);

        foreach (var (index, text) in _floorsNums.Index())
        {
            var panel = floorScroller.Insert(index, panelPrefab).Require<FloorScrollerObject>();
            panel.NumberText.Text = text;
            panel.isLandscape = typeFloorsScroller == TypeFloorsScroller.UnitCardLandscape;
        }
    }

    /// <summary>
    /// The index counts panels, not floor numbers, and must be below the panel count; an empty
    /// strip is logged and left alone.
    /// </summary>
    public void SetNameScrollerObject(int index, string text)
    {
        if (floorScroller.Count == 0)
            Log.Error("Scroller panel is empty");
        else
            floorScroller.Panels[index].Require<FloorScrollerObject>().NumberText.Text = text;
    }

    /// <summary>Waits a frame, so that the pager's current panel is final.</summary>
    public void floorWasChosen() => After(Wait.Frame, () =>
    {
        // Listeners run before the wrap is updated, so wrap.CurrentFloor still holds the earlier
        // floor during the event.
        OnFloorWasChosen?.Invoke(floorScroller.Current);
        wrap.SetCurrentFloor(floorScroller.Current);
    });

    public void RestartButtonClicked() => OnClickedFloorScrollerRestartButton?.Invoke();

    public void SelectFloor(int floor) => floorScroller.GoTo(floor);

    public void AutoScrollToGivenFloor(int _floorNum) => After(Wait.Frame, () => SelectFloor(_floorNum));

    public void DebugSelectFloor() => SelectFloor(debugFloor);

    protected override void OnEnabled() => floorScroller.JumpTo(wrap.CurrentFloor);
}
