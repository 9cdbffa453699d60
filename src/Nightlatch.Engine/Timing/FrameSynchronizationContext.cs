namespace Nightlatch.Engine.Timing;

/// <summary>Queues continuations posted from the game's thread (or any other) to run on the frame loop.</summary>
internal sealed class FrameSynchronizationContext : SynchronizationContext
{
    private readonly Queue<(SendOrPostCallback Callback, object? State)> _queue = new();
    private readonly Lock _lock = new();

    public override void Post(SendOrPostCallback d, object? state)
    {
        lock (_lock)
            _queue.Enqueue((d, state));
    }

    public override void Send(SendOrPostCallback d, object? state) =>
        throw new NotSupportedException("The frame loop never blocks on another thread");

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Runs everything queued, including what those callbacks queue in turn, up to a bound.</summary>
    public void Drain(Action<Exception> onError)
    {
        // A continuation that keeps posting itself would hold the frame forever; leave the rest for next frame.
        for (var ran = 0; ran < 100_000; ran++)
        {
            (SendOrPostCallback Callback, object? State) next;
            lock (_lock)
            {
                if (_queue.Count == 0)
                    return;
                next = _queue.Dequeue();
            }
            try
            {
                next.Callback(next.State);
            }
            catch (Exception exception)
            {
                onError(exception);
            }
        }
    }
}
