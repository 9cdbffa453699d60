/*
 * Supplies the save tests with a small savable service, its record, and a fixture that builds an
 * encrypted storage or a whole data model over preferences in memory. The service links its record
 * to the save handler when built and again after each load. Fixtures share one constant key, so a
 * second fixture given the same MemoryPreferences can read what the first one stored, which is how
 * tests play a restart.
 */
using Nightlatch.Engine.Hosting;
using Nightlatch.Engine.Diagnostics;
using Nightlatch.Game.Data.DataModel;
using Nightlatch.Game.Data.GameSave;
using Nightlatch.Game.Data.Storage;
using Nightlatch.Game.Data.Store;
using Nightlatch.Game.Tests.Support;

namespace Nightlatch.Game.Tests.Data;

public sealed class CounterSaveData : ASavableData
{
    public int Count { get; set; }

    public List<string> Notes { get; set; } = [];
}

/// <summary>A savable service of the smallest kind: a counter kept in its record.</summary>
public sealed class CounterService : ASavableClass<CounterSaveData>
{
    public CounterService(IGameSaveDataHandler saver)
    {
        Record = new CounterSaveData();
        LinkSaveDataKey(this, Record, saver);
    }

    public CounterSaveData Record { get; private set; }

    public int Loads { get; private set; }

    protected override void OnSaveDataLoad(IGameSaveDataHandler saver)
    {
        Loads++;
        // LoadKey may return null, and a fresh record then takes its place, so Record is never
        // null.
        Record = saver.LoadKey<CounterSaveData>(this) ?? new CounterSaveData();
        // Record now refers to another object than the one linked before, so it is linked again
        // for the next save to see it.
        LinkSaveDataKey(this, Record, saver);
    }
}

/// <summary>The storages and data model over preferences in memory, with an offline store client.</summary>
public sealed class SaveFixture
{
    public const string Key = "0123456789abcdef0123456789abcdef";

    public SaveFixture(MemoryPreferences? preferences = null, IStoreClient? client = null)
    {
        Preferences = preferences ?? new MemoryPreferences();
        Client = client ?? new OfflineStoreClient();
        // Errors are collected instead of failing the run, since FailOnError is off, so a test can
        // provoke one and then count it.
        Game.App.Log.AddSink(entry =>
        {
            if (entry.Level == LogLevel.Error)
                Errors.Add(entry.Message);
        });
        // The first name is the key of the service's entry in Values, the second the $type of its
        // record. Tests that write JSON by hand depend on both.
        Types = GameStoredTypes.Create().Add<CounterService>("Test.CounterService").Add<CounterSaveData>("CounterSaveData");
        Crypter = new AesCrypter(Key, Log);
    }

    public HeadlessHost Game { get; } = new() { FailOnError = false };

    public Log Log => Game.App.Log;

    public List<string> Errors { get; } = [];

    public MemoryPreferences Preferences { get; }

    public IStoreClient Client { get; }

    public StoredTypeTable Types { get; }

    public AesCrypter Crypter { get; }

    public DataModelService CreateDataModel() => new(new DataModelContext(
        Preferences, Crypter, Client, new SteamAchievements(Client, Preferences, Log), Types, Game.App.Frames, Log, "/data"));

    public EncryptedPrefsDataStorage CreateEncryptedStorage() =>
        new(Preferences, Crypter, new SteamCloudSaver(Client, Game.App.Frames), Types, Log, "/data");
}
