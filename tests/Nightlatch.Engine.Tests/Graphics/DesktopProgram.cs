using System.Diagnostics;

namespace Nightlatch.Engine.Tests.Graphics;

/// <summary>Runs the built game program, as a player would, and collects what it said.</summary>
internal static class DesktopProgram
{
    public sealed record Result(int ExitCode, string Output, string Errors);

    /// <summary>The repository, found from where this test assembly was built.</summary>
    public static string Root
    {
        get
        {
            for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            {
                if (File.Exists(Path.Combine(folder.FullName, "Nightlatch.sln")))
                    return folder.FullName;
            }
            throw new InvalidOperationException("These tests run from a build inside the repository");
        }
    }

    public static Result Run(IEnumerable<string> arguments, int timeoutSeconds = 90)
    {
        // The program is built in the same configuration as these tests (bin/<configuration>/net10.0).
        var configuration = new DirectoryInfo(AppContext.BaseDirectory).Parent!.Name;
        var program = Path.Combine(Root, "src", "Nightlatch.Desktop", "bin", configuration, "net10.0", "nightlatch");
        if (!File.Exists(program))
            throw new InvalidOperationException($"Build the program first: no {program}");
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        // SDL's offscreen driver draws the same pixels with no X server; no sound card is needed either.
        start.Environment["SDL_VIDEO_DRIVER"] = "offscreen";
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(timeoutSeconds * 1000))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"The program ran past {timeoutSeconds} s");
        }
        return new Result(process.ExitCode, output.Result, errors.Result);
    }
}
