namespace Showroom.App.Tests.Fixtures;

/// <summary>Stands in for the renderer, and looks at the scene each time a frame would be drawn.</summary>
public sealed class FrameWatch(Action look) : IFrameRenderer
{
    public void Draw(Stage stage) => look();
}
