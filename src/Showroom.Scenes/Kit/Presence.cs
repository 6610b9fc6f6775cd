namespace Showroom.Scenes.Kit;

/// <summary>Tells a screen's builder when its object appears (true) and disappears (false).</summary>
internal sealed class Presence(Action<bool> changed) : Component
{
    protected override void OnEnabled() => changed(true);

    protected override void OnDisabled() => changed(false);
}
