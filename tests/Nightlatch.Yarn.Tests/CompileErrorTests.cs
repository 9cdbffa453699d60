/*
 * Checks that the compiler rejects bad scripts with the right message at the right place. A table
 * of broken scripts feeds one theory, which compiles a single file and looks up the expected
 * error. The facts then cover what one row can't: errors gathered from two files in one compile,
 * and the stricter checks that a YarnLibrary switches on for functions and commands. Nothing is
 * played here, and no state is shared between tests.
 */
using Nightlatch.Yarn.Compiler;
using Nightlatch.Yarn.Library;

namespace Nightlatch.Yarn.Tests;

public class CompileErrorTests
{
    /// <summary>
    /// Rows hold the script, the 1-based line and column, and a fragment of the message. The
    /// position is that of the offending token: in `&lt;&lt;if $x == &gt;&gt;` it is column 12, the
    /// closing `&gt;&gt;` where an operand should stand, and in `{1 + "a"}` it is column 4, the
    /// plus sign.
    /// </summary>
    public static TheoryData<string, int, int, string> Cases => new()
    {
        { "title: Start\n---\n<<if $x == >>\n<<endif>>\n===", 3, 12, "Expected an expression" },
        { "title: Start\n---\n<<if true>>\nno end\n===", 3, 1, "no matching <<endif>>" },
        { "title: Start\n---\n<<endif>>\n===", 3, 1, "without a matching 'if'" },
        { "title: Start\n---\n<<declare $n = 1>>\n<<set $n = \"text\">>\n===", 4, 12, "must be a number" },
        { "title: Start\n---\n{1 + \"a\"}\n===", 3, 4, "can't join a number and a string" },
        { "title: Start\n---\n<<if 1>>\n<<endif>>\n===", 3, 6, "A condition must be a bool" },
        { "title: Start\n---\n<<jump Nowhere>>\n===", 3, 8, "no node named 'Nowhere'" },
        { "title: Start\n---\nText {$a\n===", 3, 6, "Missing '}'" },
        { "title: Start\n---\n<<set $a = 1\n===", 3, 1, "Missing '>>'" },
        { "title: Start\n---\n{round(1, 2)}\n===", 3, 2, "takes 1 argument(s)" },
        { "title: Start\n---\n{$mystery}\n===", 3, 2, "declare it" },
        { "title: Start\n---\n<<declare $n = 1 + 1>>\n===", 3, 18, "must be a number, string or bool" },
        { "title: Start\n---\nHi\n===\ntitle: Start\n---\nAgain\n===", 5, 1, "already a node named 'Start'" },
        { "title: Bad Name\n---\n===", 1, 1, "not a valid node title" },
        { "---\nNo title\n===", 1, 1, "no 'title:' header" },
        { "title: Start\n---\nUnclosed node", 3, 1, "missing its closing '==='" },
        { "title: Start\n---\nA #line:same\nB #line:same\n===", 4, 1, "'line:same' is used more than once" },
        { "title: Start\n---\n{visited(\"Ghost\")}\n===", 3, 10, "no node named 'Ghost'" },
        { "title: Start\n---\n<<wait soon>>\n===", 3, 1, "<<wait>> needs one number" },
        { "title: Start\n---\nline <<set $a = 1>>\n===", 3, 8, "Only an <<if condition>>" },
        { "title: Start\n---\n{1 +* 2}\n===", 3, 5, "Unexpected '*'" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Reports_the_problem_at_its_position(string script, int line, int column, string message)
    {
        var result = YarnCompiler.Compile("f.yarn", script);
        Assert.Null(result.Program);
        // Requires exactly one error containing the fragment; errors with other messages are
        // tolerated, so a row need not be free of follow-up errors.
        var error = Assert.Single(result.Errors, e => e.Message.Contains(message, StringComparison.Ordinal));
        Assert.Equal(("f.yarn", line, column), (error.FileName, error.Line, error.Column));
    }

    [Fact]
    public void One_compile_reports_every_error_across_files()
    {
        var result = YarnCompiler.Compile(
        [
            new YarnSource("a.yarn", "title: A\n---\n<<jump Missing>>\n{1 + true}\n===\n"),
            new YarnSource("b.yarn", "title: B\n---\n<<if>>\n<<endif>>\n===\n"),
        ]);
        // Sorted by file and line before comparing, so the order of reporting is not fixed here.
        // The empty condition in b.yarn must not hide the errors in a.yarn.
        Assert.Equal([("a.yarn", 3), ("a.yarn", 4), ("b.yarn", 3)], result.Errors.Select(e => (e.FileName, e.Line)).Order());
    }

    [Fact]
    public void With_a_library_unknown_functions_and_commands_are_errors()
    {
        var library = new YarnLibrary();
        library.RegisterFunction("IsImposter", (string name) => name == "Sexy");
        library.RegisterCommand("LetIn", (string name) => { });
        library.RegisterCommand("GetItem", (string item, int count) => { });
        // The valid uses must stay silent: `IsImposter("a")`, `<<LetIn a>>` and the last GetItem,
        // whose `{1}` fits the int parameter where the literal 1.5 does not.
        const string script = "title: Start\n---\n{IsImposter(\"a\")} {Typo(1)}\n<<LetIn a>>\n<<LetIn>>\n<<Dance>>\n<<GetItem Bobeer 1.5>>\n<<GetItem Bobeer {1}>>\n===\n";
        var result = YarnCompiler.Compile([new YarnSource("s.yarn", script)], library, knownCommands: ["Sound"]);
        Assert.Equal(
            ["s.yarn(3,20): error: Unknown function 'Typo'", "s.yarn(5,1): error: <<LetIn>> takes 1 argument(s) but was given 0", "s.yarn(6,1): error: Unknown command <<Dance>>",
             "s.yarn(7,1): error: <<GetItem>>: '1.5' is not a whole number (argument 2, count)"],
            result.Errors.Select(e => e.ToString()));
    }

    [Fact]
    public void Without_a_library_unknown_functions_compile()
    {
        // With no library the result type of HostThing is unknown, yet it is accepted as a
        // condition, whereas a plain number there is an error.
        var result = YarnCompiler.Compile("f.yarn", "title: Start\n---\n<<if HostThing(1)>>\nyes\n<<endif>>\n===\n");
        Assert.True(result.Succeeded, string.Join("\n", result.Diagnostics));
    }
}
