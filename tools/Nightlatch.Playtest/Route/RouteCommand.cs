/*
 * Plays the main road in a temporary data folder and turns its report into an exit code: 0 for a
 * clean run, 1 for a state mismatch, logged errors or a timeout.
 */
namespace Nightlatch.Playtest.Route;

/// <summary>Plays the main road without a window and prints each step; fails on the first step that does not come.</summary>
internal static class RouteCommand
{
    public static int Run(string content, TextWriter output)
    {
        var data = Directory.CreateTempSubdirectory("nightlatch-route");
        try
        {
            var report = new MainRoad(data.FullName, content, output).Play();
            // A mismatch returns before any logged errors are printed.
            if (!Equals(report.Saved, report.Continued))
            {
                output.WriteLine("route: the continued run is not the saved one");
                return 1;
            }
            // Play gathers these from the second game's host, after the run is continued.
            foreach (var error in report.Errors)
                output.WriteLine($"route: logged error: {error}");
            output.WriteLine(report.Errors.Count == 0 ? "route: played to the end" : "route: played with errors");
            return report.Errors.Count == 0 ? 0 : 1;
        }
        catch (TimeoutException exception)
        {
            output.WriteLine($"route: stopped: {exception.Message}");
            return 1;
        }
        finally
        {
            // Play has disposed its games by now, even when a step throws.
            data.Delete(true);
        }
    }
}
