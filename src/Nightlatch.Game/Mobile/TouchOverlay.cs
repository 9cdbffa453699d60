/*
 * Runs the on-screen gamepad for as long as the overlay lives. Awake finds or adds the software
 * pad, has TouchOverlayBuilder make the controls, creates the layout editor and subscribes to
 * device, focus, pause and scene events. Update looks for the scene's InputHandling, follows the
 * safe area and, unless the editor is open, polls sticks, buttons and swipe. Event handlers and
 * switches only change state such as _suspended, ControlsEnabled and Handler, then call
 * ApplyVisibility, which turns that state into shown and hidden objects.
 */
using System.Numerics;
using Nightlatch.Engine;
using Nightlatch.Engine.Audio;
using Nightlatch.Engine.Input;
using Nightlatch.Engine.Input.Cursors;
using Nightlatch.Engine.Input.Devices;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.Storage;
using Nightlatch.Engine.UI;
using Nightlatch.Engine.UI.Controls;
using Nightlatch.Game.Core.Input;
using Nightlatch.Game.Core.Scenes;

namespace Nightlatch.Game.Mobile;

/// <summary>
/// The virtual gamepad of a phone: a full-screen canvas above everything whose sticks and buttons write
/// into a software pad, with a pause button, a frames-per-second box, the layout editor and the swipe
/// look. It shows the controls that fit the moment (world, UI or menu) and hides them while the phone
/// has sent the game away. It lives across scene loads.
/// </summary>
public sealed class TouchOverlay : Component
{
    private TouchOverlayBuilder _built = null!;
    private RectangleF _lastSafeArea;
    /// <summary>
    /// The UI state ApplyVisibility last showed; InUI raises no event, so Update compares the two
    /// each frame.
    /// </summary>
    private bool _previousUI;
    /// <summary>
    /// True while the phone has paused the game or focus is away. Both handlers work it out from
    /// _appPaused and _hasFocus, so the end of one cause does not lift the other.
    /// </summary>
    private bool _suspended;
    private bool _appPaused;
    private bool _hasFocus = true;
    /// <summary>
    /// The audio state from before the phone's pause, so that audio which was already paused stays
    /// so on return.
    /// </summary>
    private bool _previousAudioPause;
    private double _nextFind;

    public required IPhone Phone { get; init; }

    public SoftwareGamepad Pad { get; private set; } = null!;

    public SwipeLook Swipe { get; } = new();

    public HudEditor Editor { get; private set; } = null!;

    public bool ControlsEnabled { get; private set; }

    public InputHandling? Handler { get; private set; }

    /// <summary>No facade in the scene counts as being in a UI state.</summary>
    public bool InUI => Handler is not { IsDestroyed: false } handler || handler.IsInUIState;

    public RectTransform SafeArea { get; private set; } = null!;

    public Canvas Canvas { get; private set; } = null!;

    public GameObject ControlsRoot => _built.Controls;

    public Button PauseButton => _built.PauseButton;

    public IReadOnlyList<MobileStick> Sticks => _built.Sticks;

    public IReadOnlyList<MobileButton> Buttons => _built.Buttons;

    public GameObject Group(string name) => _built.Groups[name];

    public GameObject Status => _built.Status;

    /// <summary>
    /// A stored 200 gives 180 and a stored 20 gives 60. Awake passes the result to the builder,
    /// which copies it into each stick's MovementRange.
    /// </summary>
    public float StickRadius => Math.Clamp(Prefs.GetFloat(TouchPreferences.StickRadius, 110f), 60f, 180f);

    public float StickDeadzone => Math.Clamp(Prefs.GetFloat(TouchPreferences.StickDeadzone, 0.15f), 0.01f, 0.5f);

    private IPreferences Prefs => App.Preferences();

    protected override void Awake()
    {
        Canvas = GameObject.AddComponent(new Canvas { SortOrder = 32760 });
        GameObject.AddComponent(new CanvasScaler());
        var input = App.Input();
        // A pad already registered under this layout is reused, so a second overlay adds no second
        // pad. The dead zone is passed only to a newly made one.
        Pad = input.Devices.OfType<SoftwareGamepad>().FirstOrDefault(p => p.Layout == TouchPreferences.PadLayout)
            ?? input.AddDevice(new SoftwareGamepad(TouchPreferences.PadLayout, StickDeadzone));
        SafeArea = HudParts.Stretched(Scene, "SafeArea", Transform).RectTransform;
        _built = new TouchOverlayBuilder(Scene, SafeArea, Pad, StickRadius, Vibrate);
        _built.Build();
        UpdateSafeArea();
        // The safe area must have its size before the elements take their places from it.
        App.Ui().Layout();
        Swipe.Sensitivity = Prefs.GetFloat(SwipeLook.SensitivityKey, 1f);
        Editor = GameObject.AddComponent(new HudEditor { Overlay = this, Elements = _built.Elements });
        Editor.Initialize();
        ControlsEnabled = Prefs.GetInt(TouchPreferences.Controls, 1) == 1;
        input.DeviceAdded += OnDeviceAdded;
        input.FocusChanged += OnFocusChanged;
        Phone.PauseChanged += OnPhonePaused;
        App.Scenes.SceneLoaded += OnSceneLoaded;
        Phone.KeepAwake(true);
        ApplyVisibility();
        // DeviceAdded reports only later arrivals, so devices already connected are checked here.
        // This comes last because hiding the controls needs the built groups and the editor.
        if (input.Devices.Any(IsExternalController))
            HideForFirstHardware();
    }

    protected override void Update()
    {
        var time = App.Time.UnscaledTime;
        // While no live handler is known, the scenes are searched at most every half second.
        // Unscaled time keeps the search going when game time stands still.
        if (Handler is not { IsDestroyed: false } && time >= _nextFind)
        {
            Handler = App.Scenes.LoadedScenes.Select(s => s.FindComponent<InputHandling>()).FirstOrDefault(h => h is not null);
            _nextFind = time + 0.5;
            if (Handler is not null)
                ApplyVisibility();
        }
        // The layout must run before the elements are applied, or they would take their places
        // from the old size.
        if (Phone.SafeArea(ScreenSize.X, ScreenSize.Y) != _lastSafeArea)
        {
            UpdateSafeArea();
            App.Ui().Layout();
            foreach (var element in Editor.Elements)
                element.Apply();
        }
        // With the controls and the swipe unpolled, fingers at work in the editor press nothing on
        // the pad.
        if (Editor.IsEditing)
        {
            App.Input().Cursor.Mode = CursorMode.Free;
            return;
        }
        if (InUI != _previousUI)
            ApplyVisibility();
        // Plain loops: this runs every frame, and the filtered enumerators would be garbage each time.
        foreach (var stick in _built.Sticks)
        {
            // A hidden group must not claim fingers: the world and UI entries for buttonSouth, for
            // example, stand on the same spot.
            if (stick.IsActiveAndEnabled)
                stick.PollTouch();
        }
        foreach (var button in _built.Buttons)
        {
            if (button.IsActiveAndEnabled)
                button.PollTouch();
        }
        // Called even when the look is off, since that call is what drops the finger and zeroes
        // the last delta.
        Swipe.Poll(App.Input().Touchscreen, ControlsEnabled && !InUI && !_suspended, Canvas.ScaleFactor);
    }

    /// <summary>
    /// The settings switch and HideForFirstHardware both come through here. The choice is stored,
    /// so controls that were switched off are still off at the next start.
    /// </summary>
    public void SetControlsEnabled(bool enabled)
    {
        ControlsEnabled = enabled;
        if (!enabled)
            Swipe.Reset();
        Prefs.SetInt(TouchPreferences.Controls, enabled ? 1 : 0);
        Prefs.Save();
        ApplyVisibility();
    }

    /// <summary>Shows the groups, pause button and frames box that fit the moment.</summary>
    public void ApplyVisibility()
    {
        var menu = App.Scenes.ActiveScene?.BuildIndex == ScenesChanger.MainMenu;
        // The editor shows the group being edited whatever the game is doing, even when the player
        // has the controls switched off.
        if (Editor is { IsEditing: true })
        {
            ControlsRoot.SetActive(true);
            Group(TouchControls.World).SetActive(Editor.Context == 0);
            Group(TouchControls.UI).SetActive(Editor.Context == 1);
            Group(TouchControls.Menu).SetActive(Editor.Context == 2);
            ShowPause(true);
            Status.SetActive(Editor.Context == 0);
            return;
        }
        // The pause button is not a child of ControlsRoot, so switching the controls off does not
        // take it away.
        ShowPause(Handler is not null && !menu);
        _previousUI = InUI;
        // Without a handler InUI is true, so a freshly loaded scene other than the main menu shows
        // the UI group until Update finds its handler.
        Group(TouchControls.World).SetActive(!InUI);
        Group(TouchControls.UI).SetActive(InUI && !menu);
        Group(TouchControls.Menu).SetActive(InUI && menu);
        ControlsRoot.SetActive(ControlsEnabled && !_suspended);
        Status.SetActive(!InUI && !_suspended);
    }

    /// <summary>The short buzz of a button press, when the player has switched it on.</summary>
    public void Vibrate()
    {
        if (Prefs.GetInt(TouchPreferences.Vibration, 0) != 0)
            Phone.Vibrate(15);
    }

    /// <summary>A real pad, or a keyboard that can be typed on, makes the touch controls step aside once.</summary>
    public bool IsExternalController(InputDevice device) =>
        !device.IsVirtual && (device is Gamepad || device is Keyboard && Phone.HasOpenHardwareKeyboard);

    public void HideForFirstHardware()
    {
        if (Prefs.GetInt(TouchPreferences.HardwareSeen, 0) != 0)
            return;
        // Stored once, so a player who switches the controls back on keeps them when a pad
        // connects again. SetControlsEnabled saves the preferences, this key included.
        Prefs.SetInt(TouchPreferences.HardwareSeen, 1);
        SetControlsEnabled(false);
    }

    public void OnPhonePaused(bool paused)
    {
        var audio = App.TryGetService<AudioSystem>();
        if (paused)
        {
            // Only the first of several pauses in a row may record the audio state. A second would
            // record the true set here, and the sound would stay off after the return.
            if (!_appPaused && audio is not null)
            {
                _previousAudioPause = audio.Paused;
                audio.Paused = true;
            }
            if (!_appPaused)
                Prefs.Save();
            _appPaused = true;
            _suspended = true;
            Swipe.Reset();
        }
        else
        {
            if (_appPaused && audio is not null)
                audio.Paused = _previousAudioPause;
            _appPaused = false;
            // The phone may resume before focus is back; OnFocusChanged then ends the suspension.
            _suspended = !_hasFocus;
            if (!_hasFocus)
                Swipe.Reset();
        }
        ApplyVisibility();
    }

    /// <summary>
    /// Undoes the four subscriptions of Awake, whose sources could otherwise call into a destroyed
    /// overlay.
    /// </summary>
    protected override void OnDestroy()
    {
        var input = App.Input();
        input.DeviceAdded -= OnDeviceAdded;
        input.FocusChanged -= OnFocusChanged;
        Phone.PauseChanged -= OnPhonePaused;
        App.Scenes.SceneLoaded -= OnSceneLoaded;
    }

    private void ShowPause(bool shown)
    {
        // The builder registers a HudElement on the pause button's own object, so the lookup finds
        // one.
        var element = PauseButton.GameObject.GetComponent<HudElement>()!;
        element.Withheld = !shown;
        element.Apply();
    }

    private Vector2 ScreenSize => App.Ui().ScreenSize;

    private void UpdateSafeArea()
    {
        var screen = ScreenSize;
        var area = Phone.SafeArea(screen.X, screen.Y);
        _lastSafeArea = area;
        // Anchors are fractions of the screen: on a width of 2000, an area from 100 to 1900 gives
        // 0.05 and 0.95. A size below 2 counts as 1, so a screen without size causes no division
        // by zero.
        var (w, h) = (screen.X < 2f ? 1f : screen.X, screen.Y < 2f ? 1f : screen.Y);
        SafeArea.Place(new Vector2(area.X / w, area.Y / h), new Vector2(area.Right / w, area.Top / h), new Vector2(0.5f), Vector2.Zero, Vector2.Zero);
    }

    private void OnDeviceAdded(InputDevice device)
    {
        if (IsExternalController(device))
            HideForFirstHardware();
    }

    private void OnFocusChanged(bool focused)
    {
        _hasFocus = focused;
        _suspended = _appPaused || !focused;
        if (_suspended)
            Swipe.Reset();
        ApplyVisibility();
    }

    private void OnSceneLoaded(Scene scene)
    {
        // The handler may belong to a scene that is gone. A zero time lets the next Update search
        // at once instead of waiting out the half second.
        Handler = null;
        _nextFind = 0;
        ApplyVisibility();
    }
}
