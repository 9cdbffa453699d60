using System.Numerics;
using Nightlatch.Engine.Scenes;

namespace Nightlatch.Game.Core.Balancing;

/// <summary>
/// Settings keyed by an enumeration whose progress is the scene time since a start, over a window.
/// Progress divides by the window's end time, not its length, so a window opened late never reaches 1.
/// </summary>
public sealed class BalanceTimeEnvironment<TKey>(Func<float> sceneTime) where TKey : struct, Enum
{
    private readonly Dictionary<TKey, BalanceRandomFloatSetting> _randomSettings = [];
    private readonly Dictionary<TKey, BalanceFloatSetting> _floatSettings = [];
    private readonly Dictionary<TKey, BalanceColorSetting> _colorSettings = [];
    private float _startTime;
    private float _maxTime;

    /// <summary>An environment on the time since the scene was loaded.</summary>
    public BalanceTimeEnvironment(Scene scene)
        : this(SceneClock(scene))
    {
    }

    public float MaxTime => _startTime + _maxTime;

    public float CurrentTime => (Math.Clamp(sceneTime(), _startTime, MaxTime) - _startTime) / MaxTime;

    public BalanceTimeEnvironment<TKey> SetMaxTime(float maxTime)
    {
        _maxTime = maxTime;
        return this;
    }

    public BalanceTimeEnvironment<TKey> SetStartTime(float startTime)
    {
        _startTime = startTime;
        return this;
    }

    public BalanceTimeEnvironment<TKey> AddRandomSetting(TKey key, BalanceRandomFloatSetting setting)
    {
        _randomSettings[key] = setting;
        return this;
    }

    public BalanceTimeEnvironment<TKey> AddFloatSetting(TKey key, BalanceFloatSetting setting)
    {
        _floatSettings[key] = setting;
        return this;
    }

    public BalanceTimeEnvironment<TKey> AddColorSetting(TKey key, BalanceColorSetting setting)
    {
        _colorSettings[key] = setting;
        return this;
    }

    public float GetRandomValue(TKey key) => Find(_randomSettings, key, "random").GetValue(CurrentTime);

    public float GetFloatValue(TKey key) => Find(_floatSettings, key, "float").GetValue(CurrentTime);

    public Vector4 GetColorValue(TKey key) => Find(_colorSettings, key, "color").GetValue(CurrentTime);

    /// <summary>Seconds of scaled time since the scene loaded.</summary>
    public static Func<float> SceneClock(Scene scene) => () => (float)scene.TimeSinceLoad;

    private static T Find<T>(Dictionary<TKey, T> settings, TKey key, string kind) =>
        settings.TryGetValue(key, out var setting)
            ? setting
            : throw new KeyNotFoundException($"No {kind} settings found for type {key}");
}
