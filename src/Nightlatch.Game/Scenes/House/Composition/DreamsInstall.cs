/*
 * Makes the dream controller by loading the dreams data from the content library and joining it to
 * house services, project services and the application's scenes and frames.
 */
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.Content;
using Nightlatch.Game.Core.Boot;
using Nightlatch.Game.Dialogue.Manager;
using Nightlatch.Game.UI.HUD;
using Nightlatch.Game.World.Dreams;
using Nightlatch.Game.World.Effects;
using Nightlatch.Game.Data.Sound;

namespace Nightlatch.Game.Scenes.House.Composition;

/// <summary>The house's dreams service, over the dreams of the content and the game's scenes.</summary>
public static class DreamsInstall
{
    /// <summary>
    /// Needs the HUD, effects, sound and dialogue services already built, and must itself run
    /// before the day-night controller, which takes the result.
    /// </summary>
    public static DreamController Build(Scene scene, ProjectScope project, IHUDPresenter hud, IEffectsController effects,
        IVantreelSoundService sound, IDialogManager dialogs)
    {
        var app = scene.App;
        var data = app.Content().Load<DreamsSOData>(DreamsSOData.Path);
        return new DreamController(new DreamControllerContext(data, hud, effects, sound, project.WatcherManager,
            project.DataModel.GameSaveDataHandler, project.Achievements, dialogs, new DreamScenes(app.Scenes), app.Frames, scene.Lifetime));
    }
}
