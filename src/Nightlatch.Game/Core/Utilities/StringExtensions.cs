using System.Globalization;

namespace Nightlatch.Game.Core.Utilities;

public static class StringExtensions
{
    /// <summary>The text in the label's monospace tag, the scale written with a decimal point.</summary>
    public static string ToMonospace(this string value, float scale) =>
        $"<mspace={scale.ToString(CultureInfo.InvariantCulture)}em>{value}</mspace>";

    public static string FirstLetterToUpper(this string value) => char.ToUpper(value[0], CultureInfo.InvariantCulture) + value[1..];

    /// <summary>Each element followed by the separator, trimmed of white space and of the separator's first character.</summary>
    public static string ElementsToString<T>(this IEnumerable<T> sequence, string separator)
    {
        var joined = string.Concat(sequence.Select(item => $"{item}{separator}")).Trim();
        return separator.Length == 0 ? joined : joined.Trim(separator[0]);
    }

    public static string ElementsToString<TKey, TValue>(this IReadOnlyDictionary<TKey, TValue> map, string separator) =>
        map.Select(pair => $"{pair.Key}: {pair.Value}").ElementsToString(separator);

    public static bool IsNullOrEmpty(this string? value) => string.IsNullOrEmpty(value);
}
