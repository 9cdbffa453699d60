using Nightlatch.Engine.Timing;
using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.World.DayNight;
using IDialogManager = Nightlatch.Game.Dialogue.Manager.IDialogManager;

namespace Nightlatch.Game.World.Rooms.Views;

/// <summary>
/// The bedroom: the bed to sleep in, the television with its reportages, the clock and the mushroom
/// list, and the pregnant guest whose belly grows until the baby's curtain stirs by the bed.
/// </summary>
public sealed partial class BedroomView : ARoomView, IBedroomView
{
    private IDialogManager? _dialogs;

    public event Action? BabyActivated;

    /// <summary>The television's picture, a figure of the TV character; the first of the room's figures.</summary>
    public CharacterRoomObjectView? Television => Figures.FirstOrDefault(f => f.Data.CharacterType == ECharacterType.TV);

    public CharacterRoomObjectView? Sexy => Figures.FirstOrDefault(f => f.Data.CharacterType == ECharacterType.Sexy);

    public void Init(Action<ICharacterRoomObjectView, bool> tvClickedAction, IGameplayEndingManager gameplayEndingManager,
        IDialogManager dialogManager, RoomsSaveData saveData)
    {
        _dialogs = dialogManager;
        Services.Record.Use(saveData);
        if (Television is { } television)
        {
            television.DialogStarted -= tvClickedAction;
            television.DialogStarted += tvClickedAction;
            // The set stands in the room whoever lives there; only its counter says whether it can be watched.
            television.Activate();
        }
        if (DayNightController is { } dayNight)
        {
            dayNight.WentToBed -= DisableObjects;
            dayNight.WentToBed += DisableObjects;
            dayNight.WokeUp -= EnableObjects;
            dayNight.WokeUp += EnableObjects;
            Thing("Bed")?.Button.SetAction(dayNight.Change);
        }
        Thing("MushroomList")?.Button.SetAction(ShowMushroomList);
        Thing("Clock")?.Button.SetAction(() =>
        {
            dialogManager.ShowSubtitlePopup(Dialogue.Subtitles.EInfoMessageType.Clocks, 2.5f);
            Services.Endings?.WatchClock();
        });
        InitCurtain();
    }

    public void SetTVActive(bool isActive)
    {
        if (Television is { } television)
            television.Button.IsActive = isActive;
    }

    public void DisableSexyButton() => Sexy?.DisableButton();

    /// <summary>The pose of the pregnant guest by the time of day and the belly.</summary>
    public static ERoomPeopleState SexyPose(ETimeOfDay timeOfDay, int bellyProgress) => (timeOfDay, bellyProgress) switch
    {
        (ETimeOfDay.Day, <= 3) => ERoomPeopleState.Lying,
        (ETimeOfDay.Day, _) => ERoomPeopleState.Corpse,
        (_, 0) => ERoomPeopleState.Lying,
        (_, 1) => ERoomPeopleState.Pregnant1,
        (_, 2) => ERoomPeopleState.Pregnant2,
        (_, 3) => ERoomPeopleState.Pregnant3,
        _ => ERoomPeopleState.Corpse,
    };

    public void UpdateSexyState()
    {
        if (Sexy is { } sexy && DayNightController is { } dayNight)
            sexy.SelectState(SexyPose(dayNight.CurrentTimeOfDay, Record.BellyProgress));
    }

    public void GrowUpBelly()
    {
        Record.BellyProgress++;
        UpdateSexyState();
        if (Record.BellyProgress != 4)
            return;
        BabyActivated?.Invoke();
        ActivateBaby();
        Sexy?.SelectState(ERoomPeopleState.Corpse);
    }

    /// <summary>After a load: the record at once, the guest's look and the baby once the loaded day is known.</summary>
    public void OnLoad(RoomsSaveData saveData)
    {
        Services.Record.Load(saveData);
        RestoreAfterLoad(saveData).Forget("Bedroom after a load");
    }

    private async Task RestoreAfterLoad(RoomsSaveData saveData)
    {
        await App.Frames.NextFrame(DestroyToken);
        if (saveData.BellyProgress > 0)
            UpdateSexyState();
        else if (DayNightController?.CurrentTimeOfDay == ETimeOfDay.Day)
            Sexy?.EnableButton();
        if (saveData.BellyProgress >= 4 && !saveData.FoundBabies.Contains(ERoom.Bedroom))
            ShowCurtain();
    }

    protected override void OnTimeOfDayChanged(ETimeOfDay timeOfDay)
    {
        base.OnTimeOfDayChanged(timeOfDay);
        if (Sexy is { } sexy)
        {
            if (sexy.GameObject.ActiveSelf)
                UpdateSexyState();
            sexy.Button.IsActive = timeOfDay == ETimeOfDay.Day;
        }
    }

    private void ShowMushroomList()
    {
        if (Services.CloseUps?.Mushroomlist is not { } list)
            return;
        DisableObjects();
        list.Show().Forget("Mushroom list show");
        list.Closed += OnMushroomListClosed;

        void OnMushroomListClosed()
        {
            list.Closed -= OnMushroomListClosed;
            EnableObjects();
        }
    }
}
