/*
 * Gathers band choices from two buttons and two shoulder inputs into Select, which raises Pressed
 * and then redraws both buttons. Init hooks the buttons and shows the starting band; SetInput is
 * needed before Update reads the shoulders.
 */
using Nightlatch.Engine.Scenes;
using Nightlatch.Game.Core.Input;

namespace Nightlatch.Game.Player.CloseUps.Radio;

/// <summary>The AM and FM buttons, pressed by the pointer or by the pad's shoulders; one of them is always in.</summary>
public sealed class RadioButtonsController : Component
{
    private InputHandling? _inputHandler;

    public required RadioButtonView AmButton { get; init; }

    public required RadioButtonView FmButton { get; init; }

    /// <summary>A band was chosen (the one already in included).</summary>
    public event Action<ERadioState>? Pressed;

    /// <summary>
    /// Shows the starting band without raising Pressed, so listeners have to know it already.
    /// </summary>
    public void Init(ERadioState initState)
    {
        AmButton.Pressed -= Select;
        AmButton.Pressed += Select;
        FmButton.Pressed -= Select;
        FmButton.Pressed += Select;
        ShowPressed(initState);
    }

    public void SetInput(InputHandling inputHandler) => _inputHandler = inputHandler;

    public void SetOutlineActiveState(bool isEnabled)
    {
        AmButton.SetOutlineEnabled(isEnabled);
        FmButton.SetOutlineEnabled(isEnabled);
    }

    public void OnAmButtonPressed() => Select(ERadioState.AM);

    public void OnFmButtonPressed() => Select(ERadioState.FM);

    public void ShowPressed(ERadioState state)
    {
        AmButton.SetPressed(state == ERadioState.AM);
        FmButton.SetPressed(state == ERadioState.FM);
    }

    protected override void Update()
    {
        // Without input the buttons still work by pointer. If both shoulders report in one frame,
        // both bands are announced and FM, coming last, stays in.
        if (_inputHandler is null)
            return;
        if (_inputHandler.UIRadioLeftHandle)
            Select(ERadioState.AM);
        if (_inputHandler.UIRadioRightHandle)
            Select(ERadioState.FM);
    }

    /// <summary>
    /// Listeners hear of the choice before the buttons change, and hear it even when the band stays
    /// the same.
    /// </summary>
    private void Select(ERadioState state)
    {
        Pressed?.Invoke(state);
        ShowPressed(state);
    }
}
