/*
 * Switches to a close camera on Interact and back on Close, with the lock, control hints and UI
 * input state following the same pair. Update polls the exit input and calls Close only while
 * IsOpened is true. Init must run first, because it supplies the HUD presenter and the input
 * handler.
 */
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.Timing;
using Nightlatch.Game.Core.Input;
using Nightlatch.Game.UI.HUD;
using Nightlatch.Game.UI.HUD.ControlHints;
using Nightlatch.Game.UI.Pause;
using IHUDPresenter = Nightlatch.Game.UI.HUD.IHUDPresenter;

namespace Nightlatch.Game.World.Interactables;

/// <summary>A thing looked at closely through a camera of its own, until UI Exit.</summary>
public class ZoomInteractable : AInteractableObject
{
    private IHUDPresenter _hudPresenter = null!;
    private InputHandling? _input;

    /// <summary>The close view's camera object, on while the thing is looked at.</summary>
    public GameObject? Camera { get; init; }

    public bool IsOpened { get; private set; }

    public override bool HardConditions => true;

    public override bool SoftConditions => true;

    public void Init(IHUDPresenter hudPresenter, IPauseController pauseController, IInputHandlerProvider inputHandlerProvider)
    {
        _hudPresenter = hudPresenter;
        _input = inputHandlerProvider.InputHandler;
        InitTarget(hudPresenter, pauseController);
    }

    public override void Interact()
    {
        _hudPresenter.HideHint().Forget();
        Lock();
        Camera?.SetActive(true);
        IsOpened = true;
        _hudPresenter.SetupAndShowControlsView(EControlsList.InUsualCloseUp);
        _input?.SetIsInUIState(true);
    }

    /// <summary>
    /// Releases the lock without checking IsOpened, so a direct caller should have opened the view
    /// first.
    /// </summary>
    public void Close()
    {
        IsOpened = false;
        Unlock();
        Camera?.SetActive(false);
        _hudPresenter.HideControlsView();
        _input?.SetIsInUIState(false);
    }

    protected override void Update()
    {
        if (IsOpened && _input is { UIExitTriggered: true })
            Close();
    }
}
