namespace Showroom.App.World.Older;

/// <summary>Selects an object for gestures, so that it need not be touched to be moved.</summary>
public sealed class Selector : Component
{
    public Grabbable? selectable { get; set; }

    protected override void OnEnabled()
    {
        if (selectable is null)
            Log.Error($"The selectable must be attached to the selector of '{Owner.Name}'");
        else
            selectable.IsSelected = true;
    }
}
