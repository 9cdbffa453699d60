/*
 * Owns SDL's lifetime along with one window and its GL context. Open starts SDL, tries desktop GL
 * and then GLES, and returns with the context current and the window shown. After that the caller
 * pumps events, draws and presents, and reads CloseRequested to know when to stop. Dispose shuts
 * down SDL as a whole, so no other SDL use may outlive the window.
 */
using Nightlatch.Desktop.Platform;
using SDL;
using static SDL.SDL3;

namespace Nightlatch.Desktop.Window;

/// <summary>The SDL window with its OpenGL context: GL 3.3 core where it can be had, else GLES 3.0.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;

    private GameWindow(SDL_Window* window, SDL_GLContextState* context, bool gles)
    {
        _window = window;
        _context = context;
        IsGles = gles;
    }

    public bool IsGles { get; }

    /// <summary>
    /// Once set it stays set; nothing here closes the window by itself.
    /// </summary>
    public bool CloseRequested { get; private set; }

    public List<ISdlEventHandler> EventHandlers { get; } = [];

    internal SDL_Window* Handle => _window;

    /// <summary>Opens the window, or throws <see cref="StartupException"/> with a line a player can act on.</summary>
    public static GameWindow Open(string title, int width, int height, bool windowed)
    {
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO | SDL_InitFlags.SDL_INIT_EVENTS))
            throw new StartupException($"No display to open a window on ({SDL_GetError()})");
        // Desktop GL is tried first. Each try makes a new window, because SDL reads the GL
        // attributes when the window is created.
        foreach (var gles in new[] { false, true })
        {
            SetAttributes(gles);
            // Hidden until a context exists, so a failed try does not flash a window on screen.
            var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
            if (!windowed)
                flags |= SDL_WindowFlags.SDL_WINDOW_FULLSCREEN;
            var window = SDL_CreateWindow(title, width, height, flags);
            if (window is null)
                continue;
            var context = SDL_GL_CreateContext(window);
            if (context is null)
            {
                SDL_DestroyWindow(window);
                continue;
            }
            SDL_GL_MakeCurrent(window, context);
            SDL_ShowWindow(window);
            return new GameWindow(window, context, gles);
        }
        // Read before SDL_Quit, which may clear it; it describes the latest failure, not both.
        var error = SDL_GetError();
        SDL_Quit();
        throw new StartupException($"No usable OpenGL: neither GL 3.3 nor GLES 3.0 could be had ({error})");
    }

    /// <summary>
    /// Pixels, not window units: on a high-density display the two differ, and GL viewports need
    /// pixels.
    /// </summary>
    public (int Width, int Height) PixelSize()
    {
        int w, h;
        SDL_GetWindowSizeInPixels(_window, &w, &h);
        return (w, h);
    }

    public nint GetProcAddress(string name) => SDL_GL_GetProcAddress(name);

    /// <summary>Hands every waiting event to the handlers, and notes a request to close.</summary>
    public void PumpEvents()
    {
        // Drains the queue completely, so several events may be handled in one call.
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            if (e.Type is SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED)
                CloseRequested = true;
            // Handlers run in list order and see close events too. They must not add or remove
            // handlers here, as changing the list during the loop throws.
            foreach (var handler in EventHandlers)
                handler.Handle(in e);
        }
    }

    public void Present() => SDL_GL_SwapWindow(_window);

    public void Dispose()
    {
        // The context goes before its window, and SDL itself last.
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    private static void SetAttributes(bool gles)
    {
        // Clears what a previous try set, so that the GLES request starts from defaults.
        SDL_GL_ResetAttributes();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)(gles ? SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_ES : SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE));
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        // With major version 3 this asks for GLES 3.0 or GL 3.3.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, gles ? 0 : 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DOUBLEBUFFER, 1);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        // Skia clips paths with the stencil.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
    }
}
