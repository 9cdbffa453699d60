using Nightlatch.Engine.Diagnostics;

namespace Nightlatch.Game.Core.Composition;

/// <summary>
/// The services of one scope, in binding order. A root builds its services by calling their
/// constructors in building order, then binds them here in binding order; the scope then runs the
/// initialize hooks in binding order, the tick hooks every frame in binding order, and the dispose
/// hooks in reverse binding order. A failing hook is logged and the others still run.
/// </summary>
public sealed class ServiceScope(string name, Log log)
{
    private readonly List<object> _bound = [];
    private bool _disposed;

    public string Name => name;

    public IReadOnlyList<object> Services => _bound;

    /// <summary>Adds a service in binding order and hands it back, so a root can bind as it builds.</summary>
    public T Bind<T>(T service) where T : class
    {
        if (_disposed)
            throw new ObjectDisposedException(name);
        _bound.Add(service);
        return service;
    }

    public T Get<T>() where T : class =>
        _bound.OfType<T>().FirstOrDefault() ?? throw new InvalidOperationException($"{name} binds no {typeof(T).Name}");

    public void Initialize() => RunEach<IInitializable>(_bound, s => s.Initialize(), "Initialize");

    public void Tick() => RunEach<ITickable>(_bound, s => s.Tick(), "Tick");

    public void Dispose()
    {
        if (_disposed)
            return;
        _disposed = true;
        RunEach<IDisposable>(Enumerable.Reverse(_bound), s => s.Dispose(), "Dispose");
    }

    private void RunEach<T>(IEnumerable<object> services, Action<T> hook, string hookName)
    {
        foreach (var service in services.OfType<T>().ToArray())
        {
            try
            {
                hook(service);
            }
            catch (Exception exception)
            {
                log.Exception(exception, $"{name}: {service!.GetType().Name}.{hookName}");
            }
        }
    }
}
