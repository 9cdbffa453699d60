/*
 * Parses each YAML file under the content folder and yields a problem for each one the parser
 * rejects. Only the syntax is tested: the parsed document is dropped, so unknown keys or
 * unsuitable values pass.
 */
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Nightlatch.Playtest.Check;

/// <summary>Reads every YAML data and strings file, so that a broken one is caught before the game meets it.</summary>
internal static class DataFileCheck
{
    public static IEnumerable<Problem> Run(string contentFolder)
    {
        foreach (var path in Directory.EnumerateFiles(contentFolder, "*.yaml", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            var problem = Parse(contentFolder, path);
            if (problem is not null)
                yield return problem;
        }
    }

    /// <summary>
    /// Returns null when the file parses. The parser stops at its first error, so a file gives at
    /// most one problem, and failures to open or read it are not caught.
    /// </summary>
    private static Problem? Parse(string contentFolder, string path)
    {
        try
        {
            using var reader = new StreamReader(path);
            new YamlStream().Load(reader);
            return null;
        }
        catch (YamlException exception)
        {
            return new Problem(ContentCheck.Relative(contentFolder, path), (int)exception.Start.Line, (int)exception.Start.Column,
                exception.InnerException?.Message ?? exception.Message);
        }
    }
}
