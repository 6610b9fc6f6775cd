namespace Showroom.Scenes.Developer;

/// <summary>Does something on the first frame, when the whole scene is awake.</summary>
internal sealed class AtStart(Action step) : Component
{
    protected override void OnStart() => step();
}
