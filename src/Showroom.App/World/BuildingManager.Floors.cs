namespace Showroom.App.World;

// Isolating a floor, and putting the building together again.
public sealed partial class BuildingManager
{
    private readonly HashSet<string> reported = [];
    private Routine? repaint;
    private int passing = NoFloor;
    private bool tempPosSet;

    /// <summary>Where the camera aims on the building's first floor view.</summary>
    public Vector3 tPos { get; init; }

    public int CurrentFloorIndex => floorAnimator.GetCurFloorIndex();
    public int CurrentFloorTo => floorAnimator.GetCurFloorToIndex();
    public int CurrentFloorNumber => floorAnimator.GetCurFloorNumber();
    public int FloorsCount => floorAnimator.FlorsObjects.Count;

    /// <summary>The number of the lowest floor.</summary>
    public int MinFloorIndex => floorAnimator.FlorsObjects[0].FloorNum;

    public bool AnimInProgress => floorAnimator.AnimInProgress;

    public Vector3 getFloorFromList(int index) => floorAnimator.GetFloorByNumber(index);

    /// <summary>
    /// Whether a floor is the one last asked for and no floor above it is drawn: from then on its plan and labels belong on
    /// screen, though the stack may take a few frames more to settle.
    /// </summary>
    public bool IsIsolated(int index)
    {
        var floors = floorAnimator.FlorsObjects;
        return index == CurrentFloorTo && index >= 0 && index < floors.Count && floors[index].isShow
            && (index + 1 == floors.Count || !floors[index + 1].isShow);
    }

    /// <summary>The same, by the floor's number.</summary>
    public bool IsIsolatedFloor(int number) =>
        CurrentFloorTo < FloorsCount && floorAnimator.FlorsObjects[CurrentFloorTo].FloorNum == number && IsIsolated(CurrentFloorTo);

    /// <summary>Isolates the selected apartment's floor and flies to it.</summary>
    public void ShowFloor()
    {
        cleanAptsMarkers();
        if (AptBehavior.currentApt?.aptVO is not { } selected || FloorIndexOf(selected) is not { } index)
            return;

        PaintAhead(index);
        floorAnimator.GoToFloor(index);
        floorAnimator.HideRoof();
        CanvasManagerMobile.instance.floorScrollerWrap.AutoScrollToGivenFloor(index);

        var preset = CameraOptions.obj.OnFloorAptLookAt;
        preset.FlyTo(tempPosSet ? Vector3.Zero : tPos, preset.targetRotation);
        tempPosSet = true;
        OnceFloorsRest(UpdateFloorMaterials);
    }

    public void showFloor(int index)
    {
        PaintAhead(index);
        floorAnimator.GoToFloor(index);
        OnceFloorsRest(UpdateFloorMaterials);
    }

    /// <summary>
    /// Paints the floor that is coming as soon as it is asked for, and takes every label away until the floors are at rest:
    /// the floor above goes at once, and the floor it uncovers would otherwise stand bare, under the labels of the floor
    /// that has gone, for as long as the stack takes to settle.
    /// </summary>
    private void PaintAhead(int index)
    {
        Paint(index, fillCard: false);
        passing = NoFloor;
        ShowFloorLabel(NoFloor);
    }

    /// <summary>
    /// Colours, without labels, a floor that a jump of several floors passes: the stack hides or shows one floor a frame,
    /// so each floor between is on top for a frame, which on a slow screen is long enough to see a bare slab. The floor
    /// passed before it loses its colours, and the repaint at rest sets every floor right.
    /// </summary>
    private void OnTopFloorChanged(int top)
    {
        foreach (var apt in _aptBehaviorList)
        {
            if (FloorIndexOf(apt.aptVO!) is not { } floor || floor == CurrentFloorTo)
                continue;
            if (floor == top)
                apt.ChangeMaterial(IsSelected(apt) ? BBsstate.SELCETED : BBsstate.FLOOR);
            else if (floor == passing)
                apt.ChangeMaterial(BBsstate.REGULAR);
        }

        passing = top;
    }

    /// <summary>
    /// Paints the floor on show as choosing it does, but leaves the card as it is: coming back to a floor from elsewhere
    /// brings the card back only if it was open when the user left.
    /// </summary>
    public void RepaintFloor()
    {
        floorAnimator.GoToFloor(CurrentFloorTo);
        OnceFloorsRest(() => UpdateFloorMaterials(fillCard: false));
    }

    public void RestoreAllFloors()
    {
        floorAnimator.RestoreFloors();
        OnceFloorsRest(Reselect);
    }

    public void SetLayerAllFloor()
    {
        if (!_isInit)
            ReportOnce($"Building {buildingID} has no apartment list yet");
        mFloors.ForEach(static floor => floor.SetLayerOtherObject(Layers.Mainbuilding));
    }

    /// <summary>Puts the apartments of every floor but the current one on a layer.</summary>
    public void changaAptsLayer(string layerName)
    {
        foreach (var apt in _aptBehaviorList.Where(apt => apt.aptVO!.floorNum != CurrentFloorIndex))
            apt.Owner.Layer = Layers.Named(layerName);
    }

    /// <summary>Highlights and labels the top floor shown, and leaves only that floor tappable.</summary>
    public void UpdateFloorMaterials() => UpdateFloorMaterials(fillCard: true);

    private void UpdateFloorMaterials(bool fillCard)
    {
        Paint(CurrentFloorIndex, fillCard);
        ShowFloorLabel(CurrentFloorIndex);
    }

    private void Paint(int shown, bool fillCard)
    {
        foreach (var apt in _aptBehaviorList)
        {
            if (FloorIndexOf(apt.aptVO!) is not { } index)
                continue;

            apt.Owner.Layer = index == shown ? Layers.Mainbuilding : Layers.IgnoreRaycast;
            floorAnimator.FlorsObjects[index].SetLayerOtherObject(apt.Owner.Layer);
            if (index == shown)
            {
                Highlight(apt, fillCard);
            }
            else
            {
                apt.ChangeMaterial(BBsstate.REGULAR);
                apt.DisableFloorText();
            }
        }
    }

    private static bool IsSelected(AptBehavior apt) => WorldGlobals.instance.curAptVO is { } selected && apt.aptVO == selected;

    private static void Highlight(AptBehavior apt, bool fillCard)
    {
        apt.ChangeMaterial(BBsstate.FLOOR);
        apt.EnableFloorText();
        if (!IsSelected(apt))
            return;

        apt.ChangeMaterial(BBsstate.SELCETED);
        if (fillCard && CardBelongs)
            CanvasManagerMobile.instance.unitCardWrap.UnitCardMobileCurrent.SetUpUnitCard(apt.aptVO!);
    }

    private void Reselect()
    {
        if (WorldGlobals.instance.curAptVO is not { } selected)
            return;

        colorApts(selected);
        if (CardBelongs)
            UIManagerMobile.Instance.openAptCard(selected);
    }

    /// <summary>
    /// The floors come to rest a moment after they were asked to move, and the user may have gone out to the neighbourhood
    /// meanwhile: the selection is painted all the same, but its card only opens where the building's apartments are shown.
    /// </summary>
    private static bool CardBelongs => KavoContext.getCurrentMode() is VIEW_MODE.BuildingNav or VIEW_MODE.Floor;

    /// <summary>Drops the last move's repaint, or one floor's colours could land on the whole building.</summary>
    private void OnceFloorsRest(Action action)
    {
        repaint?.Stop();
        repaint = Run(AwaitRest());

        IEnumerable<Wait> AwaitRest()
        {
            while (AnimInProgress)
                yield return Wait.Frame;

            action();
        }
    }

    private int? FloorIndexOf(AptEntity record)
    {
        if (floorAnimator.ConvertFloorToIndex(record.floorNum) is >= 0 and var index)
            return index;

        ReportOnce($"Building {buildingID} has no floor {record.floorNum}");
        return null;
    }

    private void ReportOnce(string problem)
    {
        if (reported.Add(problem))
            Log.Warning(problem);
    }
}
