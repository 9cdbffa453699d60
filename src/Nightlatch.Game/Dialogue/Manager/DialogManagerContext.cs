using Nightlatch.Game.World.Consumables;
using Nightlatch.Engine;
using Nightlatch.Game.Characters;
using Nightlatch.Game.Core.Input;
using Nightlatch.Game.Core.Watching;
using Nightlatch.Game.Data.DataModel;
using Nightlatch.Game.Data.Sound;
using Nightlatch.Game.Data.Store;
using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.Dialogue.Reading;
using Nightlatch.Yarn.Compiled;

namespace Nightlatch.Game.Dialogue.Manager;

/// <summary>What the dialogue manager is built from.</summary>
public sealed record DialogManagerContext(
    GameApp App,
    ICharactersManager CharactersManager,
    IGameEventsManager GameEvents,
    ICharactersSODataProvider Characters,
    IDialogViewProvider Views,
    IDataModelService DataModel,
    ISoundService Sound,
    InputHandling Input,
    ICutscenesManager Cutscenes,
    IConsumablesController Consumables,
    IStateObjectController StateObjects,
    ICatController Cat,
    IEffectsController Effects,
    YarnProgram Program,
    CustomYarnReader Reader,
    WatcherManager Watcher,
    SteamAchievements Achievements,
    int ProphetDontCheckSignsDaysNeeded);
