using System.Globalization;

namespace Nightlatch.Engine.Storage;

/// <summary>
/// Preferences held in memory only: what the headless host gives a game, and what file-backed
/// preferences keep between saves. A key holds one value of one kind; reading it as another kind gives
/// the fallback.
/// </summary>
public class InMemoryPreferences : IPreferences
{
    private readonly Dictionary<string, object> _values = new(StringComparer.Ordinal);

    /// <summary>How many times <see cref="Save"/> was called, for tests that care when a game stores.</summary>
    public int SaveCount { get; private set; }

    public IReadOnlyCollection<string> Keys => _values.Keys;

    public bool HasKey(string key) => _values.ContainsKey(key);

    public string GetString(string key, string fallback = "") => _values.GetValueOrDefault(key) as string ?? fallback;

    public int GetInt(string key, int fallback = 0) => _values.GetValueOrDefault(key) is int value ? value : fallback;

    public float GetFloat(string key, float fallback = 0f) => _values.GetValueOrDefault(key) is float value ? value : fallback;

    public void SetString(string key, string value) => _values[key] = value;

    public void SetInt(string key, int value) => _values[key] = value;

    public void SetFloat(string key, float value) => _values[key] = value;

    public void DeleteKey(string key) => _values.Remove(key);

    public void DeleteAll() => _values.Clear();

    public virtual void Save() => SaveCount++;

    /// <summary>Every value as (key, kind, invariant text), sorted by key so that a file of them is stable.</summary>
    internal IEnumerable<(string Key, string Kind, string Text)> Export() =>
        _values.OrderBy(pair => pair.Key, StringComparer.Ordinal).Select(pair => pair.Value switch
        {
            int i => (pair.Key, "int", i.ToString(CultureInfo.InvariantCulture)),
            float f => (pair.Key, "float", f.ToString("R", CultureInfo.InvariantCulture)),
            _ => (pair.Key, "string", (string)pair.Value),
        });

    internal void Import(string key, string kind, string text) => _values[key] = kind switch
    {
        "int" => int.Parse(text, CultureInfo.InvariantCulture),
        "float" => float.Parse(text, CultureInfo.InvariantCulture),
        "string" => text,
        _ => throw new FormatException($"Unknown kind '{kind}' for '{key}'"),
    };
}
