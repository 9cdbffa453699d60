/*
 * Tests the line and options views as a player meets them, wired to a DialogueRunner in a headless
 * host's persistent scene. The constructor builds both panels, hands them to the runner and
 * records their events in one list, so tests can check order as well as state. Tests press on with
 * RequestAdvance or an option's Press, then run enough frames for typing and fades to finish.
 */
using Nightlatch.Engine.Dialogue;
using Nightlatch.Engine.Hosting;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.UI;
using Nightlatch.Yarn.Compiler;
using Nightlatch.Yarn.Library;
using Nightlatch.Yarn.Runtime;

namespace Nightlatch.Engine.Tests.Dialogue;

public class DialogueViewsTests
{
    /// <summary>
    /// "Door" offers two answers and "Again" three, so going from one to the other makes the list
    /// of option views grow and then have one to spare.
    /// </summary>
    private const string Script = """
        title: Door
        ---
        Pia: Is my dad here?
        -> No.
            Pia: Oh.
        -> He went home. #rude
            Pia: He never goes home.
        ===
        title: Again
        ---
        -> One.
        -> Two.
        -> Three.
        ===
        """;

    private readonly HeadlessHost _host = new();
    private readonly DialogueRunner _runner;
    private readonly LineView _lines;
    private readonly OptionsListView _options;
    private readonly List<string> _events = [];

    public DialogueViewsTests()
    {
        var scene = _host.App.Scenes.Persistent;
        var root = scene.CreateUiObject("Dialogue");
        _runner = root.AddComponent<DialogueRunner>();
        _runner.Setup(YarnCompiler.Compile("pia.yarn", Script).Program!, new MemoryVariableStorage(), new YarnLibrary());

        var linePanel = scene.CreateUiObject("Line", root.Transform);
        // The label and canvas group are created while the initializer runs, before AddComponent
        // receives the view, so it already has both when it is attached.
        _lines = linePanel.AddComponent(new LineView
        {
            LineText = scene.CreateUiObject("Text", linePanel.Transform).AddComponent<Label>(),
            Group = linePanel.AddComponent<CanvasGroup>(),
            UseTypewriter = true,
        });
        var optionsPanel = scene.CreateUiObject("Options", root.Transform);
        // The view makes its answers through this delegate, which lets the test supply plain
        // labels as buttons.
        _options = optionsPanel.AddComponent(new OptionsListView
        {
            Group = optionsPanel.AddComponent<CanvasGroup>(),
            Container = optionsPanel.Transform,
            CreateOptionView = parent => CreateAnswer(scene, parent),
        });
        _runner.AddView(_lines);
        _runner.AddView(_options);
        _lines.LineRunned += () => _events.Add("line");
        _options.ShowedOptions += () => _events.Add("showed");
        _options.AnyOptionSelected += () => _events.Add("selected");
    }

    [Fact]
    public void A_line_types_out_a_press_shows_it_whole_and_the_next_finishes_it()
    {
        _runner.StartDialogue("Door");
        _host.RunFrames(3);
        // The whole text is set at once and typing only raises the number of visible characters,
        // so after three frames at most 10 of the 20 show.
        Assert.Equal("Pia: Is my dad here?", _lines.LineText.Text);
        Assert.InRange(_lines.LineText.MaxVisibleCharacters, 1, 10);
        Assert.Equal(["line"], _events);

        _runner.RequestAdvance();
        // int.MaxValue means no limit. This first press only reveals the line; the options stay
        // empty until a second press finishes it.
        Assert.Equal(int.MaxValue, _lines.LineText.MaxVisibleCharacters);
        _host.RunFrames(2);
        Assert.Empty(_options.OptionViews);

        _runner.RequestAdvance();
        _host.RunSeconds(0.5);
        Assert.Equal(2, _options.OptionsCount);
        Assert.Equal("showed", _events[^1]);
    }

    [Fact]
    public void The_choice_reaches_the_runner_after_the_fade_and_views_are_reused_never_removed()
    {
        // With typing off the line is whole from the start, so a single press finishes it.
        _lines.UseTypewriter = false;
        _runner.StartDialogue("Door");
        _host.RunFrames(1);
        _runner.RequestAdvance();
        _host.RunSeconds(0.5);

        _options.OptionViews[1].Press();
        // The second press falls within the fade and must count for nothing; "selected" is
        // expected once, and only after the fade.
        _options.OptionViews[1].Press();
        Assert.DoesNotContain("selected", _events);
        _host.RunSeconds(0.5);

        Assert.Equal(1, _events.Count(e => e == "selected"));
        Assert.Equal("Pia: He never goes home.", _lines.LineText.Text);

        // The answer's line is still waiting for a press at this point, so this also covers
        // starting a node while another is under way.
        _runner.StartDialogue("Again");
        _host.RunSeconds(0.5);
        Assert.Equal(3, _options.OptionsCount);
        _runner.StartDialogue("Door");
        _runner.RequestAdvance();
        _host.RunSeconds(0.5);
        // OptionsCount counts the views held, not the answers on offer: "Door" uses two of the
        // three, and the third is switched off and kept for reuse.
        Assert.Equal(3, _options.OptionsCount);
        Assert.False(_options.OptionViews[2].GameObject.ActiveSelf);
    }

    private static OptionView CreateAnswer(Scene scene, Transform parent)
    {
        var button = scene.CreateUiObject("Answer", parent);
        return button.AddComponent(new OptionView { Text = button.AddComponent<Label>() });
    }
}
