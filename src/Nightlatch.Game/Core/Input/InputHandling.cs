/*
 * Owns the game's action set and decides which of its two maps, world or UI, is on. The scene's
 * builder must set ActionSetJson and PlayerInput before Awake, which builds the actions and seeds
 * the UI counter; OnEnable then applies the maps and starts listening for scheme and focus
 * changes. Later calls move the counters, and ApplyMaps brings the maps into line. Changes to the
 * pointer hold off automatic scheme switching, and small tasks tied to DestroyToken release it on
 * a later frame.
 */
using System.Numerics;
using Nightlatch.Engine.Input;
using Nightlatch.Engine.Input.Actions;
using Nightlatch.Engine.Input.Cursors;
using Nightlatch.Engine.Input.Devices;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.Timing;
using Nightlatch.Game.Core.Cursor;

namespace Nightlatch.Game.Core.Input;

/// <summary>
/// The one place the game reads input: per-frame queries over the game's action set, the world/UI map
/// switch counter, the device in use and the prompts' key names. Queries never switch maps.
/// </summary>
public sealed partial class InputHandling : Component
{
    /// <summary>
    /// Despite the names, these are action map names: they are compared with
    /// PlayerInput.DefaultActionMap and passed to SwitchCurrentActionMap.
    /// </summary>
    public const string WorldScheme = "World";
    public const string UIScheme = "UI";

    private PlayerInputActions? _actions;
    /// <summary>
    /// Number of open UI requests, so nested screens can each enter and leave; above 0 means the UI
    /// map.
    /// </summary>
    private int _inUiCounter;
    private int _gamepadCursorActiveState;
    private bool _isBlockingNextClick;
    /// <summary>
    /// The actions that a focus loss turned off and that still wait to be turned on again;
    /// otherwise empty.
    /// </summary>
    private InputAction[] _blockedClicks = [];
    private ICursorController? _cursorController;

    /// <summary>The action set's text, and the scene's scheme tracker; set by the scene's builder.</summary>
    public string ActionSetJson { get; set; } = "";

    public PlayerInput PlayerInput { get; set; } = null!;

    public GamepadCursor? GamepadCursor { get; set; }

    public ITouchLayer Touch { get; set; } = NoTouchLayer.Instance;

    public EInputDevice CurrentDevice { get; private set; } = EInputDevice.MouseAndKeyboard;

    public event Action<EInputDevice>? InputDeviceChanged;

    public PlayerInputActions Actions => _actions ?? throw new InvalidOperationException("The input facade has not woken");

    public bool IsInUIState => _inUiCounter > 0;

    /// <summary>
    /// Each true needs one matching false, as the counter isn't clamped. From 0, two nested screens
    /// take it to 2; closing one leaves 1 and the UI map stays, closing the other gives 0 and the
    /// world map returns.
    /// </summary>
    public void SetIsInUIState(bool isInUi)
    {
        _inUiCounter += isInUi ? 1 : -1;
        PlayerInput.SwitchCurrentActionMap(_inUiCounter <= 0 ? WorldScheme : UIScheme);
        ApplyMaps();
    }

    /// <summary>
    /// Counted like the UI state, so the stick pointer stays active until the last user lets go.
    /// Scheme switching is held off meanwhile, and each call also recentres the pointer position
    /// through SetActiveState.
    /// </summary>
    public void SetGamepadCursorActiveState(bool active)
    {
        _gamepadCursorActiveState += active ? 1 : -1;
        GamepadCursor?.SetActiveState(_gamepadCursorActiveState > 0);
        if (_gamepadCursorActiveState > 0)
            PlayerInput.NeverAutoSwitchControlSchemes = true;
        else
            ReleaseSchemeNextFrame().Forget();
    }

    /// <summary>Connects the cursor controller's lock and unlock to the pointer, once.</summary>
    public void Init(ICursorController cursorController)
    {
        // Detaches from the former controller first, or its events would go on changing the
        // pointer.
        if (_cursorController is not null)
        {
            _cursorController.Locked -= OnCursorLocked;
            _cursorController.Unlocked -= OnCursorUnlocked;
        }
        _cursorController = cursorController;
        // Removing a handler that isn't attached does nothing, so exactly one subscription is left
        // however often this runs.
        cursorController.Locked -= OnCursorLocked;
        cursorController.Locked += OnCursorLocked;
        cursorController.Unlocked -= OnCursorUnlocked;
        cursorController.Unlocked += OnCursorUnlocked;
    }

    /// <summary>Turns the UI map on once the action set exists; the counter and the world map are left alone.</summary>
    public async Task ForceSetUI()
    {
        await Wait.Until(() => _actions is not null, DestroyToken);
        // Both maps may now be on together; the next ApplyMaps goes back to the single map that
        // the counter calls for.
        _actions!.UI.Enable();
    }

    protected override void Awake()
    {
        _actions = new PlayerInputActions(ActionSetJson, App.Input());
        // A scene that opens in the UI starts at 1, so its first SetIsInUIState(false) reaches 0
        // and turns the world map on.
        _inUiCounter = PlayerInput.DefaultActionMap == UIScheme ? 1 : 0;
    }

    protected override void OnEnable()
    {
        // The counter isn't touched by OnDisable, so enabling again restores the map that was in
        // use.
        ApplyMaps();
        PlayerInput.ControlsChanged += OnControlsChanged;
        App.Input().FocusChanged += OnFocusChanged;
    }

    protected override void OnDisable()
    {
        _actions?.World.Disable();
        _actions?.UI.Disable();
        PlayerInput.ControlsChanged -= OnControlsChanged;
        App.Input().FocusChanged -= OnFocusChanged;
    }

    protected override void OnDestroy()
    {
        if (_cursorController is null)
            return;
        // The controller's events hold a reference to this component, so without this a later Lock
        // or Unlock would still call it after it is destroyed.
        _cursorController.Locked -= OnCursorLocked;
        _cursorController.Unlocked -= OnCursorUnlocked;
    }

    protected override void Update()
    {
        if (_isBlockingNextClick && App.Input().Mouse.IsHeld("leftButton"))
            UnblockClicks();
    }

    private void ApplyMaps()
    {
        if (_actions is null)
            return;
        if (_inUiCounter < 1)
        {
            _actions.World.Enable();
            _actions.UI.Disable();
        }
        else
        {
            _actions.UI.Enable();
            _actions.World.Disable();
        }
    }

    private void OnControlsChanged(PlayerInput input)
    {
        var gamepads = input.PairedDevices.OfType<Gamepad>().ToList();
        // The count is tested because All is true for an empty list: with no pad paired, this
        // branch would be taken and the scheme never looked at. One real pad among virtual ones is
        // enough to go by the scheme.
        if (gamepads.Count > 0 && gamepads.All(Touch.IsVirtualDevice))
        {
            CurrentDevice = EInputDevice.MouseAndKeyboard;
            GamepadCursor?.Disable();
        }
        else
        {
            App.Log.Info($"OnControlsChanged {input.CurrentControlScheme}");
            switch (input.CurrentControlScheme)
            {
                case PlayerInput.Gaypad:
                    CurrentDevice = EInputDevice.Gaypad;
                    GamepadCursor?.Enable();
                    break;
                case PlayerInput.KeyboardAndMouse or PlayerInput.Touch:
                    CurrentDevice = EInputDevice.MouseAndKeyboard;
                    GamepadCursor?.Disable();
                    break;
            }
        }
        // Raised on every controls change, even when CurrentDevice keeps its value, so listeners
        // must cope with repeats.
        InputDeviceChanged?.Invoke(CurrentDevice);
    }

    private void OnCursorLocked()
    {
        // Set before the pointer changes, so automatic scheme switching is already held off when
        // the mode and visibility are altered.
        PlayerInput.NeverAutoSwitchControlSchemes = true;
        var cursor = App.Input().Cursor;
        cursor.Mode = CursorMode.Locked;
        cursor.Visible = false;
        DeferredSchemeRelease().Forget();
    }

    private void OnCursorUnlocked(bool canGoThrough)
    {
        PlayerInput.NeverAutoSwitchControlSchemes = true;
        var cursor = App.Input().Cursor;
        cursor.Mode = canGoThrough ? CursorMode.Free : CursorMode.Confined;
        cursor.Visible = true;
        DeferredSchemeRelease().Forget();
    }

    /// <summary>
    /// Releases the hold two frames after the pointer change: a lock in frame 10 checks the counter
    /// in frame 11 and lets go in frame 12. If the gamepad pointer is active at the check, the hold
    /// stays.
    /// </summary>
    private async Task DeferredSchemeRelease()
    {
        await Wait.NextFrame(DestroyToken);
        if (_gamepadCursorActiveState > 0)
            PlayerInput.NeverAutoSwitchControlSchemes = true;
        else
            await ReleaseSchemeNextFrame();
    }

    private async Task ReleaseSchemeNextFrame()
    {
        await Wait.NextFrame(DestroyToken);
        PlayerInput.NeverAutoSwitchControlSchemes = false;
    }

    // A click that brings the window back must not also press whatever is under the pointer.
    private void OnFocusChanged(bool focused)
    {
        if (focused || _actions is null)
            return;
        _isBlockingNextClick = true;
        // Only what was on is turned back on, so the block can't wake an action of the map not in use.
        _blockedClicks = [.. new[] { Actions.UI.LMB, Actions.UI.Submit, Actions.World.Interact }.Where(a => a.Enabled)];
        foreach (var action in _blockedClicks)
            action.Disable();
        UnblockClickNextFrame().Forget();
    }

    private async Task UnblockClickNextFrame()
    {
        await Wait.NextFrame(DestroyToken);
        UnblockClicks();
        _isBlockingNextClick = false;
    }

    /// <summary>
    /// Reached both from Update and from the next-frame task; emptying the list makes whichever
    /// comes second do nothing.
    /// </summary>
    private void UnblockClicks()
    {
        foreach (var action in _blockedClicks)
            action.Enable();
        _blockedClicks = [];
    }
}
