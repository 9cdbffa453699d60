using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.World.DayNight;

namespace Nightlatch.Game.Scenes.House.Rooms;

/// <summary>A room's room.yaml: the night tint and the clickable things, each a cut-out picture in its place.</summary>
public sealed class RoomFile
{
    public const string FileName = "room.yaml";

    /// <summary>"#rrggbb": what the figures and things are multiplied by at night.</summary>
    public string NightTint { get; init; } = "#ffffff";

    /// <summary>None for a room without things, such as the porch.</summary>
    public List<ThingEntry>? Things { get; init; } = [];
}

public sealed class ThingEntry
{
    public required string Name { get; init; }

    public required string Picture { get; init; }

    /// <summary>x, y, width, height in pixels of the 1920×1080 picture, from its top left.</summary>
    public required List<float> Rect { get; init; }
}

/// <summary>A room's figures.yaml: every guest's picture in each pose, the pose they move in with first.</summary>
public sealed class FiguresFile
{
    public const string FileName = "figures.yaml";

    /// <summary>None for a room nobody lives in.</summary>
    public List<FigureEntry>? Figures { get; init; } = [];
}

public sealed class FigureEntry
{
    public required ECharacterType Character { get; init; }

    public required ERoomPeopleState Pose { get; init; }

    public required string Picture { get; init; }

    public required List<float> Rect { get; init; }

    public bool CannotInteract { get; init; }
}
