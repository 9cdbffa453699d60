/*
 * Tracks a scene's components and decides when each hook runs. Adding, enabling, activating and
 * moving all lead to Activate or Deactivate, which use flags stored on the component to keep hooks
 * paired and single. Activate queues a first Start, RunStarts drains that queue, and the per-frame
 * runs reach only started components. Until BeginRunning is called, components are merely
 * collected.
 */
namespace Nightlatch.Engine.Scenes;

/// <summary>
/// Runs a scene's component hooks in order and keeps one failing component from stopping the others:
/// an exception in a hook is logged and the frame goes on.
/// </summary>
internal sealed class SceneLifecycle(Scene scene)
{
    private readonly List<Component> _components = [];
    /// <summary>
    /// Components whose OnEnable has run but whose Start has not, plus unstarted ones brought in by
    /// MoveToScene.
    /// </summary>
    private readonly List<Component> _pendingStart = [];

    /// <summary>False while the scene is being built, so Awake and OnEnable wait until the build is whole.</summary>
    public bool Running { get; private set; }

    public IReadOnlyList<Component> Components => _components;

    public void BeginRunning()
    {
        Running = true;
        foreach (var component in _components.ToArray())
            Activate(component);
    }

    public void OnComponentAdded(Component component)
    {
        _components.Add(component);
        if (Running)
            Activate(component);
    }

    /// <summary>
    /// Expects the new Enabled value to be stored already. Under an inactive object nothing happens
    /// here; the value is read when the object becomes active.
    /// </summary>
    public void OnEnabledChanged(Component component)
    {
        if (!Running || !component.GameObject.ActiveInHierarchy)
            return;
        if (component.Enabled)
            Activate(component);
        else
            Deactivate(component);
    }

    public void OnHierarchyActiveChanged(GameObject root)
    {
        if (!Running)
            return;
        // A child switched off by its own flag stays inactive when its parent wakes; it goes to
        // Deactivate, which does nothing because its enable hooks have not run.
        foreach (var component in ComponentsUnder(root))
        {
            if (component.GameObject.ActiveInHierarchy)
                Activate(component);
            else
                Deactivate(component);
        }
    }

    public void OnParentChanged(GameObject gameObject)
    {
        if (gameObject.Transform.Parent is null)
            scene.AddRoot(gameObject);
        else
            scene.RemoveRoot(gameObject);
    }

    /// <summary>Moves an object and its descendants, with their components, into another scene.</summary>
    public void MoveToScene(GameObject root, Scene target)
    {
        foreach (var gameObject in Subtree(root))
        {
            foreach (var component in gameObject.Components)
            {
                _components.Remove(component);
                _pendingStart.Remove(component);
                target.Lifecycle._components.Add(component);
                // The pending Start has to travel along: Activate does not queue it again for a
                // component whose OnEnable has already run.
                if (component is { Started: false, IsDestroyed: false })
                    target.Lifecycle._pendingStart.Add(component);
            }
            gameObject.Scene = target;
        }
        scene.RemoveRoot(root);
        if (root.Transform.Parent is null)
            target.AddRoot(root);
        // Moved out of a scene still being built into a running one, the components wake now.
        if (target.Lifecycle.Running && !Running)
        {
            foreach (var component in ComponentsUnder(root).ToArray())
                target.Lifecycle.Activate(component);
        }
    }

    public void Destroy(GameObject root)
    {
        if (root.IsDestroyed)
            return;
        // Reversing the parent-first walk puts descendants before ancestors, and later siblings
        // before earlier ones. Reverse also reads the whole subtree before the first hook can
        // alter it.
        foreach (var gameObject in Subtree(root).Reverse())
        {
            foreach (var component in gameObject.Components.ToArray())
                DestroyComponent(component);
            gameObject.IsDestroyed = true;
        }
        root.Transform.DetachForDestroy();
        scene.RemoveRoot(root);
    }

    public void DestroyComponent(Component component)
    {
        if (component.IsDestroyed)
            return;
        Deactivate(component);
        // OnDisable comes before OnDestroy, and a component that never woke gets neither.
        if (component.Awoken)
            Invoke(component, static c => c.OnDestroy(), "OnDestroy");
        // Set only after the hooks, so OnDisable and OnDestroy still see a live component;
        // DestroyToken is cancelled after both.
        component.IsDestroyed = true;
        component.DestroyCancellation?.Cancel();
        _components.Remove(component);
        _pendingStart.Remove(component);
        component.GameObject.RemoveComponent(component);
    }

    public void DestroyAll()
    {
        foreach (var root in scene.RootObjects.ToArray())
            Destroy(root);
        Running = false;
    }

    public void RunStarts()
    {
        if (_pendingStart.Count == 0)
            return;
        // Copied and cleared before any hook runs, so a component activated by another's Start
        // waits for the next call.
        var starting = _pendingStart.ToArray();
        _pendingStart.Clear();
        foreach (var component in starting)
        {
            if (component.IsDestroyed || component.Started)
                continue;
            if (!component.IsActiveAndEnabled)
            {
                // Not yet reachable: it starts when it first becomes active and enabled.
                continue;
            }
            // Set before the call, so a Start that throws is not retried and the component still
            // gets its updates.
            component.Started = true;
            Invoke(component, static c => c.Start(), "Start");
        }
    }

    public void RunUpdates() => RunEach(static c => c.Update(), "Update");

    public void RunLateUpdates() => RunEach(static c => c.LateUpdate(), "LateUpdate");

    public void RunFixedUpdates() => RunEach(static c => c.FixedUpdate(), "FixedUpdate");

    private void RunEach(Action<Component> hook, string name)
    {
        // A hook may add or destroy components; iterate a copy and skip what is no longer live.
        foreach (var component in _components.ToArray())
        {
            // A component added partway through a frame gets no updates until RunStarts has
            // reached it.
            if (component.Started && component.IsActiveAndEnabled)
                Invoke(component, hook, name);
        }
    }

    /// <summary>
    /// Awake needs only an active object, so it runs even on a disabled component; OnEnable and
    /// Start need both. Each flag is set before its hook, so a hook that leads back here does not
    /// run itself again.
    /// </summary>
    internal void Activate(Component component)
    {
        if (component.IsDestroyed || !component.GameObject.ActiveInHierarchy)
            return;
        if (!component.Awoken)
        {
            component.Awoken = true;
            Invoke(component, static c => c.Awake(), "Awake");
        }
        // Checked after Awake because Awake may have disabled or destroyed the component, or
        // already caused OnEnable by toggling Enabled.
        if (!component.Enabled || component.EnabledHooksRan || component.IsDestroyed)
            return;
        component.EnabledHooksRan = true;
        Invoke(component, static c => c.OnEnable(), "OnEnable");
        // Toggling off and on before the first Start would otherwise queue the component twice.
        if (!component.Started && !_pendingStart.Contains(component))
            _pendingStart.Add(component);
    }

    private void Deactivate(Component component)
    {
        // OnDisable runs only to match an earlier OnEnable, so repeated calls are harmless.
        if (!component.EnabledHooksRan)
            return;
        component.EnabledHooksRan = false;
        Invoke(component, static c => c.OnDisable(), "OnDisable");
    }

    private void Invoke(Component component, Action<Component> hook, string name)
    {
        try
        {
            hook(component);
        }
        catch (Exception exception)
        {
            scene.App.Log.Exception(exception, $"{component.GetType().Name}.{name} on '{component.GameObject.Name}'");
        }
    }

    private IEnumerable<Component> ComponentsUnder(GameObject root) =>
        Subtree(root).SelectMany(o => o.Components.ToArray());

    /// <summary>
    /// Walks parent first and lazily: each child list is copied only when reached, so hooks run
    /// between steps can affect what is visited later.
    /// </summary>
    private static IEnumerable<GameObject> Subtree(GameObject root)
    {
        yield return root;
        foreach (var child in root.Transform.Children.ToArray())
        {
            foreach (var descendant in Subtree(child.GameObject))
                yield return descendant;
        }
    }
}
