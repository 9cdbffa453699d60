namespace Nightlatch.Game.World.Windows;

/// <summary>content/data/windows.yaml: per window, one entry per day in order.</summary>
public sealed class WindowsFile
{
    public const string Path = "data/windows.yaml";

    public required List<WindowDayEntry> Curtains { get; init; }

    public required List<WindowDayEntry> Pantry { get; init; }

    public required List<WindowDayEntry> Bedroom { get; init; }
}

public sealed class WindowDayEntry
{
    public required int Day { get; init; }

    public required List<WindowPictureEntry> Pictures { get; init; }
}

/// <summary>A picture of content/pictures/windows, or a flip-book of its numbered frames.</summary>
public sealed class WindowPictureEntry
{
    public required string Picture { get; init; }

    public int Frames { get; init; } = 1;

    public float Fps { get; init; }

    /// <summary>The offset of the picture's centre from the window's centre, in window widths.</summary>
    public List<float> Position { get; init; } = [0f, 0f];

    /// <summary>The size relative to the window.</summary>
    public List<float> Scale { get; init; } = [1f, 1f];
}
