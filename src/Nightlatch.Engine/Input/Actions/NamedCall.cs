/*
 * Parses the short call syntax shared by processors, interactions and composites. ParseList cuts a
 * text into entries and passes each to Parse, which splits name from parameters. Values stay text
 * until Float or Bool converts them, so a bad number is noticed only when it is asked for.
 */
using System.Globalization;

namespace Nightlatch.Engine.Input.Actions;

/// <summary>
/// One entry of a processors, interactions or composite text: a name with optional parameters, as in
/// "scaleVector2(x=0.1,y=0.1)". A text holds several, separated by ";" or by "," outside parentheses.
/// </summary>
public sealed record NamedCall(string Name, IReadOnlyDictionary<string, string> Parameters)
{
    public static IReadOnlyList<NamedCall> ParseList(string? text)
    {
        var calls = new List<NamedCall>();
        if (string.IsNullOrWhiteSpace(text))
            return calls;
        var depth = 0;
        var start = 0;
        for (var i = 0; i <= text.Length; i++)
        {
            // A separator is simulated past the end, so the last entry is closed like the others.
            var c = i < text.Length ? text[i] : ';';
            if (c == '(')
                depth++;
            else if (c == ')')
                depth--;
            else if (depth == 0 && (c == ';' || c == ','))
            {
                // In "a,b(x=1,y=2)" the first comma is at depth 0 and ends "a"; the second is at
                // depth 1 and stays inside "b(x=1,y=2)".
                var part = text[start..i].Trim();
                if (part.Length > 0)
                    calls.Add(Parse(part));
                start = i + 1;
            }
        }
        if (depth != 0)
            throw new FormatException($"'{text}' has no closing parenthesis");
        return calls;
    }

    public static NamedCall Parse(string text)
    {
        var open = text.IndexOf('(');
        if (open < 0)
            return new NamedCall(text.Trim(), new Dictionary<string, string>());
        var close = text.LastIndexOf(')');
        if (close < open)
            throw new FormatException($"'{text}' has no closing parenthesis");
        var parameters = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (var pair in text[(open + 1)..close].Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var equals = pair.IndexOf('=');
            // Rejects both a missing "=" and an empty name.
            if (equals <= 0)
                throw new FormatException($"'{pair}' in '{text}' is not name=value");
            // Parameter names ignore case, and a repeated one keeps its last value.
            parameters[pair[..equals].Trim()] = pair[(equals + 1)..].Trim();
        }
        return new NamedCall(text[..open].Trim(), parameters);
    }

    public float Float(string name, float fallback) =>
        Parameters.TryGetValue(name, out var text) ? ParseFloat(text) : fallback;

    /// <summary>
    /// The fallback applies only when the parameter is absent; a present value other than the three
    /// listed is false.
    /// </summary>
    public bool Bool(string name, bool fallback) =>
        Parameters.TryGetValue(name, out var text) ? text is "true" or "True" or "1" : fallback;

    /// <summary>
    /// The invariant culture makes "0.1" read the same on a machine whose decimal sign is a comma.
    /// </summary>
    private static float ParseFloat(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new FormatException($"'{text}' is not a number");
}
