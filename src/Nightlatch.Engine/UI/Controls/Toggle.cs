using Nightlatch.Engine.UI.Events;

namespace Nightlatch.Engine.UI.Controls;

/// <summary>A switch that is on or off, showing a graphic (a check mark) while on; in a group, one of several.</summary>
public sealed class Toggle : Selectable, IPointerClickHandler, ISubmitHandler
{
    private bool _isOn;
    private ToggleGroup? _group;

    /// <summary>Shown while the toggle is on.</summary>
    public Graphic? Checkmark { get; set; }

    public UiEvent<bool> OnValueChanged { get; } = new();

    public bool IsOn
    {
        get => _isOn;
        set => Set(value, notify: true);
    }

    public ToggleGroup? Group
    {
        get => _group;
        set
        {
            _group?.Remove(this);
            _group = value;
            _group?.Add(this);
            if (_isOn)
                _group?.TurnedOn(this);
        }
    }

    public void SetIsOnWithoutNotify(bool value) => Set(value, notify: false);

    public void OnPointerClick(PointerEventData data)
    {
        if (data.Button == PointerButton.Primary)
            Flip();
    }

    public void OnSubmit(UiEventData data) => Flip();

    private void Flip()
    {
        if (IsInteractable())
            IsOn = !IsOn;
    }

    /// <summary>Turned off by its group when another member turns on: allowed even for the last one.</summary>
    internal void ForceOff()
    {
        _isOn = false;
        if (Checkmark is not null)
            Checkmark.Enabled = false;
        OnValueChanged.Invoke(false);
    }

    private void Set(bool value, bool notify)
    {
        // The last toggle on in a group that may not be empty stays on.
        if (!value && _isOn && _group is { AllowSwitchOff: false } group && group.IsOnlyOneOn(this))
            return;
        if (value == _isOn)
            return;
        _isOn = value;
        if (Checkmark is not null)
            Checkmark.Enabled = value;
        if (value)
            _group?.TurnedOn(this);
        if (notify)
            OnValueChanged.Invoke(value);
    }

    protected internal override void Start()
    {
        if (Checkmark is not null)
            Checkmark.Enabled = _isOn;
    }
}
