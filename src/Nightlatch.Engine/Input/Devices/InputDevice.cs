using System.Numerics;

namespace Nightlatch.Engine.Input.Devices;

/// <summary>
/// A device fed by the host. The host writes its live state at any time; at the start of each frame the
/// input system copies it into the frame's state, which is what everything in the frame reads.
/// </summary>
public abstract class InputDevice
{
    private readonly List<(string Name, ControlKind Kind)> _controls = [];
    private readonly Dictionary<string, int> _byName = new(StringComparer.OrdinalIgnoreCase);
    private Vector2[] _live = [];
    private Vector2[] _current = [];
    private Vector2[] _previous = [];
    private bool[] _wentDown = [];

    protected InputDevice(string name, DeviceFamily family, params string[] layouts)
    {
        Name = name;
        Family = family;
        Layouts = layouts;
    }

    public string Name { get; }

    public DeviceFamily Family { get; }

    /// <summary>The layout names a binding's "&lt;Layout&gt;" matches, most specific first.</summary>
    public IReadOnlyList<string> Layouts { get; }

    /// <summary>Made by the game (on-screen controls) rather than reported by the machine.</summary>
    public virtual bool IsVirtual => false;

    public int Id { get; internal set; }

    public IEnumerable<string> ControlNames => _controls.Select(c => c.Name);

    public bool MatchesLayout(string layout) => Layouts.Any(l => string.Equals(l, layout, StringComparison.OrdinalIgnoreCase));

    public int FindControl(string name) => _byName.TryGetValue(name, out var index) ? index : -1;

    public ControlKind KindOf(int control) => _controls[control].Kind;

    /// <summary>The control's value in this frame.</summary>
    public Vector2 Read(int control) => _current[control];

    public Vector2 ReadPrevious(int control) => _previous[control];

    public float ReadFloat(string name) => Read(Index(name)).X;

    public Vector2 ReadVector(string name) => Read(Index(name));

    public bool IsHeld(string name) => Read(Index(name)).X >= InputDefaults.PressPoint;

    public bool WasPressedThisFrame(string name)
    {
        var index = Index(name);
        return _current[index].X >= InputDefaults.PressPoint && _previous[index].X < InputDefaults.PressPoint;
    }

    public bool WasReleasedThisFrame(string name)
    {
        var index = Index(name);
        return _current[index].X < InputDefaults.PressPoint && _previous[index].X >= InputDefaults.PressPoint;
    }

    protected int AddControl(string name, ControlKind kind)
    {
        _controls.Add((name, kind));
        _byName[name] = _controls.Count - 1;
        _live = new Vector2[_controls.Count];
        _current = new Vector2[_controls.Count];
        _previous = new Vector2[_controls.Count];
        _wentDown = new bool[_controls.Count];
        return _controls.Count - 1;
    }

    /// <summary>Writes the live state of a control; deltas add up until the next frame.</summary>
    protected void WriteLive(int control, Vector2 value)
    {
        var kind = _controls[control].Kind;
        if (kind == ControlKind.Delta)
            _live[control] += value;
        else
        {
            if (kind is ControlKind.Button or ControlKind.Axis && value.X >= InputDefaults.PressPoint)
                _wentDown[control] = true;
            _live[control] = value;
        }
    }

    protected Vector2 ReadLive(int control) => _live[control];

    /// <summary>Fills controls computed from others (an either-shift key, the d-pad as a vector) in the frame's state.</summary>
    protected virtual void Derive(Vector2[] frame) { }

    /// <summary>Lets go of every held control, as when the window loses focus.</summary>
    internal virtual void ReleaseAll()
    {
        Array.Clear(_wentDown);
        for (var i = 0; i < _live.Length; i++)
        {
            if (_controls[i].Kind != ControlKind.Position)
                _live[i] = Vector2.Zero;
        }
    }

    /// <summary>Starts a frame: the frame's state becomes the previous one and the live state the current one.</summary>
    internal void BeginFrame()
    {
        (_previous, _current) = (_current, _previous);
        Array.Copy(_live, _current, _live.Length);
        for (var i = 0; i < _live.Length; i++)
        {
            if (_controls[i].Kind == ControlKind.Delta)
                _live[i] = Vector2.Zero;
            // A button pressed and let go between two frames is down for this one, so that a quick tap counts.
            if (_wentDown[i] && _current[i].X < InputDefaults.PressPoint)
                _current[i] = Vector2.UnitX;
            _wentDown[i] = false;
        }
        Derive(_current);
    }

    /// <summary>Whether this frame the player did something with the device (pressed, pushed, moved).</summary>
    internal virtual bool WasUsedThisFrame()
    {
        const float threshold = InputDefaults.PressPoint;
        for (var i = 0; i < _controls.Count; i++)
        {
            var used = _controls[i].Kind switch
            {
                ControlKind.Button or ControlKind.Axis => _current[i].X >= threshold && _previous[i].X < threshold,
                ControlKind.Stick => _current[i].Length() >= threshold && _previous[i].Length() < threshold,
                ControlKind.Delta => _current[i].LengthSquared() > UseDeltaThreshold * UseDeltaThreshold,
                _ => false,
            };
            if (used)
                return true;
        }
        return false;
    }

    /// <summary>How far a delta control must move in a frame to count as use, so a resting hand doesn't switch schemes.</summary>
    protected virtual float UseDeltaThreshold => 0f;

    private int Index(string name) =>
        FindControl(name) is >= 0 and var index ? index : throw new ArgumentException($"{Name} has no control '{name}'", nameof(name));

    public override string ToString() => Name;
}
