namespace Nightlatch.Game.UI.Endings.Film;

/// <summary>
/// A film as content/films describes it: engraved plates shown one after another with slow pans,
/// dissolves and fog, its music, and the subtitle blocks typed over it.
/// </summary>
public sealed class FilmRecord
{
    public required EEnding Ending { get; init; }

    /// <summary>The key of the film's name in the interface's table.</summary>
    public required string Title { get; init; }

    /// <summary>The music's file under content/sounds, without its extension.</summary>
    public required string Music { get; init; }

    /// <summary>What the music is, for whoever makes it.</summary>
    public required string MusicNote { get; init; }

    /// <summary>Seconds from the first plate to the end of the film.</summary>
    public required float Length { get; init; }

    /// <summary>Seconds of the closing fade to black.</summary>
    public required float FadeOut { get; init; }

    public required List<PlateRecord> Plates { get; init; }

    public required List<EndingSubtitleData> Subtitles { get; init; }
}

/// <summary>One plate: its picture under content/pictures/films, how long it holds, and how it moves.</summary>
public sealed class PlateRecord
{
    public required string Picture { get; init; }

    /// <summary>What the plate shows, for whoever engraves it.</summary>
    public required string Shows { get; init; }

    public required float Duration { get; init; }

    /// <summary>Seconds over which the next plate comes through this one, at the end of its duration.</summary>
    public required float Dissolve { get; init; }

    public required PanRecord Pan { get; init; }

    public required FogRecord Fog { get; init; }
}

/// <summary>Where the view looks at the start and at the end of a plate: the point of the picture (0 to 1 from its
/// top left) at the screen's centre, and the zoom (1 fills the screen).</summary>
public sealed class PanRecord
{
    public required List<float> From { get; init; }

    public required List<float> To { get; init; }
}

/// <summary>How thick the fog over a plate is (0 to 1) and how fast it drifts across.</summary>
public sealed class FogRecord
{
    public required float Density { get; init; }

    public required float Drift { get; init; }
}

/// <summary>One subtitle block: the dialogue node whose lines it types, the wait before it and the time its lines share.</summary>
public sealed class EndingSubtitleData
{
    public required string Node { get; init; }

    public required float BeforeNodeDelay { get; init; }

    public required float Duration { get; init; }
}
