/*
 * Keeps each variable boxed under its name as a string, float or bool, and converts it to the
 * requested type when it is read. Setting a name again replaces the value and may change its kind.
 */
using System.Globalization;

namespace Nightlatch.Yarn.Runtime;

/// <summary>A variable storage held in memory, converting between kinds on read.</summary>
public sealed class MemoryVariableStorage : IVariableStorage
{
    private readonly Dictionary<string, object> _values = [];

    public IReadOnlyDictionary<string, object> Values => _values;

    public bool TryGetValue<T>(string name, out T? result)
    {
        result = default;
        if (!_values.TryGetValue(name, out var stored))
            return false;
        // A null from these arms means no conversion exists, and the check below turns it into
        // false. The string "1.5" reads as the float 1.5 and true reads as 1, but "yes" can't be
        // read as a bool. The invariant culture keeps the decimal point the same on machines with
        // other settings.
        object? converted = typeof(T) switch
        {
            var t when t == typeof(string) => stored is float f ? f.ToString(CultureInfo.InvariantCulture) : stored.ToString(),
            var t when t == typeof(float) => stored switch
            {
                float f => f,
                bool b => b ? 1f : 0f,
                string s when float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out var n) => n,
                _ => null,
            },
            var t when t == typeof(bool) => stored switch
            {
                bool b => b,
                float f => f != 0,
                string s when bool.TryParse(s.Trim(), out var b) => b,
                _ => null,
            },
            _ => stored is T ? stored : null,
        };
        if (converted is not T value)
            return false;
        result = value;
        return true;
    }

    public void SetValue(string name, string value) => _values[name] = value;

    public void SetValue(string name, float value) => _values[name] = value;

    public void SetValue(string name, bool value) => _values[name] = value;

    public void Clear() => _values.Clear();
}
