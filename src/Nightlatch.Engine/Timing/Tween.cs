using System.Numerics;
using System.Runtime.CompilerServices;

namespace Nightlatch.Engine.Timing;

/// <summary>
/// Changes a value towards a target over time through a getter and a setter. It starts on the frame
/// after it is made, reading its start value then (or once its delay has passed), so it can be set up
/// by chained calls first. Awaiting it completes when it reaches the target; a kill or its token
/// cancels the awaiter, so a sequence waiting on it ends with it.
/// </summary>
public sealed class Tween
{
    private readonly Action _captureStart;
    private readonly Action<float> _apply;
    private readonly TaskCompletionSource _finished = new();
    private readonly long _bornFrame;
    private Action? _onComplete;
    private CancellationTokenRegistration _registration;
    private double _elapsed;
    private bool _started;

    private Tween(float duration, Action captureStart, Action<float> apply)
    {
        Duration = Math.Max(0f, duration);
        _captureStart = captureStart;
        _apply = apply;
        App = GameApp.Current;
        _bornFrame = App.Time.FrameCount;
        App.Tweens().Add(this);
    }

    public float Duration { get; }

    public Ease Ease { get; private set; } = Ease.OutQuad;

    public float Delay { get; private set; }

    public bool Unscaled { get; private set; }

    /// <summary>How many times it plays; -1 plays until killed.</summary>
    public int Loops { get; private set; } = 1;

    public LoopType LoopType { get; private set; }

    /// <summary>False once it has completed or been killed.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>Completes when the tween reaches its end, or is cancelled when it is killed first.</summary>
    public Task Completion => _finished.Task;

    internal GameApp App { get; }

    public static Tween To(Func<float> get, Action<float> set, float to, float duration) =>
        Create(get, set, to, duration, static (a, b, t) => a + (b - a) * t);

    public static Tween To(Func<Vector2> get, Action<Vector2> set, Vector2 to, float duration) =>
        Create(get, set, to, duration, Vector2.Lerp);

    public static Tween To(Func<Vector3> get, Action<Vector3> set, Vector3 to, float duration) =>
        Create(get, set, to, duration, Vector3.Lerp);

    /// <summary>Colours are tweened as (r, g, b, a).</summary>
    public static Tween To(Func<Vector4> get, Action<Vector4> set, Vector4 to, float duration) =>
        Create(get, set, to, duration, Vector4.Lerp);

    public static Tween To(Func<Quaternion> get, Action<Quaternion> set, Quaternion to, float duration) =>
        Create(get, set, to, duration, Quaternion.Slerp);

    public Tween SetEase(Ease ease) => Configure(() => Ease = ease);

    public Tween SetDelay(float seconds) => Configure(() => Delay = Math.Max(0f, seconds));

    /// <summary>Runs on real time, through pauses and slow motion.</summary>
    public Tween SetUnscaled(bool unscaled = true) => Configure(() => Unscaled = unscaled);

    public Tween SetLoops(int loops, LoopType type = LoopType.Restart) => Configure(() =>
    {
        Loops = loops < 0 ? -1 : Math.Max(1, loops);
        LoopType = type;
    });

    public Tween OnComplete(Action action) => Configure(() => _onComplete += action);

    /// <summary>Kills the tween when the token is cancelled, e.g. with its scene's <c>Lifetime</c>.</summary>
    public Tween SetCancellation(CancellationToken cancel)
    {
        if (cancel.IsCancellationRequested)
            Kill();
        else if (IsActive)
            _registration = cancel.Register(() => Kill());
        return this;
    }

    /// <summary>Stops where it is; with <paramref name="complete"/> it jumps to its end and completes instead.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive)
            return;
        if (complete)
        {
            if (!_started)
                _captureStart();
            _apply(Easing.Evaluate(Ease, EndProgress));
            Finish();
            return;
        }
        IsActive = false;
        _registration.Dispose();
        _finished.TrySetCanceled();
    }

    public TaskAwaiter GetAwaiter() => Completion.GetAwaiter();

    /// <summary>Moves the tween on by this frame's time; false once it has ended.</summary>
    internal bool Advance()
    {
        if (!IsActive)
            return false;
        if (App.Time.FrameCount == _bornFrame)
            return true;
        _elapsed += Unscaled ? App.Time.UnscaledDeltaTime : App.Time.DeltaTime;
        var time = _elapsed - Delay;
        if (time < 0d)
            return true;
        if (!_started)
        {
            _started = true;
            _captureStart();
        }
        var ended = Loops > 0 && time >= (double)Duration * Loops;
        _apply(Easing.Evaluate(Ease, ended ? EndProgress : Progress(time)));
        if (ended)
            Finish();
        return IsActive;
    }

    internal void Fail(Exception exception)
    {
        IsActive = false;
        _registration.Dispose();
        _finished.TrySetException(exception);
    }

    private float EndProgress => LoopType == LoopType.Yoyo && Loops > 0 && Loops % 2 == 0 ? 0f : 1f;

    private float Progress(double time)
    {
        if (Duration <= 0f)
            return 1f;
        var loop = Math.Floor(time / Duration);
        var within = (float)((time - loop * Duration) / Duration);
        return LoopType == LoopType.Yoyo && loop % 2 == 1 ? 1f - within : within;
    }

    private void Finish()
    {
        IsActive = false;
        _registration.Dispose();
        try
        {
            _onComplete?.Invoke();
        }
        finally
        {
            _finished.TrySetResult();
        }
    }

    private Tween Configure(Action change)
    {
        change();
        return this;
    }

    private static Tween Create<T>(Func<T> get, Action<T> set, T to, float duration, Func<T, T, float, T> lerp)
    {
        var start = default(T)!;
        return new Tween(duration, () => start = get(), t => set(lerp(start, to, t)));
    }
}
