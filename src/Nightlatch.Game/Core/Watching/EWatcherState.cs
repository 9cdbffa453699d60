namespace Nightlatch.Game.Core.Watching;

/// <summary>The UI states whose stack decides the pointer's lock and the gamepad's focus.</summary>
public enum EWatcherState
{
    World3d = 0,
    Room = 1,
    Dialog = 2,
    Phone = 3,
    Pause = 4,
    Settings = 5,
    MainMenu = 6,
    Movie = 7,
    ConsumableController = 8,
    Radio = 9,
    Credits = 10,
    Popup = 11,
    Peephole = 12,
    Window = 13,
    CollectionEndings = 14,
    CollectionCharacters = 15,
    Dream = 16,
}

/// <summary>Whether the pointer is free (true) or locked in a state, with a gamepad and with keyboard and mouse.</summary>
public readonly record struct CursorState(bool EnabledForGamepad, bool EnabledForKeyboardAndMouse);
