/*
 * Runs the baker from the command line: parses the arguments, finds the content folder, then
 * checks the content, writes contact sheets or bakes. The exit code is 0 on success, 1 when the
 * check finds problems and 2 when the arguments cannot be parsed.
 */
using Nightlatch.Baker.Core;
using Nightlatch.Baker.Pictures;

namespace Nightlatch.Baker;

internal static class Program
{
    private static int Main(string[] args)
    {
        CommandLine line;
        // Only parsing is guarded, so an exception from the work below is not mistaken for bad
        // usage.
        try
        {
            line = CommandLine.Parse(args);
        }
        catch (Exception e) when (e is ArgumentException or FormatException)
        {
            Console.Error.WriteLine(e.Message);
            Console.Error.WriteLine(CommandLine.Usage);
            return 2;
        }
        // The limit is set before any command starts its work.
        if (line.Threads is int threads) Workers.Limit(threads);
        string content = Path.GetFullPath(line.Content ?? ContentRoot.Find(Directory.GetCurrentDirectory()));
        IReadOnlyList<IRecipeBook> books = BookShelf.All();
        switch (line.Command)
        {
            case "check":
                List<string> problems = ContentCheck.Run(content, books);
                problems.ForEach(Console.WriteLine);
                Console.WriteLine(problems.Count == 0 ? "content is in order" : $"{problems.Count} problems");
                return problems.Count == 0 ? 0 : 1;
            case "sheets":
                string sheets = Path.Combine(Path.GetDirectoryName(content)!, "artifacts", "sheets");
                foreach (string sheet in ContactSheets.Write(content, sheets, line.Names)) Console.WriteLine(sheet);
                return 0;
            // Any command other than check and sheets ends up here and bakes.
            default:
                new Bakery(content, Console.Out).Bake(books, new Selection(line.Names), line.Force);
                return 0;
        }
    }
}
