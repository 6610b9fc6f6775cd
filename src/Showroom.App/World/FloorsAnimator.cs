namespace Showroom.App.World;

/// <summary>A building's stack of floors. After every sequence exactly the floors up to the current one are shown.</summary>
public sealed class FloorsAnimator : Component
{
    private bool animInProgress;
    private int _floorNum;
    private int _floorToNum;
    private Routine? sequence;
    private bool restoring;

    /// <summary>The floors, from the lowest up.</summary>
    public List<FloorTransform> FlorsObjects { get; private set; } = [];

    /// <summary>The roof: hidden while a floor is isolated.</summary>
    public List<SceneObject> _objToHideInFMode { get; init; } = [];

    public bool AnimInProgress => animInProgress;

    /// <summary>Raised with the index of the top floor shown, each time a sequence to a floor hides or shows one.</summary>
    public event Action<int>? TopFloorChanged;

    private int Goal => restoring ? FlorsObjects.Count - 1 : _floorToNum;

    public void InitFloors()
    {
        FlorsObjects = Owner.FindAllBelow<FloorTransform>();
        _floorNum = FlorsObjects.Count - 1;
    }

    public void GoToFloor(int index)
    {
        _floorToNum = Math.Max(Math.Min(index, FlorsObjects.Count - 1), 0);
        Begin(restore: false);
    }

    public void RestoreFloors() => Begin(restore: true);

    public bool FloorsIsMove() => FlorsObjects.Exists(static floor => floor.TransformInProgress);

    public int GetCurFloorNumber() => FlorsObjects[_floorNum].FloorNum;

    public int GetCurFloorIndex() => _floorNum;

    public int GetCurFloorToIndex() => _floorToNum;

    public Vector3 GetFloorByNumber(int index) => FlorsObjects[index].ShowPos;

    /// <returns>−1 when no floor has the number.</returns>
    public int ConvertFloorToIndex(int floorNumber) => FlorsObjects.FindIndex(floor => floor.FloorNum == floorNumber);

    public void HideRoof() => _objToHideInFMode.ForEach(static part => part.Active = false);

    public void ShowRoof() => _objToHideInFMode.ForEach(static part => part.Active = true);

    protected override void OnWake() => InitFloors();

    // Deactivating the building ends its routines, and a stack left half-way would stay busy for good.
    protected override void OnDisabled()
    {
        if (AnimInProgress)
            Finish();
    }

    private void Begin(bool restore)
    {
        sequence?.Stop();
        (restoring, animInProgress) = (restore, true);
        if (IsLive)
            sequence = Run(Restack());
        else
            Finish();
    }

    /// <summary>Goes by what each floor is, not by the current index, which an interrupted sequence has left behind.</summary>
    private IEnumerable<Wait> Restack()
    {
        // A restore puts the whole tower back in the frame it is asked for: it is asked as the view goes back to the tower,
        // and a tower rebuilt floor by floor would stand cut short, roofless, under the tower's own controls.
        if (restoring)
        {
            FlorsObjects.Where(floor => !floor.isShow).ToList().ForEach(floor => floor.StartShow());
            ShowRoof();
        }

        foreach (var floor in FlorsObjects.Take(Goal + 1).Where(floor => !floor.isShow))
        {
            floor.StartShow();
            Uncover();
            yield return Wait.Frame;
        }

        foreach (var floor in FlorsObjects.Skip(Goal + 1).Reverse().Where(floor => floor.isShow))
        {
            floor.StartHide();
            Uncover();
            yield return Wait.Frame;
        }

        while (FloorsIsMove())
            yield return restoring ? Wait.Frame : Wait.FixedStep;

        Finish();
    }

    private void Uncover()
    {
        if (!restoring)
            TopFloorChanged?.Invoke(FlorsObjects.FindLastIndex(static floor => floor.isShow));
    }

    private void Finish()
    {
        for (var i = 0; i < FlorsObjects.Count; i++)
        {
            if (FlorsObjects[i].isShow != i <= Goal)
                FlorsObjects[i].SetShown(i <= Goal);
        }

        if (restoring)
            ShowRoof();
        (animInProgress, _floorNum) = (false, Goal);
    }
}
