/*
 * Composes the gameplay services of the house and drives them through a scene component. Attach
 * adds a Runner; when it wakes in a game with a ProjectScope, it calls Compose, which builds the
 * services by hand, passing earlier ones to later constructors. Where two services need each
 * other, one link is set afterwards or read through a callback. The finished services are bound to
 * a ServiceScope, and the Runner passes on its start, update and destruction to that scope.
 */
using Nightlatch.Engine.Audio;
using Nightlatch.Engine.Content;
using Nightlatch.Engine.Localization;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.Timing;
using Nightlatch.Game.Characters;
using Nightlatch.Game.Core.Boot;
using Nightlatch.Game.Core.Composition;
using Nightlatch.Game.Core.Input;
using Nightlatch.Game.Core.Updates;
using Nightlatch.Game.Data.Sound;
using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.Dialogue.Commands;
using Nightlatch.Game.Dialogue.Manager;
using Nightlatch.Game.Dialogue.Reading;
using Nightlatch.Game.Dialogue.Signs;
using Nightlatch.Game.Dialogue.View;
using Nightlatch.Game.Player.CloseUps.Framework;
using Nightlatch.Game.Player.LookAt;
using Nightlatch.Game.Player.Service;
using Nightlatch.Game.UI.HUD;
using Nightlatch.Game.UI.Pause;
using Nightlatch.Game.Scenes.House.Rooms;
using Nightlatch.Game.UI.Settings;
using Nightlatch.Game.World.Ambience;
using Nightlatch.Game.World.Consumables;
using Nightlatch.Game.World.DayNight;
using Nightlatch.Game.World.Effects;
using Nightlatch.Game.World.GameEvents;
using Nightlatch.Game.World.Interactables;
using Nightlatch.Game.World.Randomization;
using Nightlatch.Game.World.Rooms;
using Nightlatch.Game.World.Rooms.Views;
using Nightlatch.Game.World.StateObjects;
using Nightlatch.Game.World.Tuning;
using Nightlatch.Yarn.Library;

namespace Nightlatch.Game.Scenes.House.Composition;

/// <summary>
/// The house's services, built once the hallway's objects have woken, in the order each needs the others:
/// randomizer, sound, cutscenes, game events, characters, consumables, the usable things' props, state
/// objects, cat, effects, dialogue, HUD presenter, dreams, day-night, the ending shower and rules, player,
/// locations, close-ups, update service, rooms, windows, localization, pause, look-at spots, usable
/// things, the random emitter, start-up and trigger objects. The scope runs them in binding order.
/// </summary>
/// <remarks>
/// Each feature's own construction lives in its install file beside this one (EndingsInstall,
/// CloseUpsInstall, InteractablesInstall and the rest); this class only puts them in order. The player
/// service is made by the hallway's player root, over the rig alone, and joins the run here.
/// </remarks>
public sealed class GameplaySceneInstaller
{
    /// <summary>
    /// Only adds the component; nothing is composed until the Runner wakes, so the hallway's
    /// objects can be in place first.
    /// </summary>
    public void Attach(Scene scene) => scene.CreateObject("Gameplay Scene Installer").AddComponent(new Runner(this));

    /// <summary>
    /// Needs a ProjectScope in the application and a HouseViews, a HallwayPlayerRoot and an
    /// EffectsViewProvider in the scene. A missing one of those three components throws at once
    /// with a message naming it, before any scope exists.
    /// </summary>
    public HouseScope Compose(Scene scene)
    {
        var app = scene.App;
        var project = app.GetService<ProjectScope>();
        var content = app.Content();
        var tuning = TuningLibrary.Load(content);
        var characters = CharactersLibrary.Load(content);
        var dataModel = project.DataModel;
        var saver = dataModel.GameSaveDataHandler;
        // The game events, the day-night controller and the rooms are given this same clock, so
        // they share one measure of scene time.
        var clock = new SceneClock(app.Time);
        var house = scene.FindComponent<HouseViews>(true) ?? throw new InvalidOperationException("The house has no views");
        var playerRoot = scene.FindComponent<HallwayPlayerRoot>(true) ?? throw new InvalidOperationException("The hallway has no player");
        // Wraps the rig's own input, so the house's services and the player read the same handler.
        var input = new InputHandlerProvider { InputHandler = playerRoot.Input };

        // Comes ahead of the game events, which take it in their context.
        var randomizer = new GameplayRandomizer(tuning, characters, dataModel, app.Random(), app.Log);
        var sound = new VantreelSoundService(new SoundServiceInstanceProvider(HouseSounds.Build(scene)), new HouseMusic(), project.Bus, scene);
        var cutscenes = CutscenesInstall.Build(scene, sound);
        var events = new GameEventsManager(new GameEventsManagerContext(tuning, characters, randomizer, saver, app.Random(), app.Time, clock, app.Frames, app.Log));
        var household = new CharactersManager(new CharactersManagerContext(characters, events, dataModel, project.Achievements,
            CharactersTuning.From(tuning.OtherGameData, tuning.RandomGenerationSettingsSOData), app.Random(), app.Log));
        var consumables = new ConsumablesController(tuning, dataModel, project.Achievements, app.Random());
        // The props are laid out well before the interactables that use them, because the state
        // objects and the cat need their objects in the next steps.
        var props = InteractablesInstall.Props(scene);
        var stateObjects = new StateObjectController(scene.CreateObject("State Objects").AddComponent(new StateObjectsViewProvider { StateObjets = [.. props.StateObjets] }),
            saver, household, app.Log);
        var cat = CatInstall.Build(props, saver, app.Random());
        var effects = new EffectsController(scene.FindComponent<EffectsViewProvider>(true) ?? throw new InvalidOperationException("The hallway has no looks"),
            saver, app.Log);
        // Yields both the screen and the compiled program; the reader and the dialogue manager
        // below must work from that same program.
        var door = DoorScreen(scene, content, sound, project);
        // Made after DoorScreen has registered the English lines in the application's strings,
        // which this reader is given.
        var reader = new CustomYarnReader(door.Program, app.Strings(), app.Log);
        // The context gets a small callback in place of the sound service here, which plays the
        // given sound on the 2D effects source.
        var dialogs = new DialogManager(new DialogManagerContext(app, household, events, characters, door.Screen, dataModel,
            s => sound.PlayOneShot(ESoundSource.s1_GameScene_2DSFXSource, s), input.InputHandler, cutscenes, consumables, stateObjects, cat, effects,
            door.Program, reader, project.WatcherManager, project.Achievements,
            tuning.EndingSOData.ProphetDontCheckSignsDaysNeeded));
        // The manager takes the screen in its constructor and the screen needs the manager's
        // answers, so this half of the link is set once both exist. It must stay ahead of any
        // dialogue.
        door.Screen.Answers = dialogs.Answers;
        var hud = new HUDPresenter(new HudViewProvider(HudLayout.Build(scene, content)), dialogs, input, sound, household, consumables, project.Bus, app);
        var dreams = DreamsInstall.Build(scene, project, hud, effects, sound, dialogs);
        // The tuning and the house views are each passed twice because they fill two separate
        // places in the context. Dreams are built just before, as this controller takes them.
        var dayNight = new DayNightController(new DayNightControllerContext(tuning, tuning, events, household, hud, house, dialogs, house,
            sound, saver, stateObjects, consumables, dreams, effects, cat, project.Vibrator, clock, app.Frames, app.Random(), app.Log));
        // The shower comes before the ending rules, which call it, and after the cutscenes, whose
        // end it listens for.
        var shower = EndingsInstall.Shower(scene, project, sound, reader, input, hud,
            household, consumables, cutscenes);
        var endings = EndingsInstall.Manager(scene, project, shower, tuning, dayNight, household, dialogs, stateObjects, effects, consumables, sound);
        // The service belongs to the player root and is not created here. A null means the root
        // has not made it yet, so composing stops.
        var player = playerRoot.PlayerService ?? throw new InvalidOperationException("The hallway's player service was not made");
        // Gives the existing player service the save data, day-night and dialogue services, which
        // did not exist when the rig made it.
        player.JoinHouse(saver, dayNight, dialogs);
        CutscenesInstall.HoldPlayer(cutscenes, player);
        var locations = LocationsInstall.Build(house, saver, player, hud, dialogs, effects, sound, dayNight, scene.FindComponent<Engine.Graphics.Cameras.Camera>(), app.Log);
        // Close-ups need the room displayer, and the room views need the close-ups. The callback
        // below reads this variable when it is called, so it gives null until the views are
        // assigned, and the click locks then do nothing.
        HouseRoomViews? roomViews = null;
        // The context is built by a callback because the close-up views come into being inside
        // Build. The null among its arguments leaves room for the room clicks, which Build fills
        // in.
        var (closeUps, notepad) = CloseUpsInstall.Build(scene, content, characters.Get(ECharacterType.Phone), () => roomViews?.Displayer,
            views => new CloseUpsControllerContext(views, hud, dayNight, player, project.CursorController, tuning, input, consumables, dataModel,
                sound, reader, dialogs, stateObjects, null, endings, household,
                project.WatcherManager, dreams, project.Vibrator, project.Achievements));
        // The updater is a scene object of its own, and the start-up service below is given the
        // list of things to run on it.
        var updater = new UpdaterService(new UpdaterInstanceProvider { UpdaterInstance = scene.CreateObject("Updater").AddComponent(new UpdaterInstance()) });
        var roomContext = new RoomContext(dayNight, tuning, dialogs, events, sound, endings, household, dataModel, stateObjects,
            project.Achievements, clock, app.Frames, app.Random(), app.Log, scene.Lifetime);
        // From this assignment on, the close-ups' callback finds the displayer, so this variable
        // must be set and not shadowed by a new local.
        roomViews = new HouseRoomViews(scene, content, characters,
            new RoomViewServices(new RoomsRecord(), new HudFader(hud), new HouseRoomEndings(endings), closeUps, project.Achievements), app.Log);
        var look = new RoomsLook(player);
        // Must follow the room views, whose displayer is read straight away here and not through a
        // callback.
        var windows = WindowsInstall.Build(house, content, roomViews.Displayer, dayNight, dialogs, sound, dataModel, project.Achievements,
            look, app.Log);
        // The room views are passed twice, once for each of two roles in the context.
        var rooms = new RoomsManager(new RoomsManagerContext(roomContext, roomViews, roomViews, look,
            project.CursorController, input, characters, saver));
        var localization = new LocalizationManager(dataModel, app);
        // Placed late because it takes the rooms, windows, locations, cutscenes and localization
        // built above.
        var pause = new PauseController(new PauseMenuProvider(PauseMenuLayout.Build(scene, app.Audio().Mixer)), player, project.CursorController,
            dialogs, new PauseRooms(rooms), localization, input, hud, windows, dataModel, dayNight, cutscenes, locations, project.WatcherManager);
        // Can be linked only now that both the shower and the pause exist; it keeps the pause
        // informed of film requests.
        EndingsInstall.HoldPause(shower, pause);
        // The spots were first handed the player alone; the house's services link each to its room.
        var spots = new ActionableObjectsManager(playerRoot.SpotViews, new ActionableObjectContext(player, input.InputHandler, project.WatcherManager,
            new LookAtRooms(rooms), hud, pause, dayNight, events, dialogs, closeUps, project.Vibrator));
        // Uses the interactables from the props laid out earlier, now that the locations, pause,
        // spots and endings they work with are ready.
        var interactables = InteractablesInstall.Build(new InteractablesContext(props.Interactables, locations, hud, pause,
            InteractablesInstall.CloseUps(closeUps), sound, input, player, endings, dialogs, dataModel, consumables, dayNight, stateObjects,
            project.CursorController, InteractablesInstall.Spots(spots), cat, cutscenes, app.Random(), characters.Get));
        var emitter = new RandomSoundsEmitterController(dayNight, RandomSoundsEmitterSOData.House, app.Random());
        // The player's own turn runs from the rig's root, so the loop takes the game events and the spots.
        var startUp = new StartUpService(updater, [events.Updateable, pause, .. spots.ActionableObjectsUpdates, .. closeUps.Updateables, notepad.Updatable, emitter],
            dataModel, project.CursorController,
            project.WatcherManager, input, project);
        var triggers = TriggersInstall.Build(house, locations, hud, player);

        // Binding order is the running order and differs from the order of construction above.
        // Moving a line here changes when a service runs, even though its constructor is
        // untouched.
        var scope = new ServiceScope("House", app.Log);
        // Built late, since it is first wanted by the pause, yet bound first and so run ahead of
        // the services that follow.
        scope.Bind(localization);
        scope.Bind(sound);
        scope.Bind(effects);
        scope.Bind(randomizer);
        scope.Bind(household);
        scope.Bind(dialogs);
        scope.Bind(dayNight);
        scope.Bind(locations);
        scope.Bind(windows);
        scope.Bind(rooms);
        scope.Bind(events);
        scope.Bind(hud);
        scope.Bind(updater);
        scope.Bind(consumables);
        scope.Bind(spots);
        scope.Bind(closeUps);
        scope.Bind(notepad);
        // Although the rig made this service, it is bound here to take its turn with the house's
        // own.
        scope.Bind(player);
        scope.Bind(pause);
        scope.Bind(stateObjects);
        // Stands after the events, spots, close-ups, notepad and pause, whose updates it was
        // given; the emitter is the one in its list that is bound later.
        scope.Bind(startUp);
        scope.Bind(shower);
        scope.Bind(endings);
        scope.Bind(cutscenes);
        scope.Bind(cat);
        scope.Bind(interactables);
        scope.Bind(emitter);
        scope.Bind(triggers);
        // Built before the day-night controller but bound last, an example of the two orders being
        // independent.
        scope.Bind(dreams);
        // The door screen goes out beside the scope, so holders of the HouseScope can reach it
        // without searching the scene.
        return new HouseScope(scope, door.Screen);
    }

    /// <summary>
    /// Compiles the dialogue once and builds the screen over it. The program is returned too, so
    /// that callers do not compile a second copy.
    /// </summary>
    private static (ManagedDialogScreen Screen, Yarn.Compiled.YarnProgram Program) DoorScreen(Scene scene, ContentLibrary content,
        IVantreelSoundService sound, ProjectScope project)
    {
        var app = scene.App;
        var program = DialogueProject.Compile(content);
        // Puts the program's English lines into the application's strings before the screen and
        // the reader are built.
        DialogueProject.RegisterEnglishLines(program, app.Strings());
        var built = DialogScreenBuilder.Build(scene, new DialogScreenParts(program, new YarnLibrary(), new PortraitPictures(content), new SignPictures(content))
        {
            Vibrator = project.Vibrator,
            Achievements = project.Achievements,
        });
        // The built screen is wrapped together with the dialogue commands and the sound service;
        // this wrapper is what the dialogue manager drives.
        return (new ManagedDialogScreen(built, new DialogCommandsInstance(app), sound), program);
    }

    /// <summary>
    /// Hands an already built menu view to the pause controller through the provider interface it
    /// expects, returning the same view on each read.
    /// </summary>
    private sealed class PauseMenuProvider(PauseMenuView view) : IPauseMenuViewProvider
    {
        public PauseMenuView PauseMenuView => view;
    }

    /// <summary>
    /// Does the same for the HUD: the layout is finished first and this only presents it to the
    /// presenter.
    /// </summary>
    private sealed class HudViewProvider(IHUDView view) : IViewProvider
    {
        public IHUDView HUDView => view;
    }

    /// <summary>Composes the scope when it wakes (after every other object of the hallway) and drives it.</summary>
    public sealed class Runner(GameplaySceneInstaller installer) : Component
    {
        /// <summary>
        /// Stays null until Awake has composed the house, and for good when there is no
        /// ProjectScope, so readers must allow for null.
        /// </summary>
        public HouseScope? House { get; private set; }

        // The game reaches the house from the menu, which has made the project's services; the hallway
        // stood up bare, to try the rig alone, has none and runs without the house's.
        protected override void Awake()
        {
            // Asks without demanding, since Compose itself requires the project scope and could
            // not run without it.
            if (App.TryGetService<ProjectScope>() is not null)
                House = installer.Compose(Scene);
        }

        /// <summary>
        /// Initialization is kept apart from composing, so the services have been constructed and
        /// bound before the first of them is initialized.
        /// </summary>
        protected override void Start() => House?.Scope.Initialize();

        protected override void Update() => House?.Scope.Tick();

        /// <summary>
        /// Ends the services' life with the Runner's object; with no house composed there is
        /// nothing to dispose.
        /// </summary>
        protected override void OnDestroy() => House?.Scope.Dispose();
    }
}
