using Nightlatch.Engine;
using Nightlatch.Game.Scenes.House;

namespace Nightlatch.Game.Scenes;

/// <summary>Registers the game's scenes with a running game and names the one it opens with.</summary>
public static class GameScenes
{
    public static int FirstScene => HallwayScene.Index;

    public static void Register(GameApp app) => app.Scenes.Register(new HallwayScene());
}
