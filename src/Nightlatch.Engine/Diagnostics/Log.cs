namespace Nightlatch.Engine.Diagnostics;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <param name="Time">Seconds of real time since the game started.</param>
public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception, long Frame, double Time = 0d);

/// <summary>The running game's log. Every entry goes to each sink; errors are counted so tests can fail on them.</summary>
public sealed class Log
{
    private readonly List<Action<LogEntry>> _sinks = [];

    public int ErrorCount { get; private set; }

    public int WarningCount { get; private set; }

    /// <summary>Read by entries to stamp the frame they were written in.</summary>
    public Func<long> FrameSource { get; set; } = () => 0;

    /// <summary>Read by entries to stamp the time they were written at.</summary>
    public Func<double> TimeSource { get; set; } = () => 0d;

    public void AddSink(Action<LogEntry> sink) => _sinks.Add(sink);

    public void RemoveSink(Action<LogEntry> sink) => _sinks.Remove(sink);

    public void Info(string message) => Write(LogLevel.Info, message, null);

    public void Warning(string message) => Write(LogLevel.Warning, message, null);

    public void Error(string message) => Write(LogLevel.Error, message, null);

    public void Exception(Exception exception, string? context = null) =>
        Write(LogLevel.Error, context is null ? exception.Message : $"{context}: {exception.Message}", exception);

    private void Write(LogLevel level, string message, Exception? exception)
    {
        if (level == LogLevel.Error)
            ErrorCount++;
        else if (level == LogLevel.Warning)
            WarningCount++;
        var entry = new LogEntry(level, message, exception, FrameSource(), TimeSource());
        foreach (var sink in _sinks.ToArray())
            sink(entry);
    }
}
