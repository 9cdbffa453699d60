using Nightlatch.Engine.Diagnostics;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.Storage;

namespace Nightlatch.Engine.Hosting;

/// <summary>
/// Runs a game without a window on a clock stepped by hand: what tests and tools drive the real game
/// with. By default any error the game logs fails the step in which it was logged.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    /// <summary>The frame length that <see cref="RunFrames"/>, <see cref="RunSeconds"/> and the run-untils step by.</summary>
    public const double DefaultFrameSeconds = 1d / 60d;

    private readonly List<LogEntry> _entries = [];
    private readonly GameApp? _previousApp;
    private readonly SynchronizationContext? _previousContext;
    private int _errorsSeen;

    public HeadlessHost(int seed = 1, string? dataDirectory = null, string? contentDirectory = null)
    {
        _previousApp = GameApp.HasCurrent ? GameApp.Current : null;
        _previousContext = SynchronizationContext.Current;
        Platform = new HeadlessPlatform(dataDirectory, contentDirectory);
        App = new GameApp(Platform, seed);
        App.Log.AddSink(_entries.Add);
        App.AddService<IPreferences>(Preferences);
    }

    /// <summary>The game's preferences, in memory: each host starts with none.</summary>
    public InMemoryPreferences Preferences { get; } = new();

    public GameApp App { get; }

    public HeadlessPlatform Platform { get; }

    /// <summary>When set, an error logged during a step throws from that step.</summary>
    public bool FailOnError { get; set; } = true;

    public double FrameSeconds { get; set; } = DefaultFrameSeconds;

    public IReadOnlyList<LogEntry> LogEntries => _entries;

    public IEnumerable<LogEntry> Errors => _entries.Where(e => e.Level == LogLevel.Error);

    /// <summary>Runs one frame of the given length.</summary>
    public void Step(double seconds)
    {
        App.RunFrame(seconds);
        CheckErrors();
    }

    public void RunFrames(int count)
    {
        for (var i = 0; i < count; i++)
            Step(FrameSeconds);
    }

    /// <summary>Runs whole frames until at least this much real time has passed.</summary>
    public void RunSeconds(double seconds)
    {
        var until = App.Time.UnscaledTime + seconds - 1e-9;
        while (App.Time.UnscaledTime < until)
            Step(FrameSeconds);
    }

    /// <summary>Runs frames until the condition holds (checked before each), failing after the timeout of real time.</summary>
    public void RunUntil(Func<bool> condition, double timeoutSeconds = 10d, string? what = null)
    {
        var start = App.Time.UnscaledTime;
        while (!condition())
        {
            if (App.Time.UnscaledTime - start >= timeoutSeconds)
                throw new TimeoutException($"Still waiting for {what ?? "the condition"} after {timeoutSeconds:0.###} s of game time (frame {App.Time.FrameCount})");
            Step(FrameSeconds);
        }
    }

    /// <summary>Runs frames until the task ends, and gives its result or throws its failure.</summary>
    public void Run(Task task, double timeoutSeconds = 10d)
    {
        RunUntil(() => task.IsCompleted, timeoutSeconds, "a task");
        // A failure logged outside any step (a scene build run by the caller) counts here, not a frame later.
        CheckErrors();
        task.GetAwaiter().GetResult();
    }

    public T Run<T>(Task<T> task, double timeoutSeconds = 10d)
    {
        Run((Task)task, timeoutSeconds);
        return task.Result;
    }

    /// <summary>Loads a registered scene and runs frames until the load has completed.</summary>
    public Scene LoadScene(int buildIndex, LoadSceneMode mode = LoadSceneMode.Single) => Run(App.Scenes.LoadAsync(buildIndex, mode));

    public void Dispose()
    {
        foreach (var scene in App.Scenes.LoadedScenes.ToArray())
            App.Scenes.UnloadAsync(scene);
        Platform.Dispose();
        // The thread goes back as it was, so that what runs on it next (another test) isn't posted to a dead loop.
        App.Leave(_previousApp, _previousContext);
    }

    private void CheckErrors()
    {
        if (App.Log.ErrorCount <= _errorsSeen)
            return;
        var first = Errors.Skip(_errorsSeen).First();
        _errorsSeen = App.Log.ErrorCount;
        if (FailOnError)
            throw new LoggedErrorException(first);
    }
}

/// <summary>Thrown by a <see cref="HeadlessHost"/> step in which the game logged an error.</summary>
public sealed class LoggedErrorException(LogEntry entry)
    : Exception($"The game logged an error in frame {entry.Frame}: {entry.Message}", entry.Exception)
{
    public LogEntry Entry { get; } = entry;
}
