using System.Numerics;
using Nightlatch.Desktop.Platform;
using Nightlatch.Game.Scenes.House;
using SDL;
using static SDL.SDL3;

namespace Nightlatch.Desktop.Window;

/// <summary>
/// W/A/S/D, the mouse and Ctrl read straight from SDL for the hallway walker. A stopgap: the input
/// system's devices and action map replace it.
/// </summary>
internal sealed unsafe class KeyboardWalkControls : IWalkControls, ISdlEventHandler
{
    private Vector2 _pendingLook;

    public Vector2 Move { get; private set; }

    public Vector2 Look { get; private set; }

    public bool Crouch { get; private set; }

    public void Handle(in SDL_Event sdlEvent)
    {
        if (sdlEvent.Type == SDL_EventType.SDL_EVENT_MOUSE_MOTION)
            _pendingLook += new Vector2(sdlEvent.motion.xrel, sdlEvent.motion.yrel);
    }

    /// <summary>Takes this frame's keys and the mouse movement gathered since the last frame.</summary>
    public void Sample()
    {
        int numKeys;
        var keys = SDL_GetKeyboardState(&numKeys);
        var count = numKeys;
        bool Down(SDL_Scancode code) => (int)code < count && keys[(int)code];
        var x = (Down(SDL_Scancode.SDL_SCANCODE_D) ? 1f : 0f) - (Down(SDL_Scancode.SDL_SCANCODE_A) ? 1f : 0f);
        var y = (Down(SDL_Scancode.SDL_SCANCODE_W) ? 1f : 0f) - (Down(SDL_Scancode.SDL_SCANCODE_S) ? 1f : 0f);
        Move = new Vector2(x, y);
        Crouch = Down(SDL_Scancode.SDL_SCANCODE_LCTRL) || Down(SDL_Scancode.SDL_SCANCODE_C);
        Look = _pendingLook;
        _pendingLook = Vector2.Zero;
    }
}
