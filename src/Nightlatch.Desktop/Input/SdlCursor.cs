/*
 * Carries out the input system's cursor requests on one SDL window: how the pointer is held,
 * whether it shows, its picture and its position. The engine calls it through ICursorPort after
 * SdlInput attaches it. It owns the custom SDL cursor it made last and destroys it when replaced
 * or disposed.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using Nightlatch.Engine.Diagnostics;
using Nightlatch.Engine.Input;
using Nightlatch.Engine.Input.Cursors;
using SDL;
using static SDL.SDL3;

namespace Nightlatch.Desktop.Input;

/// <summary>The operating system's pointer over SDL: relative mode when locked, a grab when confined, and pictures.</summary>
internal sealed unsafe class SdlCursor : ICursorPort, IDisposable
{
    private readonly SDL_Window* _window;
    private readonly InputSystem _input;
    private readonly Log _log;
    /// <summary>
    /// Null while the system's default pointer is in use.
    /// </summary>
    private SDL_Cursor* _custom;

    public SdlCursor(SDL_Window* window, InputSystem input, Log log)
    {
        _window = window;
        _input = input;
        _log = log;
    }

    /// <summary>The mouse plays a finger: the pointer is never held in place, so a press lands where it points.</summary>
    public bool NeverLock { get; set; }

    public void Apply(CursorMode mode, bool visible)
    {
        if (NeverLock && mode == CursorMode.Locked)
            mode = CursorMode.Free;
        SDL_SetWindowRelativeMouseMode(_window, mode == CursorMode.Locked);
        SDL_SetWindowMouseGrab(_window, mode == CursorMode.Confined);
        // A locked pointer stays hidden even when visible is true.
        if (visible && mode != CursorMode.Locked)
            SDL_ShowCursor();
        else
            SDL_HideCursor();
    }

    public void SetImage(CursorImage? image)
    {
        SDL_Cursor* next = null;
        if (image is not null)
        {
            var surface = SDL_CreateSurface(image.Width, image.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888);
            if (surface is null)
            {
                _log.Warning($"The cursor picture can't be made: {SDL_GetError()}");
                // Leaving early on failure keeps the picture that was set before.
                return;
            }
            // Copied row by row because a surface's pitch may be wider than its pixels: a 30-pixel
            // row holds 120 bytes, but the next may start further on.
            for (var row = 0; row < image.Height; row++)
                Marshal.Copy(image.Rgba, row * image.Width * 4, (nint)((byte*)surface->pixels + row * surface->pitch), image.Width * 4);
            next = SDL_CreateColorCursor(surface, (int)image.HotSpot.X, (int)image.HotSpot.Y);
            SDL_DestroySurface(surface);
            if (next is null)
            {
                _log.Warning($"The cursor picture can't be used: {SDL_GetError()}");
                return;
            }
        }
        // The new cursor is set before the old one is destroyed, so the one in use is never freed.
        SDL_SetCursor(next is null ? SDL_GetDefaultCursor() : next);
        if (_custom is not null)
            SDL_DestroyCursor(_custom);
        _custom = next;
    }

    public void Warp(Vector2 screenPosition)
    {
        int width, pixelWidth, height;
        SDL_GetWindowSize(_window, &width, &height);
        SDL_GetWindowSizeInPixels(_window, &pixelWidth, null);
        // Turns pixels from the bottom left into SDL's window points from the top left. With 800
        // points over 1600 pixels the factor is 0.5, so y 1100 on a 1200-pixel-high screen becomes
        // 50.
        var pointsPerPixel = pixelWidth > 0 ? width / (float)pixelWidth : 1f;
        SDL_WarpMouseInWindow(_window, screenPosition.X * pointsPerPixel, (_input.ScreenSize.Y - screenPosition.Y) * pointsPerPixel);
    }

    public void Dispose()
    {
        if (_custom is not null)
            SDL_DestroyCursor(_custom);
        _custom = null;
    }
}
