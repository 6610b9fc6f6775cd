namespace Showroom.Platform.Graphics;

/// <summary>Draws a stage: its cameras in order, then its widgets.</summary>
public interface IFrameRenderer
{
    void Draw(Stage stage);
}
