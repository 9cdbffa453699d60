namespace Nightlatch.Engine.Scenes;

/// <summary>A loaded scene: its root objects, and a lifetime that ends when it unloads.</summary>
public sealed class Scene
{
    private readonly List<GameObject> _roots = [];
    private readonly CancellationTokenSource _lifetime = new();

    internal Scene(GameApp app, string name, int buildIndex)
    {
        App = app;
        Name = name;
        BuildIndex = buildIndex;
        Lifecycle = new SceneLifecycle(this);
    }

    public GameApp App { get; }

    public string Name { get; }

    /// <summary>The index the scene was registered under; -1 for the scene of objects that outlive loads.</summary>
    public int BuildIndex { get; }

    public bool IsLoaded { get; internal set; }

    /// <summary>The scaled game time at which the scene finished loading.</summary>
    public double LoadTime { get; internal set; }

    /// <summary>Seconds of scaled time since the scene loaded.</summary>
    public double TimeSinceLoad => App.Time.Time - LoadTime;

    public IReadOnlyList<GameObject> RootObjects => _roots;

    /// <summary>Cancelled when the scene unloads: tasks, tweens and subscriptions the scene started end with it.</summary>
    public CancellationToken Lifetime => _lifetime.Token;

    internal SceneLifecycle Lifecycle { get; }

    public GameObject CreateObject(string name, Transform? parent = null) => Create(name, parent, new Transform());

    public GameObject CreateUiObject(string name, Transform? parent = null) => Create(name, parent, new RectTransform());

    /// <summary>Every component of type T in the scene, depth first from each root.</summary>
    public IEnumerable<T> FindComponents<T>(bool includeInactive = false) where T : class =>
        _roots.ToArray().SelectMany(root => root.GetComponentsInChildren<T>(includeInactive));

    public T? FindComponent<T>(bool includeInactive = false) where T : class =>
        FindComponents<T>(includeInactive).FirstOrDefault();

    public GameObject? FindObject(string name, bool includeInactive = false) =>
        AllObjects(includeInactive).FirstOrDefault(o => o.Name == name);

    /// <summary>Every object in the scene, depth first from each root.</summary>
    public IEnumerable<GameObject> AllObjects(bool includeInactive = false) =>
        _roots.ToArray().SelectMany(root => Descendants(root, includeInactive));

    private static IEnumerable<GameObject> Descendants(GameObject gameObject, bool includeInactive)
    {
        if (!includeInactive && !gameObject.ActiveInHierarchy)
            yield break;
        yield return gameObject;
        foreach (var child in gameObject.Transform.Children.ToArray())
        {
            foreach (var descendant in Descendants(child.GameObject, includeInactive))
                yield return descendant;
        }
    }

    internal int RootIndexOf(GameObject root) => _roots.IndexOf(root);

    internal void SetRootIndex(GameObject root, int index)
    {
        _roots.Remove(root);
        _roots.Insert(Math.Clamp(index, 0, _roots.Count), root);
    }

    internal void AddRoot(GameObject root)
    {
        if (!_roots.Contains(root))
            _roots.Add(root);
    }

    internal void RemoveRoot(GameObject root) => _roots.Remove(root);

    internal void EndLifetime() => _lifetime.Cancel();

    private GameObject Create(string name, Transform? parent, Transform transform)
    {
        var scene = parent?.GameObject.Scene ?? this;
        var gameObject = new GameObject(name, scene, transform);
        if (parent is null)
            scene.AddRoot(gameObject);
        else
            transform.SetParent(parent, keepWorldPosition: false);
        return gameObject;
    }

    public override string ToString() => $"{Name} ({BuildIndex})";
}
