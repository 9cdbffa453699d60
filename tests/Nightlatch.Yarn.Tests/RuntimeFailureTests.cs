/*
 * Runs small scripts into run-time failures and checks the exact log, so both the wording of
 * errors and their order are part of the contract. Most tests go through Transcript.Run, which
 * marks errors with "! ", logs "END" on completion and continues after each line or command. The
 * others build a Dialogue themselves, because they need a throwing handler, no handler, changed
 * limits or calls made out of turn. There, SetNode has to come before Continue.
 */
using Nightlatch.Yarn.Library;
using Nightlatch.Yarn.Runtime;

namespace Nightlatch.Yarn.Tests;

/// <summary>Whatever goes wrong at run time is reported and the dialogue still completes.</summary>
public class RuntimeFailureTests
{
    [Fact]
    public void A_missing_start_node_is_reported_and_completes()
    {
        Assert.Equal(["! There is no node named 'Nope'", "END"], Transcript.Run(Transcript.Start("hi"), start: "Nope"));
    }

    [Fact]
    public void A_jump_to_a_missing_node_is_reported_and_completes()
    {
        // The target sits in a variable, so the script still compiles, which Transcript.Compile
        // asserts, and the bad name comes to light only when the jump runs. The absence of "after"
        // shows that a failed jump does not fall through to the next line.
        var log = Transcript.Run(Transcript.Start("<<declare $to = \"Gone\">>\nbefore\n<<jump {$to}>>\nafter"));
        Assert.Equal(["before", "! Node 'Start' jumps to 'Gone', but there is no such node", "END"], log);
    }

    [Fact]
    public void A_throwing_command_handler_is_reported_and_completes()
    {
        var program = Transcript.Compile(Transcript.Start("<<boom>>\nnever"));
        var log = new List<string>();
        // Built by hand because Transcript's command handler logs and continues instead of
        // throwing. ErrorHandler is log.Add itself, so the expected message has no "! " in front.
        var dialogue = new Dialogue(program, new MemoryVariableStorage())
        {
            CommandHandler = _ => throw new InvalidOperationException("kaput"),
            LineHandler = line => log.Add(line.RawText),
            ErrorHandler = log.Add,
            DialogueCompleteHandler = () => log.Add("END"),
        };
        dialogue.SetNode("Start");
        dialogue.Continue();
        Assert.Equal(["Command <<boom>> failed: kaput", "END"], log);
        Assert.False(dialogue.IsActive);
    }

    [Fact]
    public void A_throwing_registered_command_or_function_is_reported_and_completes()
    {
        var library = new YarnLibrary();
        // The body only throws, so the lambda gives no hint of its type; the cast settles it as a
        // command taking one string.
        library.RegisterCommand("Kill", (Action<string>)(who => throw new ArgumentException($"Can't kill {who}, it doesn't exist")));
        library.RegisterFunction("Broken", () => Fail());
        Assert.Equal(["! Error in node 'Start': Can't kill sexy, it doesn't exist", "END"],
            Transcript.Run(Transcript.Start("<<Kill sexy>>\nnever"), library: library));
        Assert.Equal(["! Error in node 'Start': broken", "END"],
            Transcript.Run(Transcript.Start("{Broken()}"), library: library));
    }

    [Fact]
    public void Options_that_are_all_unavailable_are_skipped_and_reported()
    {
        // Both conditions are false, so the options handler must not run: Transcript would have
        // logged "-> a (off) | -> b (off)".
        var log = Transcript.Run(Transcript.Start("-> a <<if false>>\n    x\n-> b <<if 1 > 2>>\nafter"));
        Assert.Equal(["! Node 'Start' offered 2 option(s), none available; they were skipped", "after", "END"], log);
    }

    [Fact]
    public void A_jump_loop_that_shows_nothing_is_stopped()
    {
        // Odd-numbered jumps go to Other and even ones to Start. An error naming 'Other' therefore
        // means the stop falls on an odd jump, as the 1001st is, after 1000 have been allowed.
        var log = Transcript.Run("title: Start\n---\n<<jump Other>>\n===\ntitle: Other\n---\n<<jump Start>>\n===\n");
        Assert.Equal(["! 1000 jumps in a row showed nothing (last to 'Other'); the dialogue was stopped", "END"], log);
    }

    [Fact]
    public void A_line_loop_with_no_line_handler_is_stopped()
    {
        var program = Transcript.Compile(Transcript.Start("again\n<<jump Start>>"));
        var errors = new List<string>();
        // With no LineHandler, "again" reaches nobody, so the line does not count as content and a
        // single Continue runs until the jump limit.
        var dialogue = new Dialogue(program, new MemoryVariableStorage()) { ErrorHandler = errors.Add };
        dialogue.SetNode("Start");
        dialogue.Continue();
        Assert.False(dialogue.IsActive);
        Assert.Contains("1000 jumps in a row showed nothing", Assert.Single(errors));
    }

    [Fact]
    public void A_loop_through_registered_commands_is_bounded_by_the_step_limit()
    {
        var library = new YarnLibrary();
        var calls = 0;
        library.RegisterCommand("tick", () => calls++);
        var program = Transcript.Compile(Transcript.Start("<<tick>>\n<<jump Start>>"), library);
        var log = new List<string>();
        // The jump limit is raised out of reach so that only the step limit can end this loop.
        var dialogue = new Dialogue(program, new MemoryVariableStorage(), library)
        {
            ErrorHandler = log.Add,
            DialogueCompleteHandler = () => log.Add("END"),
            MaxJumpsWithoutContent = int.MaxValue,
            MaxStepsPerContinue = 5000,
        };
        dialogue.SetNode("Start");
        dialogue.Continue();
        Assert.Equal(["Node 'Start' ran 5000 steps without showing anything; the dialogue was stopped", "END"], log);
        // A pass takes at least two steps, the command and the jump, so 5000 steps allow at most
        // 2500 calls. The lower bound of 2000 leaves room for an average of 2.5 steps a pass.
        Assert.InRange(calls, 2000, 2500);
    }

    [Fact]
    public void Misuse_of_continue_and_option_choice_is_reported_without_moving_on()
    {
        // Option b has the id 1 but is unavailable, so choosing it tests availability and not just
        // the range of ids.
        var program = Transcript.Compile(Transcript.Start("-> a\n    chose a\n-> b <<if false>>"));
        var log = new List<string>();
        var dialogue = new Dialogue(program, new MemoryVariableStorage())
        {
            OptionsHandler = _ => log.Add("options"),
            LineHandler = line => log.Add(line.RawText),
            ErrorHandler = e => log.Add("! " + e),
        };
        dialogue.Continue();
        dialogue.SetNode("Start");
        dialogue.Continue();
        dialogue.Continue();
        dialogue.SetSelectedOption(1);
        dialogue.SetSelectedOption(0);
        // Each misuse adds one error and leaves the state alone, so the later valid choice of 0
        // still works. That choice plays "chose a" without another Continue, and the line handler
        // does not continue, which leaves the dialogue waiting.
        Assert.Equal(
        [
            "! Continue was called with no node running",
            "options",
            "! The dialogue is waiting for an option; choose one with SetSelectedOption",
            "! Option 1 is not one of the available options",
            "chose a",
        ], log);
        Assert.Equal(DialogueState.WaitingForContinue, dialogue.State);
    }

    /// <summary>
    /// The declared bool gives the lambda that calls this a return type, which a bare throw would
    /// not, so it can be registered as a function.
    /// </summary>
    private static bool Fail() => throw new InvalidOperationException("broken");
}
