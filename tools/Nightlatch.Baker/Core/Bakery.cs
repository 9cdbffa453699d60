/*
 * Bake lines up the selected recipes of all the books, loads one stamp file per book and makes
 * whatever is not current, or everything when forced. A recipe is stamped only after Make returns,
 * and an exception from Make ends the whole bake. Stamps of vanished recipes are dropped at the
 * end.
 */
using System.Diagnostics;

namespace Nightlatch.Baker.Core;

/// <summary>Makes the selected recipes of each book, skipping files whose stamp still matches.</summary>
public sealed class Bakery(string contentDir, TextWriter log)
{
    public sealed record Tally(int Made, int Skipped);

    public Tally Bake(IReadOnlyList<IRecipeBook> books, Selection selection, bool force)
    {
        var jobs = books
            .SelectMany(book => book.Recipes().Where(selection.Takes).Select(recipe => (book, recipe)))
            .ToList();
        var stamps = books.ToDictionary(book => book, book => StampFile.Load(contentDir, book.Folder));
        int made = 0, skipped = 0;
        for (int i = 0; i < jobs.Count; i++)
        {
            var (book, recipe) = jobs[i];
            StampFile stamp = stamps[book];
            if (!force && stamp.IsCurrent(recipe, contentDir))
            {
                skipped++;
                continue;
            }
            // Skipped jobs use up numbers too: if the first 3 of 10 are current, the first line
            // logged says [4/10].
            Make(recipe, $"[{i + 1}/{jobs.Count}]");
            stamp.Set(recipe);
            // Saved after every file, so an interrupted bake keeps what it finished.
            stamp.Save();
            made++;
        }
        foreach (IRecipeBook book in books)
        {
            // Takes the book's full list, not the selection, or baking one folder would forget the
            // stamps of the others.
            stamps[book].KeepOnly(book.Recipes());
            if (stamps[book].Entries.Count > 0) stamps[book].Save();
        }
        log.WriteLine($"made {made}, up to date {skipped}");
        return new(made, skipped);
    }

    private void Make(Recipe recipe, string counter)
    {
        string path = Path.Combine(contentDir, recipe.Output);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var clock = Stopwatch.StartNew();
        try
        {
            recipe.Make(path);
        }
        catch
        {
            // After a failed forced bake the old stamp may still match, and a half-written file
            // left here would then pass as current.
            File.Delete(path);
            throw;
        }
        log.WriteLine($"{counter} {recipe.Output} {clock.Elapsed.TotalSeconds:F1} s");
    }
}
