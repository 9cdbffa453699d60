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
using Nightlatch.Game.World.GameEvents;
using Nightlatch.Game.World.StateObjects;
using Nightlatch.Yarn.Compiled;
using IConsumablesController = Nightlatch.Game.World.Consumables.IConsumablesController;
using ICutscenesManager = Nightlatch.Game.World.Cutscenes.ICutscenesManager;

namespace Nightlatch.Game.Dialogue.Manager;

/// <summary>What the dialogue manager is built from. <see cref="PlaySound"/> plays a script's sound once on the 2D effects source.</summary>
public sealed record DialogManagerContext(
    GameApp App,
    ICharactersManager CharactersManager,
    IGameEventsManager GameEvents,
    ICharactersSODataProvider Characters,
    IDialogViewProvider Views,
    IDataModelService DataModel,
    Action<ESound> PlaySound,
    InputHandling Input,
    ICutscenesManager Cutscenes,
    IConsumablesController Consumables,
    IStateObjectController StateObjects,
    World.Cat.ICatController Cat,
    World.Effects.IEffectsController Effects,
    YarnProgram Program,
    CustomYarnReader Reader,
    WatcherManager Watcher,
    SteamAchievements Achievements,
    int ProphetDontCheckSignsDaysNeeded);
