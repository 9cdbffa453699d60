using System.Text.RegularExpressions;

namespace Nightlatch.Game.Dialogue.Twine;

/// <summary>Reads a passage's header and its links.</summary>
public static partial class TweeHelper
{
    public static bool IsEndNode(Node node) => node.Responses.Count == 0;

    /// <summary>The title and the tags in square brackets of a passage's header.</summary>
    public static bool TryGetTweeTags(string line, out string title, out string[] tags)
    {
        var match = Tags().Match(line);
        if (!match.Success)
        {
            title = line.Replace("[]", "", StringComparison.Ordinal).Trim();
            tags = [];
            return false;
        }
        var inside = match.Groups[1].Value;
        tags = inside.Split(' ');
        title = line.Replace($"[{inside}]", "", StringComparison.Ordinal).Trim();
        return true;
    }

    /// <summary>The first link of a line: where it goes, and the line without it.</summary>
    public static bool TryGetTweeDestination(string line, out string destination, out string display)
    {
        var match = Link().Match(line);
        if (!match.Success)
        {
            (destination, display) = ("", line);
            return false;
        }
        destination = match.Groups[1].Value;
        display = line.Replace($"[[{destination}]]", "", StringComparison.Ordinal).Trim();
        return true;
    }

    [GeneratedRegex(@"\[(.*?)\]")]
    private static partial Regex Tags();

    [GeneratedRegex(@"\[\[(.*?)\]\]")]
    private static partial Regex Link();
}
