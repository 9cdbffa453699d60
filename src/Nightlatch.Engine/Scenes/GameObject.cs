namespace Nightlatch.Engine.Scenes;

/// <summary>A thing in a scene: a transform, an active flag and a list of components.</summary>
public sealed class GameObject
{
    private readonly List<Component> _components = [];
    private bool _activeSelf = true;

    internal GameObject(string name, Scene scene, Transform transform)
    {
        Name = name;
        Scene = scene;
        Transform = transform;
        transform.GameObject = this;
    }

    public string Name { get; set; }

    public Transform Transform { get; }

    /// <summary>The transform as a UI rectangle, for objects made by <see cref="Scene.CreateUiObject"/>.</summary>
    public RectTransform RectTransform =>
        Transform as RectTransform ?? throw new InvalidOperationException($"'{Name}' has no RectTransform");

    public Scene Scene { get; internal set; }

    /// <summary>Free for the game's own grouping (ray masks, render layers).</summary>
    public int Layer { get; set; }

    public string Tag { get; set; } = "";

    public bool IsDestroyed { get; internal set; }

    public bool ActiveSelf => _activeSelf;

    public bool ActiveInHierarchy => _activeSelf && !IsDestroyed && (Transform.Parent?.GameObject.ActiveInHierarchy ?? true);

    internal IReadOnlyList<Component> Components => _components;

    public void SetActive(bool active)
    {
        if (_activeSelf == active)
            return;
        var wasActive = ActiveInHierarchy;
        _activeSelf = active;
        if (wasActive != ActiveInHierarchy)
            Scene.Lifecycle.OnHierarchyActiveChanged(this);
    }

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    /// <summary>Attaches a component made by the caller, so that builders can pass it constructor arguments.</summary>
    public T AddComponent<T>(T component) where T : Component
    {
        if (component.GameObject is not null)
            throw new InvalidOperationException($"{component.GetType().Name} already belongs to '{component.GameObject.Name}'");
        component.GameObject = this;
        _components.Add(component);
        Scene.Lifecycle.OnComponentAdded(component);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match && !component.IsDestroyed)
                return match;
        }
        return null;
    }

    public IEnumerable<T> GetComponents<T>() where T : class =>
        _components.Where(c => !c.IsDestroyed).OfType<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        GetComponentsInChildren<T>(includeInactive).FirstOrDefault();

    /// <summary>This object's components and its descendants', depth first.</summary>
    public IEnumerable<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
            yield break;
        foreach (var own in GetComponents<T>())
            yield return own;
        foreach (var child in Transform.Children.ToArray())
        {
            foreach (var found in child.GameObject.GetComponentsInChildren<T>(includeInactive))
                yield return found;
        }
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = Transform; t is not null; t = t.Parent)
        {
            if (t.GameObject.GetComponent<T>() is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Destroys this object, its children and their components at once, children first.</summary>
    public void Destroy() => Scene.Lifecycle.Destroy(this);

    internal void RemoveComponent(Component component) => _components.Remove(component);

    public override string ToString() => Name;
}
