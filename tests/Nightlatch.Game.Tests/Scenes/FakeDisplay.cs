/*
 * Stands in for a real screen by keeping the display state in plain properties and recording each
 * mode change, so that a test can read both the current state and the history of requests.
 */
using Nightlatch.Engine.Graphics.Display;

namespace Nightlatch.Game.Tests.Scenes;

/// <summary>A screen with three modes, showing the game in a 1280×720 window until told otherwise.</summary>
public sealed class FakeDisplay : IDisplay
{
    /// <summary>
    /// The second mode has a fractional rate: 60000 / 1001 is about 59.94.
    /// </summary>
    public IReadOnlyList<DisplayMode> Modes { get; } =
        [new(1280, 720, 60, 1), new(1920, 1080, 60000, 1001), new(2560, 1440, 60, 1)];

    public int PixelWidth { get; private set; } = 1280;

    public int PixelHeight { get; private set; } = 720;

    public FullScreenMode FullScreenMode { get; private set; } = FullScreenMode.Windowed;

    public bool VSync { get; set; }

    public float RenderScale { get; set; } = 1f;

    public List<(DisplayMode Mode, FullScreenMode Kind)> Set { get; } = [];

    public void SetMode(DisplayMode mode, FullScreenMode fullScreenMode)
    {
        // A repeated request is recorded again, and the mode isn't checked against Modes.
        Set.Add((mode, fullScreenMode));
        (PixelWidth, PixelHeight, FullScreenMode) = (mode.Width, mode.Height, fullScreenMode);
    }
}
