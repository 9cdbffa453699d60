/*
 * Plants an unreadable record in the save data, asks the menu to continue, and follows the game
 * into the house and back to the menu. Afterwards the pending load must be gone, the error logged,
 * the preferences not saved again and the notice on screen.
 */
using Nightlatch.Game.Data.GameSave;
using Nightlatch.Game.Scenes.House;
using Nightlatch.Game.Scenes.Menu;

namespace Nightlatch.Game.Tests.Scenes.House;

/// <summary>A saved run that can't be read sends the player back to the menu, told why, with nothing stored.</summary>
public sealed class FailedContinueTests : IDisposable
{
    private readonly string _data = Directory.CreateTempSubdirectory("failed-continue").FullName;

    public void Dispose() => Directory.Delete(_data, true);

    [Fact]
    public void A_record_that_cannot_be_read_clears_the_pending_load_and_returns_to_the_menu_with_a_message()
    {
        using var game = new MenuGame(_data);
        // The failed load logs an error on purpose, which is read from Host.Errors below.
        game.Host.FailOnError = false;
        var saver = (GameSaveDataHandler)game.Project.DataModel.GameSaveDataHandler;
        saver.Data.SetReserve(new Dictionary<string, string> { ["_Code.Infrastructure.DayNight.DayNightController"] = "{ this is not a record" });
        saver.PrepareToLoadGame();
        var stores = game.Preferences.SaveCount;

        game.View.LoadGame();
        // The house is awaited first because the menu is already loaded, and waiting for the menu
        // alone could succeed at once.
        game.Host.RunUntil(() => game.App.Scenes.LoadedScenes.Any(s => s.BuildIndex == HallwayScene.Index), 10, "the house");
        game.Host.RunUntil(() => game.App.Scenes.LoadedScenes.Any(s => s.BuildIndex == MainMenuScene.Index), 10, "the menu again");
        game.Frames(2);

        Assert.False(saver.NeedToLoadGame());
        Assert.Contains(game.Host.Errors, e => e.Message.Contains("could not be continued"));
        Assert.Equal(stores, game.Preferences.SaveCount);
        var notice = game.App.Scenes.LoadedScenes.Single().FindObject("Notice");
        Assert.NotNull(notice);
        // The pending notice must be cleared once the menu has shown it.
        Assert.Null(game.Project.MenuNotice);
    }
}
