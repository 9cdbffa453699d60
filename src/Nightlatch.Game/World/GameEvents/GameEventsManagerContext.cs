using Nightlatch.Engine.Diagnostics;
using Nightlatch.Engine.Timing;
using Nightlatch.Game.Data.GameSave;
using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.World.DayNight;
using Nightlatch.Game.World.Randomization;
using Nightlatch.Game.World.Tuning;

namespace Nightlatch.Game.World.GameEvents;

/// <summary>What the game events service is built from.</summary>
public sealed record GameEventsManagerContext(
    IGameEventsManagerSODataProvider Tuning,
    ICharactersSODataProvider Characters,
    IGameplayRandomizer Randomizer,
    IGameSaveDataHandler Saver,
    GameRandom Random,
    GameTime Time,
    SceneClock Clock,
    FrameScheduler Frames,
    Log Log);
