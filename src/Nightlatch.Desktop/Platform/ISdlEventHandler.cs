using SDL;

namespace Nightlatch.Desktop.Platform;

/// <summary>Something in the program that reads the window's events (keys, mouse, pads, fingers, focus).</summary>
internal interface ISdlEventHandler
{
    void Handle(in SDL_Event sdlEvent);
}
