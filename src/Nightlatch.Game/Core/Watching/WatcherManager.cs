/*
 * Tracks which UI states are open and applies the rules of the topmost one. EnterState, LeaveState
 * and ChangeInput each alter the stack or the device and then run Apply, which picks the focus
 * watcher and sets the pointer from scratch. Tick only forwards to the watcher chosen last, so the
 * frame loop must call it for focus to be kept. States should be left in the reverse order of
 * entering, since only the top can be popped.
 */
using Nightlatch.Engine;
using Nightlatch.Game.Core.Composition;
using Nightlatch.Game.Core.Cursor;
using Nightlatch.Game.Core.Input;

namespace Nightlatch.Game.Core.Watching;

/// <summary>
/// A stack of UI states. The top one decides whether the pointer is locked or free for the device in
/// use, and, with a gamepad, which element keeps the focus. It blocks no input.
/// </summary>
public sealed class WatcherManager : ITickable
{
    private readonly Stack<EWatcherState> _states = new();
    /// <summary>
    /// Holds only the states that have a marker type; under the others, such as Room or Radio, no
    /// focus is kept.
    /// </summary>
    private readonly Dictionary<EWatcherState, IWatcher> _watchers;
    private readonly Dictionary<EWatcherState, CursorState> _cursorStates;
    private readonly ICursorController _cursorController;
    private EInputDevice _currentInput = EInputDevice.MouseAndKeyboard;
    private IWatcher? _currentWatcher;

    public WatcherManager(ICursorController cursorController, GameApp app)
    {
        _cursorController = cursorController;
        // The first value is for the gamepad, the second for keyboard and mouse, and true means
        // free: here a gamepad locks the pointer and a mouse frees it.
        var lockedForPad = new CursorState(false, true);
        var locked = new CursorState(false, false);
        _cursorStates = new()
        {
            [EWatcherState.World3d] = locked,
            [EWatcherState.Room] = new CursorState(true, true),
            [EWatcherState.Dialog] = lockedForPad,
            [EWatcherState.Phone] = lockedForPad,
            [EWatcherState.Pause] = lockedForPad,
            [EWatcherState.Settings] = lockedForPad,
            [EWatcherState.MainMenu] = lockedForPad,
            [EWatcherState.Movie] = locked,
            [EWatcherState.ConsumableController] = lockedForPad,
            [EWatcherState.Radio] = lockedForPad,
            [EWatcherState.Credits] = locked,
            [EWatcherState.Popup] = lockedForPad,
            [EWatcherState.Peephole] = locked,
            [EWatcherState.Window] = locked,
            [EWatcherState.CollectionEndings] = lockedForPad,
            [EWatcherState.CollectionCharacters] = lockedForPad,
            [EWatcherState.Dream] = locked,
        };
        _watchers = new()
        {
            [EWatcherState.Dialog] = new Watcher<DialogMarker>(app),
            [EWatcherState.Phone] = new Watcher<PhoneMarker>(app),
            [EWatcherState.Pause] = new Watcher<PauseMarker>(app),
            [EWatcherState.Settings] = new Watcher<SettingsMarker>(app),
            [EWatcherState.MainMenu] = new Watcher<MainMenuMarker>(app),
            [EWatcherState.ConsumableController] = new Watcher<ConsumableControllerMarker>(app),
            [EWatcherState.Popup] = new Watcher<PopupMarker>(app),
            [EWatcherState.CollectionEndings] = new Watcher<CollectionEndingsMarker>(app),
            [EWatcherState.CollectionCharacters] = new Watcher<CollectionCharactersMarker>(app),
        };
    }

    public EWatcherState? Top => _states.Count > 0 ? _states.Peek() : null;

    public void EnterState(EWatcherState state)
    {
        // Duplicates are allowed: a state entered twice has to be left twice.
        _states.Push(state);
        Apply();
    }

    /// <summary>Pops the top only when it is the given state; an empty stack changes nothing.</summary>
    public void LeaveState(EWatcherState state)
    {
        if (_states.Count == 0)
            return;
        // With World3d below Pause, leaving Pause uncovers World3d and locks the pointer again;
        // leaving World3d first pops nothing, and it stays underneath.
        if (_states.Peek() == state)
            _states.Pop();
        Apply();
    }

    public void ChangeInput(EInputDevice device)
    {
        _currentInput = device;
        Apply();
    }

    public void Tick() => _currentWatcher?.Tick();

    private void Apply()
    {
        ApplyWatchers();
        ApplyCursor();
    }

    private void ApplyWatchers()
    {
        // Switching all of them off first means at most one watcher is enabled afterwards,
        // whichever state was on top before.
        foreach (var watcher in _watchers.Values)
            watcher.IsEnabled = false;
        _currentWatcher = null;
        // With keyboard and mouse no element is forced into selection, so Tick does nothing.
        if (_currentInput == EInputDevice.MouseAndKeyboard || _states.Count == 0)
            return;
        if (_watchers.TryGetValue(_states.Peek(), out var current))
        {
            _currentWatcher = current;
            current.IsEnabled = true;
        }
    }

    private void ApplyCursor()
    {
        // Once the last state is left, the pointer keeps the lock it had.
        if (_states.Count == 0)
            return;
        // The indexer throws for a state without an entry, so a new EWatcherState value needs one
        // in _cursorStates.
        var cursor = _cursorStates[_states.Peek()];
        // Any device other than the gamepad follows the keyboard and mouse value.
        var free = _currentInput == EInputDevice.Gaypad ? cursor.EnabledForGamepad : cursor.EnabledForKeyboardAndMouse;
        if (free)
            _cursorController.Unlock();
        else
            _cursorController.Lock();
    }
}
