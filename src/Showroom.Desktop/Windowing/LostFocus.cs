using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Showroom.Desktop.Windowing;

/// <summary>
/// The wheel reaches the window only while it holds the keyboard focus. Where no window manager hands the focus on, a window
/// that took it and then closed leaves it with nobody, and the wheel stops though clicks still arrive. The window takes back a
/// focus that nobody holds when the pointer comes over it or presses in it; a focus that another window holds stays there.
/// </summary>
internal static unsafe partial class LostFocus
{
    private const nuint Nobody = 0, PointerRoot = 1;
    private const int RevertToParent = 2;

    public static void Reclaim(SDL_Window* window)
    {
        if ((SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_INPUT_FOCUS) != 0)
            return;

        var properties = SDL_GetWindowProperties(window);
        var display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        var own = (nuint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        if (display == 0 || own == 0)
            return;

        GetInputFocus(display, out var holder, out _);
        if (holder is Nobody or PointerRoot || holder == DefaultRootWindow(display))
            _ = SetInputFocus(display, own, RevertToParent, time: 0); // X reports a failure later, to its error handler

    }

    [LibraryImport("libX11.so.6", EntryPoint = "XGetInputFocus")]
    private static partial int GetInputFocus(nint display, out nuint holder, out int revertTo);

    [LibraryImport("libX11.so.6", EntryPoint = "XSetInputFocus")]
    private static partial int SetInputFocus(nint display, nuint window, int revertTo, nuint time);

    [LibraryImport("libX11.so.6", EntryPoint = "XDefaultRootWindow")]
    private static partial nuint DefaultRootWindow(nint display);
}
