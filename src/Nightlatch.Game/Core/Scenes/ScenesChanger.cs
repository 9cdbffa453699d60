using Nightlatch.Engine;
using Nightlatch.Engine.Scenes;

namespace Nightlatch.Game.Core.Scenes;

/// <summary>Opens a scene through the loading scene, so the scene left behind is gone before the next loads.</summary>
public static class ScenesChanger
{
    public const int MainMenu = 0;
    public const int House = 1;
    public const int Loading = 2;
    public const int Credits = 5;
    public const int MushroomDream = 6;

    public static async Task OpenScene(int index)
    {
        var scenes = GameApp.Current.Scenes;
        await scenes.LoadAsync(Loading, LoadSceneMode.Single);
        await scenes.LoadAsync(index, LoadSceneMode.Single);
    }
}
