namespace Nightlatch.Baker.Core;

/// <summary>Which recipes the command line asks for: a file, its name without extension, or a folder prefix.</summary>
public sealed class Selection(IReadOnlyList<string> patterns)
{
    public static readonly Selection Everything = new([]);

    public bool Takes(Recipe recipe) => patterns.Count == 0 || patterns.Any(pattern => Matches(recipe.Output, pattern));

    private static bool Matches(string output, string pattern)
    {
        pattern = pattern.Replace('\\', '/').Trim('/');
        if (pattern.StartsWith("content/", StringComparison.Ordinal)) pattern = pattern["content/".Length..];
        string bare = Path.ChangeExtension(output, null).Replace('\\', '/');
        return output == pattern || bare == pattern || output.StartsWith(pattern + "/", StringComparison.Ordinal);
    }
}
