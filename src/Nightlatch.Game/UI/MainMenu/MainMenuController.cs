using Nightlatch.Game.Core.Cursor;
using Nightlatch.Game.Core.Input;
using Nightlatch.Game.Core.Watching;
using Nightlatch.Game.Data.DataModel;
using Nightlatch.Game.Data.Sound;

namespace Nightlatch.Game.UI.MainMenu;

public interface IMainMenuController;

public interface IMainMenuViewProvider
{
    MainMenuView MainMenuView { get; }
}

/// <summary>Hands the scene's title screen to its controller.</summary>
public sealed class MainMenuViewProvider(MainMenuView view) : IMainMenuViewProvider
{
    public MainMenuView MainMenuView => view;
}

/// <summary>The main menu's own service: it starts the title screen once the scene's other services exist.</summary>
public sealed class MainMenuController : IMainMenuController
{
    public MainMenuController(IMainMenuViewProvider viewProvider, IDataModelService dataModelService, IInputHandlerProvider inputHandlerProvider,
        ICursorController cursorController, IVantreelSoundService soundService, WatcherManager watcherManager)
    {
        View = viewProvider.MainMenuView;
        View.Init(dataModelService, inputHandlerProvider, cursorController, soundService, watcherManager);
    }

    public MainMenuView View { get; }
}
