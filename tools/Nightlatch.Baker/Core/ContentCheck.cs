/*
 * Run compares three views of each book: its recipes, its stamps and the files on disk. It only
 * reads and collects messages, so one problem does not hide the next, and an empty list means
 * nothing was found.
 */
namespace Nightlatch.Baker.Core;

/// <summary>Finds made files that are missing, stale or unaccounted for, and asks each book for its own problems.</summary>
public static class ContentCheck
{
    public static List<string> Run(string contentDir, IEnumerable<IRecipeBook> books)
    {
        var problems = new List<string>();
        foreach (IRecipeBook book in books)
        {
            // Two recipes with the same output make this throw.
            var recipes = book.Recipes().ToDictionary(recipe => recipe.Output);
            StampFile stamps = StampFile.Load(contentDir, book.Folder);
            foreach (var (output, fingerprint) in stamps.Entries)
            {
                // The tests run from missing to stale, so a stamp gives at most one of these
                // messages. A file that exists without a recipe is named again by Strays.
                if (!File.Exists(Path.Combine(contentDir, output))) problems.Add($"{output}: stamped but missing");
                else if (!recipes.TryGetValue(output, out Recipe? recipe)) problems.Add($"{output}: stamped but has no recipe");
                else if (recipe.Fingerprint != fingerprint) problems.Add($"{output}: stale, bake it again");
            }
            // Goes by the stamp alone, so a file that is present but unstamped also counts as not
            // baked.
            problems.AddRange(recipes.Keys.Where(output => !stamps.Entries.ContainsKey(output)).Select(output => $"{output}: not baked yet"));
            problems.AddRange(Strays(contentDir, book.Folder, recipes.Keys.ToHashSet()));
            problems.AddRange(book.Check(contentDir));
        }
        return problems;
    }

    private static IEnumerable<string> Strays(string contentDir, string folder, HashSet<string> outputs)
    {
        string root = Path.Combine(contentDir, folder);
        if (!Directory.Exists(root)) yield break;
        foreach (string file in Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            // Recipe outputs use forward slashes, so a Windows path must be converted before it
            // can match.
            string output = Path.GetRelativePath(contentDir, file).Replace('\\', '/');
            if (Path.GetFileName(file) != StampFile.Name && !outputs.Contains(output)) yield return $"{output}: no recipe makes it";
        }
    }
}
