using Nightlatch.Engine.Input.Devices;

namespace Nightlatch.Engine.Input.Actions;

/// <summary>
/// One binding of an action: a control path, or a composite ("2DVector", "1DAxis") whose parts follow it.
/// An override path (rebinding in the settings) takes the place of the path until removed.
/// </summary>
public sealed class InputBinding
{
    private string? _parsedProcessorsText;
    private IReadOnlyList<NamedCall> _processors = [];
    private string? _resolvedPath;
    private int _resolvedVersion = -1;
    private readonly List<(InputDevice Device, int Control)> _resolved = [];

    public string Name { get; init; } = "";

    public string Id { get; init; } = "";

    public string Path { get; init; } = "";

    /// <summary>Replaces <see cref="Path"/> while set; an empty override unbinds.</summary>
    public string? OverridePath { get; set; }

    public string EffectivePath => OverridePath ?? Path;

    public string Interactions { get; init; } = "";

    /// <summary>The binding's processors; the look sensitivity rewrites these.</summary>
    public string Processors { get; set; } = "";

    /// <summary>Control scheme groups, separated by ";" (a leading ";" is harmless).</summary>
    public string Groups { get; init; } = "";

    public string Action { get; init; } = "";

    public bool IsComposite { get; init; }

    public bool IsPartOfComposite { get; init; }

    public bool InGroup(string group) =>
        Groups.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Any(g => string.Equals(g, group, StringComparison.Ordinal));

    /// <summary>The effective path as a player reads it, without the device: "Left Button", "Space".</summary>
    public string ToDisplayString() => ControlPath.ToHumanReadable(EffectivePath);

    internal IReadOnlyList<NamedCall> ParsedProcessors
    {
        get
        {
            if (!ReferenceEquals(_parsedProcessorsText, Processors))
            {
                _processors = NamedCall.ParseList(Processors);
                _parsedProcessorsText = Processors;
            }
            return _processors;
        }
    }

    /// <summary>The controls this binding reads now: its path's control on every matching device.</summary>
    internal IReadOnlyList<(InputDevice Device, int Control)> Resolve(InputSystem input)
    {
        var path = EffectivePath;
        if (_resolvedVersion == input.DevicesVersion && ReferenceEquals(_resolvedPath, path))
            return _resolved;
        _resolved.Clear();
        _resolvedPath = path;
        _resolvedVersion = input.DevicesVersion;
        if (!ControlPath.TryParse(path, out var parsed))
            return _resolved;
        foreach (var device in input.Devices)
        {
            if (device.MatchesLayout(parsed.Layout) && device.FindControl(parsed.Control) is >= 0 and var control)
                _resolved.Add((device, control));
        }
        return _resolved;
    }

    public override string ToString() => $"{Action}: {EffectivePath}";
}
