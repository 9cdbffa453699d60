using Nightlatch.Engine.Scenes;

namespace Nightlatch.Engine.Timing;

/// <summary>
/// A keyframed sequence played over time: tracks that set values at keys (interpolated between them),
/// signals fired once as the play head passes them, and an end signal. Used by cutscenes.
/// </summary>
public sealed class Timeline : Component
{
    private readonly List<TimelineTrack> _tracks = [];
    private readonly List<(float Time, Action Signal)> _signals = [];
    private float _time;
    private bool _playing;

    /// <summary>Raised once when the play head reaches the end.</summary>
    public event Action? Finished;

    public float Duration { get; set; }

    /// <summary>Plays on unscaled time, so a paused game doesn't hold it.</summary>
    public bool Unscaled { get; set; }

    public bool IsPlaying => _playing;

    public float Time
    {
        get => _time;
        set
        {
            _time = Math.Clamp(value, 0f, Duration);
            Evaluate();
        }
    }

    /// <summary>A float that goes through the given keys (time, value), interpolated by the key's ease.</summary>
    public Timeline AddTrack(Action<float> apply, params (float Time, float Value, Ease Ease)[] keys)
    {
        _tracks.Add(new TimelineTrack(apply, [.. keys.OrderBy(k => k.Time)]));
        Duration = Math.Max(Duration, keys.Length == 0 ? 0f : keys.Max(k => k.Time));
        return this;
    }

    /// <summary>An object shown between two times and hidden outside them.</summary>
    public Timeline AddActivation(GameObject target, float from, float to)
    {
        _tracks.Add(new TimelineTrack(t => target.SetActive(t >= 0.5f),
            [(0f, 0f, Ease.Linear), (from, 1f, Ease.Linear), (to, 0f, Ease.Linear)], stepped: true));
        Duration = Math.Max(Duration, to);
        return this;
    }

    public Timeline AddSignal(float time, Action signal)
    {
        _signals.Add((time, signal));
        Duration = Math.Max(Duration, time);
        return this;
    }

    /// <summary>Plays from the start; awaiting the task waits for the end (or for the component to go).</summary>
    public Task Play()
    {
        var finished = new TaskCompletionSource();
        _time = 0f;
        _playing = true;
        Finished += Done;
        Evaluate();
        return finished.Task.WaitAsync(DestroyToken);

        void Done()
        {
            Finished -= Done;
            finished.TrySetResult();
        }
    }

    public void Pause() => _playing = false;

    public void Resume() => _playing = true;

    public void Stop()
    {
        _playing = false;
        _time = 0f;
    }

    protected internal override void Update()
    {
        if (!_playing)
            return;
        var before = _time;
        _time = Math.Min(Duration, _time + (Unscaled ? App.Time.UnscaledDeltaTime : App.Time.DeltaTime));
        Evaluate();
        foreach (var (time, signal) in _signals.ToArray())
        {
            if (time > before && time <= _time)
                signal();
        }
        if (_time < Duration)
            return;
        _playing = false;
        Finished?.Invoke();
    }

    private void Evaluate()
    {
        foreach (var track in _tracks)
            track.Apply(_time);
    }

    private sealed class TimelineTrack(Action<float> apply, IReadOnlyList<(float Time, float Value, Ease Ease)> keys, bool stepped = false)
    {
        public void Apply(float time)
        {
            if (keys.Count == 0)
                return;
            if (time <= keys[0].Time)
            {
                apply(keys[0].Value);
                return;
            }
            for (var i = 1; i < keys.Count; i++)
            {
                if (time > keys[i].Time)
                    continue;
                var (fromTime, fromValue, _) = keys[i - 1];
                var (toTime, toValue, ease) = keys[i];
                if (stepped)
                {
                    apply(time >= toTime ? toValue : fromValue);
                    return;
                }
                var t = toTime <= fromTime ? 1f : (time - fromTime) / (toTime - fromTime);
                apply(fromValue + (toValue - fromValue) * Easing.Evaluate(ease, t));
                return;
            }
            apply(keys[^1].Value);
        }
    }
}
