/*
 * Translates SDL scancodes into the engine's keys for SdlInput's keyboard events. Build fills one
 * table when the class is first used, with loops for runs of neighbouring keys and a list for the
 * rest, and From looks keys up in it. Scancodes name a position on the keyboard, so the result
 * doesn't change with the user's layout.
 */
using Nightlatch.Engine.Input.Devices;
using SDL;

namespace Nightlatch.Desktop.Input;

/// <summary>Physical key positions as SDL reports them, as the engine's keys.</summary>
internal static class SdlKeys
{
    private static readonly Dictionary<SDL_Scancode, Key> s_keys = Build();

    /// <summary>
    /// Keys missing from the table come out as Key.None instead of throwing.
    /// </summary>
    public static Key From(SDL_Scancode scancode) => s_keys.GetValueOrDefault(scancode, Key.None);

    private static Dictionary<SDL_Scancode, Key> Build()
    {
        var keys = new Dictionary<SDL_Scancode, Key>();
        // Counts through both enums side by side, so it relies on A to Z being consecutive in
        // each: i = 2 pairs SDL's C with Key.C. Reordering the Key enum would break the loops here
        // without a compile error.
        for (var i = 0; i < 26; i++)
            keys[SDL_Scancode.SDL_SCANCODE_A + i] = Key.A + i;
        // Covers 1 to 9 only. SDL places 0 after 9, on the main row and the numpad alike, so both
        // zeros are in the list below.
        for (var i = 0; i < 9; i++)
        {
            keys[SDL_Scancode.SDL_SCANCODE_1 + i] = Key.Digit1 + i;
            keys[SDL_Scancode.SDL_SCANCODE_KP_1 + i] = Key.Numpad1 + i;
        }
        // Stops at F12; higher function keys give Key.None.
        for (var i = 0; i < 12; i++)
            keys[SDL_Scancode.SDL_SCANCODE_F1 + i] = Key.F1 + i;
        (SDL_Scancode, Key)[] named =
        [
            (SDL_Scancode.SDL_SCANCODE_0, Key.Digit0), (SDL_Scancode.SDL_SCANCODE_KP_0, Key.Numpad0),
            (SDL_Scancode.SDL_SCANCODE_SPACE, Key.Space), (SDL_Scancode.SDL_SCANCODE_RETURN, Key.Enter),
            (SDL_Scancode.SDL_SCANCODE_ESCAPE, Key.Escape), (SDL_Scancode.SDL_SCANCODE_TAB, Key.Tab),
            (SDL_Scancode.SDL_SCANCODE_BACKSPACE, Key.Backspace), (SDL_Scancode.SDL_SCANCODE_DELETE, Key.Delete),
            (SDL_Scancode.SDL_SCANCODE_INSERT, Key.Insert), (SDL_Scancode.SDL_SCANCODE_HOME, Key.Home),
            (SDL_Scancode.SDL_SCANCODE_END, Key.End), (SDL_Scancode.SDL_SCANCODE_PAGEUP, Key.PageUp),
            (SDL_Scancode.SDL_SCANCODE_PAGEDOWN, Key.PageDown),
            (SDL_Scancode.SDL_SCANCODE_LSHIFT, Key.LeftShift), (SDL_Scancode.SDL_SCANCODE_RSHIFT, Key.RightShift),
            (SDL_Scancode.SDL_SCANCODE_LCTRL, Key.LeftCtrl), (SDL_Scancode.SDL_SCANCODE_RCTRL, Key.RightCtrl),
            (SDL_Scancode.SDL_SCANCODE_LALT, Key.LeftAlt), (SDL_Scancode.SDL_SCANCODE_RALT, Key.RightAlt),
            (SDL_Scancode.SDL_SCANCODE_UP, Key.UpArrow), (SDL_Scancode.SDL_SCANCODE_DOWN, Key.DownArrow),
            (SDL_Scancode.SDL_SCANCODE_LEFT, Key.LeftArrow), (SDL_Scancode.SDL_SCANCODE_RIGHT, Key.RightArrow),
            (SDL_Scancode.SDL_SCANCODE_MINUS, Key.Minus), (SDL_Scancode.SDL_SCANCODE_EQUALS, Key.Equals),
            (SDL_Scancode.SDL_SCANCODE_LEFTBRACKET, Key.LeftBracket), (SDL_Scancode.SDL_SCANCODE_RIGHTBRACKET, Key.RightBracket),
            (SDL_Scancode.SDL_SCANCODE_SEMICOLON, Key.Semicolon), (SDL_Scancode.SDL_SCANCODE_APOSTROPHE, Key.Quote),
            (SDL_Scancode.SDL_SCANCODE_COMMA, Key.Comma), (SDL_Scancode.SDL_SCANCODE_PERIOD, Key.Period),
            (SDL_Scancode.SDL_SCANCODE_SLASH, Key.Slash), (SDL_Scancode.SDL_SCANCODE_BACKSLASH, Key.Backslash),
            (SDL_Scancode.SDL_SCANCODE_GRAVE, Key.Backquote), (SDL_Scancode.SDL_SCANCODE_KP_ENTER, Key.NumpadEnter),
        ];
        // Assigning through the indexer means a scancode listed twice would take its last entry,
        // where Add would throw.
        foreach (var (scancode, key) in named)
            keys[scancode] = key;
        return keys;
    }
}
