/*
 * Keeps preferences as text in two dictionaries: setters, getters and deletion work on the pending
 * one, and Save copies it to Stored. A test can thus tell what was set from what was really saved.
 */
using System.Globalization;
using Nightlatch.Engine.Storage;

namespace Nightlatch.Game.Tests.Support;

/// <summary>Preferences in memory, with a switch that makes saving fail like a full disk.</summary>
public sealed class MemoryPreferences : IPreferences
{
    private readonly Dictionary<string, string> _pending = [];

    public Dictionary<string, string> Stored { get; } = [];

    public bool FailSaves { get; set; }

    public int SaveCount { get; private set; }

    public bool HasKey(string key) => _pending.ContainsKey(key);

    public string GetString(string key, string fallback = "") => _pending.GetValueOrDefault(key, fallback);

    /// <summary>
    /// A missing key and text that is no integer both give the fallback: after SetString(key,
    /// "1.5") the result is the fallback, not 1.
    /// </summary>
    public int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public float GetFloat(string key, float fallback = 0) =>
        float.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public void SetString(string key, string value) => _pending[key] = value;

    public void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void DeleteKey(string key) => _pending.Remove(key);

    public void Save()
    {
        // Throwing first leaves Stored and SaveCount as the last good save left them, with the
        // pending values kept.
        if (FailSaves)
            throw new IOException("No space left on device");
        SaveCount++;
        // Clearing first makes deleted keys vanish from the saved copy too.
        Stored.Clear();
        foreach (var (key, value) in _pending)
            Stored[key] = value;
    }
}
