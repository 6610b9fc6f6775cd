namespace Showroom.App.World;

// Search results and the selection.
public sealed partial class BuildingManager
{
    private bool clearingAptsMarker;

    /// <summary>The state that search matches are painted with.</summary>
    public static BBsstate filteredState { get; set; } = BBsstate.FILTEREDsale;

    /// <summary>Gives every apartment its everyday look and makes it tappable.</summary>
    public void cleanAptsMarkers()
    {
        PaintAllRegular();
        _aptBehaviorList.ForEach(static apt => apt.Owner.Layer = Layers.Mainbuilding);
    }

    public void cleanAptsMarkers(BBsstate state)
    {
        if (state == BBsstate.REGULAR)
        {
            clearingAptsMarker = true;
            PaintAllRegular();
            return;
        }

        foreach (var apt in _aptBehaviorList.Where(apt => apt.currentState == state))
            apt.showPreviewsBB();
    }

    public void deselectCurrentApt()
    {
        cleanAptsMarkers(BBsstate.SELCETED);
        AptBehavior.currentApt = null;
    }

    /// <summary>Takes the selection off; on a floor the apartment keeps the look of the floor's other apartments.</summary>
    public void LetGoOfSelection()
    {
        if (KavoContext.isCurrentMode(VIEW_MODE.Floor) && AptBehavior.currentApt is { currentState: BBsstate.SELCETED } apt)
            apt.ChangeMaterial(BBsstate.FLOOR);

        deselectCurrentApt();
    }

    public void colorFilteredApts(List<AptEntity> matches)
    {
        PaintAllRegular();
        Run(PaintMatches(matches));
    }

    public void colorApts(AptEntity selected)
    {
        if (Find(record => record.propNum == selected.propNum) is { } apt)
            apt.ChangeMaterial(BBsstate.SELCETED);
        else
            Log.Info("aptBehavior == null");
    }

    public void onEnterClicked() => colorAptsEnter(_aptBehaviorList);

    /// <summary>Clears every highlight; the listed apartments also forget the one they had before.</summary>
    public void colorAptsEnter(List<AptBehavior> apts)
    {
        Log.Info("colorAptsEnter");
        PaintAllRegular();
        foreach (var apt in apts)
            Find(record => record.engineId == apt.aptVO?.engineId)?.showBB(BBsstate.REGULAR);
    }

    private void PaintAllRegular() => _aptBehaviorList.ForEach(static apt => apt.ChangeMaterial(BBsstate.REGULAR));

    private IEnumerable<Wait> PaintMatches(List<AptEntity> matches)
    {
        clearingAptsMarker = false;
        while (!_isInit)
            yield return Wait.Seconds(0.5f);

        foreach (var match in matches.TakeWhile(_ => !clearingAptsMarker))
            WithId(match.kavoPropID)?.showBB(filteredState);
    }
}
