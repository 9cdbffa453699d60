using Nightlatch.Engine.Input.Devices;
using Nightlatch.Engine.UI;
using Nightlatch.Game.Scenes.House;
using Nightlatch.Game.Scenes.Loading;

namespace Nightlatch.Game.Tests.Scenes;

public sealed class MainMenuTests : IDisposable
{
    private readonly string _data = Directory.CreateTempSubdirectory("nightlatch-menu-").FullName;

    [Fact]
    public void New_game_leads_through_the_loading_scene_into_the_house()
    {
        using var game = new MenuGame(_data);
        var loaded = new List<int>();
        game.App.Scenes.SceneLoaded += scene => loaded.Add(scene.BuildIndex);

        game.Click(game.View.Buttons.NewGame);
        game.Host.RunUntil(() => game.App.Scenes.LoadedScenes.Any(s => s.BuildIndex == HallwayScene.Index), 10, "the house");

        Assert.Equal([LoadingScene.Index, HallwayScene.Index], loaded);
    }

    public void Dispose() => Directory.Delete(_data, recursive: true);
}
