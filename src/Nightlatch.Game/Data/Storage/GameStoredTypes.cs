/*
 * Ties the classes and collections found in encrypted saves to fixed text names, so that stored
 * data does not depend on the current C# names or namespaces. Create builds the table by chaining
 * one Add per type. EncryptedPrefsDataStorage takes a StoredTypeTable and turns it into a single
 * set of serializer settings, used both to write and to read, so a type needs the same name in
 * both directions. The settings panels' records have no rows here, as they are kept as plain JSON.
 */
using Nightlatch.Game.Characters;
using Nightlatch.Game.Data.GameSave;
using Nightlatch.Game.Data.Meta;
using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.Dialogue.Manager;
using Nightlatch.Game.Dialogue.Variables;
using Nightlatch.Game.Player.CloseUps.Framework;
using Nightlatch.Game.Player.CloseUps.Phone;
using Nightlatch.Game.Player.Service;
using Nightlatch.Game.UI.Endings;
using Nightlatch.Game.UI.Endings.Gameplay;
using Nightlatch.Game.World.Consumables;
using Nightlatch.Game.World.DayNight;
using Nightlatch.Game.World.GameEvents;
using Nightlatch.Game.World.Randomization;
using Nightlatch.Game.World.Cat;
using Nightlatch.Game.World.Dreams;
using Nightlatch.Game.World.Effects;
using Nightlatch.Game.World.Interactables;
using Nightlatch.Game.World.Locations;
using Nightlatch.Game.World.Rooms;
using Nightlatch.Game.World.StateObjects;
using Nightlatch.Game.Dialogue.Commands;

namespace Nightlatch.Game.Data.Storage;

/// <summary>
/// The stored names of this game's classes. Each savable service adds two rows as it is built: its
/// snapshot key and its record's name. Never rename a row: saves already hold these names.
/// </summary>
public static class GameStoredTypes
{
    /// <summary>
    /// Each name is a literal, so a class can be renamed or moved in code as long as its row keeps
    /// its text. The text can't be worked out from the class: DayNightController and
    /// DayNightSaveData share a C# namespace, yet only the second name contains "_VTRL__DayNight".
    /// A collection's row covers the closed generic type, not one field, so any record holding a
    /// Dictionary&lt;int, int&gt; shares "DayCountMap". Nested types have rows of their own:
    /// "RoomButtonsMap" holds Dictionary&lt;string, int&gt; values, which are listed as
    /// "ButtonCountMap". Every call returns a new table.
    /// </summary>
    public static StoredTypeTable Create() => new StoredTypeTable()
        .Add<GameSaveData>("GameSaveData")
        .Add<MetaPrefsData>("MetaPrefsData")
        .Add<Dictionary<string, string>>("TextMap")
        .Add<Dictionary<string, ASavableData>>("RecordMap")
        .Add<Dictionary<ECharacterType, int>>("CharacterCountMap")
        .Add<Dictionary<EEnding, int>>("EndingCountMap")
        .Add<DayNightController>("_Code.Infrastructure.DayNight.DayNightController")
        .Add<DayNightSaveData>("_Code.Infrastructure._VTRL__DayNight.DayNightSaveData")
        .Add<ChangePoseData>("_Code.Infrastructure.Rooms.ChangePoseData")
        .Add<Dictionary<int, int>>("DayCountMap")
        .Add<GameEventsManager>("_Code.Infrastructure.GameEvents.GameEventsManager")
        .Add<GameEventsManagerSaveData>("_Code.Infrastructure.GameEvents.GameEventsManagerSaveData")
        .Add<CharacterDingDongEvent>("_Code.Events.CharacterDingDongEvent")
        .Add<GrowingBellyEvent>("_Code.Events.GrowingBellyEvent")
        .Add<GameEventConditions>("_Code.Events.GameEventConditions")
        .Add<GameplayRandomizer>("_Code.Infrastructure.Randomization.GameplayRandomizer")
        .Add<GameplayRandomizerSaveData>("_Code.Infrastructure.Randomization.GameplayRandomizerSaveData")
        .Add<Dictionary<int, List<int>>>("DaySlotsMap")
        .Add<ConsumablesController>("_Code.Infrastructure.Consumables.ConsumablesController")
        .Add<ConsumablesSaveData>("_Code.Infrastructure.Consumables.ConsumablesSaveData")
        .Add<Dictionary<EConsumable, int>>("ConsumableCountMap")
        .Add<Dictionary<string, bool>>("FlagMap")
        .Add<Dictionary<string, float>>("NumberMap")
        .Add<DialogSaveData>("DialogSaveData")
        .Add<CharactersTalksCountData>("CharactersTalksCountData")
        .Add<DialogCourierOrderData>("DialogCourierOrderData")
        .Add<DialogManager>("_Code.DialogSystem.DialogManager")
        .Add<CharactersManager>("_Code.Characters.CharactersManager")
        .Add<CharactersManagerSaveData>("_Code.Characters.CharactersManagerSaveData")
        .Add<Dictionary<ECharacterType, float>>("CharacterRatingMap")
        .Add<Dictionary<ECharacterType, bool>>("CharacterFlagMap")
        .Add<Dictionary<int, List<ECharacterType>>>("DayCharactersMap")
        .Add<RoomsManager>("_Code.Infrastructure.Rooms.RoomsManager")
        .Add<RoomsSaveData>("_Code.Infrastructure._VTRL__Rooms.RoomsSaveData")
        .Add<Dictionary<ERoom, Dictionary<string, int>>>("RoomButtonsMap")
        .Add<Dictionary<string, int>>("ButtonCountMap")
        .Add<Dictionary<ECharacterType, ERoomPeopleState>>("CharacterPoseMap")
        .Add<StateObjectController>("_Code.Infrastructure.StateObjects.StateObjectController")
        .Add<StateObjectsSaveData>("_Code.Infrastructure.StateObjects.StateObjectsSaveData")
        .Add<Dictionary<EStateObjectType, int>>("StateObjectIndexMap")
        .Add<Dictionary<int, DelayedStateChange>>("DayStateChangeMap")
        .Add<DelayedStateChange>("_Code.Infrastructure.StateObjects.DelayedStateChange")
        .Add<LocationsManager>("_Code.Infrastructure.Locations.LocationsManager")
        .Add<LocationSaveData>("_Code.Infrastructure.Locations.LocationSaveData")
        .Add<PlayerService>("_Code.Infrastructure.Player.PlayerService")
        .Add<PlayerServiceSaveData>("_Code.Infrastructure.Player.PlayerServiceSaveData")
        .Add<GameplayEndingManager>("_Code.Infrastructure.Endings.Gameplay.GameplayEndingManager")
        .Add<GameplayEndingManagerSaveData>("_Code.Infrastructure.Endings.Gameplay.GameplayEndingManagerSaveData")
        .Add<EffectsController>("_Code.Infrastructure._VTRL__Effects.EffectsController")
        .Add<EffectsSaveData>("_Code.Infrastructure._VTRL__Effects.EffectsSaveData")
        .Add<InteractablesManager>("_Code.Infrastructure.InteractablesManager")
        .Add<InteractablesSaveData>("_Code.Infrastructure.InteractablesSaveData")
        .Add<CatController>("_Code.Infrastructure._VTRL__Cat.CatController")
        .Add<CatSaveData>("_Code.Infrastructure._VTRL__Cat.CatSaveData")
        .Add<DreamController>("_Code.Infrastructure._VTRL__Dream.DreamController")
        .Add<DreamSaveData>("_Code.Infrastructure._VTRL__Dream.DreamSaveData")
        .Add<CloseUpsController>("_Code.Infrastructure.CloseUps.Views.CloseUpsController")
        .Add<CloseUpSaveData>("_Code.Infrastructure.CloseUps.Views.CloseUpSaveData")
        .Add<Dictionary<EPhoneSubscriber, string>>("PhoneNumberMap")
        .Add<Dictionary<EPhoneSubscriber, int>>("PhoneCallCountMap");
}
