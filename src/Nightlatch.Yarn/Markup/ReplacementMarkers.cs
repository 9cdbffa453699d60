/*
 * Computes the text that takes the place of a marker tag: the value, or the plural case it falls
 * into, names the property holding the text, with "other" as the fallback.
 */
using Nightlatch.Yarn.Values;

namespace Nightlatch.Yarn.Markup;

/// <summary>The [select], [plural] and [ordinal] markers, which are replaced by one of their texts.</summary>
internal static class ReplacementMarkers
{
    public const string ValueProperty = "value";

    public static bool IsMarker(string name) => name is "select" or "plural" or "ordinal";

    public static string Replace(MarkupTag tag, IPluralRules rules)
    {
        if (!tag.Properties.TryGetValue(ValueProperty, out var value))
            return $"[{tag.Name}: no value]";
        if (tag.Name == "select")
            return Pick(tag, value.AsString()) ?? Pick(tag, "other") ?? value.AsString();
        var number = value.AsNumber();
        var form = tag.Name == "plural" ? rules.Cardinal(number) : rules.Ordinal(number);
        // Case names are matched in lower case: under the English rules value=3 looks up "other",
        // and each "%" in that text becomes the number.
        var text = Pick(tag, form.ToString().ToLowerInvariant()) ?? Pick(tag, "other") ?? "%";
        return text.Replace("%", YarnValue.FormatNumber(number), StringComparison.Ordinal);
    }

    /// <summary>
    /// The input property is excluded so that a select on the word "value" cannot pick its own
    /// input.
    /// </summary>
    private static string? Pick(MarkupTag tag, string key) =>
        key != ValueProperty && tag.Properties.TryGetValue(key, out var text) ? text.AsString() : null;
}
