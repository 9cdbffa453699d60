using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.Timing;
using Nightlatch.Yarn.Compiled;
using Nightlatch.Yarn.Library;
using Nightlatch.Yarn.Runtime;
using YarnDialogue = Nightlatch.Yarn.Runtime.Dialogue;

namespace Nightlatch.Engine.Dialogue;

/// <summary>
/// Runs compiled dialogue on the frame loop and hands its lines and answers to the views. Commands go
/// to handlers registered by name; a handler that returns a task holds the dialogue until it ends.
/// A failing command is logged and the dialogue goes on, so the player is never held.
/// </summary>
public sealed class DialogueRunner : Component
{
    /// <summary>Most steps (continues) run in one frame; the rest wait for the next.</summary>
    public const int MaxStepsPerFrame = 1000;

    private readonly Dictionary<string, Func<Command, Task>> _commands = new(StringComparer.Ordinal);
    private readonly List<DialogueViewBase> _views = [];
    private YarnDialogue? _dialogue;
    private Line? _currentLine;
    private bool _continueQueued;
    private bool _stepping;
    private int _stepsThisFrame;
    private int _pendingViews;

    public event Action<string>? NodeStarted;

    public event Action<string>? NodeCompleted;

    public event Action? DialogueCompleted;

    /// <summary>Raised for commands no handler claims, after they are logged as unknown.</summary>
    public event Action<Command>? UnhandledCommand;

    public YarnProgram? Program { get; private set; }

    public IVariableStorage VariableStorage { get; private set; } = new MemoryVariableStorage();

    public YarnLibrary Library { get; private set; } = new();

    public ILineProvider? LineProvider { get; set; }

    public IReadOnlyList<DialogueViewBase> Views => _views;

    public bool IsDialogueRunning => _dialogue?.IsActive ?? false;

    public string? CurrentNode => _dialogue?.CurrentNode;

    public void Setup(YarnProgram program, IVariableStorage storage, YarnLibrary library)
    {
        Program = program;
        VariableStorage = storage;
        Library = library;
        // The dialogue's own dice follow the run's seed, so that a seed replays a run.
        library.Random = new Random(App.Seed);
    }

    public void AddView(DialogueViewBase view)
    {
        _views.Add(view);
        view.RequestInterrupt = InterruptLine;
    }

    public void AddCommandHandler(string name, Action<Command> handler) =>
        _commands[name] = command =>
        {
            handler(command);
            return Task.CompletedTask;
        };

    public void AddCommandHandler(string name, Func<Command, Task> handler) => _commands[name] = handler;

    public bool NodeExists(string node) => Program?.NodeExists(node) ?? false;

    public void StartDialogue(string node)
    {
        if (Program is null)
            throw new InvalidOperationException("The dialogue runner has no program");
        if (IsDialogueRunning)
            _dialogue!.Stop();
        _dialogue = CreateDialogue(Program);
        foreach (var view in _views)
            view.DialogueStarted();
        if (_dialogue.SetNode(node))
            QueueContinue();
    }

    public void Stop() => _dialogue?.Stop();

    /// <summary>The player asked to go on: the views advance as their continue button would.</summary>
    public void RequestAdvance()
    {
        foreach (var view in _views.ToArray())
            view.UserRequestedViewAdvancement();
    }

    /// <summary>Interrupts the line on screen, so each view shows it whole and finishes.</summary>
    public void InterruptLine()
    {
        if (_currentLine is not { } line || _pendingViews == 0)
            return;
        foreach (var view in _views.ToArray())
            view.InterruptLine(line, () => { });
    }

    protected internal override void Update()
    {
        _stepsThisFrame = 0;
        if (_continueQueued)
            Step();
    }

    protected internal override void OnDestroy() => _dialogue?.Stop();

    private YarnDialogue CreateDialogue(YarnProgram program)
    {
        var dialogue = new YarnDialogue(program, VariableStorage, Library, LineProvider)
        {
            LineHandler = OnLine,
            OptionsHandler = OnOptions,
            CommandHandler = OnCommand,
            NodeStartHandler = node => NodeStarted?.Invoke(node),
            NodeCompleteHandler = node => NodeCompleted?.Invoke(node),
            DialogueCompleteHandler = OnDialogueComplete,
            ErrorHandler = message => App.Log.Error($"Dialogue: {message}"),
        };
        return dialogue;
    }

    // Continues run one after another from here, never nested, so a long run of commands can't grow the
    // stack; past the frame's budget the rest waits for the next frame.
    private void QueueContinue()
    {
        _continueQueued = true;
        if (!_stepping)
            Step();
    }

    private void Step()
    {
        _stepping = true;
        try
        {
            while (_continueQueued && _dialogue is { IsActive: true } dialogue && _stepsThisFrame < MaxStepsPerFrame)
            {
                _continueQueued = false;
                _stepsThisFrame++;
                dialogue.Continue();
            }
        }
        finally
        {
            _stepping = false;
        }
    }

    private void OnLine(Line line)
    {
        _currentLine = line;
        RunOnEveryView(view => view.RunLine, () => RunOnEveryView(view => view.DismissLine, LineDone));
    }

    private void LineDone()
    {
        _currentLine = null;
        QueueContinue();
    }

    private void RunOnEveryView(Func<DialogueViewBase, Action<Action>> operation, Action allDone)
    {
        var views = _views.Where(v => v.IsActiveAndEnabled).ToArray();
        var remaining = views.Length;
        _pendingViews = remaining;
        if (remaining == 0)
        {
            allDone();
            return;
        }
        foreach (var view in views)
        {
            var done = false;
            operation(view)(() =>
            {
                if (done)
                    return;
                done = true;
                _pendingViews = --remaining;
                if (remaining == 0)
                    allDone();
            });
        }
    }

    private void RunOnEveryView(Func<DialogueViewBase, Action<Line, Action>> operation, Action allDone)
    {
        var line = _currentLine!;
        RunOnEveryView(view => finished => operation(view)(line, finished), allDone);
    }

    private void OnOptions(OptionSet options)
    {
        var chosen = false;
        foreach (var view in _views.Where(v => v.IsActiveAndEnabled).ToArray())
        {
            view.RunOptions(options.Options, id =>
            {
                if (chosen || _dialogue is not { IsActive: true } dialogue)
                    return;
                chosen = true;
                dialogue.SetSelectedOption(id);
            });
        }
    }

    private void OnCommand(Command command)
    {
        if (command.IsWait)
        {
            RunCommand(command, c => Wait.Seconds(c.WaitSeconds, DestroyToken));
            return;
        }
        if (_commands.TryGetValue(command.Name, out var handler))
        {
            RunCommand(command, handler);
            return;
        }
        App.Log.Error($"Dialogue: no handler for the command '{command.Text}'");
        UnhandledCommand?.Invoke(command);
        QueueContinue();
    }

    private async void RunCommand(Command command, Func<Command, Task> handler)
    {
        try
        {
            await handler(command);
        }
        catch (OperationCanceledException)
        {
            return;
        }
        catch (Exception exception)
        {
            App.Log.Exception(exception, $"Dialogue command '{command.Text}'");
        }
        QueueContinue();
    }

    private void OnDialogueComplete()
    {
        _currentLine = null;
        _continueQueued = false;
        foreach (var view in _views.ToArray())
            view.DialogueComplete();
        DialogueCompleted?.Invoke();
    }
}
