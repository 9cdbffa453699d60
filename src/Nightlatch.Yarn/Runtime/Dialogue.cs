using Nightlatch.Yarn.Compiled;
using Nightlatch.Yarn.Library;
using Nightlatch.Yarn.Markup;
using Nightlatch.Yarn.Values;

namespace Nightlatch.Yarn.Runtime;

/// <summary>
/// Runs a compiled program one step at a time. The host sets a node and calls <see cref="Continue"/>;
/// lines, options and commands come back through the handlers, and the dialogue waits until the host
/// continues (after a line or command) or picks an option. Handlers may call back in directly.
/// Errors go to <see cref="ErrorHandler"/> and end the dialogue normally, so the player is never held.
/// </summary>
public sealed partial class Dialogue
{
    private readonly YarnProgram _program;
    private readonly IVariableStorage _storage;
    private readonly YarnLibrary _library;
    private readonly Evaluator _evaluator;

    public Dialogue(YarnProgram program, IVariableStorage storage, YarnLibrary? library = null, ILineProvider? lineProvider = null)
    {
        _program = program;
        _storage = storage;
        _library = library ?? new YarnLibrary();
        LineProvider = lineProvider ?? new StringTableLineProvider(program.Strings);
        _evaluator = new Evaluator(ReadVariable, CallFunction);
    }

    public Action<Line>? LineHandler { get; set; }

    public Action<OptionSet>? OptionsHandler { get; set; }

    /// <summary>Commands the library does not run itself, &lt;&lt;wait&gt;&gt; among them; the host continues when done.</summary>
    public Action<Command>? CommandHandler { get; set; }

    public Action<string>? NodeStartHandler { get; set; }

    public Action<string>? NodeCompleteHandler { get; set; }

    public Action? DialogueCompleteHandler { get; set; }

    public Action<string>? ErrorHandler { get; set; }

    /// <summary>The text of lines in the language being played; replace it to change language.</summary>
    public ILineProvider LineProvider { get; set; }

    public IPluralRules PluralRules { get; set; } = EnglishPluralRules.Instance;

    /// <summary>Most instructions one Continue runs before the dialogue is stopped as stuck.</summary>
    public int MaxStepsPerContinue { get; set; } = 100_000;

    /// <summary>Most node jumps in a row without a line, option or command before the dialogue is stopped as looping.</summary>
    public int MaxJumpsWithoutContent { get; set; } = 1000;

    public YarnProgram Program => _program;

    public IVariableStorage Storage => _storage;

    public DialogueState State { get; private set; }

    public bool IsActive => State != DialogueState.Stopped;

    public string? CurrentNode => _node?.Name;

    public bool NodeExists(string name) => _program.NodeExists(name);

    public IReadOnlyList<string> GetTagsForNode(string name) => _program.GetTagsForNode(name);

    public string? GetHeaderValue(string node, string key) => _program.GetHeaderValue(node, key);

    public int GetVisitCount(string node) =>
        _storage.TryGetValue<float>(YarnProgram.VisitCountVariable(node), out var count) ? (int)count : 0;

    public bool IsNodeVisited(string node) => GetVisitCount(node) >= 1;

    /// <summary>Prepares the named node; the next <see cref="Continue"/> runs it. A missing node is reported and completes the dialogue.</summary>
    public bool SetNode(string name)
    {
        if (!_program.TryGetNode(name, out var node))
        {
            Fail($"There is no node named '{name}'");
            return false;
        }
        if (_node is not null)
            ExitNode(_node);
        EnterNode(node);
        State = DialogueState.Ready;
        return true;
    }

    /// <summary>Goes on after a line or command, or starts a node set with <see cref="SetNode"/>.</summary>
    public void Continue()
    {
        switch (State)
        {
            case DialogueState.Stopped:
                Report("Continue was called with no node running");
                return;
            case DialogueState.WaitingForOption:
                Report("The dialogue is waiting for an option; choose one with SetSelectedOption");
                return;
            case DialogueState.Running:
                return;
        }
        State = DialogueState.Running;
        if (!_inLoop)
            Run();
    }

    /// <summary>Chooses an option of the set on offer and goes on; no Continue is needed after it.</summary>
    public void SetSelectedOption(int optionId)
    {
        if (State != DialogueState.WaitingForOption)
        {
            Report("No options are on offer");
            return;
        }
        var chosen = _offered.FirstOrDefault(o => o.Option.Id == optionId);
        if (chosen.Option is null || !chosen.Option.IsAvailable)
        {
            Report($"Option {optionId} is not one of the available options");
            return;
        }
        _offered.Clear();
        _pc = chosen.Target;
        State = DialogueState.Running;
        if (!_inLoop)
            Run();
    }

    /// <summary>Ends the dialogue now; the node and dialogue complete handlers run.</summary>
    public void Stop()
    {
        if (IsActive)
            Complete();
    }

    /// <summary>Reads a text's markup with the dialogue's plural rules.</summary>
    public MarkupParseResult ParseMarkup(string text) => MarkupParser.Parse(text, PluralRules);

    private YarnValue ReadVariable(string name)
    {
        var initial = _program.InitialValues.TryGetValue(name, out var value) ? value : YarnValue.String("");
        return initial.Type switch
        {
            YarnType.Number => _storage.TryGetValue<float>(name, out var n) ? YarnValue.Number(n) : initial,
            YarnType.Bool => _storage.TryGetValue<bool>(name, out var b) ? YarnValue.Bool(b) : initial,
            _ => _storage.TryGetValue<string>(name, out var s) && s is not null ? YarnValue.String(s) : initial,
        };
    }

    private void WriteVariable(string name, YarnValue value)
    {
        var type = _program.InitialValues.TryGetValue(name, out var initial) ? initial.Type : value.Type;
        value = Evaluator.ConvertTo(value, type);
        switch (value.Type)
        {
            case YarnType.Number:
                _storage.SetValue(name, value.AsNumber());
                break;
            case YarnType.Bool:
                _storage.SetValue(name, value.AsBool());
                break;
            default:
                _storage.SetValue(name, value.AsString());
                break;
        }
    }

    private void Report(string message)
    {
        try
        {
            ErrorHandler?.Invoke(message);
        }
        catch (Exception)
        {
            // The host's error handler itself failed; there is nobody left to tell.
        }
    }

    /// <summary>Runs a host callback; one that throws is reported, and false tells the caller to end the dialogue.</summary>
    private bool Guard<T>(Action<T>? handler, T argument, string what)
    {
        try
        {
            handler?.Invoke(argument);
            return true;
        }
        catch (Exception e)
        {
            Report($"{what} failed: {e.Message}");
            return false;
        }
    }
}
