/*
 * Keeps a baby and the cultists' sheets out of sight until they are called for. Init hides both,
 * ActivateBaby and ActivateCultists show them, and a click on the baby hides it again and hands
 * the find to RoomBaby.
 */
using Nightlatch.Game.Data.DataModel;
using Nightlatch.Game.Data.Sound;
using Nightlatch.Game.World.DayNight;
using IDialogManager = Nightlatch.Game.Dialogue.Manager.IDialogManager;

namespace Nightlatch.Game.World.Rooms.Views;

/// <summary>The office: the second baby of the baby ending, and the cultists' sheets.</summary>
public sealed class OfficeView : ARoomView, IOfficeView
{
    private RoomBaby? _baby;

    public IGameplayEndingManager? EndingManager { get; private set; }

    public RoomThing? Baby => Thing("Baby");

    /// <summary>
    /// One instance serves both the check after a load and the find; it is made on first use, when
    /// Services can be read.
    /// </summary>
    private RoomBaby BabyRule => _baby ??= new RoomBaby(ERoom.Office, Services);

    public override void Init(IDialogManager dialogManager, IDayNightController dayNightController, IVantreelSoundService soundService,
        IDataModelService dataModelService)
    {
        base.Init(dialogManager, dayNightController, soundService, dataModelService);
        Baby?.Button.SetAction(FindBaby);
        Baby?.Show(false);
        Thing("CultistsSheets")?.Show(false);
    }

    public void SetEndingManager(IGameplayEndingManager gameplayEndingManager) => EndingManager = gameplayEndingManager;

    public void ActivateBaby() => Baby?.Show(true);

    public void ActivateCultists() => Thing("CultistsSheets")?.Show(true);

    public void OnLoad(RoomsSaveData saveData)
    {
        // Init has to run first, for it would hide the baby shown here.
        if (BabyRule.IsDueAfterLoad)
            ActivateBaby();
    }

    private void FindBaby()
    {
        Baby?.Show(false);
        BabyRule.Find();
    }
}
