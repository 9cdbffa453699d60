using System.Numerics;
using Nightlatch.Engine.Content;
using Nightlatch.Engine.Timing;
using Nightlatch.Engine.UI;
using Nightlatch.Game.Characters;
using Nightlatch.Game.Core.Composition;
using Nightlatch.Game.Core.Input;
using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.Scenes.House.Rooms;
using Nightlatch.Game.Tests.Player.CloseUps;
using Nightlatch.Game.Tests.Support;
using Nightlatch.Game.World.Rooms;
using Nightlatch.Game.World.Rooms.Views;
using Nightlatch.Game.World.StateObjects;

namespace Nightlatch.Game.Tests.World.Rooms.Views;

/// <summary>
/// The rooms service over the drawn rooms of a picture fixture, with the real day cycle and household, a
/// scripted dialogue manager, and a pointer and a click the test moves and presses.
/// </summary>
public sealed class DrawnHouse : IDisposable
{
    private readonly bool _ownsFixture;
    private bool _click;

    public DrawnHouse(RoomFixture? fixture = null, MemoryPreferences? continueFrom = null)
    {
        _ownsFixture = fixture is null;
        Fixture = fixture ?? RoomFixture.Furnished();
        World = new WorldRun(continueFrom: continueFrom);
        var app = World.Host.App;
        Ui = new UiSystem(app);
        app.AddService(Ui);
        Library = CharactersLibrary.Load(new ContentLibrary(RepositoryContent.Folder));
        var other = World.Tuning.OtherGameData;
        Household = new CharactersManager(new CharactersManagerContext(Library, World.Events, World.DataModel, World.Achievements,
            new CharactersTuning { IsHuman = other.IsHuman, MinImpostersPercent = 0.3f, MaxImpostersPercent = 0.6f }, app.Random(), app.Log));
        StateObjects = new StateObjectController(new StateObjectsViewProvider(), World.Saver, Household, app.Log);
        Fader = new RecordingFader(app.Frames);
        CloseUps = new RecordingCloseUps(app.Scenes.Persistent);
        Views = new HouseRoomViews(app.Scenes.Persistent, new ContentLibrary(Fixture.Root), Library,
            new RoomViewServices(new RoomsRecord(), Fader, Endings, CloseUps, World.Achievements), app.Log);
        Views.Displayer.Pointer = () => Pointer * Ui.DrawOrder[0].ScaleFactor;
        Views.Displayer.Clicked = () => _click;
        var context = new RoomContext(World.DayNight, World.Tuning, Dialog, World.Events, new FakeSound(), Player, Household,
            World.DataModel, StateObjects, World.Achievements, World.Clock, app.Frames, app.Random(), app.Log, app.Scenes.Persistent.Lifetime);
        Rooms = new RoomsManager(new RoomsManagerContext(context, Views, Views, Player, new FakeCursor(), new InputHandlerProvider(),
            Library, World.Saver));
        foreach (var room in new[] { ERoom.Kitchen, ERoom.Bedroom, ERoom.Office, ERoom.Bathroom, ERoom.BigRoom })
            Rooms.LinkActionableToRoom(room, new FakeDoor(0));
        var scope = new ServiceScope("House", app.Log);
        scope.Bind(Rooms);
        app.Scenes.Persistent.CreateObject("House").AddComponent(new ScopeRunner { Scope = scope });
        if (continueFrom is not null)
            World.Saver.LoadAll();
        World.Host.RunFrames(2);
    }

    public RoomFixture Fixture { get; }

    public WorldRun World { get; }

    public UiSystem Ui { get; }

    public CharactersLibrary Library { get; }

    public CharactersManager Household { get; }

    public StateObjectController StateObjects { get; }

    public RecordingFader Fader { get; }

    public HouseRoomViews Views { get; }

    public RoomsManager Rooms { get; }

    public FakeDialogManager Dialog { get; } = new();

    public FakeDisplayer Player { get; } = new();

    public RecordingEndings Endings { get; } = new();

    public RecordingCloseUps CloseUps { get; private set; } = null!;

    /// <summary>Where the pointer is, in canvas units of the 1920×1080 room canvas from its bottom left.</summary>
    public Vector2 Pointer { get; set; } = new(-1, -1);

    public ARoomView View(ERoom room) => Views.Views[room];

    /// <summary>Steps up to a room's door and looks in until the fade is over.</summary>
    public void LookInto(Game.World.Rooms.ARoom room)
    {
        room.EnableObjects();
        room.Enter();
        World.Host.RunSeconds(0.6);
    }

    /// <summary>The pointer over a point of the yaml files' pictures, from the top left.</summary>
    public void PointAt(float x, float yFromTop) => Pointer = new Vector2(x, RoomPictures.CanvasHeight - yFromTop);

    public void Click()
    {
        _click = true;
        World.Host.RunFrames(1);
        _click = false;
    }

    /// <summary>Saves the run as a save point does and closes the house; the preferences continue it.</summary>
    public MemoryPreferences SaveAndQuit()
    {
        Assert.True(World.Host.Run(World.Saver.SaveAll()));
        Dispose();
        return World.Preferences;
    }

    public void Dispose()
    {
        Rooms.Dispose();
        StateObjects.Dispose();
        Household.Dispose();
        World.Dispose();
        if (_ownsFixture)
            Fixture.Dispose();
    }
}

/// <summary>A screen fade that takes its time on the frame loop and writes down each step.</summary>
public sealed class RecordingFader(FrameScheduler frames) : IScreenFader
{
    public List<string> Steps { get; } = [];

    public Task FadeIn(float appearingTime, CancellationToken token = default)
    {
        Steps.Add("in");
        return frames.Delay(appearingTime, cancel: token);
    }

    public Task FadeOut(float disappearingTime, CancellationToken token = default)
    {
        Steps.Add("out");
        return frames.Delay(disappearingTime, cancel: token);
    }
}

/// <summary>The ending rules as the rooms' things reach them, writing down what was found.</summary>
public sealed class RecordingEndings : IRoomEndings
{
    public List<string> Calls { get; } = [];

    public void FindBaby(ERoom room) => Calls.Add($"FindBaby {room}");

    public void FindApple() => Calls.Add("FindApple");

    public void WatchClock() => Calls.Add("WatchClock");
}
