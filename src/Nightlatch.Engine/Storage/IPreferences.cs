namespace Nightlatch.Engine.Storage;

/// <summary>
/// Small values kept between runs, by key. Changes stay in memory until <see cref="Save"/> writes them
/// out; a run that ends without saving loses them.
/// </summary>
public interface IPreferences
{
    bool HasKey(string key);

    /// <summary>The stored text, or <paramref name="fallback"/> when the key is absent.</summary>
    string GetString(string key, string fallback = "");

    int GetInt(string key, int fallback = 0);

    float GetFloat(string key, float fallback = 0f);

    void SetString(string key, string value);

    void SetInt(string key, int value);

    void SetFloat(string key, float value);

    void DeleteKey(string key);

    /// <summary>Writes every change to storage. Throws when it could not; what was stored before stays.</summary>
    void Save();
}
