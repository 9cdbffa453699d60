using Nightlatch.Engine.Diagnostics;
using Nightlatch.Engine.Timing;
using Nightlatch.Game.Data.DataModel;
using Nightlatch.Game.Data.Store;
using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.World.GameEvents;

namespace Nightlatch.Game.Characters;

/// <summary>What the characters manager is built from.</summary>
public sealed record CharactersManagerContext(
    ICharactersSODataProvider Characters,
    IGameEventsManager GameEvents,
    IDataModelService DataModel,
    SteamAchievements Achievements,
    CharactersTuning Tuning,
    GameRandom Random,
    Log Log);
