using System.Globalization;
using System.Text;

namespace Nightlatch.Engine.Diagnostics;

/// <summary>
/// Writes the game's log to log.txt in the data folder, line by line as it happens, so that a crash
/// leaves the log whole. The previous run's log is kept beside it as log.previous.txt.
/// </summary>
public sealed class LogFile : IDisposable
{
    public const string FileName = "log.txt";
    public const string PreviousFileName = "log.previous.txt";

    private readonly Log _log;
    private readonly StreamWriter _writer;

    private LogFile(Log log, StreamWriter writer, string path)
    {
        _log = log;
        _writer = writer;
        Path = path;
        log.AddSink(Write);
    }

    public string Path { get; }

    /// <summary>Starts the log file of this run; when the folder can't be written to, logs a warning and returns null.</summary>
    public static LogFile? Open(Log log, string dataDirectory)
    {
        var path = System.IO.Path.Combine(dataDirectory, FileName);
        try
        {
            Directory.CreateDirectory(dataDirectory);
            if (File.Exists(path))
                File.Move(path, System.IO.Path.Combine(dataDirectory, PreviousFileName), overwrite: true);
            var writer = new StreamWriter(path, append: false, new UTF8Encoding(false)) { AutoFlush = true };
            return new LogFile(log, writer, path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            log.Warning($"No log file in {dataDirectory}: {exception.Message}");
            return null;
        }
    }

    /// <summary>One entry as a line: frame, seconds, level and message, then the exception's lines indented.</summary>
    public static string Format(LogEntry entry)
    {
        var line = string.Create(CultureInfo.InvariantCulture,
            $"[{entry.Frame,6} {entry.Time,9:0.000}] {entry.Level.ToString().ToUpperInvariant(),-7} {entry.Message}");
        if (entry.Exception is null)
            return line;
        var details = entry.Exception.ToString().ReplaceLineEndings("\n    ");
        return $"{line}\n    {details}";
    }

    public void Dispose()
    {
        _log.RemoveSink(Write);
        _writer.Dispose();
    }

    private void Write(LogEntry entry)
    {
        try
        {
            _writer.WriteLine(Format(entry));
        }
        catch (IOException)
        {
            // A full disk must not take the game down with it; the entry still reached the other sinks.
        }
    }
}
