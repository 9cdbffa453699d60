using System.Text.RegularExpressions;
using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Yarn.Compiler;

namespace Nightlatch.Game.Dialogue.Commands;

/// <summary>Something a script calls that the game does not offer, at a 1-based line and column.</summary>
public sealed record ScriptProblem(string File, int Line, int Column, string Message);

/// <summary>
/// Reads the scripts against the game's commands and functions: unknown names, arguments of the wrong
/// kind, and names of characters, emotions and the like that no value has.
/// </summary>
public static partial class ScriptCheck
{
    public static List<ScriptProblem> Run(IReadOnlyList<YarnSource> sources, ScriptRegistry registry, ICharactersSODataProvider? characters = null)
    {
        var problems = CompilerFindings(sources, registry);
        foreach (var source in sources)
            problems.AddRange(ArgumentFindings(source, registry, SpeakerOf(source, characters)));
        return [.. problems.Distinct().OrderBy(p => p.File, StringComparer.Ordinal).ThenBy(p => p.Line).ThenBy(p => p.Column)];
    }

    /// <summary>What the compiler finds only once it knows the game's names: the plain compile's own findings are left out.</summary>
    private static List<ScriptProblem> CompilerFindings(IReadOnlyList<YarnSource> sources, ScriptRegistry registry)
    {
        var plain = YarnCompiler.Compile(sources).Errors.Select(d => (d.FileName, d.Line, d.Column, d.Message)).ToHashSet();
        return [.. YarnCompiler.Compile(sources, registry.Library, registry.Commands.Keys).Errors
            .Where(d => !plain.Contains((d.FileName, d.Line, d.Column, d.Message)))
            .Select(d => new ScriptProblem(d.FileName, d.Line, d.Column, d.Message))];
    }

    private static IEnumerable<ScriptProblem> ArgumentFindings(YarnSource source, ScriptRegistry registry, CharacterSOData? speaker)
    {
        var lines = source.Text.Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            var text = lines[i];
            var comment = text.IndexOf("//", StringComparison.Ordinal);
            if (comment >= 0)
                text = text[..comment];
            foreach (Match call in CommandPattern().Matches(text))
            {
                if (!registry.Commands.TryGetValue(call.Groups[1].Value, out var kinds))
                    continue;
                var words = call.Groups[2].Captures;
                for (var w = 0; w < words.Count && w < kinds.Length; w++)
                {
                    if (Check(kinds[w], words[w].Value) is { } message)
                        yield return new ScriptProblem(source.FileName, i + 1, words[w].Index + 1, $"<<{call.Groups[1].Value}>>: {message}");
                }
                if (call.Groups[1].Value == "SetEmotion" && speaker is not null && words.Count == 1
                    && ScriptNames.TryParse<EDialogEmotionState>(words[0].Value, out var emotion) && !speaker.HasEmotion(emotion))
                    yield return new ScriptProblem(source.FileName, i + 1, words[0].Index + 1, $"<<SetEmotion>>: {speaker.CharacterType} has no portrait for {emotion}");
            }
            foreach (Match call in FunctionPattern().Matches(text))
            {
                if (!registry.Functions.TryGetValue(call.Groups[1].Value, out var kinds))
                    continue;
                var arguments = QuotedArguments(call.Groups[2]);
                foreach (var (index, word, column) in arguments.Where(a => a.Index < kinds.Length))
                {
                    if (Check(kinds[index], word) is { } message)
                        yield return new ScriptProblem(source.FileName, i + 1, column, $"{call.Groups[1].Value}(): {message}");
                }
            }
        }
    }

    /// <summary>The text arguments of a call, by position, with the 1-based column of each text.</summary>
    private static List<(int Index, string Word, int Column)> QuotedArguments(Group arguments)
    {
        var found = new List<(int, string, int)>();
        var start = 0;
        var parts = arguments.Value.Split(',');
        for (var index = 0; index < parts.Length; index++)
        {
            var part = parts[index];
            var trimmed = part.Trim();
            if (trimmed.Length >= 2 && trimmed[0] == '"' && trimmed[^1] == '"')
                found.Add((index, trimmed[1..^1], arguments.Index + start + part.IndexOf('"') + 2));
            start += part.Length + 1;
        }
        return found;
    }

    // A word filled in at run time can't be read here.
    private static string? Check(ScriptArgument kind, string word) =>
        word.Contains('{') || word.Contains('$') ? null : ScriptArgumentCheck.Problem(kind, word);

    /// <summary>The character whose file this is (content/dialogue/characters/&lt;Type&gt;.yarn), whose portrait SetEmotion changes.</summary>
    private static CharacterSOData? SpeakerOf(YarnSource source, ICharactersSODataProvider? characters)
    {
        var path = source.FileName.Replace('\\', '/');
        if (characters is null || !path.Contains("/characters/", StringComparison.Ordinal))
            return null;
        var name = Path.GetFileNameWithoutExtension(path);
        return characters.CharactersData.FirstOrDefault(c => string.Equals(c.CharacterType.ToString(), name, StringComparison.Ordinal));
    }

    [GeneratedRegex(@"<<\s*([A-Za-z_]\w*)(?:\s+([^\s>]+))*\s*>>")]
    private static partial Regex CommandPattern();

    /// <summary>A call with no call inside its parentheses.</summary>
    [GeneratedRegex(@"\b([A-Za-z_]\w*)\(([^()]*)\)")]
    private static partial Regex FunctionPattern();
}
