/*
 * Groups actions and owns the route by which they are switched on and off. Enabling an action,
 * alone or with the whole map, goes through EnableAction, which passes the asset's input system to
 * Start.
 */
namespace Nightlatch.Engine.Input.Actions;

/// <summary>A named group of actions ("World", "UI") enabled and disabled together.</summary>
public sealed class InputActionMap
{
    private readonly List<InputAction> _actions = [];
    private readonly List<InputBinding> _bindings = [];

    internal InputActionMap(InputActionAsset asset, string name, string id)
    {
        Asset = asset;
        Name = name;
        Id = id;
    }

    public InputActionAsset Asset { get; }

    public string Name { get; }

    public string Id { get; }

    public IReadOnlyList<InputAction> Actions => _actions;

    /// <summary>Every binding of the map in its order, composites followed by their parts.</summary>
    public IReadOnlyList<InputBinding> Bindings => _bindings;

    /// <summary>True while any of its actions is enabled.</summary>
    public bool Enabled => _actions.Any(a => a.Enabled);

    public InputAction this[string actionName] =>
        FindAction(actionName) ?? throw new KeyNotFoundException($"Map '{Name}' has no action '{actionName}'");

    /// <summary>
    /// Names ignore case, ids must match exactly, and the first match in map order wins.
    /// </summary>
    public InputAction? FindAction(string nameOrId) =>
        _actions.FirstOrDefault(a => string.Equals(a.Name, nameOrId, StringComparison.OrdinalIgnoreCase) || a.Id == nameOrId);

    /// <summary>
    /// Actions that are already enabled keep their state, since Start returns early for them.
    /// </summary>
    public void Enable()
    {
        foreach (var action in _actions)
            action.Enable();
    }

    public void Disable()
    {
        foreach (var action in _actions)
            action.Disable();
    }

    internal InputAction AddAction(InputAction action)
    {
        _actions.Add(action);
        return action;
    }

    /// <summary>
    /// The same object goes into both lists, so an override set through the action is also seen
    /// when the map's bindings are saved. Each action keeps the map's order, on which the reading
    /// of composites depends.
    /// </summary>
    internal void AddBinding(InputBinding binding, InputAction action)
    {
        _bindings.Add(binding);
        action.AddBinding(binding);
    }

    internal void EnableAction(InputAction action) => action.Start(Asset.Input);

    internal void DisableAction(InputAction action) => action.Stop();

    public override string ToString() => Name;
}
