/*
 * Joins the fridge button to its close-up and checks for one achievement on entry. Init, after the
 * common setup, lets the button open the close-up, whose ShowStarted and HideEnded switch the
 * room's buttons off and back on.
 */
using Nightlatch.Engine.Timing;
using Nightlatch.Game.Data.DataModel;
using Nightlatch.Game.Data.Sound;
using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.World.DayNight;
using IDialogManager = Nightlatch.Game.Dialogue.Manager.IDialogManager;

namespace Nightlatch.Game.World.Rooms.Views;

/// <summary>The kitchen: the fridge opens its close-up while scripts allow it.</summary>
public sealed class KitchenView : ARoomView, IKitchenView
{
    public RoomButton? FridgeButton => Thing("Fridge")?.Button;

    public override void Init(IDialogManager dialogManager, IDayNightController dayNightController, IVantreelSoundService soundService,
        IDataModelService dataModelService)
    {
        base.Init(dialogManager, dayNightController, soundService, dataModelService);
        // Without a close-up the fridge button gets no action here, and there are no events to tie
        // the room's buttons to.
        if (Services.CloseUps?.Fridge is not { } fridge)
            return;
        FridgeButton?.SetAction(() => fridge.Show().Forget("Fridge show"));
        fridge.ShowStarted -= DisableObjects;
        fridge.ShowStarted += DisableObjects;
        fridge.HideEnded -= EnableObjects;
        fridge.HideEnded += EnableObjects;
    }

    public void SetFridgeActivity(bool isActive)
    {
        if (FridgeButton is { } fridge)
            fridge.IsActive = isActive;
    }

    public override void Enter()
    {
        base.Enter();
        var blind = Figures.FirstOrDefault(f => f.Data.CharacterType == ECharacterType.Blind);
        // The figure must be active as well as in the Hanged pose; a missing figure fails the
        // pattern too. The test is repeated at each Enter.
        if (blind is { GameObject.ActiveSelf: true, SelectedState: ERoomPeopleState.Hanged })
            Services.Achievements?.Unlock("SPEC_BLIND_HANGED");
    }
}
