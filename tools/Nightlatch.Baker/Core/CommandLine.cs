/*
 * Parse reads the arguments once from left to right, letting the last value win when an option is
 * repeated, and throws on an unknown option, a missing value or a thread count that is not a
 * number.
 */
namespace Nightlatch.Baker.Core;

/// <summary>The baker's arguments: a command, names or folders, and options.</summary>
public sealed record CommandLine(string Command, IReadOnlyList<string> Names, bool Force, int? Threads, string? Content)
{
    public const string Usage = """
        bake [NAME|FOLDER ...] [--force] [--threads N] [--content DIR]   make what is out of date
        sheets [FOLDER]                                                  contact sheets to artifacts/sheets/
        check                                                            made files exist, decode and have recipes
        """;

    public static CommandLine Parse(IReadOnlyList<string> args)
    {
        string command = "bake";
        var names = new List<string>();
        bool force = false;
        int? threads = null;
        string? content = null;
        for (int i = 0; i < args.Count; i++)
        {
            switch (args[i])
            {
                case "--force": force = true; break;
                case "--threads": threads = int.Parse(Next(args, ref i)); break;
                case "--content": content = Next(args, ref i); break;
                // A command counts only in first place: "sheets pictures" runs sheets, but
                // "pictures sheets" is a bake with two names.
                case "bake" or "sheets" or "check" when i == 0: command = args[i]; break;
                case var other when other.StartsWith("--", StringComparison.Ordinal): throw new ArgumentException($"Unknown option {other}");
                default: names.Add(args[i]); break;
            }
        }
        return new(command, names, force, threads, content);
    }

    /// <summary>
    /// Moves the caller's index onto the value, so the loop does not read it again as a name. On
    /// failure the index has already moved, hence i - 1 for the option.
    /// </summary>
    private static string Next(IReadOnlyList<string> args, ref int i) =>
        ++i < args.Count ? args[i] : throw new ArgumentException($"{args[i - 1]} needs a value");
}
