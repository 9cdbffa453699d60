namespace Nightlatch.Engine.Input.Actions;

/// <summary>A named set of devices ("Keyboard And Mouse") and the binding group its bindings carry.</summary>
public sealed record InputControlScheme(string Name, string BindingGroup, IReadOnlyList<(string Device, bool Optional)> Devices);
