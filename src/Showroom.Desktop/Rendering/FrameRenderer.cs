using System.Runtime;
using Silk.NET.OpenGL;

namespace Showroom.Desktop.Rendering;

/// <summary>Draws whole frames, the scene and then the widgets, into a framebuffer of the screen's size.</summary>
internal sealed class FrameRenderer(GL gl, uint framebuffer = 0) : IFrameRenderer, IDisposable
{
    private readonly Overlay overlay = new(gl);
    private int lastSceneChanges;
    private bool hasDrawnScene;

    public static (int Width, int Height) ScreenPixels =>
        ((int)MathF.Round(Screen.Width * Screen.Scale), (int)MathF.Round(Screen.Height * Screen.Scale));

    public SceneRenderer Scene { get; } = new(gl);

    public void Draw(Stage stage)
    {
        var (width, height) = ScreenPixels;
        var widgets = WidgetLayer.Current;

        // The scene goes first, to be filled in while the widgets are painted, unless they are likely to hide it.
        // It is copied out only after the painting, because the copy waits until the rasteriser has finished it.
        // The very first frame paints first, so that the start-up cover shows without waiting for the scene's first
        // drawing, its slowest; the next frame draws the scene under the cover all the same, so that this slow drawing
        // does not fall in the cover's fading.
        bool wasHidden = !overlay.IsPainted || overlay.HidesScene && hasDrawnScene;
        if (!wasHidden)
            DrawScene();
        overlay.Repaint(widgets, width, height);
        if (wasHidden && !overlay.HidesScene)
            DrawScene();
        if (!wasHidden || !overlay.HidesScene)
            Scene.Show(framebuffer);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        overlay.Draw(widgets);

        // After a cut to another place, where one slow frame will not show, what only the last place needed is let go. What
        // it loaded is garbage by now, some of it holding native memory until its finaliser runs, and frames allocate too
        // little for the collector to come back for it soon: without this collection fifty apartments left some 60 MB
        // behind. It takes a few milliseconds.
        if (stage.SceneChanges != lastSceneChanges)
        {
            lastSceneChanges = stage.SceneChanges;
            Scene.LetGo();
            // The app's one blocking, compacting collection, at the one moment a slow frame goes unseen. The gallery asks for
            // one more on being left (CanvasManagerMobile.ReleaseAssets), which does not block. The large objects, a place's
            // vertex and index arrays among them, are compacted too: left where they lay, the gaps between them kept some
            // 6 to 12 MB committed that no later place filled. After a place has been shown, what it frees goes back to the
            // system at once, not over the next seconds as the collector otherwise lets it go: some 10 to 20 MB, which a
            // settled place allocates too little to want again, for no longer a pause. Not before the first place has been
            // drawn: the site is still being read then, and committing its memory again made the first picture later.
            GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
            var mode = hasDrawnScene ? GCCollectionMode.Aggressive : GCCollectionMode.Forced;
#pragma warning disable RS0030
            GC.Collect(GC.MaxGeneration, mode, blocking: true, compacting: true);
#pragma warning restore RS0030
            NativeHeap.ReleaseFreedMemory();
        }

        void DrawScene()
        {
            Scene.Draw(Setting.Of(stage), width, height);
            hasDrawnScene = true;
        }
    }

    public void Dispose()
    {
        overlay.Dispose();
        Scene.Dispose();

        // A program still in use is only marked, and freed once another takes its place.
        gl.UseProgram(0);
    }
}
