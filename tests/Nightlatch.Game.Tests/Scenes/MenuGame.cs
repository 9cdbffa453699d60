using Nightlatch.Engine;
using Nightlatch.Engine.Graphics.Display;
using Nightlatch.Engine.Scenes;
using Nightlatch.Game.Tests.Support;
using Nightlatch.Game.UI.MainMenu;
using Nightlatch.Game.UI.Settings;
using Nightlatch.Playtest.Route;

namespace Nightlatch.Game.Tests.Scenes;

/// <summary>
/// The real game without a window over the repository's content, opened on its menu over a data folder of
/// its own, with the menu's screens at hand. A second one over the same folder is a restart.
/// </summary>
public sealed class MenuGame(string dataDirectory, int seed = 7, IDisplay? display = null, Action<GameApp>? prepare = null)
    : HouseGame(dataDirectory, RepositoryContent.Folder, seed, display, prepare)
{
    public MainMenuView View => Menu;

    public SettingsInstance Settings => Find<SettingsInstance>();

    public Scene Scene => App.Scenes.LoadedScenes[0];
}
