using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.World.DayNight;

namespace Nightlatch.Game.World.Rooms;

/// <summary>The bedroom: the television with the morning news and the day's reportages, and the pregnant guest.</summary>
public sealed partial class Bedroom(RoomContext context) : ARoom(context)
{
    private RoomsSaveData _saveData = new();

    /// <summary>The baby has come; the rooms service has the mother die.</summary>
    public event Action? BabyActivated;

    public override ERoom RoomType => ERoom.Bedroom;

    private IBedroomView BedroomView => (IBedroomView)View;

    /// <summary>Takes the rooms' record, which the bedroom shares and writes, and sets up its view.</summary>
    public void InitModules(RoomsSaveData saveData)
    {
        _saveData = saveData;
        BedroomView.Init(StartTVDialog, Context.GameplayEndingManager, Context.DialogManager, saveData);
        BedroomView.BabyActivated -= OnBabyActivated;
        BedroomView.BabyActivated += OnBabyActivated;
        Context.CharactersManager.CharacterAdded -= OnCharacterAdded;
        Context.CharactersManager.CharacterAdded += OnCharacterAdded;
    }

    public void GrowUpBelly() => BedroomView.GrowUpBelly();

    /// <summary>After a loaded run: on the next frame, once the day is known, takes the record and offers the TV if it may be watched.</summary>
    public async Task OnLoad(RoomsSaveData saveData)
    {
        await Context.Frames.NextFrame(Context.Lifetime);
        _saveData = saveData;
        if (CanWatchTV)
            SetTVActive(true);
    }

    public override void Dispose()
    {
        base.Dispose();
        Context.CharactersManager.CharacterAdded -= OnCharacterAdded;
    }

    private void OnBabyActivated() => BabyActivated?.Invoke();

    // Let in by night, the pregnant guest cannot be talked to until morning; the same holds when a run
    // saved at night brings her back.
    private void OnCharacterAdded(ECharacterType character, bool isFromSave)
    {
        if (character == ECharacterType.Sexy && Context.DayNightController.CurrentTimeOfDay == ETimeOfDay.Night)
            BedroomView.DisableSexyButton();
    }
}
