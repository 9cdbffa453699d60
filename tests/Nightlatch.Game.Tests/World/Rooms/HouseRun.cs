/*
 * Builds the household and rooms logic around fake views, fake doors and recording doubles, so
 * that room tests can run it without drawing. The constructor makes the world first, since its
 * clock, tuning, events and saver feed everything after it, then the characters, the state objects
 * and finally the rooms manager. Tests act through Characters, Dialog or Rooms and read the
 * outcome from Views, Displayer and Sound. FakeViews decides which figures exist in which room, so
 * a character can be added only where a figure was made.
 */
using Nightlatch.Engine.Content;
using Nightlatch.Engine.Timing;
using Nightlatch.Game.Characters;
using Nightlatch.Game.Core.Composition;
using Nightlatch.Game.Core.Input;
using Nightlatch.Game.Data.Sound;
using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.Tests.Support;
using Nightlatch.Game.World.Rooms;
using Nightlatch.Game.World.StateObjects;

namespace Nightlatch.Game.Tests.World.Rooms;

/// <summary>
/// The rooms of the house on the day cycle's real schedule and clock, with the real household in them,
/// fake views with a figure for every character of each room, and a scripted dialogue manager.
/// </summary>
public sealed class HouseRun : IDisposable
{
    /// <summary>
    /// Loaded once from the repository's content and shared by every run, so tests must treat it as
    /// read-only.
    /// </summary>
    private static readonly CharactersLibrary s_characters = CharactersLibrary.Load(new ContentLibrary(RepositoryContent.Folder));

    public HouseRun(int seed = 1)
    {
        World = new WorldRun(seed);
        var app = World.Host.App;
        Sound = new RecordingSound(() => World.Clock.Now);
        var other = World.Tuning.OtherGameData;
        Characters = new CharactersManager(new CharactersManagerContext(s_characters, World.Events, World.DataModel, World.Achievements,
            new CharactersTuning { IsHuman = other.IsHuman, MinImpostersPercent = 0.3f, MaxImpostersPercent = 0.6f }, app.Random(), app.Log));
        StateObjects = new StateObjectController(new StateObjectsViewProvider(), World.Saver, Characters, app.Log);
        Views = new FakeViews(s_characters);
        var context = new RoomContext(World.DayNight, World.Tuning, Dialog, World.Events, Sound, Displayer, Characters,
            World.DataModel, StateObjects, World.Achievements, World.Clock, app.Frames, app.Random(), app.Log, app.Scenes.Persistent.Lifetime);
        Rooms = new RoomsManager(new RoomsManagerContext(context, Views, Displayer, Displayer, new FakeCursor(), new InputHandlerProvider(),
            s_characters, World.Saver));
        // Both doors face yaw 0. The other rooms start without a linked door, so a test that
        // enters one by facing links its own first, as with the kitchen.
        Rooms.LinkActionableToRoom(ERoom.Bedroom, new FakeDoor(0));
        Rooms.LinkActionableToRoom(ERoom.BigRoom, new FakeDoor(0));
        // The rooms manager is bound to a scope whose runner sits on a scene object, which ties it
        // to the frame loop the tests step.
        var scope = new ServiceScope("House", app.Log);
        scope.Bind(Rooms);
        app.Scenes.Persistent.CreateObject("House").AddComponent(new ScopeRunner { Scope = scope });
    }

    public WorldRun World { get; }

    public RecordingSound Sound { get; }

    /// <summary>
    /// Property initialisers run before the constructor body, so this and Displayer already exist
    /// when the room context takes them.
    /// </summary>
    public FakeDialogManager Dialog { get; } = new();

    public FakeDisplayer Displayer { get; } = new();

    public CharactersManager Characters { get; }

    public StateObjectController StateObjects { get; }

    public FakeViews Views { get; }

    public RoomsManager Rooms { get; }

    public CharactersLibrary Library => s_characters;

    public void Dispose()
    {
        // Torn down in the reverse of the order of construction, so nothing outlives what it was
        // built on.
        Rooms.Dispose();
        StateObjects.Dispose();
        Characters.Dispose();
        World.Dispose();
    }
}

/// <summary>One fake view a room, each with a figure for every character who lives there; the bedroom's first is the television.</summary>
public sealed class FakeViews(CharactersLibrary characters) : IRoomsViewProvider
{
    /// <summary>
    /// False sorts before true, which puts the television ahead of the bedroom's own characters;
    /// the sort is stable, so the rest keep the library's order. The widow's figure alone carries a
    /// sound, which lets a test tell her whisper from silence.
    /// </summary>
    private readonly Dictionary<ERoom, FakeRoomView> _views = Enum.GetValues<ERoom>().ToDictionary(room => room, room => new FakeRoomView(
        [.. characters.CharactersData.Where(c => c.Room == room || (room == ERoom.Bedroom && c.CharacterType == ECharacterType.TV))
            .OrderBy(c => c.CharacterType != ECharacterType.TV)
            .Select(c => new FakeFigure(c, c.CharacterType == ECharacterType.Widow ? ESound.Tv : ESound.None))]));

    public FakeRoomView this[ERoom room] => _views[room];

    public IKitchenView Kitchen => _views[ERoom.Kitchen];

    public IOfficeView Office => _views[ERoom.Office];

    public IBedroomView Bedroom => _views[ERoom.Bedroom];

    public IBigRoomView BigRoom => _views[ERoom.BigRoom];

    public IBathroomView Bathroom => _views[ERoom.Bathroom];

    public IRoomView Pantry => _views[ERoom.Pantry];

    public IEntranceRoomView Entrance => _views[ERoom.Entrance];
}
