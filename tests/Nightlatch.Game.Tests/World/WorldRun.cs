/*
 * Builds the day cycle of the house on a headless host and plays it through for tests. The
 * constructor sets up storage first, then the controllers that share its clock and random source,
 * and loads the run last. PlayNight sees the visitors through, Sleep moves on to the next part of
 * the day, and SaveAndQuit hands back preferences from which another WorldRun can continue. Scene
 * time passes only while the host runs, so each wait is a RunUntil with a limit and a text saying
 * what was awaited.
 */
using Nightlatch.Engine.Content;
using Nightlatch.Engine.Hosting;
using Nightlatch.Engine.Input;
using Nightlatch.Engine.Timing;
using Nightlatch.Game.Core.Rumble;
using Nightlatch.Game.Core.Updates;
using Nightlatch.Game.Data.DataModel;
using Nightlatch.Game.Data.GameSave;
using Nightlatch.Game.Data.Meta;
using Nightlatch.Game.Data.Storage;
using Nightlatch.Game.Data.Store;
using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.Tests.Support;
using Nightlatch.Game.World.Consumables;
using Nightlatch.Game.World.DayNight;
using Nightlatch.Game.World.GameEvents;
using Nightlatch.Game.World.Randomization;
using Nightlatch.Game.World.Tuning;

namespace Nightlatch.Game.Tests.World;

/// <summary>
/// The day cycle of the house on a headless host, built as the house builds it, with the real tuning
/// and characters and fakes for the rest. Passing the preferences of an earlier run continues it.
/// </summary>
public sealed class WorldRun : IDisposable
{
    /// <summary>
    /// The content and characters are shared by all runs in the process, so a test must not change
    /// them; tuning is loaded for each run.
    /// </summary>
    private static readonly ContentLibrary s_content = new(RepositoryContent.Folder);
    private static readonly CharactersLibrary s_characters = CharactersLibrary.Load(s_content);

    public WorldRun(int seed = 1, MemoryPreferences? continueFrom = null, Func<TuningLibrary, TuningLibrary>? tune = null,
        Action<IMetaPrefsDataHandler>? meta = null, bool loadNow = true)
    {
        Host = new HeadlessHost(seed);
        Preferences = continueFrom ?? new MemoryPreferences();
        var app = Host.App;
        // Without a tune function the tuning is used as loaded. A function that returns null also
        // ends up with a plain load.
        Tuning = tune?.Invoke(TuningLibrary.Load(s_content)) ?? TuningLibrary.Load(s_content);
        Achievements = new SteamAchievements(new OfflineStoreClient(), Preferences, app.Log);
        DataModel = new DataModelService(new DataModelContext(Preferences, new AesCrypter("0123456789abcdef0123456789abcdef", app.Log),
            new OfflineStoreClient(), Achievements, GameStoredTypes.Create(), app.Frames, app.Log, "/data"));
        // Runs before the save is prepared and the controllers are built, so they start with what
        // the test set here.
        meta?.Invoke(DataModel.MetaPrefsDataHandler);
        // Only a continued run marks its save for loading; a new one has nothing to go back to.
        if (continueFrom is not null)
            Saver.PrepareToLoadGame();
        Hud = new FakeHud(app.Frames);
        var clock = new SceneClock(app.Time);
        var random = app.Random();
        Randomizer = new GameplayRandomizer(Tuning, s_characters, DataModel, random, app.Log);
        Events = new GameEventsManager(new GameEventsManagerContext(Tuning, s_characters, Randomizer, Saver, random, app.Time, clock, app.Frames, app.Log));
        // Uses the local clock because the Clock property is still null until the end of the
        // constructor.
        Events.CharacterCame += visit => Arrivals.Add((visit, clock.Now));
        Consumables = new ConsumablesController(Tuning, DataModel, Achievements, random);
        // House is passed five times, once for each of the interfaces it implements, and Tuning
        // twice. The order of the arguments decides which role each one fills.
        DayNight = new DayNightController(new DayNightControllerContext(Tuning, Tuning, Events, Characters, Hud, House, Dialog, Windows,
            Sound, Saver, House, Consumables, House, House, House, new Vibrator(new InputSystem()), clock, app.Frames, random, app.Log));
        DayNight.DayChanged += day => DaysChanged.Add(day);
        // Ticks the events manager from the host's frames; without it the visitors' schedule would
        // not advance with time.
        var updates = app.Scenes.Persistent.CreateObject("Updates").AddComponent(new UpdaterInstance());
        updates.Init([Events.Updateable]);
        updates.SetActiveState(true);
        // A house builds the rest of its services before the run is loaded; a test that adds its own says so.
        if (loadNow)
            Saver.LoadIfNeeded();
        // Set after the load, so handlers that fire during loading cannot rely on this property.
        Clock = clock;
    }

    public HeadlessHost Host { get; }

    public MemoryPreferences Preferences { get; }

    public TuningLibrary Tuning { get; }

    public SteamAchievements Achievements { get; }

    public DataModelService DataModel { get; }

    public IGameSaveDataHandler Saver => DataModel.GameSaveDataHandler;

    public GameplayRandomizer Randomizer { get; }

    public GameEventsManager Events { get; }

    public ConsumablesController Consumables { get; }

    public DayNightController DayNight { get; }

    public SceneClock Clock { get; }

    public FakeCharacters Characters { get; } = new();

    public FakeDialog Dialog { get; } = new();

    public FakeHud Hud { get; }

    public FakeWindows Windows { get; } = new();

    public FakeHouse House { get; } = new();

    public FakeSound Sound { get; } = new();

    public List<(CharacterDingDongEvent Visit, float At)> Arrivals { get; } = [];

    public List<int> DaysChanged { get; } = [];

    /// <summary>Scene time of the last <see cref="Sleep"/>: the night's first delay counts from it.</summary>
    public float WentToBedAt { get; private set; }

    /// <summary>
    /// Evaluated anew on each enumeration, so it follows the day at that moment and not the day it
    /// was fetched.
    /// </summary>
    public IEnumerable<string> Tonight => Events.Data.DingDongEvents.Where(e => e.Condition.Day.Contains(DayNight.Day)).Select(e => e.Name);

    /// <summary>Lets every visitor of the night knock and talks to each for two seconds.</summary>
    public void PlayNight()
    {
        // The schedule may take some frames to appear, and an empty one could pass for a finished
        // night in the loop below. A completed daytime goal also ends the wait, for a day that
        // brings no visitors.
        Host.RunUntil(() => Events.Data.DingDongEvents.Any(e => e.Condition.Day.Contains(DayNight.Day)) || DayNight.HasCompletedDaytimeGoal(),
            5, "the night's schedule");
        while (!Events.AreAllDingDongsCompletedThisNight(DayNight.Day))
        {
            // Counted before the wait, so that only a new arrival ends it. The next visitor is
            // expected after CompleteEvent: one who came during the two seconds of talk would
            // already be counted as known.
            var known = Arrivals.Count;
            Host.RunUntil(() => Arrivals.Count > known, 60, "the next visitor");
            Host.RunSeconds(2);
            Events.CompleteEvent(Arrivals[^1].Visit.Name);
        }
    }

    /// <summary>Goes to bed and sleeps until the player has woken.</summary>
    public void Sleep()
    {
        var woke = false;
        // Subscribed before Change so that the waking cannot be missed.
        DayNight.WokeUp += () => woke = true;
        WentToBedAt = Clock.Now;
        DayNight.Change();
        Host.RunUntil(() => woke, 20, "waking up");
    }

    public MemoryPreferences SaveAndQuit()
    {
        // Runs frames until the save has finished; only then may the host be disposed. The caller
        // need not dispose this run again, and the preferences outlive it.
        Assert.True(Host.Run(Saver.SaveAll()));
        Dispose();
        return Preferences;
    }

    public void Dispose()
    {
        // The day cycle goes first because it uses the services after it, and the host last
        // because they all run on it.
        DayNight.Dispose();
        Consumables.Dispose();
        Events.Dispose();
        Randomizer.Dispose();
        Host.Dispose();
    }
}
