/*
 * Checks the controller that keeps an index per kind of state object and shows the matching object
 * in the scene. House wires it to a data model, randomizer, event manager and characters manager
 * on a headless host, and records its two events in one list in the order they arrive. The tests
 * change states directly, through a lodger who comes and goes, and through changes ordered for a
 * later day. Two houses built one after the other on the same preferences act out saving and
 * continuing.
 */
using Nightlatch.Engine.Hosting;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.Timing;
using Nightlatch.Game.Characters;
using Nightlatch.Game.Data.DataModel;
using Nightlatch.Game.Data.Storage;
using Nightlatch.Game.Data.Store;
using Nightlatch.Game.Dialogue.Commands;
using Nightlatch.Game.Tests.Support;
using Nightlatch.Game.World.DayNight;
using Nightlatch.Game.World.GameEvents;
using Nightlatch.Game.World.Randomization;
using Nightlatch.Game.World.Tuning;
using Nightlatch.Game.World.StateObjects;
using Nightlatch.Engine.Content;
using Nightlatch.Game.Dialogue.Characters;

namespace Nightlatch.Game.Tests.World.StateObjects;

public class StateObjectTests
{
    /// <summary>
    /// Static, so the content and characters are loaded once and shared, while xUnit makes a new
    /// instance of the class for each test.
    /// </summary>
    private static readonly ContentLibrary s_content = new(RepositoryContent.Folder);
    private static readonly CharactersLibrary s_characters = CharactersLibrary.Load(s_content);

    /// <summary>The state objects of a house with a three-state clock and a two-state husband, on stored preferences.</summary>
    private sealed class House : IDisposable
    {
        /// <summary>
        /// Services are built in order of need: the events take the randomizer, the characters take
        /// the events, and the controller takes the characters and the saver. Host already exists
        /// at this point because property initializers run before the constructor body.
        /// </summary>
        public House(MemoryPreferences preferences)
        {
            var app = Host.App;
            var achievements = new SteamAchievements(new OfflineStoreClient(), preferences, app.Log);
            DataModel = new DataModelService(new DataModelContext(preferences, new AesCrypter("0123456789abcdef0123456789abcdef", app.Log),
                new OfflineStoreClient(), achievements, GameStoredTypes.Create(), app.Frames, app.Log, "/data"));
            Clock = [.. Enumerable.Range(0, 3).Select(i => app.Scenes.Persistent.CreateObject($"Clock{i}"))];
            Husband = [.. Enumerable.Range(0, 2).Select(i => app.Scenes.Persistent.CreateObject($"Husband{i}"))];
            var tuning = TuningLibrary.Load(s_content);
            var saver = DataModel.GameSaveDataHandler;
            Randomizer = new GameplayRandomizer(tuning, s_characters, DataModel, app.Random(), app.Log);
            Events = new GameEventsManager(new GameEventsManagerContext(tuning, s_characters, Randomizer, saver, app.Random(), app.Time,
                new SceneClock(app.Time), app.Frames, app.Log));
            Characters = new CharactersManager(new CharactersManagerContext(s_characters, Events, DataModel, achievements,
                new CharactersTuning(), app.Random(), app.Log));
            var view = new StateObjectsViewProvider
            {
                StateObjets = [new StateObjet(EStateObjectType.Clock, Clock), new StateObjet(EStateObjectType.Husband, Husband)],
            };
            Controller = new StateObjectController(view, DataModel.GameSaveDataHandler, Characters, app.Log);
            // Attached after the controller is built, so Raised cannot hold anything from its
            // constructor. One list for both events lets a test check that the last-state entry
            // follows its state change.
            Controller.StateChanged += (type, index) => Raised.Add($"{type} {index}");
            Controller.ReachedLastState += type => Raised.Add($"{type} last");
        }

        public HeadlessHost Host { get; } = new();

        public DataModelService DataModel { get; }

        public List<GameObject> Clock { get; }

        public List<GameObject> Husband { get; }

        public GameplayRandomizer Randomizer { get; }

        public GameEventsManager Events { get; }

        public CharactersManager Characters { get; }

        public StateObjectController Controller { get; }

        public List<string> Raised { get; } = [];

        /// <summary>
        /// Gives the index of the first active clock object, or -1 if none is active. It would miss
        /// a second active one, which is why the first test compares the whole row.
        /// </summary>
        public int ShownClock => Clock.FindIndex(o => o.ActiveSelf);

        /// <summary>
        /// Runs against the order of construction, so a service goes before those it was built on,
        /// and the host goes last.
        /// </summary>
        public void Dispose()
        {
            Controller.Dispose();
            Characters.Dispose();
            Events.Dispose();
            Randomizer.Dispose();
            Host.Dispose();
        }
    }

    [Fact]
    public void Setting_and_stepping_show_one_state_and_raise_the_last_one_each_time_it_is_reached()
    {
        using var house = new House(new MemoryPreferences());
        var clock = house.Controller;
        clock.SetState(EStateObjectType.Clock, 1);
        Assert.Equal([false, true, false], house.Clock.Select(o => o.ActiveSelf));
        clock.IncrementState(EStateObjectType.Clock);
        // The clock already stands at its last index, 2, and has to stay there. This call and the
        // next add just one more pair of entries between them, Clock 2 and Clock last.
        clock.IncrementState(EStateObjectType.Clock);
        clock.SetState(EStateObjectType.Clock, 2);
        Assert.Equal(["Clock 1", "Clock 2", "Clock last", "Clock 2", "Clock last"], house.Raised);
        Assert.Equal(2, house.ShownClock);

        // A kind with no object in the scene still keeps its index.
        clock.SetState(EStateObjectType.Ground, 2);
        // With no list of objects there is no last index to stop at, so 2 becomes 3, where the
        // clock was held at 2.
        clock.IncrementState(EStateObjectType.Ground);
        Assert.Equal(3, clock.GetState(EStateObjectType.Ground));
        // A kind that is neither in the scene nor ever set has no index, and asking for it throws
        // rather than giving 0.
        Assert.Throws<KeyNotFoundException>(() => clock.GetState(EStateObjectType.Apple));
    }

    [Fact]
    public void The_widows_husband_comes_and_goes_with_her()
    {
        using var house = new House(new MemoryPreferences());
        // Nothing tells the controller about the husband directly. It follows the characters
        // manager: letting the widow in moves him to 1, exiling her moves him back to 0.
        house.Characters.LetIn(s_characters.Get(ECharacterType.Widow), true);
        Assert.Equal(1, house.Controller.GetState(EStateObjectType.Husband));
        Assert.True(house.Husband[1].ActiveSelf);
        house.Characters.ExileCharacter(ECharacterType.Widow);
        Assert.Equal(0, house.Controller.GetState(EStateObjectType.Husband));
    }

    [Fact]
    public void A_change_ordered_for_a_morning_waits_through_save_and_continue_and_the_later_order_of_a_day_wins()
    {
        var preferences = new MemoryPreferences();
        using (var house = new House(preferences))
        {
            house.Controller.SetState(EStateObjectType.Clock, 1);
            // The arguments are the state, then the day: 0 and afterwards 2 are ordered for day 3,
            // and 0 for day 5. Day 3 must therefore end at 2, and the check for day 2 must change
            // nothing.
            house.Controller.SetStateDelayed(EStateObjectType.Clock, 0, 3);
            house.Controller.SetStateDelayed(EStateObjectType.Clock, 2, 3);
            house.Controller.SetStateDelayed(EStateObjectType.Clock, 0, 5);
            house.Controller.CheckChangesForDay(2);
            Assert.Equal(1, house.Controller.GetState(EStateObjectType.Clock));
            Assert.True(house.Host.Run(house.DataModel.GameSaveDataHandler.SaveAll()));
        }

        using var continued = new House(preferences);
        continued.DataModel.GameSaveDataHandler.PrepareToLoadGame();
        // This house has set no state itself, so the clock at 1 and the Clock 1 entry can come
        // only from the load. The controller has to exist by then to receive it.
        continued.DataModel.GameSaveDataHandler.LoadIfNeeded();
        Assert.Equal(1, continued.ShownClock);
        Assert.Contains("Clock 1", continued.Raised);
        continued.Controller.CheckChangesForDay(3);
        Assert.Equal(2, continued.ShownClock);
        // The entry for day 3 is dropped once it has been applied, while the one for day 5 goes on
        // waiting.
        Assert.Equal([5], continued.Controller.Data.DelayedChanges.Keys);
    }
}
