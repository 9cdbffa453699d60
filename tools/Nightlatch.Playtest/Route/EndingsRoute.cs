using Nightlatch.Engine.Input.Devices;
using Nightlatch.Game.Core.Scenes;
using Nightlatch.Game.Scenes.House.Cutscenes;
using Nightlatch.Game.UI.Endings;
using Nightlatch.Game.UI.Endings.Film;
using Nightlatch.Game.UI.Endings.Gameplay;
using Nightlatch.Game.World.Cutscenes;

namespace Nightlatch.Playtest.Route;

/// <summary>
/// The ways out of the house: an ending made due, its film watched or skipped with the held key, and
/// the scene that follows it. Each waits in game time for what the player would wait for.
/// </summary>
public sealed class EndingsRoute(HouseRoute route)
{
    private HouseGame Game => route.Game;

    public GameplayEndingManager Endings => route.Service<GameplayEndingManager>();

    public EndingShower Shower => route.Service<EndingShower>();

    public CutscenesManager Cutscenes => route.Service<CutscenesManager>();

    public DoorBreakCutscene DoorBreak => Game.Find<DoorBreakCutscene>();

    public EndingView FilmScreen => Game.Find<EndingView>();

    /// <summary>The house's film screen shows a film; false once the house has gone.</summary>
    public bool IsFilmShowing => Game.IsInHouse && FilmScreen.IsShowing;

    public bool IsOnMenu => Game.App.Scenes.LoadedScenes.Any(s => s.BuildIndex == ScenesChanger.MainMenu);

    public bool IsInCredits => Game.App.Scenes.LoadedScenes.Any(s => s.BuildIndex == ScenesChanger.Credits);

    /// <summary>Starts the ending's film as its rule does once it is due; a rule without a film of its own is told by its ending.</summary>
    public void RequestFilm(EEnding ending, float delay = 0f)
    {
        if (Endings.GetEnding(ending) is { } rule)
            rule.ShowClip(delay);
        else
            Shower.ShowEnding(ending);
    }

    /// <summary>Waits through the black fade for the film to be on screen.</summary>
    public void WaitForFilm(double seconds = 10) => Game.Until(() => IsFilmShowing, seconds, "the ending's film");

    /// <summary>Holds the skip key until the film is gone.</summary>
    public void SkipFilm() => Game.Hold(Key.Space, () => !IsFilmShowing, 5, "the film to be skipped");

    /// <summary>Watches the film to its end, however long.</summary>
    public void WatchFilm(double seconds = 180) => Game.Until(() => !IsFilmShowing, seconds, "the end of the film");

    /// <summary>Waits for the scene the film leads to: the menu, or the credits.</summary>
    public void LeaveHouse() => Game.Until(() => !Game.IsInHouse && (IsOnMenu || IsInCredits), 20, "the scene after the film");
}
