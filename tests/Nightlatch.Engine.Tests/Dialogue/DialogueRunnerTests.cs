/*
 * Plays a compiled Yarn script through a DialogueRunner on a headless host, with a scripted view
 * in place of the player. The constructor sets up the runner before it adds the view and the
 * completion handler; each test then starts a node and moves it on by finishing lines, choosing
 * options and running frames. The view keeps the callbacks the runner hands it, so a line stays
 * open until the test calls Advance. Logged errors are gathered by the host and checked at the
 * end.
 */
using Nightlatch.Engine.Dialogue;
using Nightlatch.Engine.Hosting;
using Nightlatch.Yarn.Compiler;
using Nightlatch.Yarn.Library;
using Nightlatch.Yarn.Runtime;

namespace Nightlatch.Engine.Tests.Dialogue;

public class DialogueRunnerTests
{
    /// <summary>
    /// The order matters to the tests: a timed wait, then a command with its own handler, then a
    /// choice, and last an unknown command before the closing line.
    /// </summary>
    private const string Script = """
        title: Door
        ---
        Anders: Evening.
        <<wait 0.5>>
        <<fetch_lamp>>
        -> Let him in. #energy
            Anders: Thanks.
        -> Keep the chain on.
            Anders: Fair enough.
        <<no_such_command>>
        Anders: Goodnight.
        ===
        """;

    /// <summary>
    /// Errors are provoked on purpose here, so the host must collect them rather than fail.
    /// </summary>
    private readonly HeadlessHost _host = new() { FailOnError = false };
    private readonly DialogueRunner _runner;
    private readonly RecordingView _view = new();
    private bool _completed;

    public DialogueRunnerTests()
    {
        var program = YarnCompiler.Compile("door.yarn", Script).Program!;
        var root = _host.App.Scenes.Persistent.CreateObject("Dialogue");
        _runner = root.AddComponent<DialogueRunner>();
        _runner.Setup(program, new MemoryVariableStorage(), new YarnLibrary());
        _runner.AddView(root.AddComponent(_view));
        _runner.DialogueCompleted += () => _completed = true;
    }

    [Fact]
    public void Lines_wait_for_the_views_commands_may_take_frames_and_a_bad_command_does_not_hold_the_player()
    {
        // The command's task stays open until the test completes it, which shows that the runner
        // waits on a handler over several frames.
        var lampFetched = new TaskCompletionSource();
        _runner.AddCommandHandler("fetch_lamp", _ => lampFetched.Task);

        _runner.StartDialogue("Door");
        _host.RunFrames(1);
        Assert.Equal(["Anders: Evening."], _view.Lines);

        _view.Advance();
        _host.RunSeconds(0.4);
        Assert.Empty(_view.Offered);
        // By now 0.4 + 0.2 = 0.6 s have passed, more than the script's 0.5 s wait, so only the
        // unfinished lamp task still holds back the options.
        _host.RunSeconds(0.2);
        Assert.Empty(_view.Offered);
        lampFetched.SetResult();
        _host.RunFrames(1);

        Assert.Equal(["Let him in.", "Keep the chain on."], _view.Offered);
        _view.Choose(1);
        // One Advance finishes "Fair enough." and the next finishes "Goodnight."; the unknown
        // command between them needs no help from the test.
        _view.Advance();
        _host.RunFrames(1);
        _view.Advance();
        _host.RunFrames(1);

        Assert.Equal(["Anders: Evening.", "Anders: Fair enough.", "Anders: Goodnight."], _view.Lines);
        Assert.True(_completed);
        Assert.Contains(_host.Errors, e => e.Message.Contains("no_such_command"));
    }

    [Fact]
    public void A_missing_node_is_logged_and_the_dialogue_still_completes()
    {
        // No node has this title, so the view is never given a line, yet completion must still be
        // raised or whoever waits for the dialogue would hang.
        _runner.StartDialogue("Nowhere");
        _host.RunFrames(1);

        Assert.True(_completed);
        Assert.False(_runner.IsDialogueRunning);
        Assert.Single(_host.Errors);
    }

    [Fact]
    public void A_command_that_throws_is_logged_and_the_dialogue_goes_on()
    {
        // This handler throws straight from the call and returns no task, a different failure from
        // an unknown command.
        _runner.AddCommandHandler("fetch_lamp", (Command _) => throw new InvalidOperationException("no lamp"));

        _runner.StartDialogue("Door");
        // No frame has run yet, so this works only because the first line reaches the view during
        // StartDialogue; otherwise there would be no callback to invoke.
        _view.Advance();
        _host.RunSeconds(0.6);

        Assert.Equal(2, _view.Offered.Count);
        Assert.Contains(_host.Errors, e => e.Message.Contains("no lamp"));
    }

    private sealed class RecordingView : DialogueViewBase
    {
        private Action? _finishLine;
        private Action<int>? _select;
        private IReadOnlyList<DialogueOption> _options = [];

        public List<string> Lines { get; } = [];

        /// <summary>
        /// Texts from successive choices pile up here, so its count is a total over the dialogue
        /// and not the size of the latest choice.
        /// </summary>
        public List<string> Offered { get; } = [];

        public void Advance() => _finishLine?.Invoke();

        /// <summary>
        /// The index is a place in the list last offered, turned into the option's Id, which is
        /// what the runner expects. Before any options arrive the null check skips the lookup too,
        /// so the empty list is not indexed.
        /// </summary>
        public void Choose(int index) => _select?.Invoke(_options[index].Id);

        public override void RunLine(Line line, Action finished)
        {
            Lines.Add(line.Text.Text);
            _finishLine = finished;
        }

        public override void RunOptions(IReadOnlyList<DialogueOption> options, Action<int> selected)
        {
            _options = options;
            Offered.AddRange(options.Select(o => o.Line.Text.Text));
            _select = selected;
        }
    }
}
