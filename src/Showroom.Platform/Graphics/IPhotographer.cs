using SkiaSharp;

namespace Showroom.Platform.Graphics;

/// <summary>Renders pictures of any size, without widgets.</summary>
public interface IPhotographer
{
    /// <summary>
    /// Renders the active meshes below an object, lit by the lights below it. Neither it nor the camera has to be on a stage,
    /// and while they are not, any thread may call this.
    /// </summary>
    SKBitmap Photograph(SceneObject subject, Camera camera, Sky sky, int width, int height);
}
