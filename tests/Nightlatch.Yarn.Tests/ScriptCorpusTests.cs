/*
 * Plays short scripts from source text to finished dialogue and compares the whole transcript, so
 * an extra, missing or reordered entry fails a case. The table feeds one theory, which wraps each
 * body in a node called Start. The separate facts cover what the table does not: several nodes,
 * variables without a declaration, and unusual file encoding and whitespace.
 */
namespace Nightlatch.Yarn.Tests;

/// <summary>Small scripts with the exact sequence of lines, options and commands each must produce.</summary>
public class ScriptCorpusTests
{
    /// <summary>
    /// Each row holds a name, a node body, the option ids to choose in turn and the expected log,
    /// in the order of the theory's parameters. Once the ids run out, Transcript takes the first
    /// available option. Two rows fix rules that are easy to break: "and", "or" and "xor" share one
    /// level and go left to right, so true or false and false is (true or false) and false, which
    /// is False; and the compound row runs 10, 15, 14, 28, 7, 3.
    /// </summary>
    public static TheoryData<string, string, int[], string[]> Cases => new()
    {
        { "plain lines and speakers", "Hello.\nMara: Who's there? // asked twice\n\nMara: Open up.", [], ["Hello.", "Mara: Who's there?", "Mara: Open up.", "END"] },
        { "inline expressions", "<<declare $n = 3>>\n<<declare $who = \"Ivan\">>\n{$who} has {$n + 1} keys{\"!\"}", [], ["Ivan has 4 keys!", "END"] },
        { "escapes", @"A \{brace\} and \#hash \\ \[b\] \/\/ \<\< 3\:00 not tags #real", [], [@"A {brace} and #hash \\ \[b\] // << 3\:00 not tags", "END"] },
        { "unicode text", "Ганна: Ні, дякую — 🌙", [], ["Ганна: Ні, дякую — 🌙", "END"] },
        { "if elseif else", "<<declare $n = 2>>\n<<if $n == 1>>\none\n<<elseif $n is 2>>\ntwo\n<<else>>\nmany\n<<endif>>\nafter", [], ["two", "after", "END"] },
        { "nested if", "<<if true>>\n<<if false>>\nno\n<<else>>\nyes\n<<endif>>\n<<endif>>", [], ["yes", "END"] },
        { "line condition", "<<declare $a = false>>\nhidden <<if $a>>\nshown <<if not $a>> #tag", [], ["shown", "END"] },
        { "options", "Pick.\n-> Left\n    You go left.\n-> Right\n    You go right.\nDone.", [1], ["Pick.", "-> Left | -> Right", "You go right.", "Done.", "END"] },
        { "nested options", "-> A\n    -> A1\n        a1\n    -> A2\n        a2\n-> B\nend", [0, 1], ["-> A | -> B", "-> A1 | -> A2", "a2", "end", "END"] },
        { "conditional option", "<<declare $key = false>>\n-> Open <<if $key>>\n    opened\n-> Leave\n    left", [1], ["-> Open (off) | -> Leave", "left", "END"] },
        { "option in if", "<<if true>>\n-> X\n    x\n-> Y\n<<endif>>\nz", [0], ["-> X | -> Y", "x", "z", "END"] },
        { "set and compound", "<<declare $n = 10>>\n<<set $n += 5>>\n<<set $n -= 1>>\n<<set $n *= 2>>\n<<set $n /= 4>>\n<<set $n %= 4>>\n{$n}", [], ["3", "END"] },
        { "set with to and strings", "<<set $s to \"a\">>\n<<set $s += \"b\">>\n{$s}", [], ["ab", "END"] },
        { "word and symbol operators", "{1 lt 2 && 2 gte 2} {true xor true} {!false} {3 neq 3} {2 eq 2 || false} {5 % 3} {-2 * 3}", [], ["True False True False True 2 -6", "END"] },
        { "and or xor share a level", "{true or false and false} {false and false or true}", [], ["False True", "END"] },
        { "arithmetic precedence", "{1 + 2 * 3} {(1 + 2) * 3} {10 - 4 - 3} {2 * 3 % 4}", [], ["7 9 3 2", "END"] },
        { "standard functions", "{round(2.5)} {round_places(3.14159, 2)} {floor(-1.5)} {ceil(1.2)} {inc(1)} {inc(1.5)} {dec(2)} {decimal(2.75)} {int(-2.7)} {string(3) + \"x\"} {number(\"4\") + 1} {bool(1)}", [], ["3 3.14 -2 2 2 2 1 0.75 -2 3x 5 True", "END"] },
        { "commands", "<<declare $n = 2>>\n<<open_door front {$n} \"two words\">>\n<<wait 1.5>>\nafter", [], ["<<open_door front 2 \"two words\">>", "<<wait 1.5>>", "after", "END"] },
        { "option with everything", "<<declare $n = 2>>\n-> Give {$n} coins <<if $n > 0>> #give_item // comment\n    Mara: [b]{$n}[/b] coins!\n-> Leave #line:leave", [0], ["-> Give 2 coins | -> Leave", "Mara: [b]2[/b] coins!", "END"] },
        { "empty node body", "", [], ["END"] },
        { "stop", "one\n<<stop>>\ntwo", [], ["one", "END"] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Script_plays_as_expected(string name, string body, int[] choices, string[] expected)
    {
        // The name plays no part in the run; it tells the cases apart in the test results.
        Assert.NotEmpty(name);
        Assert.Equal(expected, Transcript.Run(Transcript.Start(body), choices: choices));
    }

    [Fact]
    public void Jumps_by_name_and_by_expression_and_counts_visits()
    {
        // A visit counts when the node is left, not when it is entered: Second prints 0 the first
        // time through. It jumps back while its count is 0 and then 1, and on the third pass the
        // count is 2, the condition fails and "done 2" ends the run.
        const string script = """
            title: Start
            ---
            <<declare $next = "Second">>
            start {visited("Second")}
            <<jump {$next}>>
            ===
            title: Second
            ---
            second {visited_count("Second")}
            <<if visited_count("Second") < 2>>
            <<jump Start>>
            <<endif>>
            done {visited_count("Second")}
            ===
            """;
        Assert.Equal(
            ["start False", "second 0", "start True", "second 1", "start True", "second 2", "done 2", "END"],
            Transcript.Run(script));
    }

    [Fact]
    public void Undeclared_variables_take_their_kind_from_use()
    {
        // Use as a condition makes $met a false boolean, and arithmetic makes $count start from 0,
        // giving 1. $name is printed before its only assignment, so its kind must come from a line
        // further down, and it prints as nothing before the x.
        const string body = "<<if $met>>\nagain\n<<endif>>\n<<set $met = true>>\n<<set $count = $count + 1>>\n{$met} {$count} {$name}x\n<<set $name = \"n\">>";
        Assert.Equal(["True 1 x", "END"], Transcript.Run(Transcript.Start(body)));
    }

    [Fact]
    public void Files_from_other_editors_with_a_byte_order_mark_crlf_and_tabs_read_the_same()
    {
        // The nesting here is made with tabs alone, and the tag and comment stand before the first
        // header. No choices are given, so the first option is taken at both levels, which leads
        // through "in a" to "deep".
        const string script = "\uFEFF// file comment\r\n#file_tag\r\ntitle: Start\r\nposition: 10,20\r\n---\r\n-> a\r\n\tin a\r\n\t-> deeper\r\n\t\tdeep\r\n-> b\r\n===\r\n";
        Assert.Equal(["-> a | -> b", "in a", "-> deeper", "deep", "END"], Transcript.Run(script));
    }
}
