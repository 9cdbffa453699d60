/*
 * Turns events of the dialogue, day-night, game event, character and ending services into calls on
 * the rooms or their views. SubscribeDialog and SubscribeWorld attach the handlers after the
 * constructor has built the rooms, since some handlers are methods of one particular room;
 * Unsubscribe detaches them on disposal. The big room's blood spans two handlers: OnRoomKilled
 * stores the cleaning day in the save record, and OnTimeOfDayChanged compares it with the current
 * day.
 */
using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.World.DayNight;
using Nightlatch.Game.World.GameEvents;

namespace Nightlatch.Game.World.Rooms;

public sealed partial class RoomsManager
{
    private void SubscribeDialog()
    {
        var dialog = _rooms.DialogManager;
        // Removing a handler that is not attached does nothing, so the -= before each += leaves
        // one subscription however often this runs.
        dialog.PoseChanged -= OnPoseChanged;
        dialog.PoseChanged += OnPoseChanged;
        dialog.PoseChangedTomorrow -= OnPoseChangedTomorrow;
        dialog.PoseChangedTomorrow += OnPoseChangedTomorrow;
        dialog.SetFridgeActivity -= Kitchen.SetFridgeActivity;
        dialog.SetFridgeActivity += Kitchen.SetFridgeActivity;
        dialog.RoomKilled -= OnRoomKilled;
        dialog.RoomKilled += OnRoomKilled;
    }

    private void SubscribeWorld()
    {
        var (dayNight, events, characters) = (_rooms.DayNightController, _rooms.GameEventsManager, _rooms.CharactersManager);
        dayNight.WatchedTV -= WatchTV;
        dayNight.WatchedTV += WatchTV;
        dayNight.Changed -= OnTimeOfDayChanged;
        dayNight.Changed += OnTimeOfDayChanged;
        dayNight.PosesChanged -= OnPosesChanged;
        dayNight.PosesChanged += OnPosesChanged;
        dayNight.BodyEaterAppeared -= OnBodyEaterAppeared;
        dayNight.BodyEaterAppeared += OnBodyEaterAppeared;
        dayNight.BodyEaterDisappeared -= OnBodyEaterDisappeared;
        dayNight.BodyEaterDisappeared += OnBodyEaterDisappeared;
        // Unlike the notifications around it, this one returns a value: the characters service
        // receives the room found for a type.
        characters.GetRoom -= GetRoom;
        characters.GetRoom += GetRoom;
        events.CharacterCame -= OnCharacterCame;
        events.CharacterCame += OnCharacterCame;
        events.CharacterSoonCame -= Entrance.CharacerWillCumSoon;
        events.CharacterSoonCame += Entrance.CharacerWillCumSoon;
        events.SpecifiedEventCompleted -= OnSpecifiedEventCompleted;
        events.SpecifiedEventCompleted += OnSpecifiedEventCompleted;
        Bedroom.BabyActivated -= OnBabyActivated;
        Bedroom.BabyActivated += OnBabyActivated;
        _rooms.GameplayEndingManager.Baby.FoundBaby -= OnFoundBaby;
        _rooms.GameplayEndingManager.Baby.FoundBaby += OnFoundBaby;
    }

    /// <summary>
    /// Has to mirror both subscribe methods: a handler added there but not removed here would still
    /// be called after disposal and keep this service reachable.
    /// </summary>
    private void Unsubscribe()
    {
        var (dialog, dayNight, events, characters) = (_rooms.DialogManager, _rooms.DayNightController, _rooms.GameEventsManager, _rooms.CharactersManager);
        dialog.PoseChanged -= OnPoseChanged;
        dialog.PoseChangedTomorrow -= OnPoseChangedTomorrow;
        dialog.SetFridgeActivity -= Kitchen.SetFridgeActivity;
        dialog.RoomKilled -= OnRoomKilled;
        dayNight.WatchedTV -= WatchTV;
        dayNight.Changed -= OnTimeOfDayChanged;
        dayNight.PosesChanged -= OnPosesChanged;
        dayNight.BodyEaterAppeared -= OnBodyEaterAppeared;
        dayNight.BodyEaterDisappeared -= OnBodyEaterDisappeared;
        characters.GetRoom -= GetRoom;
        events.CharacterCame -= OnCharacterCame;
        events.CharacterSoonCame -= Entrance.CharacerWillCumSoon;
        events.SpecifiedEventCompleted -= OnSpecifiedEventCompleted;
        Bedroom.BabyActivated -= OnBabyActivated;
        _rooms.GameplayEndingManager.Baby.FoundBaby -= OnFoundBaby;
        UnsubscribeRooms();
    }

    private void OnPoseChanged(ECharacterType character, ERoomPeopleState pose) => ChangeCharacterPose(character, pose);

    /// <summary>
    /// The pose goes to the day-night controller, not to the room, so the figure does not change
    /// now.
    /// </summary>
    private void OnPoseChangedTomorrow(ECharacterType character, ERoomPeopleState pose) =>
        _rooms.DayNightController.AddChangePosTomorrow(character, pose);

    private void OnPosesChanged(List<ChangePoseData> poses)
    {
        foreach (var pose in poses)
            ChangeCharacterPose(pose.Character, pose.State);
    }

    private void OnRoomKilled(ERoom room)
    {
        // Only the big room's view has blood to show, so a killing elsewhere leaves the stored day
        // alone.
        if (room != ERoom.BigRoom)
            return;
        _roomsViewProvider.BigRoom.RevealBlood();
        // A killing on day 3 stores 4: time changes during day 3 leave the blood, and the first
        // one with Day at 4 or more cleans it.
        _saveData.DayOfBloodClean = _rooms.DayNightController.Day + 1;
    }

    private void OnTimeOfDayChanged(ETimeOfDay timeOfDay)
    {
        ClearCorpses();
        ReinitWhispers(timeOfDay);
        Bedroom.SetTVActive(timeOfDay == ETimeOfDay.Day);
        if (timeOfDay == ETimeOfDay.Night)
            Bedroom.DisableTvIfExtra();
        // Also true when no blood was shown, as DayOfBloodClean starts at 0, so CleanBlood has to
        // bear repeated calls.
        if (_rooms.DayNightController.Day >= _saveData.DayOfBloodClean)
            _roomsViewProvider.BigRoom.CleanBlood();
    }

    // The body eater leaves the bedroom's and the front door whole.
    private IEnumerable<ARoom> EatenDoors => [Office, BigRoom, Bathroom, Kitchen, Pantry];

    private void OnBodyEaterAppeared()
    {
        foreach (var room in EatenDoors)
            room.BreakDoor();
    }

    private void OnBodyEaterDisappeared()
    {
        foreach (var room in EatenDoors)
            room.RepairDoor();
    }

    private void OnCharacterCame(CharacterDingDongEvent visit)
    {
        var character = _charactersList.FirstOrDefault(c => c.CharacterType == visit.Character);
        // Without character data there is no figure to show, so the visit is logged and the
        // entrance stays as it is.
        if (character is null)
        {
            _rooms.Log.Error($"No character data for the visitor {visit.Character} of {visit.Name}");
            return;
        }
        Entrance.ShowFullSizeCharacter(character, visit.Condition.ConditionName);
    }

    private void OnSpecifiedEventCompleted(string name)
    {
        // The match is case-sensitive and anywhere in the name: "day2_belly" grows the belly,
        // "Belly" does not. The guest must also be alive inside.
        if (_rooms.CharactersManager.IsCharacterAliveInside(ECharacterType.Sexy) && name.Contains("belly", StringComparison.Ordinal))
            Bedroom.GrowUpBelly();
    }

    private void OnBabyActivated() => _rooms.CharactersManager.Kill(ECharacterType.Sexy);

    /// <summary>
    /// Each find brings out the next baby: finding the bedroom's (0) shows the office's, finding
    /// the office's (1) shows the bathroom's, and the bathroom's (2) shows nothing further.
    /// </summary>
    private void OnFoundBaby(int index)
    {
        if (index == 0)
            Office.ActivateBaby();
        else if (index == 1)
            Bathroom.ActivateBaby();
    }
}
