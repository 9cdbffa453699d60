namespace Nightlatch.Engine.Input.Actions;

/// <summary>
/// A set of action maps with their control schemes, read from the action-set JSON (maps, actions,
/// bindings, controlSchemes) and read from the devices of one input system.
/// </summary>
public sealed class InputActionAsset
{
    private readonly List<InputActionMap> _maps = [];
    private readonly List<InputControlScheme> _schemes = [];

    internal InputActionAsset(InputSystem input, string name)
    {
        Input = input;
        Name = name;
    }

    public string Name { get; }

    public InputSystem Input { get; }

    public IReadOnlyList<InputActionMap> Maps => _maps;

    public IReadOnlyList<InputControlScheme> ControlSchemes => _schemes;

    /// <summary>When set, only bindings in this group (a scheme's binding group) are read.</summary>
    public string? BindingMask { get; set; }

    public static InputActionAsset FromJson(string json, InputSystem input) => ActionSetJson.Read(json, input);

    public InputActionMap? FindMap(string nameOrId) =>
        _maps.FirstOrDefault(m => string.Equals(m.Name, nameOrId, StringComparison.OrdinalIgnoreCase) || m.Id == nameOrId);

    public InputActionMap GetMap(string name) => FindMap(name) ?? throw new KeyNotFoundException($"'{Name}' has no map '{name}'");

    /// <summary>An action by "Map/Action", or by its name or id in any map.</summary>
    public InputAction? FindAction(string path)
    {
        var slash = path.IndexOf('/');
        if (slash > 0)
            return FindMap(path[..slash])?.FindAction(path[(slash + 1)..]);
        return _maps.Select(m => m.FindAction(path)).FirstOrDefault(a => a is not null);
    }

    public InputControlScheme? FindControlScheme(string name) => _schemes.FirstOrDefault(s => s.Name == name);

    public IEnumerable<InputAction> AllActions => _maps.SelectMany(m => m.Actions);

    public void Enable()
    {
        foreach (var map in _maps)
            map.Enable();
    }

    public void Disable()
    {
        foreach (var map in _maps)
            map.Disable();
    }

    /// <summary>The overridden bindings as JSON, for the settings to store.</summary>
    public string SaveBindingOverridesAsJson() => BindingOverrides.Save(this);

    /// <summary>Applies stored overrides; bindings are matched by id, overrides for missing bindings are skipped.</summary>
    public void LoadBindingOverridesFromJson(string json) => BindingOverrides.Load(this, json);

    public void RemoveAllBindingOverrides()
    {
        foreach (var binding in _maps.SelectMany(m => m.Bindings))
            binding.OverridePath = null;
    }

    internal InputActionMap AddMap(string name, string id)
    {
        var map = new InputActionMap(this, name, id);
        _maps.Add(map);
        return map;
    }

    internal void AddScheme(InputControlScheme scheme) => _schemes.Add(scheme);
}
