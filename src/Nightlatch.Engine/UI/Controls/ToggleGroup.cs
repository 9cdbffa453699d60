using Nightlatch.Engine.Scenes;

namespace Nightlatch.Engine.UI.Controls;

/// <summary>Toggles of which at most one is on; with switching off not allowed, exactly one once any is.</summary>
public sealed class ToggleGroup : Component
{
    private readonly List<Toggle> _toggles = [];

    public bool AllowSwitchOff { get; set; }

    public IReadOnlyList<Toggle> Toggles => _toggles;

    public Toggle? ActiveToggle => _toggles.FirstOrDefault(t => t.IsOn);

    internal void Add(Toggle toggle)
    {
        if (!_toggles.Contains(toggle))
            _toggles.Add(toggle);
    }

    internal void Remove(Toggle toggle) => _toggles.Remove(toggle);

    internal bool IsOnlyOneOn(Toggle toggle) => _toggles.All(t => t == toggle || !t.IsOn);

    internal void TurnedOn(Toggle toggle)
    {
        foreach (var other in _toggles.ToArray())
        {
            if (other != toggle && other.IsOn)
                other.ForceOff();
        }
    }
}
