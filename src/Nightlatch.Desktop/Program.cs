using System.CommandLine;
using Nightlatch.Desktop.Window;

namespace Nightlatch.Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
        var command = DesktopOptions.Command(DesktopGame.Run);
        var parsed = command.Parse(args);
        if (parsed.Errors.Count > 0)
        {
            // One line a player can act on, not a page of usage.
            Console.Error.WriteLine($"nightlatch: {parsed.Errors[0].Message} (see --help)");
            return 2;
        }
        try
        {
            // Our own handler below gives a bad start one line; the default one prints a stack trace.
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (StartupException exception)
        {
            Console.Error.WriteLine($"nightlatch: {exception.Message}");
            return 3;
        }
    }
}
