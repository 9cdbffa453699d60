/*
 * Answers input questions by reading the action set at the moment of the call, merging in the
 * touch layer's swipes, taps and pause requests for some of them. Held state comes from IsPressed,
 * and one-frame edges from the WasPerformed, WasPressed and WasReleased calls. Reading an action
 * throws until Awake has built the set. The pause queries also depend on the counter that
 * SetIsInUIState moves.
 */
using System.Numerics;
using Nightlatch.Engine.Input;

namespace Nightlatch.Game.Core.Input;

/// <summary>The per-frame questions the game asks of the player's hands.</summary>
public sealed partial class InputHandling
{
    public Vector2 MoveInput => Touch.IsEditingHud ? Vector2.Zero : Actions.World.Move.ReadValue<Vector2>();

    /// <summary>
    /// The swipe is added after the action is read, so the scale that SetLookScale puts on the look
    /// bindings isn't applied to it here.
    /// </summary>
    public Vector2 LookInput =>
        Touch.IsEditingHud ? Vector2.Zero : Actions.World.Look.ReadValue<Vector2>() + Touch.SwipeLookDelta;

    /// <summary>
    /// Stays true while the button is held; CrouchPressed is the one-frame counterpart.
    /// RunTriggered and RunPerformedThisFrame differ in the same way.
    /// </summary>
    public bool CrouchTriggered => Actions.World.Crouch.IsPressed();

    public bool CrouchPressed => Actions.World.Crouch.WasPerformedThisFrame();

    public bool RunTriggered => Actions.World.Run.IsPressed();

    public bool RunPerformedThisFrame => Actions.World.Run.WasPerformedThisFrame();

    public bool RunReleasedThisFrame => Actions.World.Run.WasReleasedThisFrame();

    public bool InteractTriggered => Actions.World.Interact.WasPerformedThisFrame();

    /// <summary>A touch pause request is taken only by the query of the map side in use.</summary>
    public bool PauseTriggered =>
        !Touch.IsEditingHud && (Actions.World.Pause.WasPerformedThisFrame() || (_inUiCounter <= 0 && Touch.ConsumePauseRequest()));

    /// <summary>
    /// The counter is tested before the consuming call because asking clears the request. At
    /// counter 1 only this query can take it, at 0 only PauseTriggered.
    /// </summary>
    public bool UIExitPauseTriggered =>
        !Touch.IsEditingHud && (Actions.UI.PauseExit.WasPerformedThisFrame() || (_inUiCounter > 0 && Touch.ConsumePauseRequest()));

    public bool UIDialogSkipClicked => Actions.UI.DialogSkip.WasPerformedThisFrame() || Touch.GameplayTouchPressed;

    public bool UISubmitClicked => Actions.UI.Submit.WasPerformedThisFrame();

    public bool UISubmitDown => Actions.UI.Submit.WasPressedThisFrame();

    public bool UISubmitUp => Actions.UI.Submit.WasReleasedThisFrame();

    public bool UIExitTriggered => Actions.UI.Exit.WasPerformedThisFrame();

    public bool UIExitReleased => Actions.UI.Exit.WasReleasedThisFrame();

    public bool UITutorTriggered => Actions.UI.Tutor.WasPerformedThisFrame();

    public Vector2 UIRadioKnob => Actions.UI.RadioKnob.ReadValue<Vector2>();

    public bool UIRadioLeftHandle => Actions.UI.RadioLeftHandle.WasPerformedThisFrame();

    public bool UIRadioRightHandle => Actions.UI.RadioRightHandle.WasPerformedThisFrame();

    public bool UICancelClicked => Actions.UI.Cancel.WasPerformedThisFrame();

    public bool UISwitchTab => Actions.UI.ChangeTab.WasPerformedThisFrame();

    public Vector2 UIScroll => Actions.UI.Scroll.ReadValue<Vector2>();

    public bool LMBClicked => Actions.UI.LMB.WasPerformedThisFrame() || Touch.GameplayTouchPressed;

    public bool SkipVideoPressed => Actions.UI.SkipVideo.IsPressed();

    public bool SkipVideoClicked => Actions.UI.SkipVideo.WasPerformedThisFrame();

    public bool SkipVideoReleased => Actions.UI.SkipVideo.WasReleasedThisFrame();

    public bool SpeedUpPerformedThisFrame => Actions.UI.SpeedUp.WasPerformedThisFrame();

    public bool SpeedUpReleasedThisFrame => Actions.UI.SpeedUp.WasReleasedThisFrame();

    /// <summary>
    /// Reads SpeedUpTrigger, a separate action from the SpeedUp behind the two edge queries above.
    /// </summary>
    public float SpeedUpValue => Actions.UI.SpeedUpTrigger.ReadValue<float>();

    /// <summary>
    /// Control names handed one by one to the pad's WasPressedThisFrame. Stick movement and the
    /// directional pad aren't listed, so they don't count as any key.
    /// </summary>
    private static readonly string[] AnyKeyPadControls =
    [
        "buttonSouth", "buttonWest", "buttonEast", "buttonNorth", "leftShoulder", "rightShoulder",
        "leftTrigger", "rightTrigger", "leftStickPress", "rightStickPress", "start", "select",
    ];

    /// <summary>Any key on the keyboard (not the mouse), or any face, shoulder, trigger, stick or menu button of the pad.</summary>
    public bool AnyKeyClicked
    {
        get
        {
            if (Touch.GameplayTouchPressed)
                return true;
            var input = App.Input();
            // The device in use picks the one source that is read, so a keyboard press doesn't
            // count while a gamepad is in use.
            if (CurrentDevice == EInputDevice.MouseAndKeyboard)
                return input.Keyboard.WasPressedThisFrame("anyKey");
            if (input.CurrentGamepad is not { } pad)
                return false;
            return AnyKeyPadControls.Any(pad.WasPressedThisFrame);
        }
    }
}
