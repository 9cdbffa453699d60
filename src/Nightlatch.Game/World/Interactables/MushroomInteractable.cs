/*
 * Gives the player one mushroom and moves the wall mushroom from Growing to Picked. The state is
 * held by the state object controller rather than by this class, so a pick is recorded there
 * alone. Init supplies the services and must come before Interact.
 */
using Nightlatch.Game.Dialogue.Commands;
using Nightlatch.Game.Dialogue.Manager;
using Nightlatch.Game.Dialogue.Subtitles;
using Nightlatch.Game.UI.HUD;
using Nightlatch.Game.UI.Pause;
using Nightlatch.Game.World.Consumables;
using Nightlatch.Game.World.StateObjects;
using IHUDPresenter = Nightlatch.Game.UI.HUD.IHUDPresenter;
using IDialogManager = Nightlatch.Game.Dialogue.Manager.IDialogManager;
using IConsumablesController = Nightlatch.Game.World.Consumables.IConsumablesController;
using IStateObjectController = Nightlatch.Game.World.StateObjects.IStateObjectController;

namespace Nightlatch.Game.World.Interactables;

/// <summary>A grey mushroom growing out of the wall; picking it takes it out of the house for good.</summary>
public sealed class MushroomInteractable : AInteractableObject
{
    /// <summary>
    /// These numbers are handed to the state controller as the mushroom's state, so they have to
    /// agree with the states set up for EStateObjectType.Mushroom.
    /// </summary>
    public const int Picked = 0;
    public const int Growing = 1;

    private IConsumablesController _consumablesController = null!;
    private IDialogManager _dialogManager = null!;
    private IStateObjectController _stateObjectController = null!;

    public override bool HardConditions => true;

    public override bool SoftConditions => true;

    /// <summary>
    /// Sets the state to Growing on every call, so it belongs before saved states are put back;
    /// called after a load, it would make a picked mushroom grow again.
    /// </summary>
    public void Init(IConsumablesController consumablesController, IDialogManager dialogManager, IHUDPresenter hudPresenter,
        IPauseController pauseController, IStateObjectController stateObjectController)
    {
        _consumablesController = consumablesController;
        _dialogManager = dialogManager;
        _stateObjectController = stateObjectController;
        InitTarget(hudPresenter, pauseController);
        // A new run finds it growing (state 1); a loaded run puts back the state it was saved with.
        _stateObjectController.SetState(EStateObjectType.Mushroom, Growing);
    }

    public override void Interact()
    {
        _dialogManager.ShowSubtitlePopup(EInfoMessageType.FoundMushroom, 2.5f);
        _consumablesController.Add(EConsumable.Mushroom, 1, false);
        _stateObjectController.SetState(EStateObjectType.Mushroom, Picked);
    }
}
