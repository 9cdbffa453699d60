/*
 * Wires up the endings in three steps that the scene installer calls in turn. Shower builds the
 * film view and the object that plays endings on it, and Manager builds the rules that are given
 * that shower. HoldPause then links the shower to the pause controller, which is made later than
 * both.
 */
using Nightlatch.Engine.Content;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.Timing;
using Nightlatch.Game.Characters;
using Nightlatch.Game.Core.Boot;
using Nightlatch.Game.Core.Input;
using Nightlatch.Game.Data.Sound;
using Nightlatch.Game.Dialogue.Reading;
using Nightlatch.Game.UI.Endings.Film;
using Nightlatch.Game.UI.Pause;
using Nightlatch.Game.World.Consumables;
using Nightlatch.Game.World.Cutscenes;
using Nightlatch.Game.World.Effects;
using Nightlatch.Game.World.StateObjects;
using Nightlatch.Game.World.Tuning;
using GameplayEndingManager = Nightlatch.Game.UI.Endings.Gameplay.GameplayEndingManager;
using GameplayEndingManagerContext = Nightlatch.Game.UI.Endings.Gameplay.GameplayEndingManagerContext;
using IDayNightController = Nightlatch.Game.World.DayNight.IDayNightController;
using IDialogManager = Nightlatch.Game.Dialogue.Manager.IDialogManager;
using IHUDPresenter = Nightlatch.Game.UI.HUD.IHUDPresenter;

namespace Nightlatch.Game.Scenes.House.Composition;

/// <summary>The house's film screen with the shower that plays the endings on it, and the ending rules that call it.</summary>
public static class EndingsInstall
{
    /// <summary>
    /// The cutscenes manager must exist by now, since the shower starts listening to it before it
    /// is returned.
    /// </summary>
    public static EndingShower Shower(Scene scene, ProjectScope project, IVantreelSoundService sound, CustomYarnReader yarnReader,
        InputHandlerProvider input, IHUDPresenter hud, CharactersManager household, ConsumablesController consumables, ICutscenesManager cutscenes)
    {
        var view = EndingViewBuilder.Build(scene);
        var shower = new EndingShower(view, new EndingDataProvider(scene.App.Content()), sound, yarnReader, input, hud, project.DataModel,
            household, consumables, project.WatcherManager, project.Achievements);
        // Lets the shower act when a cutscene finishes; without this link the end of the break-in
        // scene would not reach it.
        cutscenes.CutsceneEnded += shower.OnCutsceneEnded;
        return shower;
    }

    /// <summary>
    /// Takes the house's own services and wraps them in the EndingsHouse adapters, so the rules
    /// depend on their own small interfaces. Effects, tuning and the data model are passed
    /// unwrapped.
    /// </summary>
    public static GameplayEndingManager Manager(Scene scene, ProjectScope project, EndingShower shower, TuningLibrary tuning,
        IDayNightController dayNight, CharactersManager household, IDialogManager dialogs, IStateObjectController stateObjects,
        IEffectsController effects, ConsumablesController consumables, IVantreelSoundService sound)
    {
        // One adapter stands for both the consumables and the sound, which is why it appears twice
        // in a row in the context below.
        var house = new EndingsHousehold(consumables, sound);
        return new GameplayEndingManager(new GameplayEndingManagerContext(shower, new EndingsDayNight(dayNight), new EndingsCharacters(household),
            new EndingsDialog(dialogs), new EndingsStateObjects(stateObjects), effects, house, house, tuning, project.DataModel,
            scene.App.Frames, scene.App.Random()));
    }

    /// <summary>The pause is refused from the moment a film is requested, so that no save is made that the film would drop.</summary>
    public static void HoldPause(EndingShower shower, PauseController pause) =>
        shower.FilmRequestChanged += requested => pause.IsFilmRequested = requested;
}
