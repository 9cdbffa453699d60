/*
 * Loads the real hallway scene into a headless host and gives tests simulated keys, game time and
 * shortcuts to the player's parts. The constructor registers input, loads the scene, runs a few
 * frames, and then connects the scene's actionable spots to a watcher and two fake rooms. Tests
 * act through Hold, Tap and Seconds, then read the scene's components or the fakes. The stage owns
 * the host and a temporary data folder, and Dispose removes both.
 */
using System.Numerics;
using Nightlatch.Engine.Hosting;
using Nightlatch.Engine.Input;
using Nightlatch.Engine.Input.Devices;
using Nightlatch.Engine.Input.Testing;
using Nightlatch.Engine.Scenes;
using Nightlatch.Game.Core.Cursor;
using Nightlatch.Game.Core.Input;
using Nightlatch.Game.Core.Watching;
using Nightlatch.Game.Player.LookAt;
using Nightlatch.Game.Player.Rig;
using Nightlatch.Game.Player.Service;
using Nightlatch.Game.Player.Targeting;
using Nightlatch.Game.Scenes.House;
using Nightlatch.Game.Tests.Support;
using ERoom = Nightlatch.Game.World.Rooms.ERoom;

namespace Nightlatch.Game.Tests.Player;

/// <summary>The real hallway without a window, with hands on the keyboard and the entrance room faked.</summary>
public sealed class HallwayStage : IDisposable
{
    private readonly string _data = Directory.CreateTempSubdirectory("hallway").FullName;

    public HallwayStage()
    {
        Host = new HeadlessHost(7, _data, RepositoryContent.Folder);
        // Input is added before the scene is loaded, so it is already there when the scene's
        // components start up. The property initialisers run ahead of this body, so the object
        // exists by now.
        Host.App.AddService(Input);
        Keys = new InputDriver(Input);
        Host.App.Scenes.Register(new HallwayScene());
        Scene = Host.LoadScene(HallwayScene.Index);
        Host.RunFrames(3);
        Watcher = new WatcherManager(new QuietCursor(), Host.App);
        // Service and Facade are looked up in the loaded scene, so this has to come after
        // LoadScene and the first frames.
        var context = new ActionableObjectContext(Service, Facade, Watcher, new Rooms(Entrance, Kitchen));
        Spots = new ActionableObjectsManager(Scene.RootObjects.SelectMany(o => o.GetComponentsInChildren<AActionableObjectView>()), context);
    }

    public HeadlessHost Host { get; }

    public InputSystem Input { get; } = new();

    public InputDriver Keys { get; }

    public Scene Scene { get; }

    public WatcherManager Watcher { get; }

    public FakeRoom Entrance { get; } = new();

    public FakeRoom Kitchen { get; } = new();

    public ActionableObjectsManager Spots { get; }

    /// <summary>
    /// Searched for again on each access. The null-forgiving mark means the root must have created
    /// its service by then, which the constructor's frames allow for.
    /// </summary>
    public PlayerService Service => Find<HallwayPlayerRoot>().PlayerService!;

    public InputHandling Facade => Find<InputHandling>();

    public PlayerCharacter Character => Find<PlayerCharacter>();

    public PlayerController Controller => Find<PlayerController>();

    public PeepholeTrigger Peephole => Find<PeepholeTrigger>();

    public RaycastSource Pointer => Find<RaycastSource>();

    public Vector3 Position => Character.Transform.Position;

    /// <summary>
    /// Takes the first match, inactive objects included, and throws when the scene has none.
    /// </summary>
    public T Find<T>() where T : class =>
        Scene.RootObjects.SelectMany(o => o.GetComponentsInChildren<T>(includeInactive: true)).First();

    public void Seconds(double seconds) => Host.RunSeconds(seconds);

    /// <summary>
    /// The frame after the release lets the game see the key go up before the test carries on.
    /// </summary>
    public void Hold(Key key, double seconds)
    {
        Keys.Press(key);
        Host.RunSeconds(seconds);
        Keys.Release(key);
        Host.RunFrames(1);
    }

    /// <summary>
    /// One frame down and one frame up, so both edges of the press fall on frames the game runs.
    /// </summary>
    public void Tap(Key key)
    {
        Keys.Press(key);
        Host.RunFrames(1);
        Keys.Release(key);
        Host.RunFrames(1);
    }

    /// <summary>
    /// The host goes first, so it is finished with the data folder before the folder is deleted.
    /// </summary>
    public void Dispose()
    {
        Host.Dispose();
        Directory.Delete(_data, true);
    }

    /// <summary>
    /// A room that records what was asked of it. Tests set HasDialogNow and SuspendedExit to give
    /// the spots a reason to keep the player.
    /// </summary>
    public sealed class FakeRoom : IRoom
    {
        public bool HasDialogNow { get; set; }

        public bool SuspendedExit { get; set; }

        public bool IsEntered { get; private set; }

        public void Enter() => IsEntered = true;

        public void Leave() => IsEntered = false;

        public void StartLeavingRoom()
        {
        }

        public void StopLeavingRoom()
        {
        }

        /// <summary>
        /// A balance, not a total: enabling adds one and disabling takes one off, so 0 after a
        /// visit means the calls were paired.
        /// </summary>
        public int ObjectsCount { get; private set; }

        public void EnableObjects() => ObjectsCount++;

        public void DisableObjects() => ObjectsCount--;
    }

    /// <summary>
    /// Knows the entrance and the kitchen; any other room gives null, so spots linked elsewhere
    /// have no room behind them.
    /// </summary>
    private sealed class Rooms(IRoom entrance, IRoom kitchen) : IRoomsManager
    {
        public IRoom? GetRoom(ERoom room) => room switch
        {
            ERoom.Entrance => entrance,
            ERoom.Kitchen => kitchen,
            _ => null,
        };

        public void LinkActionableToRoom(ERoom room, IActionableObjectView actionable)
        {
        }
    }

    private sealed class QuietCursor : ICursorController
    {
        /// <summary>
        /// The empty accessors drop each handler, so subscribing is harmless and neither event is
        /// ever raised.
        /// </summary>
        public event Action? Locked { add { } remove { } }

        public event Action<bool>? Unlocked { add { } remove { } }

        public void Lock()
        {
        }

        public void Unlock()
        {
        }

        public void SetType(ECursorType type)
        {
        }

        public void Reset()
        {
        }

        public void SetThrough(bool isThrough)
        {
        }
    }
}
