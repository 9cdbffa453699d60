using Nightlatch.Engine.Content;
using Nightlatch.Engine.Hosting;
using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.Dialogue.Commands;
using Nightlatch.Yarn.Compiler;
using Nightlatch.Yarn.Library;

namespace Nightlatch.Playtest.Check;

/// <summary>
/// Reads the dialogue scripts against the game's own registry of commands and functions, built as the
/// dialogue manager builds it: unknown commands and functions, and names no character or emotion has.
/// </summary>
internal static class ScriptNamesCheck
{
    public static IEnumerable<Problem> Run(string contentFolder)
    {
        var folder = Path.Combine(contentFolder, "dialogue");
        if (!Directory.Exists(folder))
            return [];
        var sources = Directory.EnumerateFiles(folder, "*.yarn", SearchOption.AllDirectories)
            .Order(StringComparer.Ordinal)
            .Select(path => new YarnSource(ContentCheck.Relative(contentFolder, path), File.ReadAllText(path)))
            .ToList();
        using var host = new HeadlessHost();
        var registry = DialogCommandsRegistry.Register(new YarnLibrary(), new DialogCommandsInstance(host.App), host.App.Log);
        return ScriptCheck.Run(sources, registry, Characters(contentFolder))
            .Select(p => new Problem(p.File, p.Line, p.Column, p.Message));
    }

    // Without readable characters the emotions can't be checked; the character check reports why.
    private static ICharactersSODataProvider? Characters(string contentFolder)
    {
        try
        {
            return CharactersLibrary.Load(new ContentLibrary(contentFolder));
        }
        catch (ContentException)
        {
            return null;
        }
    }
}
