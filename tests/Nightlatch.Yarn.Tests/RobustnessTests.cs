/*
 * Stresses the compiler and runtime with damaged, deeply nested and very large scripts. Random
 * edits to a valid seed script check that compiling yields either a program or errors, and that a
 * program can be played. Generated monsters are timed at two sizes to catch growth faster than
 * linear, and further tests pin the nesting limit, a huge line and the compile time of a big
 * corpus. PlaysToTheEnd is shared by the random and the timed tests; it drives a Dialogue through
 * its handlers and cuts off endless scripts.
 */
using System.Diagnostics;
using System.Text;
using CsCheck;
using Nightlatch.Yarn.Compiled;
using Nightlatch.Yarn.Compiler;
using Nightlatch.Yarn.Runtime;
using Xunit.Abstractions;

namespace Nightlatch.Yarn.Tests;

/// <summary>No input crashes or hangs the compiler or the runtime; large projects compile fast.</summary>
public class RobustnessTests(ITestOutputHelper output)
{
    /// <summary>
    /// Must itself be valid, since the random test needs a fair share of its edited copies to
    /// compile. It mixes many constructs so that an edit is likely to hit something with syntax.
    /// </summary>
    private const string Seed = """
        title: Start
        tags: a b
        ---
        <<declare $n = 1>>
        Mara: Hello {$n + 2} [b]friend[/b] #line:l1 #tag
        <<if $n > 0 and visited("Other")>>
            <<set $n += 1>>
        <<elseif not ($n == 2)>>
            -> Yes <<if $n is 1>> #energy
                Good.
                -> Deeper
                    <<wait 1>>
            -> No
                <<jump Other>>
        <<else>>
            <<open door "front" {$n}>>
        <<endif>>
        ===
        title: Other
        ---
        [plural value={$n} one="% key" other="% keys"/] \{x\} // note
        <<jump {"Start"}>>
        ===
        """;

    /// <summary>
    /// Mostly delimiters, keywords and line breaks, which open, close or split a construct when
    /// dropped into the seed.
    /// </summary>
    private static readonly string[] s_fragments =
        ["<<", ">>", "{", "}", "->", "#", "[", "]", "[/]", "\\", "\"", "$", "$n", "===", "---", "\n", "    ", "if", "endif", "<<else>>",
         "<<endif>>", "(", ")", "+", "=", ":", "title: X\n", "<<jump Start>>", "<<stop>>", "//", "é", "\t", "\r\n", "1", "true", "visited(", "/]"];

    [Fact]
    public void Mangled_scripts_never_crash_the_compiler_or_the_runtime()
    {
        var played = 0;
        // An edit is a position, a fragment index and a number of characters to cut; a sample
        // applies 1 to 12 of them in turn.
        var edits = Gen.Select(Gen.Int[0, Seed.Length], Gen.Int[0, s_fragments.Length - 1], Gen.Int[0, 3]).Array[1, 12];
        edits.Sample(list =>
        {
            var text = new StringBuilder(Seed);
            foreach (var (at, fragment, cut) in list)
            {
                // Positions are drawn for the unedited seed, but cutting 3 characters and
                // inserting 1 shortens the text by 2, so a late position may lie past the end,
                // where Remove would throw.
                var position = Math.Min(at, text.Length);
                text.Remove(position, Math.Min(cut, text.Length - position)).Insert(position, s_fragments[fragment]);
            }
            var result = YarnCompiler.Compile("m.yarn", text.ToString());
            Assert.All(result.Diagnostics, d => Assert.True(d.Line >= 1 && d.Column >= 1, d.ToString()));
            // A program exists exactly when there are no errors; warnings alone must not suppress
            // it.
            Assert.Equal(result.Program is null, result.Errors.Any());
            if (result.Program is null)
                return;
            Assert.True(PlaysToTheEnd(result.Program));
            // The plain increment relies on `threads: 1` below; parallel samples would race on it.
            played++;
        }, iter: 3000, threads: 1);
        output.WriteLine($"{played} of 3000 mangled scripts still compiled and were played");
        // Guards the test itself: outside this range nearly no sample, or nearly every one, would
        // compile, and one of the two paths would hardly be tried.
        Assert.InRange(played, 100, 2900);
    }

    /// <summary>
    /// Only the names are passed as test data, so the huge scripts are built inside the test and
    /// stay out of its display name.
    /// </summary>
    public static TheoryData<string> Monsters => [.. s_monsters.Keys];

    // Each at a scale of 1 (a quarter) to 4 (the full size: 2 MB, or the nesting limit's twenty thousand).
    private static readonly Dictionary<string, Func<int, string>> s_monsters = new()
    {
        ["nested parentheses"] = k => Start("{" + new string('(', 5_000 * k) + "1" + new string(')', 5_000 * k) + "}"),
        ["a sum"] = k => Start("{" + string.Concat(Enumerable.Repeat("1+", 250_000 * k)) + "1}"),
        ["a call argument list"] = k => Start("{f(" + string.Concat(Enumerable.Repeat("1,", 250_000 * k)) + "1)}"),
        ["nots"] = k => Start("{" + string.Concat(Enumerable.Repeat("not ", 5_000 * k)) + "true}"),
        ["nested options"] = k => Start(string.Concat(Enumerable.Range(0, 750 * k).Select(i => new string(' ', i) + "-> o\n"))),
        ["nested ifs"] = k => Start(string.Concat(Enumerable.Repeat("<<if true>>\n", 750 * k)) + string.Concat(Enumerable.Repeat("<<endif>>\n", 750 * k))),
        ["a line of brackets"] = k => Start(string.Concat(Enumerable.Repeat("[{<<\\#", 87_500 * k))),
        ["a line of markup openers"] = k => Start(new string('[', 500_000 * k)),
    };

    [Theory]
    [MemberData(nameof(Monsters))]
    public void Pathological_input_is_handled_in_time_that_grows_with_its_size_not_faster(string name)
    {
        // Timed at a quarter of the size and at the full size: a busy machine slows both alike, but work
        // that grows with the square of the input takes sixteen times as long, not four.
        var quarter = Time(s_monsters[name](1));
        var full = Time(s_monsters[name](4));
        output.WriteLine($"{name}: {quarter} ms at a quarter, {full} ms in full");
        // Linear work takes about 4 times the quarter's time and stays under the factor of 8. Work
        // at 16 times breaks the bound once the quarter takes 38 ms or more (608 against 604). The
        // added 300 ms keeps tiny timings, where a quarter may round to 0 ms, from failing on
        // noise.
        Assert.True(full < 8 * quarter + 300, $"{name}: {quarter} ms at a quarter, {full} ms in full");
    }

    // The best of three runs: a collection or another process's burst lengthens one run, never all three.
    private static long Time(string script) => Enumerable.Range(0, 3).Min(_ =>
    {
        var clock = Stopwatch.StartNew();
        var result = YarnCompiler.Compile("big.yarn", script);
        // Playing counts towards the measured time, so slow growth in the runtime shows up too.
        // Scripts that are rejected measure compiling alone.
        if (result.Program is not null)
            Assert.True(PlaysToTheEnd(result.Program));
        return clock.ElapsedMilliseconds;
    });

    [Fact]
    public void Nesting_beyond_the_limits_is_reported_with_a_position()
    {
        var parens = YarnCompiler.Compile("p.yarn", Start("{" + new string('(', 20_000) + "1" + new string(')', 20_000) + "}"));
        Assert.Contains(parens.Errors, e => e.Message.Contains("nested more than 100") && e.Line == 3);
        var options = YarnCompiler.Compile("o.yarn", Start(string.Concat(Enumerable.Range(0, 3000).Select(i => new string(' ', i) + "-> o\n"))));
        Assert.Contains(options.Errors, e => e.Message.Contains("nested more than 100") && e.Line == 103);
    }

    [Fact]
    public void A_two_megabyte_line_compiles_and_plays()
    {
        // 17 characters repeated 120,000 times make 2,040,000, with one b attribute per repeat.
        var text = string.Concat(Enumerable.Repeat("word [b]bold[/b] ", 120_000));
        var program = YarnCompilerTestsHelpers.CompileOk(Start(text + "{1 + 1}"));
        Line? line = null;
        var dialogue = new Dialogue(program, new MemoryVariableStorage()) { LineHandler = l => line = l };
        dialogue.SetNode("Start");
        dialogue.Continue();
        Assert.EndsWith("bold 2", line!.Text.Text);
        Assert.Equal(120_000, line.Text.Attributes.Count);
    }

    [Fact]
    public void Forty_thousand_words_compile_in_well_under_a_second()
    {
        var (text, words) = Corpus.Generate(40_000);
        var sources = new[] { new YarnSource("corpus.yarn", text) };
        // This untimed compile checks that the corpus is valid and takes the one-off start-up
        // cost, so the loop below measures warm runs; the fastest of five counts.
        var first = YarnCompiler.Compile(sources);
        Assert.True(first.Succeeded, string.Join("\n", first.Diagnostics.Take(5)));
        var best = long.MaxValue;
        for (var i = 0; i < 5; i++)
        {
            var clock = Stopwatch.StartNew();
            YarnCompiler.Compile(sources);
            best = Math.Min(best, clock.ElapsedMilliseconds);
        }
        output.WriteLine($"{words} words, {text.Length / 1024} KB, {first.Program!.NodeNames.Count} nodes: best warm compile {best} ms");
        // The target is 200 ms in Release; the bound here leaves room for a busy machine.
        Assert.True(best < 1000, $"{best} ms");
    }

    private static string Start(string body) => Transcript.Start(body);

    /// <summary>Plays from every node, choosing the first available option, for a bounded number of steps.</summary>
    private static bool PlaysToTheEnd(YarnProgram program)
    {
        foreach (var node in program.NodeNames)
        {
            var completed = false;
            var events = 0;
            // Fresh storage per node keeps variables and visit counts of one playthrough from
            // steering the next.
            var dialogue = new Dialogue(program, new MemoryVariableStorage());
            // Lines and commands share one budget, and the 200th event stops the dialogue instead
            // of continuing it. Stop also raises the complete handler, so a script that loops for
            // ever through lines still counts as played.
            dialogue.LineHandler = _ => { if (++events < 200) dialogue.Continue(); else dialogue.Stop(); };
            dialogue.CommandHandler = _ => { if (++events < 200) dialogue.Continue(); else dialogue.Stop(); };
            // Choosing is enough to move on, so no Continue follows. First throws if no option is
            // available, so this relies on the runtime offering at least one.
            dialogue.OptionsHandler = set => dialogue.SetSelectedOption(set.Options.First(o => o.IsAvailable).Id);
            dialogue.DialogueCompleteHandler = () => completed = true;
            dialogue.SetNode(node);
            dialogue.Continue();
            // The handlers run inside Continue, so the flag is settled by now; false means that
            // the dialogue got stuck without completing.
            if (!completed)
                return false;
        }
        return true;
    }
}

internal static class YarnCompilerTestsHelpers
{
    public static YarnProgram CompileOk(string script) => Transcript.Compile(script);
}
