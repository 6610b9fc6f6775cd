namespace Showroom.App.UI.Search.Older;

/// <summary>The heading of the bedroom range, whose badge starts hidden.</summary>
public sealed class RoomNumSection : ColouredSection
{
    public required SceneObject circle { get; init; }

    protected override void OnStart() => circle.Active = false;
}
