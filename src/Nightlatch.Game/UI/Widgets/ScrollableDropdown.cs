using Nightlatch.Engine.Localization;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.UI.Controls;
using Nightlatch.Game.Core.Input;
using Nightlatch.Game.Core.Localization;

namespace Nightlatch.Game.UI.Widgets;

/// <summary>
/// A settings drop-down: its caption goes through the right-to-left text, and the open list closes when
/// the player changes device. The open list itself follows keys and a pad (the engine's list does), and
/// the language list names each language in its own font through its options.
/// </summary>
public sealed class ScrollableDropdown : Component
{
    private InputHandling? _inputHandler;

    public Dropdown Dropdown { get; set; } = null!;

    /// <summary>The caption, when it reads right to left in an Arabic locale.</summary>
    public RtlText? Caption { get; set; }

    public void InitModules(InputHandling inputHandling)
    {
        if (_inputHandler is not null)
            _inputHandler.InputDeviceChanged -= OnDeviceChanged;
        _inputHandler = inputHandling;
        inputHandling.InputDeviceChanged += OnDeviceChanged;
    }

    protected override void Awake()
    {
        Dropdown.OnValueChanged.Add(OnValueChanged);
        App.Strings().OnLocaleChanged(_ => OnValueChanged(Dropdown.Value), DestroyToken);
    }

    protected override void OnDestroy()
    {
        if (_inputHandler is not null)
            _inputHandler.InputDeviceChanged -= OnDeviceChanged;
    }

    private void OnValueChanged(int value)
    {
        if (Caption is not null && value >= 0 && value < Dropdown.Options.Count)
            Caption.Text = Dropdown.Options[value].Text;
    }

    private void OnDeviceChanged(EInputDevice device) => Dropdown.Hide();
}
