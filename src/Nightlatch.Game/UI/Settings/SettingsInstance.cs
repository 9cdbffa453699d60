/*
 * Ties the four settings panels to the data model's settings handler. Init passes the input
 * handler to the panels that need it, loads the records, and only then lets each panel wire and
 * show itself. While the screen is open the panels change their own records, and Close hands those
 * records back to the handler. Init must come before loading, saving or closing, because all of
 * these need the data model.
 */
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.UI.Controls;
using Nightlatch.Engine.UI.Events;
using Nightlatch.Game.Core.Cursor;
using Nightlatch.Game.Core.Input;
using Nightlatch.Game.Data.DataModel;
using Nightlatch.Game.Data.Settings;

namespace Nightlatch.Game.UI.Settings;

/// <summary>
/// The settings screen: four panels (language and text, screen, sound, controls) editing the records
/// of the stored settings in place. <see cref="SaveSettings"/> stores them; every way of closing the
/// screen calls it.
/// </summary>
public sealed class SettingsInstance : Component
{
    private readonly List<ASettingsInstance> _settingsInstances = [];
    private IDataModelService? _dataModelService;
    private InputHandling? _inputHandler;

    public ScrollRect? ScrollRect { get; set; }

    public GameObject? FirstSelectedObject { get; set; }

    public ScreenSettingsInstance ScreenSettings { get; set; } = null!;

    public SoundSettingsInstance SoundSettings { get; set; } = null!;

    public TextSettingsDropdownInstance TextSettings { get; set; } = null!;

    public ControlSettingsInstance ControlSettings { get; set; } = null!;

    /// <summary>Raised when the records were loaded or stored.</summary>
    public event Action? Changed;

    public ScreenSettingsData ScreenSettingsData => (ScreenSettingsData)ScreenSettings.Setting.SettingsData;

    public SoundSettingsData SoundSettingsData => (SoundSettingsData)SoundSettings.Setting.SettingsData;

    public TextSettingsData TextSettingsData => (TextSettingsData)TextSettings.Setting.SettingsData;

    public ControlSettingsData ControlSettingsData => (ControlSettingsData)ControlSettings.Setting.SettingsData;

    public bool IsShown => GameObject.ActiveSelf;

    public void Init(IDataModelService dataModelService, IInputHandlerProvider inputHandlerProvider, ICursorController cursorController)
    {
        _dataModelService = dataModelService;
        _inputHandler = inputHandlerProvider.InputHandler;
        // Cleared first, so a second Init does not list the panels twice.
        _settingsInstances.Clear();
        _settingsInstances.AddRange([TextSettings, ScreenSettings, SoundSettings, ControlSettings]);
        TextSettings.InputHandler = _inputHandler;
        // Must be set before the panel's Init, which passes it to the dropdowns only when it is
        // not null.
        ScreenSettings.InputHandling = _inputHandler;
        ControlSettings.InitModules(_inputHandler);
        // The records go in before the loop, since the panels read them while showing and applying
        // their values.
        LoadSettings();
        foreach (var panel in _settingsInstances)
        {
            panel.Init();
            // The screen panel finishes this one frame later, so its controls may not show the
            // loaded values when Init returns.
            panel.UpdateVisualsForLoadedData();
        }
        // Removing before adding keeps a single subscription however often Init runs.
        TextSettings.LanguageChanged -= OnLanguageChanged;
        TextSettings.LanguageChanged += OnLanguageChanged;
    }

    /// <summary>Puts the stored records (or new ones with their defaults) into the panels.</summary>
    public void LoadSettings()
    {
        var stored = Handler;
        // A default record made here lives only in the panel until SaveSettings gives it to the
        // handler. Loading does not refresh the controls; Init does that afterwards.
        ScreenSettings.Setting.SettingsData = stored.ScreenSettings ?? new ScreenSettingsData();
        TextSettings.Setting.SettingsData = stored.TextSettings ?? new TextSettingsData();
        SoundSettings.Setting.SettingsData = stored.SoundSettings ?? new SoundSettingsData();
        ControlSettings.Setting.SettingsData = stored.ControlSettings ?? new ControlSettingsData();
        Changed?.Invoke();
    }

    public void SaveSettings()
    {
        var stored = Handler;
        stored.ScreenSettings = ScreenSettingsData;
        stored.TextSettings = TextSettingsData;
        stored.SoundSettings = SoundSettingsData;
        stored.ControlSettings = ControlSettingsData;
        Changed?.Invoke();
    }

    public void Show()
    {
        GameObject.SetActive(true);
        var events = App.TryGetService<EventSystem>();
        // With a gamepad the first control is selected so that navigation has a starting point.
        // With another device, no input handler or no first object, the selection is cleared.
        if (_inputHandler?.CurrentDevice == EInputDevice.Gaypad && FirstSelectedObject is not null)
            events?.SetSelected(FirstSelectedObject);
        else
            events?.SetSelected(null);
    }

    /// <summary>Hides the screen and stores what was changed on it.</summary>
    public void Close()
    {
        GameObject.SetActive(false);
        SaveSettings();
    }

    /// <summary>
    /// Throws when Init has not supplied the data model, so a load or save cannot pass silently
    /// without a store.
    /// </summary>
    private ISettingsPrefsDataHandler Handler =>
        _dataModelService?.SettingsPrefsDataHandler ?? throw new InvalidOperationException("The settings screen has not been given the data model");

    /// <summary>
    /// The full screen options hold finished texts, so they are looked up again after a language
    /// change.
    /// </summary>
    private void OnLanguageChanged() => ScreenSettings.Relabel();
}
