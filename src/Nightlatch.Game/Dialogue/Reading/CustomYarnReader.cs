using Nightlatch.Engine.Diagnostics;
using Nightlatch.Engine.Localization;
using Nightlatch.Yarn.Compiled;

namespace Nightlatch.Game.Dialogue.Reading;

/// <summary>
/// Reads the compiled dialogue outside a running dialogue: a node's lines in the current language (the
/// radio's message, a film's subtitles) and how many nodes contain a text (a guest's talks).
/// </summary>
public sealed class CustomYarnReader(YarnProgram? project, Strings strings, Log log)
{
    public string[] GetNodeContent(string nodeName)
    {
        if (project is null)
        {
            log.Warning("YarnProject is not assigned.");
            return [];
        }
        return [.. project.GetLineIdsForNode(nodeName).Select(Localized)];
    }

    /// <summary>Node names containing the text exactly, case kept.</summary>
    public int GetNodesCountContainsString(string template) =>
        project?.NodeNames.Count(name => name.Contains(template, StringComparison.Ordinal)) ?? 0;

    private string Localized(string lineId)
    {
        var table = strings.Table(strings.Locale, DialogueProject.DialogsTable);
        if (!table.TryGetValue(lineId, out var text))
            return $"Can't find entry {lineId} in {DialogueProject.DialogsTable}";
        return text.Length == 0 ? $"Can't find entry {lineId} in {DialogueProject.DialogsTable} for selected locale" : text;
    }
}

public interface ICustomYarnReaderProvider
{
    CustomYarnReader CustomYarnReader { get; }
}
