using Nightlatch.Game.Data.Sound;
using Nightlatch.Game.World.DayNight;

namespace Nightlatch.Game.World.Dreams;

/// <summary>One dream: the scene it plays in and the music played while it lasts.</summary>
public sealed class DreamData
{
    public required EDream Dream { get; init; }

    public required int SceneIndex { get; init; }

    public bool HasMusic { get; init; }

    public ESound Music { get; init; }
}

/// <summary>The dreams of content/data/dreams.yaml.</summary>
public sealed class DreamsSOData
{
    public const string Path = "data/dreams.yaml";

    public required List<DreamData> Dreams { get; init; }
}
