using Nightlatch.Engine.Input;
using Nightlatch.Engine.Input.Devices;
using Nightlatch.Engine.Scenes;
using Nightlatch.Game.Mobile;
using SDL;

namespace Nightlatch.Desktop.Platform;

/// <summary>
/// The desktop window playing as a phone (--touch). Its keyboard counts as slid away, so the touch
/// controls stay on; a buzz rumbles the first real pad, if one is plugged in; the safe area is the
/// window less the insets given with --safe-area, to try a notch.
/// </summary>
internal sealed class DesktopPhone(InputSystem input, SafeInsets insets) : IPhone, ISdlEventHandler
{
    public bool IsPhone => true;

    public bool HasOpenHardwareKeyboard => false;

    public event Action<bool>? PauseChanged;

    public RectangleF SafeArea(float screenWidth, float screenHeight) =>
        new(insets.Left, insets.Bottom,
            MathF.Max(1f, screenWidth - insets.Left - insets.Right), MathF.Max(1f, screenHeight - insets.Top - insets.Bottom));

    public void Vibrate(int milliseconds)
    {
        if (input.Gamepads.FirstOrDefault(p => !p.IsVirtual) is { } pad)
            pad.Rumble(0.4f, 0.6f, milliseconds / 1000f, input.Now);
    }

    public void KeepAwake(bool awake)
    {
        if (awake)
            SDL3.SDL_DisableScreenSaver();
        else
            SDL3.SDL_EnableScreenSaver();
    }

    /// <summary>A minimised window is a phone that sent the game to the background.</summary>
    public void Handle(in SDL_Event sdlEvent)
    {
        switch (sdlEvent.Type)
        {
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED or SDL_EventType.SDL_EVENT_WILL_ENTER_BACKGROUND:
                PauseChanged?.Invoke(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_DID_ENTER_FOREGROUND:
                PauseChanged?.Invoke(false);
                break;
        }
    }
}

/// <summary>Pixels of the window that a pretend notch or rounded corner covers, on each side.</summary>
internal readonly record struct SafeInsets(float Left, float Top, float Right, float Bottom)
{
    /// <summary>Reads "LEFT,TOP,RIGHT,BOTTOM" in pixels; null when the text is not four numbers of 0 or more.</summary>
    public static SafeInsets? Parse(string text)
    {
        var parts = text.Split(',');
        var values = new float[4];
        if (parts.Length != 4)
            return null;
        for (var i = 0; i < 4; i++)
        {
            if (!float.TryParse(parts[i], System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out values[i]) || values[i] < 0f)
                return null;
        }
        return new SafeInsets(values[0], values[1], values[2], values[3]);
    }
}
