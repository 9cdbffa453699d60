namespace Nightlatch.Engine.Tests.Graphics;

/// <summary>What the program says when it can't start: one line on stderr and a non-zero exit, no stack trace.</summary>
public sealed class ProgramStartTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("nightlatch-start-").FullName;

    public static TheoryData<string[], int, string> BadStarts => new()
    {
        { ["--bogus"], 2, "--bogus" },
        { ["--width", "wide"], 2, "wide" },
        { ["--content", "/nowhere/at/all"], 3, "No game content at /nowhere/at/all" },
        { ["--width", "10"], 3, "--width and --height" },
    };

    [Theory]
    [MemberData(nameof(BadStarts))]
    public void A_bad_start_is_one_clear_line_and_a_non_zero_exit(string[] arguments, int exitCode, string mentions)
    {
        var result = DesktopProgram.Run(["--data-dir", _folder, .. arguments]);

        Assert.Equal(exitCode, result.ExitCode);
        var line = Assert.Single(result.Errors.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains(mentions, line);
        Assert.DoesNotContain("   at ", result.Errors);
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);
}
