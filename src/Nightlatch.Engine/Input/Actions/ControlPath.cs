using System.Text;

namespace Nightlatch.Engine.Input.Actions;

/// <summary>A binding's control path, "&lt;Layout&gt;/control" such as "&lt;Gamepad&gt;/dpad/up".</summary>
public readonly record struct ControlPath(string Layout, string Control)
{
    public static bool TryParse(string? path, out ControlPath parsed)
    {
        parsed = default;
        if (string.IsNullOrEmpty(path) || path[0] != '<')
            return false;
        var close = path.IndexOf('>');
        if (close < 2 || close + 2 > path.Length || path[close + 1] != '/')
            return false;
        parsed = new ControlPath(path[1..close], path[(close + 2)..]);
        return true;
    }

    /// <summary>
    /// The path as a player reads it: "&lt;Mouse&gt;/leftButton" is "Left Button" (or "Left Button [Mouse]"
    /// with the device), "&lt;Keyboard&gt;/q" is "Q"; an empty path is "".
    /// </summary>
    public static string ToHumanReadable(string? path, bool omitDevice = true)
    {
        if (!TryParse(path, out var parsed))
            return path ?? "";
        var words = string.Join("/", parsed.Control.Split('/').Select(Words));
        return omitDevice ? words : $"{words} [{parsed.Layout}]";
    }

    private static string Words(string camel)
    {
        var text = new StringBuilder();
        for (var i = 0; i < camel.Length; i++)
        {
            var c = camel[i];
            var startsWord = i == 0 || char.IsUpper(c) || (char.IsDigit(c) && !char.IsDigit(camel[i - 1]));
            if (startsWord && i > 0)
                text.Append(' ');
            text.Append(startsWord ? char.ToUpperInvariant(c) : c);
        }
        return text.ToString();
    }
}
