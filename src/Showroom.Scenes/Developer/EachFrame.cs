namespace Showroom.Scenes.Developer;

/// <summary>A line or two of behaviour that a developer scene needs to show a component at work.</summary>
internal sealed class EachFrame(Action step) : Component
{
    protected override void OnFrame() => step();
}
