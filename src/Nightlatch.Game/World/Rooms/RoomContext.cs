using Nightlatch.Engine.Diagnostics;
using Nightlatch.Engine.Timing;
using Nightlatch.Game.Characters;
using Nightlatch.Game.Data.DataModel;
using Nightlatch.Game.Data.Sound;
using Nightlatch.Game.Data.Store;
using Nightlatch.Game.Dialogue.Manager;
using Nightlatch.Game.World.DayNight;
using Nightlatch.Game.World.GameEvents;
using Nightlatch.Game.World.StateObjects;
using Nightlatch.Game.World.Tuning;
using ICharactersManager = Nightlatch.Game.Characters.ICharactersManager;
using IDialogManager = Nightlatch.Game.Dialogue.Manager.IDialogManager;
using IGameEventsManager = Nightlatch.Game.World.GameEvents.IGameEventsManager;

namespace Nightlatch.Game.World.Rooms;

/// <summary>
/// The services every room model and its view are handed; the rooms own none of them. The sequences the
/// rooms start end with <see cref="Lifetime"/>, the house scene's.
/// </summary>
public sealed record RoomContext(
    IDayNightController DayNightController,
    IOtherGameSODataProvider OtherGameSoDataProvider,
    IDialogManager DialogManager,
    IGameEventsManager GameEventsManager,
    IVantreelSoundService SoundService,
    IGameplayEndingManager GameplayEndingManager,
    ICharactersManager CharactersManager,
    IDataModelService DataModelService,
    IStateObjectController StateObjectController,
    SteamAchievements Achievements,
    SceneClock Clock,
    FrameScheduler Frames,
    GameRandom Random,
    Log Log,
    CancellationToken Lifetime);
