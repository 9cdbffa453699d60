/*
 * Builds the command line with two subcommands, check and route, each of which resolves the
 * content folder and writes its report to standard output.
 */
using System.CommandLine;
using Nightlatch.Playtest.Check;
using Nightlatch.Playtest.Route;

namespace Nightlatch.Playtest;

/// <summary>Checks the shipped content, and plays the game by its controls.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        // Both commands share this one option object, and each reads its own parse result; when it
        // is left out, ContentFolder.Find receives null.
        var content = new Option<DirectoryInfo?>("--content") { Description = "The content folder (default: the repository's)" };
        var check = new Command("check", "Load all content and print each problem with its file, then the count");
        check.Options.Add(content);
        check.SetAction(result => ContentCheck.Run(ContentFolder.Find(result.GetValue(content)), Console.Out));

        var route = new Command("route", "Play the main road through the house by its controls, without a window, and print each step");
        route.Options.Add(content);
        route.SetAction(result => RouteCommand.Run(ContentFolder.Find(result.GetValue(content)), Console.Out));

        var root = new RootCommand("Nightlatch's playtest tool") { check, route };
        // The result of Invoke becomes the process's exit code.
        return root.Parse(args).Invoke();
    }
}
