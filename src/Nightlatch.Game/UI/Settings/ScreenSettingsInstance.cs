using Nightlatch.Engine.Graphics.Display;
using Nightlatch.Engine.Timing;
using Nightlatch.Engine.UI.Controls;
using Nightlatch.Game.Core.Input;
using Nightlatch.Game.Core.Localization;
using Nightlatch.Game.Mobile;
using Nightlatch.Game.UI.Widgets;

namespace Nightlatch.Game.UI.Settings;

/// <summary>The screen panel: resolution, kind of window, vertical sync.</summary>
public sealed class ScreenSettingsInstance : ASettingsInstance
{
    private ScreenSettings? _screenSettings;

    public ScrollableDropdown ResolutionDropdown { get; set; } = null!;

    public ScrollableDropdown FullScreenDropdown { get; set; } = null!;

    public Toggle VSyncToggle { get; set; } = null!;

    public InputHandling? InputHandling { get; set; }

    public ScreenSettings Settings => _screenSettings ??= new ScreenSettings(App);

    public override ISetting Setting => Settings;

    /// <summary>Set once the panel has shown its loaded values; tests wait for it.</summary>
    public bool HasShownLoadedData { get; private set; }

    public override void Init()
    {
        if (InputHandling is not null)
        {
            ResolutionDropdown.InitModules(InputHandling);
            FullScreenDropdown.InitModules(InputHandling);
        }
        var resolution = ResolutionDropdown.Dropdown;
        resolution.ClearOptions();
        // A phone has no modes to pick: the list offers the share of pixels the world is drawn at.
        resolution.AddOptions(IsPhone ? MobileRenderScale.Labels : [.. Settings.Modes.Select(ScreenSettings.Label)]);
        FullScreenDropdown.Dropdown.ClearOptions();
        FullScreenDropdown.Dropdown.AddOptions(FullScreenLabels());
        resolution.OnValueChanged.RemoveAll();
        resolution.OnValueChanged.Add(OnResolutionChanged);
        FullScreenDropdown.Dropdown.OnValueChanged.RemoveAll();
        FullScreenDropdown.Dropdown.OnValueChanged.Add(OnFullScreenChanged);
        VSyncToggle.OnValueChanged.RemoveAll();
        VSyncToggle.OnValueChanged.Add(Settings.SetVSync);
        if (IsPhone)
        {
            FullScreenDropdown.Transform.Parent!.GameObject.SetActive(false);
            VSyncToggle.Transform.Parent!.GameObject.SetActive(false);
        }
    }

    private bool IsPhone => PhoneTouchLayer.IsPhone(App);

    public override void UpdateVisualsForLoadedData() => ShowLoadedData().Forget();

    /// <summary>Gives the window options their texts again in the current language, keeping the choice.</summary>
    public void Relabel()
    {
        var dropdown = FullScreenDropdown.Dropdown;
        var labels = FullScreenLabels();
        for (var i = 0; i < dropdown.Options.Count && i < labels.Length; i++)
            dropdown.Options[i] = dropdown.Options[i] with { Text = labels[i] };
        dropdown.RefreshShownValue();
    }

    private async Task ShowLoadedData()
    {
        // The display settles its size in the first frame; the panel reads it after.
        await Wait.NextFrame(Scene.Lifetime);
        var data = Settings.Data;
        if (IsPhone)
        {
            ShowPhoneData(data);
            return;
        }
        if (!data.IsNotFirstLaunch)
        {
            // The first start keeps the window the program was opened with, so nothing jumps.
            data.IsNotFirstLaunch = true;
            data.SelectedResolutionIndex = Settings.CurrentResolutionIndex() ?? Settings.OptimalResolutionIndex();
            data.FullScreenMode = (int)(App.Display()?.FullScreenMode ?? FullScreenMode.FullScreenWindow);
            data.IsVSync = true;
        }
        var resolution = ResolutionDropdown.Dropdown;
        resolution.SetValueWithoutNotify(data.SelectedResolutionIndex);
        FullScreenDropdown.Dropdown.SetValueWithoutNotify(data.FullScreenMode);
        VSyncToggle.SetIsOnWithoutNotify(data.IsVSync);
        // Applied whether or not the controls already showed these values.
        Settings.SetVSync(data.IsVSync);
        if (App.Display() is { } display && NeedsMode(display))
            Settings.ApplyScreenSettings();
        HasShownLoadedData = true;
    }

    /// <summary>The phone's stored render scale wins over the record's; the first start takes 80 %.</summary>
    private void ShowPhoneData(Data.Settings.ScreenSettingsData data)
    {
        data.MobileRenderScaleIndex = data.IsNotFirstLaunch ? MobileRenderScale.Load(App) : MobileRenderScale.DefaultIndex;
        data.IsNotFirstLaunch = true;
        ResolutionDropdown.Dropdown.SetValueWithoutNotify(data.MobileRenderScaleIndex);
        Settings.SetMobileRenderScale(data.MobileRenderScaleIndex);
        HasShownLoadedData = true;
    }

    private bool NeedsMode(IDisplay display)
    {
        var modes = Settings.Modes;
        if (modes.Count == 0)
            return false;
        var mode = modes[Math.Clamp(Settings.Data.SelectedResolutionIndex, 0, modes.Count - 1)];
        return (int)display.FullScreenMode != Settings.Data.FullScreenMode || mode.Width != display.PixelWidth || mode.Height != display.PixelHeight;
    }

    private void OnResolutionChanged(int index)
    {
        if (IsPhone)
            Settings.SetMobileRenderScale(index);
        else
            Settings.SetResolution(index);
    }

    private void OnFullScreenChanged(int mode) => Settings.SetFullScreenMode(mode);

    private string[] FullScreenLabels() =>
        [.. Enum.GetNames<FullScreenMode>().Select(name => App.GetLocalization("fullscreen_settings_" + name, LocalizationExtension.UiTable))];
}
