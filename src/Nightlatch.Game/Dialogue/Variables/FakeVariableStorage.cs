/*
 * Serves the scripts' variables out of the current DialogSaveData. Init picks the record, and
 * later reads and writes go straight to its maps. The SetValue overloads keep a name in one map by
 * removing it from the other two, so its kind is that of the last write. TryGetValue hands the
 * wanted type to Read, which prefers a value of that kind and otherwise converts what it finds.
 */
using System.Globalization;
using Nightlatch.Yarn.Runtime;

namespace Nightlatch.Game.Dialogue.Variables;

/// <summary>
/// The dialogue's variable store: keeps nothing of its own but the three variable maps of the dialogue
/// save record, so the scripts' state is saved with the run. Reads convert between kinds.
/// </summary>
public sealed class FakeVariableStorage : IVariableStorage
{
    /// <summary>
    /// A blank record stands in until Init, so calls before it work, but what they write stays
    /// behind in that record.
    /// </summary>
    private DialogSaveData _saveData = new();

    public void Init(DialogSaveData saveData) => _saveData = saveData;

    public bool TryGetValue<T>(string name, out T? result)
    {
        // A nullable boxes to its bare value or to null, so the test against T also tells whether
        // the conversion worked. A text "abc" read as a float gives false, though Contains finds
        // the name.
        var found = Read(name, typeof(T));
        result = found is T value ? value : default;
        return found is T;
    }

    public void SetValue(string name, string value)
    {
        _saveData.YarnFloatVariables.Remove(name);
        _saveData.YarnBoolVariables.Remove(name);
        _saveData.YarnStringVariables[name] = value;
    }

    public void SetValue(string name, float value)
    {
        // Without these removals an old text or flag would outlive the new number and win in reads
        // that prefer it.
        _saveData.YarnBoolVariables.Remove(name);
        _saveData.YarnStringVariables.Remove(name);
        _saveData.YarnFloatVariables[name] = value;
    }

    public void SetValue(string name, bool value)
    {
        _saveData.YarnFloatVariables.Remove(name);
        _saveData.YarnStringVariables.Remove(name);
        _saveData.YarnBoolVariables[name] = value;
    }

    public void Clear()
    {
        _saveData.YarnBoolVariables.Clear();
        _saveData.YarnFloatVariables.Clear();
        _saveData.YarnStringVariables.Clear();
    }

    public bool Contains(string name) =>
        _saveData.YarnBoolVariables.ContainsKey(name) || _saveData.YarnFloatVariables.ContainsKey(name) ||
        _saveData.YarnStringVariables.ContainsKey(name);

    /// <summary>Sets every given value in its own map; without clearing, a name may so stand in two maps.</summary>
    public void SetAllVariables(
        IReadOnlyDictionary<string, float> floats, IReadOnlyDictionary<string, string> strings,
        IReadOnlyDictionary<string, bool> bools, bool clear = true)
    {
        if (clear)
            Clear();
        foreach (var (name, value) in floats)
            _saveData.YarnFloatVariables[name] = value;
        foreach (var (name, value) in strings)
            _saveData.YarnStringVariables[name] = value;
        foreach (var (name, value) in bools)
            _saveData.YarnBoolVariables[name] = value;
    }

    /// <summary>
    /// These are the live maps, not copies: changing them changes the save record, and Clear
    /// empties them.
    /// </summary>
    public (Dictionary<string, float> Floats, Dictionary<string, string> Strings, Dictionary<string, bool> Bools) GetAllVariables() =>
        (_saveData.YarnFloatVariables, _saveData.YarnStringVariables, _saveData.YarnBoolVariables);

    private object? Read(string name, Type kind)
    {
        var text = _saveData.YarnStringVariables.TryGetValue(name, out var s) ? s : null;
        float? number = _saveData.YarnFloatVariables.TryGetValue(name, out var f) ? f : null;
        bool? flag = _saveData.YarnBoolVariables.TryGetValue(name, out var b) ? b : null;
        if (kind == typeof(string))
            return text ?? (flag is { } t ? (t ? "True" : "False") : number?.ToString(CultureInfo.InvariantCulture));
        // A text counts here just when it spells true or false, so "1" has no bool value, while
        // the number 1 reads as true.
        if (kind == typeof(bool))
            return flag ?? ParseBool(text) ?? (number is { } n ? !IsZero(n) : null);
        if (kind == typeof(float))
            return number ?? ParseFloat(text) ?? (flag is { } t2 ? (t2 ? 1f : 0f) : null);
        // Fractions are cut off, not rounded: the number 2.9 gives 2. The text "2.9" fails as an
        // integer, is then read as a float, and gives 2 as well.
        if (kind == typeof(int))
            return number is { } n2 ? (int)n2 : ParseInt(text) ?? (int?)ParseFloat(text) ?? (flag is { } t3 ? (t3 ? 1 : 0) : null);
        if (kind == typeof(double))
            return number is { } n3 ? (double)n3 : ParseDouble(text) ?? (flag is { } t4 ? (t4 ? 1d : 0d) : null);
        // Other types get the first stored value that fits, unconverted; object takes a text
        // before a number and a number before a flag.
        return text is not null && kind.IsInstanceOfType(text) ? text
            : number is not null && kind.IsInstanceOfType(number.Value) ? number.Value
            : flag is not null && kind.IsInstanceOfType(flag.Value) ? flag.Value
            : null;
    }

    private static bool? ParseBool(string? text) => bool.TryParse(text?.Trim(), out var value) ? value : null;

    /// <summary>
    /// The invariant culture reads "0.5" alike under any system locale. A missing or unreadable
    /// text gives null, which lets the caller's chain try the next kind.
    /// </summary>
    private static float? ParseFloat(string? text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : null;

    private static double? ParseDouble(string? text) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : null;

    private static int? ParseInt(string? text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : null;

    // Approximately zero by the engine's rule for comparing floats.
    private static bool IsZero(float value) => MathF.Abs(value) < MathF.Max(1e-6f * MathF.Abs(value), 8f * float.Epsilon);
}
