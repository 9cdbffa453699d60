/*
 * A tagged value: Type tells which private field carries the data, and the factory methods leave
 * the other fields at their defaults. The As methods convert any kind to the wanted one and fall
 * back to a value instead of throwing on text they cannot parse. Numbers are read and written in
 * the invariant culture, so results do not depend on the machine's locale. Equality does not
 * convert, so Number(1) and String("1") differ.
 */
using System.Globalization;

namespace Nightlatch.Yarn.Values;

/// <summary>A number, string or bool held by a script variable or produced by an expression.</summary>
public readonly struct YarnValue : IEquatable<YarnValue>
{
    private readonly float _number;
    private readonly string? _string;
    private readonly bool _bool;

    private YarnValue(YarnType type, float number, string? text, bool flag)
    {
        Type = type;
        _number = number;
        _string = text;
        _bool = flag;
    }

    public YarnType Type { get; }

    public static YarnValue Number(float value) => new(YarnType.Number, value, null, false);

    public static YarnValue String(string value) => new(YarnType.String, 0, value, false);

    public static YarnValue Bool(bool value) => new(YarnType.Bool, 0, null, value);

    /// <summary>
    /// Unknown and Any share the last arm with String and start as empty text.
    /// </summary>
    public static YarnValue DefaultOf(YarnType type) => type switch
    {
        YarnType.Number => Number(0),
        YarnType.Bool => Bool(false),
        _ => String(""),
    };

    /// <summary>
    /// Text that is not a number counts as 0: "1.5" gives 1.5 and "abc" gives 0.
    /// </summary>
    public float AsNumber() => Type switch
    {
        YarnType.Number => _number,
        YarnType.Bool => _bool ? 1 : 0,
        _ => float.TryParse(_string, NumberStyles.Float, CultureInfo.InvariantCulture, out var n) ? n : 0,
    };

    /// <summary>
    /// Text that spells true or false is parsed, ignoring case and outer spaces. Other text is true
    /// unless empty, so even "0" as a string is true.
    /// </summary>
    public bool AsBool() => Type switch
    {
        YarnType.Bool => _bool,
        YarnType.Number => _number != 0,
        _ => bool.TryParse(_string?.Trim(), out var b) ? b : !string.IsNullOrEmpty(_string),
    };

    public string AsString() => Type switch
    {
        YarnType.String => _string ?? "",
        YarnType.Bool => _bool ? "True" : "False",
        _ => FormatNumber(_number),
    };

    public static string FormatNumber(float value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>Reads a command or markup word as the kind it looks like: number, bool, else string.</summary>
    public static YarnValue FromWord(string word)
    {
        // Numbers are tried first, then bools: "12" becomes a number, "true" a bool and "door" a
        // string.
        if (float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var n))
            return Number(n);
        if (bool.TryParse(word, out var b))
            return Bool(b);
        return String(word);
    }

    public bool Equals(YarnValue other) => Type == other.Type && Type switch
    {
        YarnType.Number => _number == other._number,
        YarnType.Bool => _bool == other._bool,
        _ => _string == other._string,
    };

    public override bool Equals(object? obj) => obj is YarnValue v && Equals(v);

    /// <summary>
    /// Combining all the fields agrees with Equals, because the unused ones hold the same defaults
    /// for a given Type.
    /// </summary>
    public override int GetHashCode() => HashCode.Combine(Type, _number, _string, _bool);

    public static bool operator ==(YarnValue a, YarnValue b) => a.Equals(b);

    public static bool operator !=(YarnValue a, YarnValue b) => !a.Equals(b);

    public override string ToString() => AsString();
}
