/*
 * Keeps the two tutorial labels worded for the input device in use. Init hands over the input
 * handler, and enabling the panel after that subscribes Refresh to device changes until the panel
 * is disabled. Neither step writes the labels, so the first texts need a call to Refresh.
 */
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.UI;
using Nightlatch.Game.Core.Input;
using Nightlatch.Game.Core.Localization;

namespace Nightlatch.Game.Player.CloseUps.Radio;

/// <summary>The panel that explains the wireless on its first use: two texts, each worded for the device in hand.</summary>
public sealed class RadioTutorial : Component
{
    private InputHandling? _inputHandling;

    public required Label FirstText { get; init; }

    public required Label SecondText { get; init; }

    /// <summary>The string-table key of the first text for each device.</summary>
    public required IReadOnlyDictionary<EInputDevice, string> FirstString { get; init; }

    public required IReadOnlyDictionary<EInputDevice, string> SecondString { get; init; }

    public void Init(InputHandling inputHandling) => _inputHandling = inputHandling;

    /// <summary>
    /// Before Init there is no device to ask, so the mouse and keyboard wording is used.
    /// </summary>
    public void Refresh() => Refresh(_inputHandling?.CurrentDevice ?? EInputDevice.MouseAndKeyboard);

    public void Refresh(EInputDevice device)
    {
        FirstText.Text = Localized(FirstString, device);
        SecondText.Text = Localized(SecondString, device);
    }

    protected override void OnEnable()
    {
        if (_inputHandling is null)
            return;
        // Removing the handler first keeps a repeated enable from subscribing twice.
        _inputHandling.InputDeviceChanged -= Refresh;
        _inputHandling.InputDeviceChanged += Refresh;
    }

    protected override void OnDisable()
    {
        if (_inputHandling is not null)
            _inputHandling.InputDeviceChanged -= Refresh;
    }

    /// <summary>
    /// A device without an entry blanks its label instead of throwing.
    /// </summary>
    private string Localized(IReadOnlyDictionary<EInputDevice, string> keys, EInputDevice device) =>
        keys.TryGetValue(device, out var key) ? App.GetLocalization(key, LocalizationExtension.UiTable) : "";
}
