namespace Showroom.Platform.Input;

/// <summary>
/// The fingers on the screen. A finger does one thing a frame, so that no stage of a quick touch is missed:
/// an operation answers false when it has to wait for the next frame.
/// </summary>
sealed class FingerTracker
{
    public List<Finger> All { get; } = [];

    public bool Has(int id) => IndexOf(id) >= 0;

    public void NextFrame()
    {
        All.RemoveAll(static finger => finger.IsLifted);
        for (var i = 0; i < All.Count; i++)
            All[i] = All[i] with { Stage = TouchStage.Resting, Delta = Vector2.Zero };
    }

    public bool Press(int id, Vector2 position, bool emulated = false)
    {
        if (IndexOf(id) is >= 0 and var index)
            return !All[index].IsLifted;

        All.Add(new(id, TouchStage.Began, position) { Emulated = emulated });
        return true;
    }

    public bool Move(int id, Vector2 position)
    {
        if (IndexOf(id) is not (>= 0 and var index) || All[index].IsLifted || All[index].Position == position)
            return true;

        var finger = All[index];
        if (finger.Stage == TouchStage.Began)
            return false;

        All[index] = finger with
        {
            Stage = TouchStage.Moved,
            Position = position,
            Delta = finger.Delta + position - finger.Position,
            HasTravelled = finger.HasTravelled || Vector2.Distance(finger.Origin, position) > Finger.TapSlack,
        };
        return true;
    }

    public bool Lift(int id)
    {
        if (IndexOf(id) is not (>= 0 and var index) || All[index].IsLifted)
            return true;
        if (All[index].Stage != TouchStage.Resting)
            return false;

        All[index] = All[index] with { Stage = TouchStage.Ended };
        return true;
    }

    public void CancelAll()
    {
        for (var i = 0; i < All.Count; i++)
        {
            if (!All[i].IsLifted)
                All[i] = All[i] with { Stage = TouchStage.Cancelled };
        }
    }

    public void MarkThoseOver(IUiLayer? ui)
    {
        for (var i = 0; i < All.Count; i++)
        {
            var finger = All[i];
            var over = finger is { IsLifted: false, Emulated: false } && ui?.Covers(finger.Position) == true;
            All[i] = finger with { OverUi = over, BeganOverUi = finger.Stage == TouchStage.Began ? over : finger.BeganOverUi };
        }
    }

    int IndexOf(int id)
    {
        for (var i = 0; i < All.Count; i++)
        {
            if (All[i].Id == id)
                return i;
        }

        return -1;
    }
}
