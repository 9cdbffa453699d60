using Nightlatch.Engine.Input.Devices;
using Nightlatch.Game.UI.Collection;

namespace Nightlatch.Playtest.Route;

public sealed partial class HouseRoute
{
    /// <summary>The intro of a new game, skipped with the held key once it is on screen.</summary>
    public void SkipIntro()
    {
        var film = game.Find<CollectionWindow>().Player;
        game.Until(() => film.IsShowing || game.IsInHouse, 10, "the intro");
        if (!game.IsInHouse)
            game.Hold(Key.Space, () => !film.IsShowing, 5, "the intro to be skipped");
    }
}
