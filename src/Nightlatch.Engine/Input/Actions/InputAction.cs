/*
 * Follows one action's state from update to update. Start takes the input system, records the
 * controls' present state as the baseline and registers for tracking; each Update then reads the
 * bindings, works out press and release, and lets UpdateButton or UpdateValue decide whether the
 * action performs. Presses, releases and performs are stored as the number of the update in which
 * they happened, so the "this frame" queries turn false by themselves once the count moves on.
 * Stop unregisters and clears the value.
 */
using System.Numerics;

namespace Nightlatch.Engine.Input.Actions;

/// <summary>
/// A named action of a map, read by polling. "This frame" means the input update at the start of the
/// current frame. An action enabled while its button is already down does not count that press, so the
/// press that switches maps never fires again in the other map.
/// </summary>
public sealed class InputAction
{
    private readonly List<InputBinding> _bindings = [];
    private Interaction? _interaction;
    private IReadOnlyList<NamedCall>? _processors;
    private InputSystem? _input;
    private ActionValue _value;
    private bool _held;
    /// <summary>
    /// True while a press that began after enabling is held; a release without one isn't reported.
    /// </summary>
    private bool _pressSeen;
    private double _heldSince;
    /// <summary>
    /// Keeps a hold from performing more than once per press.
    /// </summary>
    private bool _holdPerformed;
    private long _pressedAt = -1;
    private long _releasedAt = -1;
    private long _performedAt = -1;

    internal InputAction(InputActionMap map, string name, InputActionType type)
    {
        Map = map;
        Name = name;
        Type = type;
    }

    public InputActionMap Map { get; }

    public string Name { get; }

    public string Id { get; init; } = "";

    public InputActionType Type { get; }

    /// <summary>A hint of the map; it doesn't change what the action yields.</summary>
    public string ExpectedControlType { get; init; } = "";

    public string Processors { get; init; } = "";

    public string Interactions { get; init; } = "";

    public bool InitialStateCheck { get; init; }

    public IReadOnlyList<InputBinding> Bindings => _bindings;

    public bool Enabled => _input is not null;

    public InputActionPhase Phase { get; private set; } = InputActionPhase.Disabled;

    public event Action<InputAction>? Performed;

    public bool IsPressed() => _held;

    /// <summary>
    /// Enabled is tested first because _input is null while the action is disabled.
    /// </summary>
    public bool WasPressedThisFrame() => Enabled && _pressedAt == _input!.UpdateCount;

    public bool WasReleasedThisFrame() => Enabled && _releasedAt == _input!.UpdateCount;

    public bool WasPerformedThisFrame() => Enabled && _performedAt == _input!.UpdateCount;

    /// <summary>Performed in this frame's update: for a plain button, pressed.</summary>
    public bool Triggered => WasPerformedThisFrame();

    /// <summary>
    /// A scalar read as Vector2 comes back as (x, 0), while a vector read as float throws. The cast
    /// through object is needed because C# has no direct conversion from these types to T.
    /// </summary>
    public T ReadValue<T>() where T : struct
    {
        if (typeof(T) == typeof(Vector2))
            return (T)(object)_value.Value;
        if (typeof(T) == typeof(float))
        {
            return _value.IsVector
                ? throw new InvalidOperationException($"{Map.Name}/{Name} yields a Vector2, not a float")
                : (T)(object)_value.Value.X;
        }
        if (typeof(T) == typeof(bool))
            return (T)(object)_held;
        throw new NotSupportedException($"Actions yield float, Vector2 or bool, not {typeof(T).Name}");
    }

    public float ReadMagnitude() => _value.Magnitude;

    public void Enable() => Map.EnableAction(this);

    public void Disable() => Map.DisableAction(this);

    /// <summary>Takes a binding's path in place of its own (rebinding); see <see cref="InputBinding.OverridePath"/>.</summary>
    public void ApplyBindingOverride(int bindingIndex, string path) => _bindings[bindingIndex].OverridePath = path;

    public void RemoveBindingOverride(int bindingIndex) => _bindings[bindingIndex].OverridePath = null;

    internal void AddBinding(InputBinding binding) => _bindings.Add(binding);

    internal void Start(InputSystem input)
    {
        if (_input is not null)
            return;
        // Must be set before Read, which evaluates the bindings against it.
        _input = input;
        // The action's own interactions win; otherwise the first binding that has some supplies
        // them for the whole action. The result is kept for later enables.
        _interaction ??= Interaction.From(Interactions.Length > 0 ? Interactions : _bindings.FirstOrDefault(b => b.Interactions.Length > 0)?.Interactions);
        // A button already down when the action is enabled counts as held, not as pressed now.
        var now = Read();
        _held = now.Magnitude >= _interaction.PressPoint;
        _pressSeen = false;
        _heldSince = input.Now;
        // Marks the hold as already performed, so a button that was down before enabling can't
        // complete one; the next press resets it.
        _holdPerformed = true;
        // With InitialStateCheck, a value or pass-through action starts from zero and not held. A
        // stick already pushed then shows up as a change in the first update and performs. Without
        // it, the present value is the baseline and only a later change performs.
        _value = Type == InputActionType.Button || !InitialStateCheck ? now : default;
        if (Type != InputActionType.Button && InitialStateCheck)
            _held = false;
        (_pressedAt, _releasedAt, _performedAt) = (-1, -1, -1);
        Phase = InputActionPhase.Waiting;
        input.Track(this);
    }

    internal void Stop()
    {
        if (_input is null)
            return;
        _input.Untrack(this);
        _input = null;
        (_value, _held) = (default, false);
        Phase = InputActionPhase.Disabled;
    }

    internal void Update()
    {
        var input = _input!;
        var interaction = _interaction!;
        var previous = _value;
        _value = Read();
        var magnitude = _value.Magnitude;
        var wasHeld = _held;
        // A held control is compared with the press point times ReleaseShare, a free one with the
        // press point itself. With a share below 1, a value wavering around the press point
        // doesn't flip between pressed and released.
        _held = wasHeld ? magnitude >= interaction.PressPoint * InputDefaults.ReleaseShare : magnitude >= interaction.PressPoint;
        if (_held && !wasHeld)
        {
            _pressedAt = input.UpdateCount;
            _heldSince = input.Now;
            _holdPerformed = false;
        }
        else if (!_held && wasHeld && _pressSeen)
            _releasedAt = input.UpdateCount;
        // Must come after the release test above, which needs to know whether the press now ending
        // was seen.
        if (_held != wasHeld)
            _pressSeen = _held;

        if (Type == InputActionType.Button)
            UpdateButton(interaction, input, magnitude);
        else
            UpdateValue(previous, magnitude);
    }

    private void UpdateButton(Interaction interaction, InputSystem input, float magnitude)
    {
        var pressed = _pressedAt == input.UpdateCount;
        var released = _releasedAt == input.UpdateCount;
        bool perform;
        if (interaction.IsHold)
        {
            // The small tolerance absorbs rounding in the clock. With a duration of 0.4, a press
            // at 10.0 performs in the first update at about 10.4 or later, and not again until a
            // new press.
            perform = _held && !_holdPerformed && input.Now - _heldSince >= interaction.Duration - 1e-6;
            if (perform)
                _holdPerformed = true;
        }
        else
        {
            perform = interaction.Behavior switch
            {
                1 => released,
                2 => pressed || released,
                _ => pressed,
            };
        }
        if (perform)
            Perform();
        // Performing takes precedence, so a button that performs on release ends in Performed, not
        // Canceled. A control moved but still short of the press point is Started.
        Phase = perform ? InputActionPhase.Performed
            : released ? InputActionPhase.Canceled
            : _held || magnitude > 0f ? InputActionPhase.Started
            : InputActionPhase.Waiting;
    }

    /// <summary>
    /// For a Value action, readings of 0, 0.5, 0.5, 0, 0 give Waiting, Performed, Performed,
    /// Canceled, Waiting. Only the first 0.5 raises the event; the second leaves the phase as it
    /// was, and the return to zero cancels without performing.
    /// </summary>
    private void UpdateValue(ActionValue previous, float magnitude)
    {
        var changed = _value.Value != previous.Value;
        if (Type == InputActionType.PassThrough)
        {
            if (changed)
                Perform();
            Phase = changed ? InputActionPhase.Performed : InputActionPhase.Waiting;
            return;
        }
        if (magnitude > 0f && changed)
        {
            Perform();
            Phase = InputActionPhase.Performed;
        }
        else if (magnitude == 0f)
            Phase = previous.Magnitude > 0f ? InputActionPhase.Canceled : InputActionPhase.Waiting;
    }

    private void Perform()
    {
        // Stamped before the event, so handlers already see WasPerformedThisFrame as true. The
        // callers set Phase only afterwards.
        _performedAt = _input!.UpdateCount;
        Performed?.Invoke(this);
    }

    private ActionValue Read()
    {
        // Each binding's processors have already run here; the action's own then apply to the
        // winning value. Their text can't change after construction, so it is parsed once.
        var value = BindingEvaluator.Evaluate(_bindings, _input!, Map.Asset.BindingMask);
        _processors ??= NamedCall.ParseList(Processors);
        return Actions.Processors.Apply(_processors, value);
    }

    public override string ToString() => $"{Map.Name}/{Name}";
}
