/*
 * Covers saving and loading of records as encrypted text in preferences, with one plain-storage
 * case for contrast. A test either saves a record and decrypts what landed in Preferences.Stored
 * to look at its JSON, or plants encrypted JSON of its own and loads it. The encrypted storage's
 * saves and loads return work that Game.Run drives to its end. xUnit builds the class anew for
 * each test, so every test starts with empty preferences.
 */
using Nightlatch.Engine.Hosting;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Nightlatch.Game.Data.GameSave;
using Nightlatch.Game.Data.Settings;
using Nightlatch.Game.Data.Storage;

namespace Nightlatch.Game.Tests.Data;

public class EncryptedStorageTests
{
    private readonly SaveFixture _fixture = new();

    [Fact]
    public void Each_store_has_its_own_vector_and_every_object_carries_its_stored_type_name()
    {
        var storage = _fixture.CreateEncryptedStorage();
        var save = new GameSaveData();
        save.Register("Test.CounterService", new CounterSaveData { Count = 3 });

        // The text must be copied out between the saves, because the second one replaces the entry
        // under the same key. Two different texts that decrypt to the same JSON show that the
        // difference lies in the encryption alone.
        _fixture.Game.Run(storage.Save("GameSaveData", save, false));
        var first = _fixture.Preferences.Stored["GameSaveData"];
        _fixture.Game.Run(storage.Save("GameSaveData", save, false));
        var second = _fixture.Preferences.Stored["GameSaveData"];

        Assert.NotEqual(first, second);
        Assert.Equal(_fixture.Crypter.Decrypt(first), _fixture.Crypter.Decrypt(second));
        var json = JObject.Parse(_fixture.Crypter.Decrypt(first));
        Assert.Equal("GameSaveData", json["$type"]!.Value<string>());
        Assert.Equal("CounterSaveData", json["Values"]!["Test.CounterService"]!["$type"]!.Value<string>());
        var loaded = _fixture.Game.Run(storage.Load<GameSaveData>("GameSaveData", false));
        // The cast succeeds only if the nested $type was resolved to the concrete record on
        // loading.
        Assert.Equal(3, ((CounterSaveData)loaded!.Values["Test.CounterService"]).Count);
    }

    [Fact]
    public void The_plain_settings_record_has_no_type_names()
    {
        var storage = new PrefsDataStorage(_fixture.Preferences);
        // This save is not driven by Game.Run and its text is read straight away, so the test
        // relies on the plain storage writing before Save returns.
        storage.Save("SettingsPrefsData", new SettingsPrefsData { TextSettingsData = new() { IsUseTypewriter = true } }, false);

        var text = _fixture.Preferences.Stored["SettingsPrefsData"];
        Assert.DoesNotContain("$type", text);
        Assert.True(_fixture.Game.Run(storage.Load<SettingsPrefsData>("SettingsPrefsData", false))!.TextSettingsData!.IsUseTypewriter);
    }

    [Theory]
    [InlineData("System.Diagnostics.Process, System", "Unable to resolve type 'System.Diagnostics.Process, System'")]
    [InlineData("Nightlatch.Game.Tests.Data.CounterSaveData", "Unable to resolve type 'Nightlatch.Game.Tests.Data.CounterSaveData'")]
    [InlineData("", "Missing or empty $type in JSON for objectType 'Nightlatch.Game.Data.GameSave.ASavableData'")]
    public void A_stored_type_name_resolves_only_through_the_table(string storedName, string message)
    {
        // NAME stands in the nested entry only, so the two outer type names stay valid and the
        // failure must come from the entry. The full CLR name of CounterSaveData is refused
        // although the type is registered, since only its table name counts.
        var json = """{"$type":"GameSaveData","Values":{"$type":"RecordMap","Test.CounterService":{"$type":"NAME","Count":1}}}"""
            .Replace("NAME", storedName);
        _fixture.Preferences.SetString("GameSaveData", _fixture.Crypter.Encrypt(json));
        var storage = _fixture.CreateEncryptedStorage();

        var error = Assert.ThrowsAny<JsonSerializationException>(
            () => _fixture.Game.Run(storage.Load<GameSaveData>("GameSaveData", false)));
        Assert.Contains(message, error.Message);
    }

    [Fact]
    public void Members_may_come_in_any_order()
    {
        // The type name comes second in the outer object and last in the map, so a reader that
        // insists on finding it first would fail here.
        var json = """{"NeedToLoad":true,"$type":"GameSaveData","_jsonValues":{"Test.CounterService":"{}","$type":"TextMap"}}""";
        _fixture.Preferences.SetString("GameSaveData", _fixture.Crypter.Encrypt(json));

        var loaded = _fixture.Game.Run(_fixture.CreateEncryptedStorage().Load<GameSaveData>("GameSaveData", false))!;

        Assert.True(loaded.NeedToLoad);
        Assert.True(loaded.HasSaveData);
    }

    [Fact]
    public void Text_made_under_another_key_fails_to_load()
    {
        var other = new AesCrypter("ffffffffffffffffffffffffffffffff", _fixture.Log);
        _fixture.Preferences.SetString("MetaPrefsData", other.Encrypt("""{"$type":"MetaPrefsData"}"""));

        // Any exception type passes, so the test fixes that the load fails but not the step at
        // which it does.
        Assert.ThrowsAny<Exception>(() => _fixture.Game.Run(_fixture.CreateEncryptedStorage().Load<GameSaveData>("MetaPrefsData", false)));
    }
}
