/*
 * Sets up the close-ups for tests with a real save, stock and achievements, so that what the
 * fridge does can be followed into the stored data. The constructor builds the stage and views
 * first, then the data model, the stock and the controller on top, and only then loads the save
 * and runs two frames. Tests open the fridge, point and click with a mouse, and read the fakes or
 * the stock. To continue a run, SaveAndQuit returns the preferences that the next rig is built
 * with.
 */
using Nightlatch.Engine.Content;
using Nightlatch.Engine.Localization;
using Nightlatch.Engine.Input.Devices;
using Nightlatch.Engine.Timing;
using Nightlatch.Engine.UI;
using Nightlatch.Game.Data.DataModel;
using Nightlatch.Game.Data.Storage;
using Nightlatch.Game.Data.Store;
using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.Dialogue.Reading;
using Nightlatch.Game.Player.CloseUps.Framework;
using Nightlatch.Game.Player.CloseUps.Fridge;
using Nightlatch.Game.Scenes.House.CloseUps;
using Nightlatch.Game.Tests.Player.CloseUps.Framework;
using Nightlatch.Game.Tests.Support;
using Nightlatch.Game.Tests.UI.HUD;
using Nightlatch.Game.Tests.World;
using Nightlatch.Game.UI.HUD;
using Nightlatch.Game.UI.Widgets;
using Nightlatch.Game.World.Consumables;
using Nightlatch.Game.World.Tuning;
using Nightlatch.Yarn.Compiled;
using Xunit;

namespace Nightlatch.Game.Tests.Player.CloseUps;

/// <summary>
/// The house's close-ups as the house builds them, over the HUD's stage, with the real stock, meta
/// progress and save registry of a new run and fakes of the day, the dialogue and the kitchen.
/// </summary>
public sealed class CloseUpsRig : IDisposable
{
    /// <summary>
    /// Content, characters and the compiled dialogue are shared by all rigs of the process, so they
    /// are loaded once; tests must not change them.
    /// </summary>
    private static readonly ContentLibrary s_content = new(RepositoryContent.Folder);
    private static readonly Lazy<CharactersLibrary> s_characters = new(() => CharactersLibrary.Load(s_content));
    private static readonly Lazy<YarnProgram> s_program = new(() => DialogueProject.Compile(s_content));

    /// <param name="preferences">The storage of an earlier run, to continue it.</param>
    public CloseUpsRig(MemoryPreferences? preferences = null)
    {
        // The stage calls back with its scene to have the views built, so Views is set from inside
        // this call and is ready for the controller further down.
        Stage = new CloseUpStage((scene, _) =>
            Views = CloseUpsCanvasBuilder.Build(scene, s_content, scene.App.Log, s_characters.Value.Get(ECharacterType.Phone)));
        var app = Stage.Hud.App;
        Preferences = preferences ?? new MemoryPreferences();
        var store = new OfflineStoreClient();
        Achievements = new SteamAchievements(store, Preferences, app.Log);
        DataModel = new DataModelService(new DataModelContext(Preferences, new AesCrypter("0123456789abcdef0123456789abcdef", app.Log), store,
            Achievements, GameStoredTypes.Create(), app.Frames, app.Log, "/data"));
        // Only a continued run asks for its save to be loaded, and it must do so before
        // LoadIfNeeded below.
        if (preferences is not null)
            DataModel.GameSaveDataHandler.PrepareToLoadGame();
        var tuning = TuningLibrary.Load(s_content);
        Consumables = new ConsumablesController(tuning, DataModel, Achievements, app.Random());
        var reader = new CustomYarnReader(s_program.Value, app.Strings(), app.Log);
        Controller = new CloseUpsController(new CloseUpsControllerContext(Views, Stage.Hud.Presenter, Day, null, Stage.Cursor, tuning, Stage.Input,
            Consumables, DataModel, new FakeSound(), reader, Stage.Hud.Dialog, Packs, Clicks, null, new FakeHudCharacters(), null, House,
            Achievements: Achievements));
        // The stage drives the controller's updates from here on; without this, running frames
        // would not move the close-ups.
        Stage.Register(Controller.Updateables);
        // The hand lifts the bottle for two seconds.
        Stage.Hud.View.AnimationsData.Add(new HUDAnimationData(EHUDAnimation.DrinkBeer,
            new AnimationData(EAnimationCyclingType.PlayOnce, [.. Enumerable.Repeat<Sprite?>(null, 16)], 8)));
        // Comes after the stock and the controller are built on the data model, so both exist when
        // the data arrives.
        DataModel.GameSaveDataHandler.LoadIfNeeded();
        Stage.Frames(2);
    }

    public CloseUpStage Stage { get; }

    public CloseUpsViewProvider Views { get; private set; } = null!;

    public MemoryPreferences Preferences { get; }

    public SteamAchievements Achievements { get; }

    public DataModelService DataModel { get; }

    public ConsumablesController Consumables { get; }

    public CloseUpsController Controller { get; }

    public FakeFridgeDay Day { get; } = new();

    public FakeBeerPacks Packs { get; } = new();

    public FakeRoomClicks Clicks { get; } = new();

    public FakeHouse House { get; } = new();

    public FridgeCloseUpView Fridge => Controller.Fridge;

    /// <summary>
    /// Expects exactly one shelf for each kind, and throws if the kind is missing or doubled.
    /// </summary>
    public FridgeItemController Shelf(EConsumable kind) => Fridge.ItemControllers.Single(s => s.ItemType == kind);

    /// <summary>
    /// Lets 0.6 seconds pass after Show, so the opening has time to play before a test points at
    /// anything.
    /// </summary>
    public void OpenFridge()
    {
        Fridge.Show();
        Stage.Seconds(0.6);
    }

    /// <summary>Puts the pointer on the middle of an item and leaves it a frame to be found.</summary>
    public void PointAt(FridgeItemView item)
    {
        // Lays the UI out before the item's rectangle is read, so the pointer goes to its current
        // place.
        Stage.Hud.App.Ui().Layout();
        Stage.Hud.Hands.MoveMouse(item.GameObject.RectTransform.Rect.Center);
        Stage.Frames(1);
    }

    /// <summary>
    /// Press and release each get a frame of their own, so the game sees the button down before it
    /// sees it up.
    /// </summary>
    public void Click()
    {
        Stage.Hud.Hands.PressMouse(MouseButton.Left);
        Stage.Frames(1);
        Stage.Hud.Hands.ReleaseMouse(MouseButton.Left);
        Stage.Frames(1);
    }

    /// <summary>
    /// The save is run to its end on the host before anything is disposed. Afterwards this rig is
    /// finished, and the returned preferences go to a new one.
    /// </summary>
    public MemoryPreferences SaveAndQuit()
    {
        Assert.True(Stage.Hud.Host.Run(DataModel.GameSaveDataHandler.SaveAll()));
        Dispose();
        return Preferences;
    }

    /// <summary>
    /// Goes from the top down: the controller uses the stock and the stage, so it is disposed
    /// before them.
    /// </summary>
    public void Dispose()
    {
        Controller.Dispose();
        Consumables.Dispose();
        Stage.Dispose();
    }
}
