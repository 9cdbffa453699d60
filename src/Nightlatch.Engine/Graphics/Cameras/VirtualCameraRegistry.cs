namespace Nightlatch.Engine.Graphics.Cameras;

/// <summary>The enabled virtual cameras of a game, in the order they were enabled.</summary>
public sealed class VirtualCameraRegistry
{
    private readonly List<VirtualCamera> _cameras = [];

    public IReadOnlyList<VirtualCamera> Cameras => _cameras;

    public static VirtualCameraRegistry Of(GameApp app)
    {
        if (app.TryGetService<VirtualCameraRegistry>() is { } registry)
            return registry;
        registry = new VirtualCameraRegistry();
        app.AddService(registry);
        return registry;
    }

    /// <summary>The camera that should be live: highest priority, latest enabled among equals.</summary>
    public VirtualCamera? Live()
    {
        VirtualCamera? best = null;
        foreach (var camera in _cameras)
        {
            if (best is null || camera.Priority >= best.Priority)
                best = camera;
        }
        return best;
    }

    internal void Add(VirtualCamera camera)
    {
        _cameras.Remove(camera);
        _cameras.Add(camera);
    }

    internal void Remove(VirtualCamera camera) => _cameras.Remove(camera);
}
