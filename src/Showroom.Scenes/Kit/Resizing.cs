namespace Showroom.Scenes.Kit;

/// <summary>Runs a fitting that anchors cannot express, when it appears and whenever the window has another size.</summary>
internal sealed class Resizing(Action fit) : Component
{
    private Vector2? fittedTo;

    protected override void OnEnabled() => OnFrame();

    protected override void OnFrame()
    {
        if (fittedTo == Screen.Size)
            return;
        fittedTo = Screen.Size;
        fit();
    }
}
