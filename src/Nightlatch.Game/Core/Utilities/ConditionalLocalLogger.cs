using Nightlatch.Engine.Diagnostics;

namespace Nightlatch.Game.Core.Utilities;

/// <summary>A logger kept for tracing that writes nothing; <see cref="CheckQueue"/> would flush what it held.</summary>
public sealed class ConditionalLocalLogger(Log log)
{
    private readonly Queue<string> _messageQueue = new();

    public void Log(string message) { }

    public void InitCondition(Func<bool> condition, bool runConditionAwaiter) { }

    public void CheckQueue()
    {
        while (_messageQueue.TryDequeue(out var message))
            log.Info(message);
    }
}
