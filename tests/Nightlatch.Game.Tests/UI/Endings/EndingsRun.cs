/*
 * Builds a real ending manager and data model on a headless host, with fakes for the house, and
 * turns short situation words into state. The constructor wires everything and loads last. Tests
 * then call In to set the scene, act through the fakes, and read Triggered, Journal and the
 * house's films. SaveAndQuit ends a run and returns the preferences from which another can
 * continue.
 */
using Nightlatch.Engine.Hosting;
using Nightlatch.Engine.Timing;
using Nightlatch.Game.Data.DataModel;
using Nightlatch.Game.Data.Storage;
using Nightlatch.Game.Data.Store;
using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.Tests.Support;
using Nightlatch.Game.UI.Endings;
using Nightlatch.Game.UI.Endings.Gameplay;
using Nightlatch.Game.World.Rooms;
using ETimeOfDay = Nightlatch.Game.World.DayNight.ETimeOfDay;

namespace Nightlatch.Game.Tests.UI.Endings;

/// <summary>
/// The ending manager on a headless host with the house faked around it. Passing the preferences of an
/// earlier run continues it; a day-night controller may be handed in in place of the fake one.
/// </summary>
public sealed class EndingsRun : IDisposable
{
    public EndingsRun(MemoryPreferences? continueFrom = null, IDayNightController? dayNight = null, DataModelService? dataModel = null)
    {
        Host = new HeadlessHost();
        var app = Host.App;
        Preferences = continueFrom ?? new MemoryPreferences();
        // A data model that is passed in keeps its own storage, so Preferences then need not be
        // what it saves to.
        DataModel = dataModel ?? new DataModelService(new DataModelContext(Preferences,
            new AesCrypter("0123456789abcdef0123456789abcdef", app.Log), new OfflineStoreClient(),
            new SteamAchievements(new OfflineStoreClient(), Preferences, app.Log), GameStoredTypes.Create(), app.Frames, app.Log, "/data"));
        // Marks the game as one to load, which has to happen before the load at the end of the
        // constructor.
        if (continueFrom is not null)
            DataModel.GameSaveDataHandler.PrepareToLoadGame();
        DayNight = new FakeEndingDayNight(Journal);
        Dialog = new FakeEndingDialog(Journal);
        StateObjects = new FakeEndingStateObjects(Journal);
        House = new FakeEndingHouse(Journal) { Now = () => app.Time.Time };
        // The manager gets the clock that was passed in, if any, while the DayNight property
        // remains the fake. The words "last day" and "night" then have no effect on the manager.
        Manager = new GameplayEndingManager(new GameplayEndingManagerContext(House, dayNight ?? DayNight, Characters, Dialog,
            StateObjects, House, House, House, House, DataModel, app.Frames, new GameRandom(7)));
        Manager.EndingTriggered += ending => Triggered.Add(ending);
        // Loading comes last, so the manager and the handler that fills Triggered are in place
        // before saved state arrives.
        DataModel.GameSaveDataHandler.LoadIfNeeded();
    }

    public HeadlessHost Host { get; }

    public MemoryPreferences Preferences { get; }

    public DataModelService DataModel { get; }

    public EndingsJournal Journal { get; } = [];

    public FakeEndingDayNight DayNight { get; }

    public FakeEndingCharacters Characters { get; } = new();

    public FakeEndingDialog Dialog { get; }

    public FakeEndingStateObjects StateObjects { get; }

    public FakeEndingHouse House { get; }

    public GameplayEndingManager Manager { get; }

    public List<EEnding> Triggered { get; } = [];

    /// <summary>
    /// Fails the test if the ending has no rule or one of another type, so callers need no null
    /// check.
    /// </summary>
    public T Rule<T>(EEnding ending) where T : AGameplayEnding => Assert.IsAssignableFrom<T>(Manager.GetEnding(ending));

    /// <summary>Sets up the house by the words of a situation, such as "last day, guest, impostor".</summary>
    public EndingsRun In(string situation)
    {
        // Words are applied from left to right, and an empty situation applies none.
        foreach (var word in situation.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
            Apply(word);
        return this;
    }

    public MemoryPreferences SaveAndQuit()
    {
        // The save is a task that needs frames, so the host runs it to its end before everything
        // is disposed.
        Host.Run(DataModel.GameSaveDataHandler.SaveAll());
        Dispose();
        return Preferences;
    }

    public void Dispose()
    {
        // The manager goes first, while the host it runs on is still there.
        Manager.Dispose();
        Host.Dispose();
    }

    private void Apply(string word)
    {
        var baby = Rule<GameplayEndingBaby>(EEnding.Baby);
        switch (word)
        {
            case "last day": DayNight.IsEndingDay = true; break;
            case "guest": Characters.Inside.Add(ECharacterType.Sanya); break;
            // Both are needed, because the fake does not count impostors from who is inside.
            case "impostor": Characters.Inside.Add(ECharacterType.Fatman); Characters.ImpostersCount++; break;
            // Set without raising Changed, so setting the scene triggers no ending by itself.
            case "night": DayNight.CurrentTimeOfDay = ETimeOfDay.Night; break;
            // All three rooms are needed for the ending, and each find also writes a sound to the
            // journal.
            case "babies": baby.FindBaby(ERoom.Bedroom); baby.FindBaby(ERoom.Office); baby.FindBaby(ERoom.Bathroom); break;
            // Takes the threshold itself, so the rule is met at exactly that count.
            case "killer": Characters.InnocentsKilledCount = House.EndingSOData.KillsCount; break;
            case "prophet": Dialog.UnlockDeath(); break;
            case "revealed": Dialog.RevealPlayer(); break;
            case "cultists": Dialog.BeginCultists(); break;
            case "mushroom": Rule<GameplayEndingMushroom>(EEnding.Mushroom).WatchClock(); Dialog.UnlockMushroom(); break;
            // Both values equal the thresholds in the fake house's data and have to follow them if
            // those change.
            case "fema": House.PovistaskUsedCount = 2; Manager.InitGetFemaCallsFunc(() => 2); break;
            // A misspelt word stops the test here, where it would otherwise pass for a situation
            // with nothing due.
            default: throw new ArgumentException($"No such situation: {word}");
        }
    }
}
