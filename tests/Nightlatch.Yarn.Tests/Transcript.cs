using Nightlatch.Yarn.Compiled;
using Nightlatch.Yarn.Compiler;
using Nightlatch.Yarn.Library;
using Nightlatch.Yarn.Runtime;

namespace Nightlatch.Yarn.Tests;

/// <summary>
/// Compiles a script and plays it, writing down what the host sees: line text, "-> a | -> b (off)"
/// for options, "&lt;&lt;command&gt;&gt;", "! error" and "END". Options are chosen from the given list in turn.
/// </summary>
internal static class Transcript
{
    public static YarnProgram Compile(string script, YarnLibrary? library = null)
    {
        var result = YarnCompiler.Compile([new YarnSource("test.yarn", script)], library);
        Assert.True(result.Succeeded, string.Join("\n", result.Diagnostics));
        return result.Program!;
    }

    public static List<string> Run(string script, string start = "Start", int[]? choices = null, YarnLibrary? library = null, IVariableStorage? storage = null) =>
        Play(Compile(script, library), start, choices, library, storage);

    public static List<string> Play(YarnProgram program, string start = "Start", int[]? choices = null, YarnLibrary? library = null, IVariableStorage? storage = null)
    {
        var log = new List<string>();
        var pending = new Queue<int>(choices ?? []);
        var dialogue = new Dialogue(program, storage ?? new MemoryVariableStorage(), library);
        dialogue.LineHandler = line => { log.Add(line.RawText); dialogue.Continue(); };
        dialogue.CommandHandler = command => { log.Add($"<<{command.Text}>>"); dialogue.Continue(); };
        dialogue.OptionsHandler = set =>
        {
            log.Add(string.Join(" | ", set.Options.Select(o => "-> " + o.Line.RawText + (o.IsAvailable ? "" : " (off)"))));
            dialogue.SetSelectedOption(pending.Count > 0 ? pending.Dequeue() : set.Options.First(o => o.IsAvailable).Id);
        };
        dialogue.ErrorHandler = message => log.Add("! " + message);
        dialogue.DialogueCompleteHandler = () => log.Add("END");
        if (dialogue.SetNode(start))
            dialogue.Continue();
        return log;
    }

    /// <summary>Wraps a body in a node called Start.</summary>
    public static string Start(string body) => $"title: Start\n---\n{body}\n===\n";
}
