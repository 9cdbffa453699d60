/*
 * Bridges host delegates and script values. KindOf decides at registration which types are
 * accepted, ToClr and FromClr convert arguments and results around a function call, and
 * TryParseWord turns one word of a command into a parameter value. The type lists must stay in
 * step: a type accepted by KindOf but absent from the converters would land in a fallback branch
 * or fail to parse.
 */
using System.Globalization;
using Nightlatch.Yarn.Values;

namespace Nightlatch.Yarn.Library;

/// <summary>Maps host delegate parameter and result types to script kinds and converts between them.</summary>
internal static class ClrTypes
{
    public static YarnType? KindOf(Type type) => type switch
    {
        _ when type == typeof(string) => YarnType.String,
        _ when type == typeof(bool) => YarnType.Bool,
        _ when type == typeof(float) || type == typeof(double) || type == typeof(int) || type == typeof(long) => YarnType.Number,
        _ when type == typeof(YarnValue) || type == typeof(object) => YarnType.Any,
        _ => null,
    };

    /// <summary>
    /// Boxes the exact type the delegate declares, since DynamicInvoke does not narrow a float to
    /// an int. Whole-number casts truncate: 2.9 gives 2 and -2.9 gives -2.
    /// </summary>
    public static object ToClr(YarnValue value, Type type) => type switch
    {
        _ when type == typeof(string) => value.AsString(),
        _ when type == typeof(bool) => value.AsBool(),
        _ when type == typeof(float) => value.AsNumber(),
        _ when type == typeof(double) => (double)value.AsNumber(),
        _ when type == typeof(int) => (int)value.AsNumber(),
        _ when type == typeof(long) => (long)value.AsNumber(),
        _ when type == typeof(YarnValue) => value,
        _ => value.Type switch
        {
            YarnType.Number => value.AsNumber(),
            YarnType.Bool => value.AsBool(),
            _ => value.AsString(),
        },
    };

    /// <summary>
    /// Script numbers are floats, so large values lose digits: the long 16777217 becomes 16777216.
    /// A null result becomes empty text, and other types, which a delegate returning object can
    /// yield, become their invariant text.
    /// </summary>
    public static YarnValue FromClr(object? result) => result switch
    {
        YarnValue v => v,
        string s => YarnValue.String(s),
        bool b => YarnValue.Bool(b),
        float f => YarnValue.Number(f),
        double d => YarnValue.Number((float)d),
        int i => YarnValue.Number(i),
        long l => YarnValue.Number(l),
        null => YarnValue.String(""),
        _ => YarnValue.String(Convert.ToString(result, CultureInfo.InvariantCulture) ?? ""),
    };

    /// <summary>Converts one command word to a parameter type; false when it does not fit.</summary>
    public static bool TryParseWord(string word, Type type, out object? value)
    {
        // Null doubles as the mark of failure, so a branch that matches must store a value. An int
        // parameter takes "3" but not "1.5".
        value = null;
        var invariant = CultureInfo.InvariantCulture;
        if (type == typeof(string))
            value = word;
        else if (type == typeof(bool) && bool.TryParse(word, out var b))
            value = b;
        else if (type == typeof(int) && int.TryParse(word, NumberStyles.Integer, invariant, out var i))
            value = i;
        else if (type == typeof(float) && float.TryParse(word, NumberStyles.Float, invariant, out var f))
            value = f;
        else if (type == typeof(double) && double.TryParse(word, NumberStyles.Float, invariant, out var d))
            value = d;
        else if (type == typeof(long) && long.TryParse(word, NumberStyles.Integer, invariant, out var l))
            value = l;
        else if (type == typeof(YarnValue) || type == typeof(object))
            value = YarnValue.FromWord(word);
        return value is not null;
    }
}
