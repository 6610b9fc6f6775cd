using SDL;
using static SDL.SDL3;

namespace Showroom.Desktop.Windowing;

/// <summary>The OpenGL context that was current on this thread, if any; disposing makes it current again.</summary>
internal readonly unsafe struct CurrentContext(SDL_Window* window, SDL_GLContextState* context) : IDisposable
{
    public static CurrentContext Remember() => new(SDL_GL_GetCurrentWindow(), SDL_GL_GetCurrentContext());

    public void Dispose() => SDL_GL_MakeCurrent(window, context);
}
