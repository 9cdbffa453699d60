using Nightlatch.Engine.Content;
using Nightlatch.Game.UI.Endings.Film;

namespace Nightlatch.Playtest.Check;

/// <summary>
/// Once a film's plates are baked under pictures/films, every plate it names must be there. A film with
/// none baked yet is not checked: it plays its missing plates as black and says so in the game's log.
/// </summary>
internal static class FilmPicturesCheck
{
    public static IEnumerable<Problem> Run(string contentFolder)
    {
        if (!Directory.Exists(Path.Combine(contentFolder, FilmPlates.Folder)) || !Directory.Exists(Path.Combine(contentFolder, EndingViewSOData.Folder)))
            return [];
        var content = new ContentLibrary(contentFolder);
        var problems = new List<Problem>();
        foreach (var path in content.List(EndingViewSOData.Folder, "*.yaml").Order(StringComparer.Ordinal))
        {
            FilmRecord film;
            try
            {
                film = content.Load<FilmRecord>(path);
            }
            catch (ContentException error)
            {
                problems.Add(new Problem(path, 0, 0, error.Message));
                continue;
            }
            var missing = film.Plates.Where(p => !content.Exists($"{FilmPlates.Folder}/{p.Picture}.webp")).ToList();
            if (missing.Count == film.Plates.Count)
                continue;
            foreach (var plate in missing)
                problems.Add(new Problem(path, 0, 0, $"the plate '{plate.Picture}' has no picture {FilmPlates.Folder}/{plate.Picture}.webp"));
        }
        return problems;
    }
}
