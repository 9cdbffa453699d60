/*
 * Runs the log file against a real folder on disk, through a headless host's log. LogFile.Open
 * attaches a file to the log until it is disposed, so the tests open, write, dispose and then read
 * the files back.
 */
using Nightlatch.Engine.Diagnostics;
using Nightlatch.Engine.Hosting;

namespace Nightlatch.Engine.Tests.Diagnostics;

public class LogFileTests
{
    [Fact]
    public void Each_run_writes_its_own_log_and_keeps_the_one_before()
    {
        using var host = new HeadlessHost { FailOnError = false, FrameSeconds = 0.05 };
        var folder = host.Platform.DataDirectory;
        using (var first = LogFile.Open(host.App.Log, folder))
            host.App.Log.Info("first run");
        // Three frames of 0.05 s put the clock at frame 3 and 0.150 s, the two numbers expected in
        // brackets on the next run's first line.
        host.RunFrames(3);
        // Opening again in the same folder moves the first run's text to log.previous.txt, and
        // log.txt starts afresh.
        using (var second = LogFile.Open(host.App.Log, folder))
        {
            host.App.Log.Exception(new InvalidOperationException("the stove is out"), "Kitchen");
            Assert.Equal(Path.Combine(folder, "log.txt"), second!.Path);
        }
        host.App.Log.Info("after closing");

        Assert.Contains("first run", File.ReadAllText(Path.Combine(folder, "log.previous.txt")));
        var lines = File.ReadAllLines(Path.Combine(folder, "log.txt"));
        Assert.Equal("[     3     0.150] ERROR   Kitchen: the stove is out", lines[0]);
        Assert.Equal("    System.InvalidOperationException: the stove is out", lines[1]);
        Assert.DoesNotContain(lines, l => l.Contains("first run") || l.Contains("after closing"));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_gives_a_warning_instead_of_a_log_file()
    {
        using var host = new HeadlessHost();
        // A plain file already has this name, so no folder can be made there; Open answers with
        // null and one warning.
        var blocked = Path.Combine(host.Platform.DataDirectory, "taken");
        File.WriteAllText(blocked, "a file where the folder should be");
        Assert.Null(LogFile.Open(host.App.Log, blocked));
        Assert.Equal(1, host.App.Log.WarningCount);
    }
}
