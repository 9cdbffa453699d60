namespace Nightlatch.Engine.Scenes;

/// <summary>Loads and unloads scenes by build index, and runs the hooks of every loaded scene each frame.</summary>
public sealed class SceneManager
{
    private readonly GameApp _app;
    private readonly Dictionary<int, SceneDefinition> _definitions = [];
    private readonly List<Scene> _loaded = [];
    private readonly Scene _persistent;

    internal SceneManager(GameApp app)
    {
        _app = app;
        _persistent = new Scene(app, "Persistent", -1) { IsLoaded = true };
        _persistent.Lifecycle.BeginRunning();
    }

    public event Action<Scene>? SceneLoaded;

    public event Action<Scene>? SceneUnloaded;

    /// <summary>The scenes loaded by index, oldest first; the persistent scene is not among them.</summary>
    public IReadOnlyList<Scene> LoadedScenes => _loaded;

    public int SceneCount => _loaded.Count;

    /// <summary>The scene that new loose objects belong to: the first loaded one.</summary>
    public Scene? ActiveScene => _loaded.Count > 0 ? _loaded[0] : null;

    /// <summary>Holds objects that outlive scene loads.</summary>
    public Scene Persistent => _persistent;

    public void Register(SceneDefinition definition)
    {
        if (!_definitions.TryAdd(definition.BuildIndex, definition))
            throw new InvalidOperationException($"Build index {definition.BuildIndex} is already '{_definitions[definition.BuildIndex].Name}'");
    }

    public bool IsRegistered(int buildIndex) => _definitions.ContainsKey(buildIndex);

    /// <summary>Keeps an object (a root) and its children alive across single loads.</summary>
    public void DontDestroyOnLoad(GameObject root)
    {
        if (root.Transform.Parent is not null)
            throw new InvalidOperationException($"'{root.Name}' is not a root object");
        if (root.Scene != _persistent)
            root.Scene.Lifecycle.MoveToScene(root, _persistent);
    }

    /// <summary>
    /// Loads a scene. The build runs now; the returned task completes on the next frame, so that a
    /// caller awaiting it sees the new scene's Start hooks already run. A failure (an unknown index, a
    /// build that throws) fails the task; a failed build is logged and what it made is torn down.
    /// </summary>
    public Task<Scene> LoadAsync(int buildIndex, LoadSceneMode mode = LoadSceneMode.Single)
    {
        if (!_definitions.TryGetValue(buildIndex, out var definition))
            return Task.FromException<Scene>(new ArgumentException($"No scene has build index {buildIndex}", nameof(buildIndex)));
        if (mode == LoadSceneMode.Single)
        {
            foreach (var old in _loaded.ToArray())
                Unload(old);
        }

        var scene = new Scene(_app, definition.Name, buildIndex);
        try
        {
            definition.Build(scene);
        }
        catch (Exception exception)
        {
            _app.Log.Exception(exception, $"Building scene '{definition.Name}'");
            scene.Lifecycle.DestroyAll();
            scene.EndLifetime();
            return Task.FromException<Scene>(exception);
        }

        _loaded.Add(scene);
        scene.IsLoaded = true;
        scene.LoadTime = _app.Time.Time;
        scene.Lifecycle.BeginRunning();
        Raise(SceneLoaded, scene, nameof(SceneLoaded));
        return _app.Frames.NextFrame(scene);
    }

    public Task UnloadAsync(Scene scene)
    {
        Unload(scene);
        return _app.Frames.NextFrame(scene);
    }

    private void Unload(Scene scene)
    {
        if (!scene.IsLoaded || scene == _persistent)
            return;
        scene.EndLifetime();
        scene.Lifecycle.DestroyAll();
        scene.IsLoaded = false;
        _loaded.Remove(scene);
        Raise(SceneUnloaded, scene, nameof(SceneUnloaded));
    }

    // A listener that throws must not leave a load half done.
    private void Raise(Action<Scene>? handlers, Scene scene, string name)
    {
        foreach (var handler in handlers?.GetInvocationList().Cast<Action<Scene>>() ?? [])
        {
            try
            {
                handler(scene);
            }
            catch (Exception exception)
            {
                _app.Log.Exception(exception, $"{name} of '{scene.Name}'");
            }
        }
    }

    internal IEnumerable<SceneLifecycle> Lifecycles()
    {
        yield return _persistent.Lifecycle;
        foreach (var scene in _loaded.ToArray())
            yield return scene.Lifecycle;
    }
}
