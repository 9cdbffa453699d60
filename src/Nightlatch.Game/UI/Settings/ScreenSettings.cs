using Nightlatch.Engine;
using Nightlatch.Engine.Graphics.Display;
using Nightlatch.Game.Data.Settings;
using Nightlatch.Game.Mobile;

namespace Nightlatch.Game.UI.Settings;

/// <summary>Applies the screen record to the display: the mode from the list, the kind of full screen, vertical sync.</summary>
public sealed class ScreenSettings(GameApp app) : ISetting
{
    private ScreenSettingsData _settings = new();

    public ASettingsData SettingsData
    {
        get => _settings;
        set => _settings = (ScreenSettingsData)value;
    }

    public ScreenSettingsData Data => _settings;

    /// <summary>The display's modes, highest first, as the resolution list shows them.</summary>
    public IReadOnlyList<DisplayMode> Modes => [.. (app.Display()?.Modes ?? []).Reverse()];

    public void SetResolution(int index)
    {
        _settings.SelectedResolutionIndex = index;
        ApplyScreenSettings();
    }

    public void SetFullScreenMode(int mode)
    {
        _settings.FullScreenMode = mode;
        ApplyScreenSettings();
    }

    public void SetVSync(bool isOn)
    {
        _settings.IsVSync = isOn;
        if (app.Display() is { } display)
            display.VSync = isOn;
    }

    /// <summary>On a phone: keeps the chosen render scale, in the record and at once in its own preference, and draws at it.</summary>
    public void SetMobileRenderScale(int index)
    {
        _settings.MobileRenderScaleIndex = MobileRenderScale.Clamp(index);
        if (PhoneTouchLayer.IsPhone(app))
            MobileRenderScale.Save(app, _settings.MobileRenderScaleIndex);
        MobileRenderScale.Apply(app, _settings.MobileRenderScaleIndex);
    }

    public void ApplyScreenSettings()
    {
        if (PhoneTouchLayer.IsPhone(app))
        {
            MobileRenderScale.Apply(app, _settings.MobileRenderScaleIndex);
            return;
        }
        var modes = Modes;
        if (modes.Count == 0 || app.Display() is not { } display)
            return;
        var mode = modes[Math.Clamp(_settings.SelectedResolutionIndex, 0, modes.Count - 1)];
        display.SetMode(mode, (FullScreenMode)Math.Clamp(_settings.FullScreenMode, 0, 3));
    }

    /// <summary>The mode of the list that is 1080 lines high at the screen's shape, or the highest.</summary>
    public int OptimalResolutionIndex()
    {
        if (app.Display() is not { PixelHeight: > 0 } display)
            return 0;
        var width = (int)(display.PixelWidth / (double)display.PixelHeight * 1080d);
        var modes = Modes;
        for (var i = 0; i < modes.Count; i++)
        {
            if (modes[i].Width == width && modes[i].Height == 1080)
                return i;
        }
        return 0;
    }

    /// <summary>The list's entry for the mode the window has now, when the display lists it.</summary>
    public int? CurrentResolutionIndex()
    {
        if (app.Display() is not { } display)
            return null;
        var modes = Modes;
        for (var i = 0; i < modes.Count; i++)
        {
            if (modes[i].Width == display.PixelWidth && modes[i].Height == display.PixelHeight)
                return i;
        }
        return null;
    }

    /// <summary>"1920 x 1080 (59.94 Hz)"; a screen that gives no rate (a virtual one) shows the size alone.</summary>
    public static string Label(DisplayMode mode)
    {
        var rate = Math.Round(mode.RefreshRate, 2, MidpointRounding.ToEven);
        return rate > 0 ? $"{mode.Width} x {mode.Height} ({rate} Hz)" : $"{mode.Width} x {mode.Height}";
    }
}
