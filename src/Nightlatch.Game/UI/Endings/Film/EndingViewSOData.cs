using Nightlatch.Engine.Content;

namespace Nightlatch.Game.UI.Endings.Film;

/// <summary>The films of the game, one for each ending and one for the start of a new game.</summary>
public interface IEndingDataProvider
{
    IReadOnlyList<EndingViewSOData> EndingsData { get; }
}

/// <summary>One film: the ending it shows, the plates and music it plays, and its subtitles.</summary>
public sealed class EndingViewSOData(FilmRecord film)
{
    public const string Folder = "films";

    public EEnding EndingType => film.Ending;

    public FilmRecord VideoClip => film;

    public IReadOnlyList<EndingSubtitleData> Subtitles => film.Subtitles;

    public static IReadOnlyList<EndingViewSOData> LoadAll(ContentLibrary content) =>
        [.. content.List(Folder, "*.yaml").Order(StringComparer.Ordinal).Select(path => new EndingViewSOData(content.Load<FilmRecord>(path)))];
}

/// <summary>The films read once from the content.</summary>
public sealed class EndingDataProvider(ContentLibrary content) : IEndingDataProvider
{
    public IReadOnlyList<EndingViewSOData> EndingsData { get; } = EndingViewSOData.LoadAll(content);
}
