/*
 * Turns log entries into UTC-stamped text in one file, repeating warnings and errors on stderr.
 * The constructor opens the writer, Write and WriteCrash share it, and neither may be called after
 * Dispose.
 */
using Nightlatch.Engine.Diagnostics;

namespace Nightlatch.Desktop.Platform;

/// <summary>Writes the game's log to a file in the data folder, and its warnings and errors to stderr too.</summary>
internal sealed class LogFile : IDisposable
{
    private readonly StreamWriter _writer;

    public LogFile(string path)
    {
        Path = path;
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(path)!);
        // Each run starts with an empty file. AutoFlush pushes every write out at once, so the
        // last lines survive a sudden exit.
        _writer = new StreamWriter(path, append: false) { AutoFlush = true };
    }

    public string Path { get; }

    public void Write(LogEntry entry)
    {
        var level = entry.Level switch { LogLevel.Error => "error", LogLevel.Warning => "warning", _ => "info" };
        var line = $"{DateTime.UtcNow:HH:mm:ss.fff} [{level}] frame {entry.Frame}: {entry.Message}";
        _writer.WriteLine(line);
        if (entry.Exception is not null)
            _writer.WriteLine(entry.Exception.ToString());
        // Stderr gets the one line; the exception's full text stays in the file.
        if (entry.Level != LogLevel.Info)
            Console.Error.WriteLine(line);
    }

    public void WriteCrash(Exception exception)
    {
        _writer.WriteLine($"{DateTime.UtcNow:HH:mm:ss.fff} [error] crash: {exception}");
        _writer.Flush();
    }

    public void Dispose() => _writer.Dispose();
}
