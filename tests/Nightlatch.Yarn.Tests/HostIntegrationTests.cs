/*
 * Exercises the runtime from the host's side, mostly by playing small scripts and comparing what
 * the handlers or the transcript recorded. Tests that need only the output go through Transcript,
 * whose log closes with END; the others build a Dialogue, attach handlers, call SetNode and then
 * Continue. A dialogue stops after a line or command until Continue is called again, either later
 * or from inside the handler. Variables and visit counts live in the storage passed in, so two
 * dialogues over one storage see the same values.
 */
using Nightlatch.Yarn.Compiled;
using Nightlatch.Yarn.Compiler;
using Nightlatch.Yarn.Library;
using Nightlatch.Yarn.Runtime;
using Nightlatch.Yarn.Values;

namespace Nightlatch.Yarn.Tests;

/// <summary>How the game talks to the library: registered functions and commands, ids, tags, storage, languages.</summary>
public class HostIntegrationTests
{
    [Fact]
    public void Registered_functions_and_commands_get_converted_arguments()
    {
        var library = new YarnLibrary();
        var given = new List<string>();
        library.RegisterFunction("GetItemCount", (string item) => item == "Bobeer" ? 3 : 0);
        library.RegisterFunction("TryGiveItem", (string item, int count) => count <= 3);
        library.RegisterCommand("GetItem", (string item, int count) => given.Add($"{item} x{count}"));
        library.RegisterCommand("FadeIn", (float seconds, bool fast = false) => given.Add($"fade {seconds} {fast}"));
        // GetItemCount gives 3, so the expression argument is 2 and reaches GetItem as an int. The
        // first FadeIn leaves out its second word and gets the default, False.
        const string body = "You have {GetItemCount(\"Bobeer\")}.\n<<if TryGiveItem(\"Bobeer\", 2)>>\n<<GetItem Bobeer {GetItemCount(\"Bobeer\") - 1}>>\n<<endif>>\n<<FadeIn 0.5>>\n<<FadeIn 2 true>>";
        Assert.Equal(["You have 3.", "END"], Transcript.Run(Transcript.Start(body), library: library));
        Assert.Equal(["Bobeer x2", "fade 0.5 False", "fade 2 True"], given);
    }

    [Fact]
    public void A_command_word_that_does_not_fit_its_parameter_is_reported()
    {
        var library = new YarnLibrary();
        library.RegisterCommand("ExileByFEMA", (int count) => { });
        // The word comes from an expression, and its failed conversion turns up in the transcript
        // with the node, command, argument number and parameter name. END still follows.
        Assert.Equal(["! Error in node 'Start': <<ExileByFEMA>>: 'many' is not a whole number (argument 1, count)", "END"],
            Transcript.Run(Transcript.Start("<<ExileByFEMA {\"many\"}>>"), library: library));
    }

    [Fact]
    public void Commands_reach_the_host_with_typed_arguments_and_wait_is_surfaced()
    {
        // No library is given here, so ShowSign goes to CommandHandler instead of a registered
        // delegate.
        var program = Transcript.Compile(Transcript.Start("<<ShowSign Sexy \"Bad teeth\" 2 true>>\n<<wait 0.25>>"));
        var commands = new List<Command>();
        var dialogue = new Dialogue(program, new MemoryVariableStorage()) { CommandHandler = commands.Add };
        dialogue.SetNode("Start");
        dialogue.Continue();
        var sign = Assert.Single(commands);
        Assert.Equal("ShowSign", sign.Name);
        Assert.Equal(["Sexy", "Bad teeth", "2", "true"], sign.RawArguments);
        // Types follow the way a word is written: bare and quoted words are strings, 2 is a number
        // and true is a bool. The quotes group "Bad teeth" into one argument and are dropped from
        // it.
        Assert.Equal([YarnType.String, YarnType.String, YarnType.Number, YarnType.Bool], sign.Arguments.Select(a => a.Type));
        Assert.Equal(DialogueState.WaitingForContinue, dialogue.State);
        dialogue.Continue();
        // The wait arrives as an ordinary command; letting the time pass is left to the host,
        // which reads WaitSeconds.
        Assert.True(commands[1].IsWait);
        Assert.Equal(0.25f, commands[1].WaitSeconds);
    }

    [Fact]
    public void Lines_get_explicit_or_stable_generated_ids_tags_and_lastline()
    {
        const string script = "title: Room\ntags: talk night\ncolour: red\n---\nFirst #line:a1 #sad\nSecond\n-> Yes #energy #rude\n-> No #line:opt_no\n===\n";
        var result = YarnCompiler.Compile([new YarnSource("dir/talks.yarn", script)]);
        var program = result.Program!;
        // A generated id joins the file name without folder or extension, the node and the line's
        // place in the node. Lines with explicit ids and options count too, so "Second" is 2 and
        // "Yes" is 3. Inserting a line above them would therefore shift these ids.
        Assert.Equal(["line:a1", "line:talks-Room-2", "line:talks-Room-3", "line:opt_no"], program.GetLineIdsForNode("Room"));
        var first = result.Strings["line:a1"];
        Assert.Equal(("First", "dir/talks.yarn", 5, "Room"), (first.Text, first.FileName, first.LineNumber, first.NodeName));
        Assert.Equal(["sad"], first.Tags);
        // The compiler adds this tag to the line just before a group of options, so a host can
        // tell that a choice comes next.
        Assert.Equal(["lastline"], result.Strings["line:talks-Room-2"].Tags);
        Assert.Equal(["talk", "night"], program.GetTagsForNode("Room"));
        Assert.Equal("red", program.GetHeaderValue("Room", "colour"));

        DialogueOption[] options = [];
        var lines = new List<Line>();
        var dialogue = new Dialogue(program, new MemoryVariableStorage())
        {
            LineHandler = line => lines.Add(line),
            OptionsHandler = set => options = set.Options.ToArray(),
        };
        dialogue.SetNode("Room");
        // Three calls are needed: one for each of the two lines and one that brings the options.
        dialogue.Continue();
        dialogue.Continue();
        dialogue.Continue();
        Assert.Equal(["lastline"], lines[1].Metadata);
        // The `#line:` tag is used up as the id, so the second option has no tags left.
        Assert.Equal([["energy", "rude"], []], options.Select(o => o.Tags.ToArray()));
        Assert.Equal(["Room", "Room"], options.Select(o => o.DestinationNode));
    }

    [Fact]
    public void Variables_live_in_the_host_storage_and_visits_follow_the_tracking_header()
    {
        const string script = "title: Start\ntracking: always\n---\n<<declare $gold = 5>>\n<<set $gold += 1>>\n<<set $name = \"Ann\">>\n<<set $met = true>>\n===\n"
            + "title: Quiet\ntracking: never\n---\nhi\n===\n";
        var storage = new MemoryVariableStorage();
        var program = Transcript.Compile(script);
        Transcript.Play(program, storage: storage);
        Transcript.Play(program, start: "Quiet", storage: storage);
        Assert.Equal(6f, storage.Values["$gold"]);
        Assert.Equal("Ann", storage.Values["$name"]);
        Assert.Equal(true, storage.Values["$met"]);
        // The visit count sits in the same storage as the script's own variables, under a name
        // derived from the node. With `tracking: never` no such entry is written.
        Assert.Equal(1f, storage.Values[YarnProgram.VisitCountVariable("Start")]);
        Assert.False(storage.Values.ContainsKey(YarnProgram.VisitCountVariable("Quiet")));
        var dialogue = new Dialogue(program, storage);
        Assert.True(dialogue.IsNodeVisited("Start"));
        Assert.False(dialogue.IsNodeVisited("Quiet"));
        // The stored value is text on purpose. The declaration does not overwrite an existing
        // value, so the script reads "40" as a number, adds 1 to get 41, and prints 41 + 1 = 42.
        storage.SetValue("$gold", "40");
        Assert.Equal(["42", "END"], Transcript.Run(script.Replace("<<set $met = true>>", "{$gold + 1}"), storage: storage)[^2..]);
    }

    [Fact]
    public void A_translation_supplies_text_by_line_id()
    {
        // The declaration stands last, yet the first line already prints Olha: a declared value
        // holds before its statement is reached.
        var program = Transcript.Compile(Transcript.Start("Hello, {$name}! #line:hi\nBye. #line:bye\n<<declare $name = \"Olha\">>"));
        var lines = new List<string>();
        var dialogue = new Dialogue(program, new MemoryVariableStorage(),
            lineProvider: new TranslationLineProvider(new Dictionary<string, string> { ["line:hi"] = "Привіт, {0}!" }, new StringTableLineProvider(program.Strings)));
        dialogue.LineHandler = line => { lines.Add(line.RawText); dialogue.Continue(); };
        dialogue.SetNode("Start");
        dialogue.Continue();
        Assert.Equal(["Привіт, Olha!", "Bye."], lines);
    }

    [Fact]
    public void Handlers_run_in_order_and_the_host_may_continue_later()
    {
        var program = Transcript.Compile("title: A\n---\nin a\n<<jump B>>\n===\ntitle: B\n---\nin b\n===\n");
        var log = new List<string>();
        var dialogue = new Dialogue(program, new MemoryVariableStorage())
        {
            NodeStartHandler = n => log.Add("start " + n),
            NodeCompleteHandler = n => log.Add("complete " + n),
            LineHandler = l => log.Add(l.RawText),
            DialogueCompleteHandler = () => log.Add("END"),
        };
        dialogue.SetNode("A");
        dialogue.Continue();
        Assert.Equal("A", dialogue.CurrentNode);
        // This call runs through the jump, so it completes A, starts B and delivers B's line. The
        // next one completes B and then the dialogue.
        dialogue.Continue();
        dialogue.Continue();
        Assert.Equal(["start A", "in a", "complete A", "start B", "in b", "complete B", "END"], log);
        Assert.False(dialogue.IsActive);
    }

    [Fact]
    public void Stop_ends_a_waiting_dialogue()
    {
        var program = Transcript.Compile(Transcript.Start("one\ntwo"));
        var log = new List<string>();
        var dialogue = new Dialogue(program, new MemoryVariableStorage())
        {
            LineHandler = l => log.Add(l.RawText),
            DialogueCompleteHandler = () => log.Add("END"),
        };
        dialogue.SetNode("Start");
        dialogue.Continue();
        dialogue.Stop();
        // A second Stop must do nothing: END is logged once, and the line "two" is never
        // delivered.
        dialogue.Stop();
        Assert.Equal(["one", "END"], log);
    }

    [Fact]
    public void The_next_dialogue_can_start_from_the_complete_handler()
    {
        var program = Transcript.Compile("title: A\n---\na\n===\ntitle: B\n---\nb\n===\n");
        var log = new List<string>();
        var dialogue = new Dialogue(program, new MemoryVariableStorage());
        dialogue.LineHandler = l => { log.Add(l.RawText); dialogue.Continue(); };
        dialogue.DialogueCompleteHandler = () =>
        {
            log.Add("END");
            // The count keeps this from restarting for ever. At the first END the log has two
            // entries, so B starts; at the second it has four, so nothing more is started.
            if (log.Count < 3 && dialogue.SetNode("B"))
                dialogue.Continue();
        };
        dialogue.SetNode("A");
        dialogue.Continue();
        Assert.Equal(["a", "END", "b", "END"], log);
    }

    [Fact]
    public void Random_functions_stay_in_their_ranges()
    {
        // The fixed seed matters because the checks below want each value of a range to turn up
        // within 50 rolls, not merely that none falls outside. Both ends are included: 2 to 4 and
        // 1 to 6.
        var library = new YarnLibrary { Random = new Random(3) };
        var body = string.Join("\n", Enumerable.Repeat("{random_range(2, 4)} {dice(6)} {random() < 1}", 50));
        // SkipLast drops the closing END, which is not a roll.
        var rolls = Transcript.Run(Transcript.Start(body), library: library).SkipLast(1).Select(l => l.Split(' ')).ToList();
        Assert.All(rolls, r => Assert.Equal("True", r[2]));
        Assert.Equal(["2", "3", "4"], rolls.Select(r => r[0]).Distinct().Order());
        Assert.Equal(["1", "2", "3", "4", "5", "6"], rolls.Select(r => r[1]).Distinct().Order());
    }

    [Fact]
    public void Call_runs_a_function_for_its_effect()
    {
        var library = new YarnLibrary();
        var calls = new List<float>();
        library.RegisterFunction("Note", (float x) => { calls.Add(x); return true; });
        // The function's result is thrown away, so only END is in the transcript, while the
        // recorded 2 shows that the argument was evaluated and the function ran once.
        Assert.Equal(["END"], Transcript.Run(Transcript.Start("<<call Note(1 + 1)>>"), library: library));
        Assert.Equal([2f], calls);
    }
}
