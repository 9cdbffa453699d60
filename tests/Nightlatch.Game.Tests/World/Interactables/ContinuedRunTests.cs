/*
 * Saves a run in one game and continues it in a second over the same data folder, then checks that
 * dialogue positions and the cat's place survive. The first game is disposed before the second
 * opens, so the folder is all that links them, apart from the cat's spot kept in a local for
 * comparison.
 */
using Nightlatch.Game.Scenes.House.Props;
using Nightlatch.Game.Tests.Support;
using Nightlatch.Game.World.Cat;
using Nightlatch.Game.World.Interactables;
using Nightlatch.Playtest.Route;

namespace Nightlatch.Game.Tests.World.Interactables;

/// <summary>A run saved in the house and continued in a game started again.</summary>
public sealed class ContinuedRunTests : IDisposable
{
    /// <summary>
    /// Shared by both games and deleted with the test object.
    /// </summary>
    private readonly string _data = Directory.CreateTempSubdirectory("continued-things").FullName;

    public void Dispose() => Directory.Delete(_data, true);

    [Fact]
    public async Task A_continued_run_keeps_the_talks_places_in_their_lists_and_the_cat_at_its_spot()
    {
        int spot;
        using (var game = new HouseGame(_data, RepositoryContent.Folder))
        {
            var route = new HouseRoute(game);
            route.StartNewGame();
            route.Things.Data.NodeNamesIndexes[1] = 2;
            route.Service<CatController>().ActivateCat();
            spot = route.Service<CatController>().Data.LastPosIndex;
            var save = game.Project.DataModel.GameSaveDataHandler.SaveAll();
            // Frames are run until the save task completes; the await below then only reads its
            // result.
            game.Until(() => save.IsCompleted, 5, "the run saved");
            Assert.True(await save);
        }
        using (var game = new HouseGame(_data, RepositoryContent.Folder))
        {
            var route = new HouseRoute(game);
            route.ContinueRun();
            var props = game.Find<HouseProps>();

            Assert.Equal(2, route.Things.Data.NodeNamesIndexes[1]);
            // The list counts from zero, so the stored index 2 gives the third photograph node.
            Assert.Equal("object_photo_3", props.Interactables.Dialogs[1].NodeNames.GetNodeName());
            var cat = route.Service<CatController>();
            Assert.True(cat.IsCatActive);
            Assert.Equal(spot, cat.Data.LastPosIndex);
            Assert.True(props.Cat.Cat.GameObject.ActiveSelf);
            // Checks the model's position as well as the saved index, so a cat restored in data
            // but not moved in the scene would be caught.
            Assert.Equal(props.Cat.NightPositions[spot].Position, props.Cat.Cat.Transform.Position);
            Assert.Empty(game.Host.Errors);
        }
    }
}
