using Nightlatch.Engine.Scenes;
using Nightlatch.Game.Core.Input;
using Nightlatch.Game.Core.Localization;

namespace Nightlatch.Game.UI.HUD.ControlHints;

/// <summary>The HUD's key hints: a pool of rows filled in order from the current list.</summary>
public sealed class ControlsListView : Component
{
    private InputHandling? _inputHandling;
    private int _maxUsedControl;

    /// <summary>The row pool in display order; it holds as many rows as the longest list.</summary>
    public List<ControlView> Controls { get; } = [];

    public int ActiveCount => Controls.Count(c => c.GameObject.ActiveSelf);

    public void InitModules(IInputHandlerProvider inputHandlerProvider) => _inputHandling = inputHandlerProvider.InputHandler;

    public void AddControl(EControl control)
    {
        if (_inputHandling is null || _maxUsedControl >= Controls.Count)
            return;
        var row = Controls[_maxUsedControl];
        // Before any device has been used the row keeps the key it had.
        if (_inputHandling.CurrentDevice != EInputDevice.None)
            row.InitKeyOf(_inputHandling, control);
        row.SetDescription(App.GetLocalization($"control_key_{control}", LocalizationExtension.UiTable));
        row.Enable();
        _maxUsedControl++;
    }

    public async Task ClearControls()
    {
        _maxUsedControl = 0;
        foreach (var row in Controls)
            await row.Disable();
    }

    /// <summary>Dims or lights the first row of the control, in use or not; nothing without one.</summary>
    public void SetControlAvailability(EControl control, bool isAvailable) =>
        Controls.FirstOrDefault(c => c.Control == control)?.SetAvailability(isAvailable);
}
