using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Showroom.Desktop.Windowing;

/// <summary>The app's window: it hands the stage its input, steps it in real time and shows each frame.</summary>
internal sealed unsafe class AppWindow : IDisposable
{
    private const int IdleMilliseconds = 50;

    private readonly Stage stage;
    private readonly GlWindow window;
    private readonly FrameRenderer renderer;
    private readonly EventTranslator translator;
    private readonly SDL_Cursor* hand, beam;
    private long lastStep = Stopwatch.GetTimestamp();
    private bool isStepping;

    /// <exception cref="DisplayException">There is no display, or no OpenGL 3.3.</exception>
    public AppWindow(Stage stage, string title, int width, int height)
    {
        // The platform makes fingers of the mouse itself, and a click that focuses the window should also count.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        this.stage = stage;
        window = GlWindow.Open(title, width, height);
        renderer = new(window.Gl);
        translator = new(window, stage.Input);
        hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
        beam = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_TEXT);
        stage.Services.Add<Clipboard>(new SystemClipboard());
        FollowSize();
    }

    public static ILinkOpener LinkOpener { get; } = new SystemLinkOpener(static link =>
    {
        if (SDL_OpenURL(link))
            return true;
        Log.Warning($"The link could not be opened: {SDL_GetError()}");
        return false;
    });

    private bool IsMinimised => (SDL_GetWindowFlags(window.Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>Runs until the window is closed or the app quits.</summary>
    public void Run()
    {
        using var self = new GCHandle<AppWindow>(this);
        SDL_AddEventWatch(&StepWhileResizing, GCHandle<AppWindow>.ToIntPtr(self));
        lastStep = Stopwatch.GetTimestamp();
        while (!stage.QuitRequested)
        {
            TakeEvents();
            if (!IsMinimised || stage.RunsInBackground)
                Step();
            Pace();
        }

        SDL_RemoveEventWatch(&StepWhileResizing, GCHandle<AppWindow>.ToIntPtr(self));
    }

    /// <summary>Steps and shows one frame before <see cref="Run"/>, as for a cover while the scene is built.</summary>
    public void ShowFrame()
    {
        TakeEvents();
        Step();
    }

    public void Dispose()
    {
        SDL_DestroyCursor(hand);
        SDL_DestroyCursor(beam);
        renderer.Dispose();
        window.Dispose();
    }

    /// <summary>Windows and macOS hold the thread while an edge is dragged, and only call back to repaint.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool StepWhileResizing(nint self, SDL_Event* happened)
    {
        if (happened->Type == SDL_EventType.SDL_EVENT_WINDOW_EXPOSED && happened->window.data1 == 1
            && GCHandle<AppWindow>.FromIntPtr(self).Target is { isStepping: false } target)
            target.Step();
        return true;
    }

    private void TakeEvents()
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            if (happened.Type is SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED)
                stage.Quit();
            else
                translator.Take(happened);
        }
    }

    private void Step()
    {
        isStepping = true;
        long now = Stopwatch.GetTimestamp();
        float elapsed = (float)Stopwatch.GetElapsedTime(lastStep, now).TotalSeconds;
        lastStep = now;

        FollowSize();
        bool isShown = !IsMinimised;
        stage.Step(elapsed, isShown ? renderer : null);
        if (isShown)
            window.Present();
        FollowWidgets(WidgetLayer.Current);
        isStepping = false;
    }

    /// <summary>Where presenting does not wait for the display, sleeps off most of what is left of its frame.</summary>
    private void Pace()
    {
        var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window.Handle));
        float rate = mode is null || mode->refresh_rate <= 0 ? 60 : mode->refresh_rate;
        double left = 1000 / rate - Stopwatch.GetElapsedTime(lastStep).TotalMilliseconds;
        if (IsMinimised)
            SDL_Delay(IdleMilliseconds);
        else if (left >= 2)
            SDL_Delay((uint)left - 1);
    }

    private void FollowSize()
    {
        var (width, height) = window.PixelSize;
        Screen.Follow(width, height, SDL_GetWindowDisplayScale(window.Handle) is var scale and > 0 ? scale : 1);
    }

    private void FollowWidgets(WidgetLayer widgets)
    {
        var cursor = widgets.Hovered switch { null or PageView => SDL_GetDefaultCursor(), TextField => beam, _ => hand };
        if (cursor != SDL_GetCursor())
            SDL_SetCursor(cursor);

        bool wantsText = widgets.Focus is not null || widgets.PageWithKeys is { IsLive: true };
        if (wantsText != SDL_TextInputActive(window.Handle))
            _ = wantsText ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);
    }
}
