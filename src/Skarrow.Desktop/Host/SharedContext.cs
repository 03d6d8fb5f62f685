using SDL;
using Skarrow.Desktop.Graphics;
using static SDL.SDL3;

namespace Skarrow.Desktop.Host;

/// <summary>A second OpenGL context on the window, in the share group of the one that is current when it is made.</summary>
sealed unsafe class SharedContext : ISharedContext, IDisposable
{
    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;

    /// <returns>Null where the driver offers no second context; the first one stays current either way.</returns>
    public static SharedContext? Beside(SDL_Window* shown, SDL_GLContextState* current)
    {
        // A window of its own, never shown: a context drawing to the shown one would make its driver remake the
        // shown one's buffers.
        var window = SDL_CreateWindow("", 1, 1, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        if (window is null)
            return null;
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 1);
        var made = SDL_GL_CreateContext(window);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 0);
        // Making a context makes it current too.
        SDL_GL_MakeCurrent(shown, current);
        if (made is not null)
            return new SharedContext(window, made);
        SDL_DestroyWindow(window);
        return null;
    }

    SharedContext(SDL_Window* window, SDL_GLContextState* context)
    {
        this.window = window;
        this.context = context;
    }

    public void MakeCurrent()
    {
        if (!SDL_GL_MakeCurrent(window, context))
            throw new InvalidOperationException($"A second drawing context could not be used: {SDL_GetError()}");
    }

    public void Release() => SDL_GL_MakeCurrent(window, null);

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
    }
}
