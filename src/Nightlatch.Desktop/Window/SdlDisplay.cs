/*
 * Answers the game's display queries and applies its display settings by calling SDL on the window
 * it is given. Mode lists and pixel sizes are fetched on each read, so they follow the window,
 * while the full-screen kind and vsync are remembered from the last value set here. SetMode
 * changes the window itself, whereas MarkFullScreen only records a state.
 */
using Nightlatch.Engine.Graphics.Display;
using SDL;
using static SDL.SDL3;

namespace Nightlatch.Desktop.Window;

/// <summary>The screen as SDL sees it: its modes, the window's kind of full screen, vsync and render scale.</summary>
internal sealed unsafe class SdlDisplay(GameWindow window) : IDisplay
{
    private bool _vsync;

    public IReadOnlyList<DisplayMode> Modes
    {
        get
        {
            var display = SDL_GetDisplayForWindow(window.Handle);
            int count;
            var modes = SDL_GetFullscreenDisplayModes(display, &count);
            var result = new List<DisplayMode>();
            for (var i = 0; modes is not null && i < count; i++)
                result.Add(ToMode(modes[i]));
            // The array from SDL belongs to the caller and its entries are read through pointers,
            // so it is freed only after they are copied.
            SDL_free(modes);
            if (result.Count == 0 && SDL_GetDesktopDisplayMode(display) is var desktop && desktop is not null)
                result.Add(ToMode(desktop));
            // SDL lists the largest first; the settings want the lowest first.
            return result.OrderBy(m => m.Width * m.Height).ThenBy(m => m.RefreshRate).ToList();
        }
    }

    public int PixelWidth => window.PixelSize().Width;

    public int PixelHeight => window.PixelSize().Height;

    public FullScreenMode FullScreenMode { get; private set; } = FullScreenMode.Windowed;

    public bool VSync
    {
        get => _vsync;
        set
        {
            _vsync = value;
            SDL_GL_SetSwapInterval(value ? 1 : 0);
        }
    }

    public float RenderScale { get; set; } = 1f;

    /// <summary>Set when the command line asked for a window of its own size: the settings don't change it this run.</summary>
    public bool KeepsCommandLineWindow { get; init; }

    public void SetMode(DisplayMode mode, FullScreenMode fullScreenMode)
    {
        // Returning before the assignment below keeps FullScreenMode at its earlier value as well
        // as the window.
        if (KeepsCommandLineWindow)
            return;
        var handle = window.Handle;
        FullScreenMode = fullScreenMode;
        switch (fullScreenMode)
        {
            case FullScreenMode.ExclusiveFullScreen:
                var display = SDL_GetDisplayForWindow(handle);
                SDL_DisplayMode closest;
                if (SDL_GetClosestFullscreenDisplayMode(display, mode.Width, mode.Height, (float)mode.RefreshRate, true, &closest))
                    SDL_SetWindowFullscreenMode(handle, &closest);
                SDL_SetWindowFullscreen(handle, true);
                break;
            case FullScreenMode.FullScreenWindow:
                // A null mode means borderless at the desktop's resolution; it also clears a mode
                // left by exclusive full screen. The requested size is not used here.
                SDL_SetWindowFullscreenMode(handle, null);
                SDL_SetWindowFullscreen(handle, true);
                break;
            case FullScreenMode.MaximizedWindow:
                // Full screen is left first, so that maximizing acts on an ordinary window.
                SDL_SetWindowFullscreen(handle, false);
                SDL_MaximizeWindow(handle);
                break;
            default:
                SDL_SetWindowFullscreen(handle, false);
                SDL_SetWindowSize(handle, mode.Width, mode.Height);
                break;
        }
    }

    internal void MarkFullScreen() => FullScreenMode = FullScreenMode.FullScreenWindow;

    /// <summary>
    /// The rate stays a fraction, such as 60000/1001 for 59.94 Hz; a denominator of 0 becomes 1, so
    /// 0/0 is passed as 0/1.
    /// </summary>
    private static DisplayMode ToMode(SDL_DisplayMode* mode) =>
        new(mode->w, mode->h, mode->refresh_rate_numerator, Math.Max(1, mode->refresh_rate_denominator));
}
