namespace Nightlatch.Engine.Timing;

/// <summary>
/// Completes waits on the frame loop. Everything awaited in the game resumes here, in the waits phase
/// of the frame in which it became due, never on another thread.
/// </summary>
public sealed class FrameScheduler
{
    private readonly GameTime _time;
    private readonly List<PendingWait> _waits = [];
    private readonly FrameSynchronizationContext _context = new();

    internal FrameScheduler(GameTime time) => _time = time;

    internal SynchronizationContext Context => _context;

    public int PendingCount => _waits.Count;

    /// <summary>Completes on the next frame's waits phase.</summary>
    public Task NextFrame(CancellationToken cancel = default) => NextFrame<bool>(true, cancel);

    public Task<T> NextFrame<T>(T value, CancellationToken cancel = default)
    {
        var target = _time.FrameCount + 1;
        var source = new TaskCompletionSource<T>();
        Add(() => _time.FrameCount >= target, () => source.TrySetResult(value), source, cancel);
        return source.Task;
    }

    /// <summary>Completes once the given seconds of scaled (or unscaled) time have passed.</summary>
    public Task Delay(float seconds, bool unscaled = false, CancellationToken cancel = default)
    {
        var due = (unscaled ? _time.UnscaledTime : _time.Time) + Math.Max(0f, seconds);
        var target = _time.FrameCount + 1;
        var source = new TaskCompletionSource<bool>();
        Add(() => _time.FrameCount >= target && (unscaled ? _time.UnscaledTime : _time.Time) >= due - 1e-6,
            () => source.TrySetResult(true), source, cancel);
        return source.Task;
    }

    /// <summary>Completes in the first frame in which the condition holds, checked once a frame.</summary>
    public Task Until(Func<bool> condition, CancellationToken cancel = default)
    {
        var source = new TaskCompletionSource<bool>();
        Add(condition, () => source.TrySetResult(true), source, cancel);
        return source.Task;
    }

    /// <summary>Runs the due waits, then whatever their continuations posted back to the frame loop.</summary>
    internal void RunDue(Action<Exception> onError)
    {
        for (var i = 0; i < _waits.Count; i++)
        {
            var wait = _waits[i];
            bool due;
            try
            {
                due = wait.IsCancelled() || wait.Condition();
            }
            catch (Exception exception)
            {
                _waits.RemoveAt(i--);
                wait.Fail(exception);
                continue;
            }
            if (!due)
                continue;
            _waits.RemoveAt(i--);
            if (!wait.IsCancelled())
                wait.Complete();
        }
        _context.Drain(onError);
    }

    /// <summary>Installs the frame loop as the current thread's synchronization context.</summary>
    internal void Enter() => SynchronizationContext.SetSynchronizationContext(_context);

    private void Add<T>(Func<bool> condition, Action complete, TaskCompletionSource<T> source, CancellationToken cancel)
    {
        if (cancel.IsCancellationRequested)
        {
            source.TrySetCanceled(cancel);
            return;
        }
        var wait = new PendingWait(condition, complete, () => cancel.IsCancellationRequested && source.TrySetCanceled(cancel),
            exception => source.TrySetException(exception));
        _waits.Add(wait);
    }

    private sealed record PendingWait(Func<bool> Condition, Action Complete, Func<bool> IsCancelled, Action<Exception> Fail);
}
