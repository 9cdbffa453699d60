/*
 * Starts the built game program with bad arguments or incomplete content and checks its exit code
 * and what it wrote to stderr. DesktopProgram runs it as a separate process, so the program has to
 * be built beforehand.
 */
namespace Nightlatch.Engine.Tests.Graphics;

/// <summary>What the program says when it can't start: one line on stderr and a non-zero exit, no stack trace.</summary>
public sealed class ProgramStartTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so each has its own folder for the program's
    /// data.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("nightlatch-start-").FullName;

    /// <summary>
    /// Exit code 2 is for arguments that can't be read, 3 for ones that read well but can't be
    /// used: "--width wide" gives 2, "--width 10" gives 3.
    /// </summary>
    public static TheoryData<string[], int, string> BadStarts => new()
    {
        { ["--bogus"], 2, "--bogus" },
        { ["--width", "wide"], 2, "wide" },
        { ["--content", "/nowhere/at/all"], 3, "No game content at /nowhere/at/all" },
        { ["--width", "10"], 3, "--width and --height" },
        { ["--scene", "99", "--content", Path.Combine(DesktopProgram.Root, "content")], 3, "No scene has build index 99" },
    };

    [Fact]
    [Trait("Needs", "OpenGL")]
    public void Content_without_the_house_pictures_is_named_as_broken()
    {
        // The real content, all but its pictures.
        var content = Directory.CreateDirectory(Path.Combine(_folder, "content")).FullName;
        // Links stand in for copies of the real folders, with only "pictures" left out.
        foreach (var folder in Directory.GetDirectories(Path.Combine(DesktopProgram.Root, "content")).Where(f => Path.GetFileName(f) != "pictures"))
            Directory.CreateSymbolicLink(Path.Combine(content, Path.GetFileName(folder)), folder);
        var result = DesktopProgram.Run(["--windowed", "--data-dir", _folder, "--content", content, "--scene", "1", "--frames", "1"]);

        Assert.Equal(3, result.ExitCode);
        // Only lines starting with "nightlatch:" are counted, so other output on stderr is allowed
        // here, unlike in the test below.
        Assert.Contains("The game's content is broken", Assert.Single(result.Errors.Split('\n', StringSplitOptions.RemoveEmptyEntries), l => l.StartsWith("nightlatch:", StringComparison.Ordinal)));
    }

    [Theory]
    [MemberData(nameof(BadStarts))]
    public void A_bad_start_is_one_clear_line_and_a_non_zero_exit(string[] arguments, int exitCode, string mentions)
    {
        var result = DesktopProgram.Run(["--data-dir", _folder, .. arguments]);

        Assert.Equal(exitCode, result.ExitCode);
        var line = Assert.Single(result.Errors.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains(mentions, line);
        // .NET starts each frame of a stack trace with these characters.
        Assert.DoesNotContain("   at ", result.Errors);
    }

    /// <summary>
    /// A recursive delete removes the symbolic links themselves and leaves the real content they
    /// point to.
    /// </summary>
    public void Dispose() => Directory.Delete(_folder, recursive: true);
}
