using SkiaSharp;

namespace Showroom.Desktop.Rendering;

/// <summary>The real renderer with no window or display. Make it on the main thread; after that any thread may use it.</summary>
public sealed class OffscreenRenderer : IFrameRenderer, IPhotographer, IDisposable
{
    private readonly Lock turn = new();
    private readonly GlWindow window = GlWindow.OpenHidden();
    private (RenderTarget Target, FrameRenderer Renderer)? parts;
    private bool isDisposed;

    /// <summary>
    /// Smooths edges by multisampling, or by the pass over the finished picture, to compare the two; unset, as the
    /// window does.
    /// </summary>
    internal bool? Multisampling { get; set; }

    /// <summary>Smooths a picture that is not multisampled over time; unset, as the window does.</summary>
    internal bool? OverTime { get; set; }

    /// <summary>Draws one sample a pixel at this shift, unsmoothed, for a reference of many samples.</summary>
    internal Vector2? FixedShift { get; set; }

    /// <summary>Draws a frame and waits until it is finished.</summary>
    public void Draw(Stage stage)
    {
        lock (turn)
        {
            using var context = Borrow(FrameRenderer.ScreenPixels, out _, out var renderer);
            renderer.Draw(stage);
            window.Gl.Finish();
        }
    }

    /// <summary>What the user would see now, widgets included.</summary>
    public SKBitmap Capture(Stage stage)
    {
        lock (turn)
        {
            using var context = Borrow(FrameRenderer.ScreenPixels, out var target, out var renderer);
            renderer.Draw(stage);
            return target.Read();
        }
    }

    public SKBitmap Photograph(SceneObject subject, Camera camera, Sky sky, int width, int height)
    {
        lock (turn)
        {
            using var context = Borrow((width, height), out var target, out var renderer);
            renderer.Scene.Draw(Setting.Of(subject, camera, sky), width, height);
            renderer.Scene.Show(target.Framebuffer);
            return target.Read();
        }
    }

    public void Dispose()
    {
        lock (turn)
        {
            if (isDisposed)
                return;
            isDisposed = true;
            if (parts is { } made)
            {
                using var context = window.Borrow();
                made.Renderer.Dispose();
                made.Target.Dispose();
            }

            window.Dispose();
        }
    }

    private CurrentContext Borrow((int Width, int Height) size, out RenderTarget target, out FrameRenderer renderer)
    {
        ObjectDisposedException.ThrowIf(isDisposed, this);
        var context = window.Borrow();
        if (parts is null)
        {
            target = new(window.Gl, multisampled: false);
            parts = (target, new(window.Gl, target.Framebuffer));
        }

        (target, renderer) = parts.Value;
        renderer.Scene.Multisampling = Multisampling;
        renderer.Scene.FixedShift = FixedShift;
        if (OverTime is { } overTime)
            renderer.Scene.OverTime = overTime;
        target.Bind(size.Width, size.Height);
        return context;
    }
}
