namespace Nightlatch.Engine.Graphics.Display;

/// <summary>The values a screen setting stores: 0 exclusive full screen to 3 windowed.</summary>
public enum FullScreenMode
{
    ExclusiveFullScreen = 0,
    FullScreenWindow = 1,
    MaximizedWindow = 2,
    Windowed = 3,
}

/// <summary>One mode of a screen. The rate is a fraction, as screens give it (60000/1001 for 59.94).</summary>
public readonly record struct DisplayMode(int Width, int Height, int RefreshNumerator, int RefreshDenominator)
{
    public double RefreshRate => RefreshDenominator == 0 ? 0d : RefreshNumerator / (double)RefreshDenominator;
}

/// <summary>The screen the game is shown on, as the settings see it. The program implements it.</summary>
public interface IDisplay
{
    /// <summary>The screen's modes, lowest first.</summary>
    IReadOnlyList<DisplayMode> Modes { get; }

    /// <summary>The size the game is drawn at now, in pixels.</summary>
    int PixelWidth { get; }

    int PixelHeight { get; }

    FullScreenMode FullScreenMode { get; }

    bool VSync { get; set; }

    /// <summary>The share of the window's pixels the 3D picture is drawn at, 0.25 to 1; the UI stays sharp.</summary>
    float RenderScale { get; set; }

    /// <summary>Switches the window to a mode and a kind of full screen.</summary>
    void SetMode(DisplayMode mode, FullScreenMode fullScreenMode);
}
