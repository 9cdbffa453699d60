using Nightlatch.Engine;
using Nightlatch.Game.Scenes.Credits;
using Nightlatch.Game.Scenes.Dreams;
using Nightlatch.Game.Scenes.House;
using Nightlatch.Game.Scenes.Loading;
using Nightlatch.Game.Scenes.Menu;

namespace Nightlatch.Game.Scenes;

/// <summary>Registers the game's scenes with a running game and names the one it opens with.</summary>
public static class GameScenes
{
    public static int FirstScene => MainMenuScene.Index;

    public static void Register(GameApp app)
    {
        app.Scenes.Register(new MainMenuScene());
        app.Scenes.Register(new HallwayScene());
        app.Scenes.Register(new LoadingScene());
        app.Scenes.Register(new CreditsScene());
        app.Scenes.Register(new MushroomDreamScene());
        app.Scenes.Register(new BallDreamScene());
    }
}
