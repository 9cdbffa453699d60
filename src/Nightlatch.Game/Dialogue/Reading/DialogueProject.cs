using Nightlatch.Engine.Content;
using Nightlatch.Engine.Localization;
using Nightlatch.Yarn.Compiled;
using Nightlatch.Yarn.Compiler;
using Nightlatch.Yarn.Library;

namespace Nightlatch.Game.Dialogue.Reading;

/// <summary>
/// The game's dialogue, compiled from every script under content/dialogue as one project. Its English
/// lines are the "Dialogs" table; another locale supplies its own table by line id.
/// </summary>
public static class DialogueProject
{
    public const string Folder = "dialogue";
    public const string DialogsTable = "Dialogs";

    /// <summary>Compiles the scripts; any compile error fails the load with every error found.</summary>
    public static YarnProgram Compile(ContentLibrary content, YarnLibrary? library = null)
    {
        var sources = ScriptPaths(content).Select(path => new YarnSource(path, content.ReadText(path))).ToList();
        var result = YarnCompiler.Compile(sources, library);
        if (result.Program is { } program)
            return program;
        var first = result.Errors.First();
        var all = string.Join("\n", result.Errors.Select(e => e.ToString()));
        throw new ContentException(first.FileName, first.Line, $"the dialogue does not compile:\n{all}");
    }

    /// <summary>Makes the compiled English lines the "Dialogs" table of the English locale.</summary>
    public static void RegisterEnglishLines(YarnProgram program, Strings strings) =>
        strings.AddTable(Strings.DefaultLocale, DialogsTable, program.Strings.ToTextTable());

    /// <summary>Every script under the folder, in ordinal order of path, so the line order is the same everywhere.</summary>
    private static List<string> ScriptPaths(ContentLibrary content)
    {
        var paths = new List<string>();
        var pending = new Stack<string>([Folder]);
        while (pending.TryPop(out var folder))
        {
            paths.AddRange(content.List(folder, "*.yarn"));
            foreach (var sub in content.Folders(folder))
                pending.Push($"{folder}/{sub}");
        }
        paths.Sort(StringComparer.Ordinal);
        return paths;
    }
}
