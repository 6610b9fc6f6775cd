/*
 * Passes text straight to and from SDL, keeping no copy; null reads as empty.
 */
using static SDL.SDL3;

namespace Showroom.Desktop.Windowing;

/// <summary>The desktop's clipboard.</summary>
internal sealed class SystemClipboard : Clipboard
{
    public override string Text
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }
}
