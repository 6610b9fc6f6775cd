/*
 * Owns an SDL window, its OpenGL context and one count on SDL's video subsystem, all taken in the
 * constructor and given back by Dispose. Open makes a visible window and leaves its context
 * current on the calling thread, ready to draw and present. OpenHidden puts back whichever context
 * was current before, so its user must call Borrow and dispose the result on the same thread.
 */
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Showroom.Desktop.Windowing;

/// <summary>A native window with an OpenGL 3.3 context; a hidden one serves for drawing with no display.</summary>
internal sealed unsafe class GlWindow : IDisposable
{
    private readonly SDL_GLContextState* context;

    private GlWindow(string title, int width, int height, SDL_WindowFlags flags)
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new DisplayException($"No display is available ({SDL_GetError()}).");

        // SDL reads these attributes when it creates the window and context, so they must be set
        // before both.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        // The window itself asks for no depth buffer, so anything that needs depth testing has to
        // be drawn into a framebuffer with its own.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        Handle = SDL_CreateWindow(title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
        {
            // The reason is read before cleaning up, as the SDL calls in Dispose may replace the
            // error text.
            string? reason = SDL_GetError();
            Dispose();
            throw new DisplayException($"OpenGL 3.3 is not available ({reason}).");
        }

        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public SDL_Window* Handle { get; }

    public GL Gl { get; }

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            // A size of zero is raised to one, so that callers can divide by it or allocate for
            // it.
            return (Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>Opens a resizable window whose size is given in logical points.</summary>
    public static GlWindow Open(string title, int width, int height)
    {
        // Left to itself, SDL falls back on a driver that shows nothing.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER,
                Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null ? "x11" : "x11,wayland");

        var window = new GlWindow(title, width, height,
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        // This is the part of the display's scale that window units do not already cover. At scale
        // 1.5 and density 1, 800x600 grows to 1200x900; at scale 2 and density 2 the ratio is 1
        // and the size stays.
        float scale = SDL_GetWindowDisplayScale(window.Handle) / SDL_GetWindowPixelDensity(window.Handle);
        if (scale > 1)
            SDL_SetWindowSize(window.Handle, (int)(width * scale), (int)(height * scale));
        SDL_SetWindowMinimumSize(window.Handle, Math.Min(width, 320), Math.Min(height, 320));
        SDL_GL_SetSwapInterval(1);
        return window;
    }

    /// <summary>Opens a context that needs no display. It is current on no thread until it is borrowed.</summary>
    public static GlWindow OpenHidden()
    {
        // The driver is chosen when video starts, so the hint is set only if nothing has started
        // it yet; otherwise the hidden window shares the running driver.
        if (OperatingSystem.IsLinux() && SDL_WasInit(SDL_InitFlags.SDL_INIT_VIDEO) == 0)
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);

        // Creating a context makes it current, which would otherwise disturb a caller already
        // drawing with another one.
        using var restore = CurrentContext.Remember();
        return new GlWindow("", 16, 16, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    /// <summary>Makes the context current on this thread until the result is disposed.</summary>
    public CurrentContext Borrow()
    {
        var previous = CurrentContext.Remember();
        if (!SDL_GL_MakeCurrent(Handle, context))
            throw new DisplayException($"The OpenGL context is not available ({SDL_GetError()}).");
        return previous;
    }

    public void Present() => SDL_GL_SwapWindow(Handle);

    public void Dispose()
    {
        if (context is not null)
            SDL_GL_DestroyContext(context);
        if (Handle is not null)
            SDL_DestroyWindow(Handle);
        // SDL counts the users of video, so other windows keep it running; the driver hint is
        // reset only after the last has gone, leaving the next start free to choose.
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        if (SDL_WasInit(SDL_InitFlags.SDL_INIT_VIDEO) == 0)
            SDL_ResetHint(SDL_HINT_VIDEO_DRIVER);
    }
}
