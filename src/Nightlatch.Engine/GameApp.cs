using Nightlatch.Engine.Diagnostics;
using Nightlatch.Engine.Hosting;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.Timing;

namespace Nightlatch.Engine;

/// <summary>
/// One running game: its clock, scenes, log and engine systems. Several can run side by side (one per
/// thread), so nothing in the engine is process-wide; static facades read <see cref="Current"/>.
/// </summary>
public sealed class GameApp
{
    [ThreadStatic]
    private static GameApp? s_current;

    private readonly Dictionary<Type, object> _services = [];
    private readonly List<IFrameSystem> _systems = [];

    public GameApp(IPlatform platform, int seed)
    {
        Platform = platform;
        Seed = seed;
        Time = new GameTime();
        var time = Time;
        Log = new Log { FrameSource = () => time.FrameCount, TimeSource = () => time.UnscaledTime };
        Frames = new FrameScheduler(Time);
        Scenes = new SceneManager(this);
        MakeCurrent();
    }

    /// <summary>The game running on this thread.</summary>
    public static GameApp Current => s_current ?? throw new InvalidOperationException("No game runs on this thread");

    public static bool HasCurrent => s_current is not null;

    public IPlatform Platform { get; }

    /// <summary>The seed every random source of this run derives from, so that a seed replays a run.</summary>
    public int Seed { get; }

    public Log Log { get; }

    public GameTime Time { get; }

    public FrameScheduler Frames { get; }

    public SceneManager Scenes { get; }

    /// <summary>
    /// Hands the calling thread back to the game (or nothing) that ran on it before this one, with that
    /// game's synchronization context, if this is still the current game.
    /// </summary>
    internal void Leave(GameApp? previous, SynchronizationContext? previousContext)
    {
        if (s_current != this)
            return;
        s_current = previous;
        SynchronizationContext.SetSynchronizationContext(previousContext);
    }

    /// <summary>Makes this the game of the calling thread, and the frame loop its synchronization context.</summary>
    public void MakeCurrent()
    {
        s_current = this;
        Frames.Enter();
    }

    /// <summary>Registers an engine facility (input, audio, content...) that systems and games look up by type.</summary>
    public void AddService<T>(T service) where T : class
    {
        _services[typeof(T)] = service;
        if (service is IFrameSystem system && !_systems.Contains(system))
            _systems.Add(system);
    }

    public T GetService<T>() where T : class =>
        _services.TryGetValue(typeof(T), out var service)
            ? (T)service
            : throw new InvalidOperationException($"No {typeof(T).Name} in this game");

    public T? TryGetService<T>() where T : class => _services.TryGetValue(typeof(T), out var service) ? (T)service : null;

    public void AddSystem(IFrameSystem system)
    {
        if (!_systems.Contains(system))
            _systems.Add(system);
    }

    /// <summary>
    /// One frame: input, fixed steps, starts and updates, waits, late updates, then drawing.
    /// </summary>
    public void RunFrame(double realDeltaSeconds)
    {
        MakeCurrent();
        Time.Advance(realDeltaSeconds);
        RunSystems(FramePhase.Input);
        RunFixedSteps();
        foreach (var lifecycle in Scenes.Lifecycles())
            lifecycle.RunStarts();
        foreach (var lifecycle in Scenes.Lifecycles())
            lifecycle.RunUpdates();
        Frames.RunDue(exception => Log.Exception(exception, "Frame task"));
        RunSystems(FramePhase.AfterUpdate);
        foreach (var lifecycle in Scenes.Lifecycles())
            lifecycle.RunLateUpdates();
        RunSystems(FramePhase.BeforeDraw);
        RunSystems(FramePhase.Draw);
    }

    private void RunFixedSteps()
    {
        if (Time.TimeScale <= 0f)
            return;
        Time.FixedAccumulator += Time.DeltaTime;
        var steps = 0;
        while (Time.FixedAccumulator >= Time.FixedDeltaTime && steps < GameTime.MaxFixedStepsPerFrame)
        {
            Time.FixedAccumulator -= Time.FixedDeltaTime;
            steps++;
            Time.InFixedStep = true;
            foreach (var lifecycle in Scenes.Lifecycles())
                lifecycle.RunFixedUpdates();
            RunSystems(FramePhase.FixedStep);
            Time.InFixedStep = false;
        }
        // Time the loop could not catch up on is dropped rather than carried into a spiral.
        if (steps == GameTime.MaxFixedStepsPerFrame)
            Time.FixedAccumulator = Math.Min(Time.FixedAccumulator, Time.FixedDeltaTime);
    }

    private void RunSystems(FramePhase phase)
    {
        foreach (var system in _systems.ToArray())
        {
            if (system.Phase != phase)
                continue;
            try
            {
                system.RunFrame(this);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, $"{system.GetType().Name} ({phase})");
            }
        }
    }
}
