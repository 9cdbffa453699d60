namespace Nightlatch.Game.Data.Settings;

public sealed class ScreenSettingsData : ASettingsData
{
    /// <summary>Index into the resolution list; 0 is the highest mode (the desktop's).</summary>
    public int SelectedResolutionIndex { get; set; }

    /// <summary>0 exclusive full screen, 1 full-screen window, 2 maximized window, 3 windowed.</summary>
    public int FullScreenMode { get; set; }

    public int MobileRenderScaleIndex { get; set; } = 2;

    public bool IsVSync { get; set; } = true;

    public bool IsNotFirstLaunch { get; set; }

    public bool HasUpdatedToExclusiveFullscreenForSteamdeckSinceVersion120 { get; set; }
}
