/*
 * Executes the current node's instructions. Run calls Step while State is Running, and Step moves
 * _pc or changes node. Content goes out through Deliver, which sets a waiting state before calling
 * the handler; Continue or SetSelectedOption then sets Running again and starts Run only if no
 * loop is active, so a handler that calls back just lets the existing loop go on. Exceptions from
 * an instruction end in Fail, which reports and completes the dialogue.
 */
using Nightlatch.Yarn.Compiled;
using Nightlatch.Yarn.Library;
using Nightlatch.Yarn.Markup;
using Nightlatch.Yarn.Syntax;
using Nightlatch.Yarn.Values;

namespace Nightlatch.Yarn.Runtime;

public sealed partial class Dialogue
{
    /// <summary>
    /// Options gathered since the last set, each with the instruction index to go to when chosen.
    /// An option's Id is its index here, counted from 0.
    /// </summary>
    private readonly List<(DialogueOption Option, int Target)> _offered = [];
    private YarnNode? _node;
    /// <summary>
    /// Index in _node of the next instruction to run.
    /// </summary>
    private int _pc;
    /// <summary>
    /// True while Run is on the stack, so callbacks from handlers do not nest a second loop.
    /// </summary>
    private bool _inLoop;
    private int _steps;
    /// <summary>
    /// Reset only when content reaches a handler, so it keeps counting across nodes.
    /// </summary>
    private int _jumpsWithoutContent;

    private void Run()
    {
        _inLoop = true;
        _steps = 0;
        try
        {
            while (State == DialogueState.Running)
            {
                if (++_steps > MaxStepsPerContinue)
                {
                    Fail($"Node '{CurrentNode}' ran {MaxStepsPerContinue} steps without showing anything; the dialogue was stopped");
                    break;
                }
                try
                {
                    Step(_node!.Instructions[_pc]);
                }
                catch (Exception e)
                {
                    Fail($"Error in node '{CurrentNode}': {e.Message}");
                }
            }
        }
        finally
        {
            _inLoop = false;
        }
    }

    private void Step(Instruction instruction)
    {
        switch (instruction)
        {
            case RunLine line:
                // Advanced before the handler runs, because the handler may call SetNode, which
                // resets _pc to 0; advancing afterwards would skip the new node's first
                // instruction.
                _pc++;
                if (line.Condition is null || _evaluator.Evaluate(line.Condition).AsBool())
                    Deliver(LineHandler, MakeLine(line.LineId, line.Substitutions, line.Tags), "The line handler");
                break;
            case AddOption option:
                AddOffered(option);
                _pc++;
                break;
            // _pc is left alone here: SetSelectedOption or Offer itself sets it.
            case ShowOptions show:
                Offer(show);
                break;
            case RunCommand command:
                _pc++;
                RunHostCommand(new Command(LineFormatter.Insert(command.Template, Substitute(command.Substitutions))));
                break;
            case SetVariable set:
                WriteVariable(set.Name, _evaluator.Evaluate(set.Value));
                _pc++;
                break;
            case Evaluate evaluate:
                _evaluator.Evaluate(evaluate.Value);
                _pc++;
                break;
            case JumpIfFalse test:
                _pc = _evaluator.Evaluate(test.Condition).AsBool() ? _pc + 1 : test.Target;
                break;
            case Jump jump:
                _pc = jump.Target;
                break;
            case JumpToNode jump:
                JumpTo(_evaluator.Evaluate(jump.Node).AsString());
                break;
            default:
                Complete();
                break;
        }
    }

    private void JumpTo(string name)
    {
        if (++_jumpsWithoutContent > MaxJumpsWithoutContent)
        {
            Fail($"{MaxJumpsWithoutContent} jumps in a row showed nothing (last to '{name}'); the dialogue was stopped");
            return;
        }
        // Looked up before the current node is left, so a failed jump exits that node once,
        // through Fail, and does not count its visit twice.
        if (!_program.TryGetNode(name, out var next))
        {
            Fail($"Node '{CurrentNode}' jumps to '{name}', but there is no such node");
            return;
        }
        ExitNode(_node!);
        EnterNode(next);
    }

    /// <summary>Hands content to the host and waits, unless the host continued from inside the handler.</summary>
    private void Deliver<T>(Action<T>? handler, T content, string what)
    {
        // State is still Running, so the loop passes over the content, and neither counter is
        // reset.
        if (handler is null)
            return;
        _steps = 0;
        _jumpsWithoutContent = 0;
        // Set before the call so that a Continue or SetSelectedOption made inside the handler is
        // accepted and not overwritten afterwards.
        State = content is OptionSet ? DialogueState.WaitingForOption : DialogueState.WaitingForContinue;
        if (!Guard(handler, content, what))
            Complete();
    }

    private void AddOffered(AddOption option)
    {
        // Unavailable options are still offered, marked as such, so the host can show them.
        var available = option.Condition is null || _evaluator.Evaluate(option.Condition).AsBool();
        var line = MakeLine(option.LineId, option.Substitutions, option.Tags);
        _offered.Add((new DialogueOption(_offered.Count, line, _node!.Name, available), option.Target));
    }

    private void Offer(ShowOptions show)
    {
        var options = _offered.Select(o => o.Option).ToArray();
        // Waiting here would hold the player with nothing to choose, so execution goes on after
        // the option block.
        if (!options.Any(o => o.IsAvailable) || OptionsHandler is null)
        {
            Report(OptionsHandler is null
                ? $"Node '{CurrentNode}' offers options but nothing handles them; they were skipped"
                : $"Node '{CurrentNode}' offered {options.Length} option(s), none available; they were skipped");
            _offered.Clear();
            _pc = show.End;
            return;
        }
        Deliver(OptionsHandler, new OptionSet(options), "The options handler");
    }

    private void RunHostCommand(Command command)
    {
        // A library command runs at once with State still Running, so no Continue is needed; if it
        // throws, Run ends the dialogue.
        if (_library.TryGetCommand(command.Name, out var registered))
        {
            registered.Invoke(command.RawArguments);
            return;
        }
        Deliver(CommandHandler, command, $"Command <<{command.Text}>>");
    }

    private Line MakeLine(string id, IReadOnlyList<Expression> substitutions, IReadOnlyList<string> tags)
    {
        var values = Substitute(substitutions);
        var text = LineProvider.GetText(id);
        if (text is null)
        {
            Report($"No text for line '{id}'");
            text = id;
        }
        // Values go in before the markup is parsed, so markers can use them.
        var raw = LineFormatter.Insert(text, values);
        return new Line(id, values, tags, raw, MarkupParser.Parse(raw, PluralRules));
    }

    private string[] Substitute(IReadOnlyList<Expression> substitutions)
    {
        var values = new string[substitutions.Count];
        for (var i = 0; i < values.Length; i++)
            values[i] = _evaluator.Evaluate(substitutions[i]).AsString();
        return values;
    }

    private YarnValue CallFunction(CallExpression call, YarnValue[] arguments)
    {
        if (call.Name == StandardFunctions.Visited)
            return YarnValue.Bool(GetVisitCount(arguments[0].AsString()) >= 1);
        if (call.Name == StandardFunctions.VisitedCount)
            return YarnValue.Number(GetVisitCount(arguments[0].AsString()));
        if (!_library.TryGetFunction(call.Name, out var function))
            throw new InvalidOperationException($"There is no function named '{call.Name}'");
        if (arguments.Length != function.Parameters.Count)
            throw new InvalidOperationException($"'{call.Name}' takes {function.Parameters.Count} argument(s) but was given {arguments.Length}");
        // Converts in place, which is fine because Evaluator builds a new array for each call.
        for (var i = 0; i < arguments.Length; i++)
            arguments[i] = Evaluator.ConvertTo(arguments[i], function.Parameters[i]);
        return function.Invoke(arguments);
    }

    /// <summary>
    /// A start handler that throws is reported, but the node still runs.
    /// </summary>
    private void EnterNode(YarnNode node)
    {
        _node = node;
        _pc = 0;
        _offered.Clear();
        Guard(NodeStartHandler, node.Name, "The node start handler");
    }

    private void ExitNode(YarnNode node)
    {
        // Visits count on leaving, so a node's first run sees itself as unvisited. The count is
        // stored before the handler, which can read the new one.
        if (_program.IsTracked(node.Name))
            _storage.SetValue(YarnProgram.VisitCountVariable(node.Name), GetVisitCount(node.Name) + 1f);
        Guard(NodeCompleteHandler, node.Name, "The node complete handler");
    }

    private void Fail(string message)
    {
        // Reported first, while CurrentNode still names the failing node.
        Report(message);
        Complete();
    }

    /// <summary>Ends the dialogue: the node completes (counting the visit), then the dialogue does.</summary>
    private void Complete()
    {
        // Cleared before the handlers run, so that one of them may start the next dialogue.
        var node = _node;
        _node = null;
        _offered.Clear();
        State = DialogueState.Stopped;
        if (node is not null)
            ExitNode(node);
        Guard<object?>(_ => DialogueCompleteHandler?.Invoke(), null, "The dialogue complete handler");
    }
}
