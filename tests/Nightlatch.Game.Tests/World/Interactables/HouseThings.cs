/*
 * Supplies the interactables tests with a started run over a temporary folder. Game, route and new
 * run must be set up in that order, since each step uses the one before.
 */
using Nightlatch.Game.Scenes.House.Props;
using Nightlatch.Game.Tests.Support;
using Nightlatch.Game.World.Interactables;
using Nightlatch.Playtest.Route;

namespace Nightlatch.Game.Tests.World.Interactables;

/// <summary>A new run in the real house, on the first night, with its usable things at hand.</summary>
public sealed class HouseThings : IDisposable
{
    private readonly string _data = Directory.CreateTempSubdirectory("house-things").FullName;

    public HouseThings()
    {
        Game = new HouseGame(_data, RepositoryContent.Folder);
        Route = new HouseRoute(Game);
        Route.StartNewGame();
    }

    public HouseGame Game { get; }

    public HouseRoute Route { get; }

    public string DataDirectory => _data;

    public InteractablesManager Manager => Route.Things;

    public InteractablesViewProvider Things => Route.Props;

    public HouseProps Props => Game.Find<HouseProps>();

    public void Dispose()
    {
        // The game is closed before the folder it works in is deleted.
        Game.Dispose();
        Directory.Delete(_data, true);
    }
}
