/*
 * Keeps one book's map from output path to fingerprint in memory, between Load and Save. Set and
 * KeepOnly change only the memory, so their effect is lost unless Save follows. Entries is a live
 * view of the same map.
 */
using System.Text.Json;

namespace Nightlatch.Baker.Core;

/// <summary>The committed record of which fingerprint made each file of a book: content/FOLDER/.stamps.json.</summary>
public sealed class StampFile
{
    public const string Name = ".stamps.json";
    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };
    private readonly string _path;
    private readonly SortedDictionary<string, string> _stamps;

    private StampFile(string path, SortedDictionary<string, string> stamps) => (_path, _stamps) = (path, stamps);

    public IReadOnlyDictionary<string, string> Entries => _stamps;

    public static StampFile Load(string contentDir, string folder)
    {
        string path = Path.Combine(contentDir, folder, Name);
        var stamps = File.Exists(path)
            ? JsonSerializer.Deserialize<SortedDictionary<string, string>>(File.ReadAllText(path)) ?? []
            : new SortedDictionary<string, string>(StringComparer.Ordinal);
        // A deserialized dictionary sorts by the default, culture-dependent comparer; copying it
        // with the ordinal one keeps the saved order the same on every machine.
        return new(path, new(stamps, StringComparer.Ordinal));
    }

    /// <summary>
    /// The file must exist as well as match, so deleting an output is enough to have it made again.
    /// Its contents are not read.
    /// </summary>
    public bool IsCurrent(Recipe recipe, string contentDir) =>
        _stamps.TryGetValue(recipe.Output, out string? stamp) && stamp == recipe.Fingerprint
        && File.Exists(Path.Combine(contentDir, recipe.Output));

    public void Set(Recipe recipe) => _stamps[recipe.Output] = recipe.Fingerprint;

    /// <summary>Forgets files whose recipe is gone, so the stamps never vouch for them.</summary>
    public void KeepOnly(IEnumerable<Recipe> recipes)
    {
        var known = recipes.Select(recipe => recipe.Output).ToHashSet();
        // ToList finishes the query first, because removing entries while the keys are being
        // enumerated would throw.
        foreach (string output in _stamps.Keys.Where(output => !known.Contains(output)).ToList()) _stamps.Remove(output);
    }

    public void Save()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(_path)!);
        File.WriteAllText(_path, JsonSerializer.Serialize(_stamps, Indented) + "\n");
    }
}
