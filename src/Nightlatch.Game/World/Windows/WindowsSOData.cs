using System.Numerics;
using Nightlatch.Game.UI.Widgets;

namespace Nightlatch.Game.World.Windows;

/// <summary>What the three windows show, each indexed by day.</summary>
public sealed record WindowsSOData(
    IReadOnlyList<WindowDayImageData> CurtainsData,
    IReadOnlyList<WindowDayImageData> BlindsPantryData,
    IReadOnlyList<WindowDayImageData> BlindsBedroomData)
{
    public static WindowsSOData Empty { get; } = new([], [], []);

    /// <summary>The data of window 1 (the curtains), 2 (the pantry blinds) or 3 (the bedroom blinds).</summary>
    public IReadOnlyList<WindowDayImageData> ForWindow(int windowIndex) => windowIndex switch
    {
        1 => CurtainsData,
        2 => BlindsPantryData,
        3 => BlindsBedroomData,
        _ => throw new ArgumentOutOfRangeException(nameof(windowIndex), windowIndex, "The house has windows 1 to 3"),
    };
}

/// <summary>The pictures of one window on one day, back to front.</summary>
public sealed record WindowDayImageData(IReadOnlyList<WindowImageData> WindowImageData);

/// <summary>
/// One picture of a window's view: its flip-book, the offset of its centre from the window's centre and its size, both
/// in window sizes.
/// </summary>
public sealed record WindowImageData(AnimationData Animation, Vector2 PositionShift, Vector2 ScaleShift);

public interface IWindowsSODataProvider
{
    WindowsSOData GetWindowData { get; }
}
