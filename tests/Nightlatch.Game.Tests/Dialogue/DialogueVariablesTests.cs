/*
 * Checks the dialogue's memory: script variables, which FakeVariableStorage keeps in separate
 * float, string and bool maps of a DialogSaveData, and the count of talks with each character. The
 * storage is initialised with the record, so tests write through one and look into the other.
 */
using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.Dialogue.Variables;

namespace Nightlatch.Game.Tests.Dialogue;

public class DialogueVariablesTests
{
    private readonly DialogSaveData _record = new();
    private readonly FakeVariableStorage _storage = new();

    public DialogueVariablesTests() => _storage.Init(_record);

    [Fact]
    public void A_variable_lives_in_one_map_and_reads_convert_between_kinds()
    {
        // Setting a string after a number moves the name out of the float map. Reading it as a
        // float then fails, since the text is not a number.
        _storage.SetValue("$coat", 3f);
        _storage.SetValue("$coat", "wet through");
        Assert.Equal(["$coat"], _record.YarnStringVariables.Keys);
        Assert.False(_storage.TryGetValue<float>("$coat", out _));

        _storage.SetValue("$fare", "2.5");
        Assert.True(_storage.TryGetValue<float>("$fare", out var fare) && fare == 2.5f);
        Assert.True(_storage.TryGetValue<int>("$fare", out var whole) && whole == 2);

        // Zero reads as false and 0.5 as true, so the value is not cut down to a whole number
        // first. TryGetValue returns true in both cases, as its result tells only whether the read
        // worked.
        _storage.SetValue("$lamp", 0f);
        Assert.True(_storage.TryGetValue<bool>("$lamp", out var lit) && !lit);
        _storage.SetValue("$lamp", 0.5f);
        Assert.True(_storage.TryGetValue<bool>("$lamp", out lit) && lit);

        _storage.SetValue("$latch", true);
        Assert.True(_storage.TryGetValue<float>("$latch", out var one) && one == 1f);
        Assert.True(_storage.TryGetValue<string>("$latch", out var text) && text == "True");
    }

    [Fact]
    public void Talks_count_once_a_day_and_stop_at_the_last_talk_node()
    {
        // Three talk nodes have the indexes 0 to 2, so the count climbs 1, 2 and then stays at 2.
        // The two calls on each day add only one talk.
        _record.AddMaxTalksCount(ECharacterType.Hunter, 3);
        foreach (var expected in new[] { 1, 2, 2, 2 })
        {
            _record.AddCharacterWithWhoTalkedToday(ECharacterType.Hunter);
            _record.AddCharacterWithWhoTalkedToday(ECharacterType.Hunter);
            _record.ApplyCharacterTalks();
            Assert.Equal(expected, _record.GetTalksCount(ECharacterType.Hunter));
        }
        Assert.Empty(_record.CharacterWithWhomTalkedToday);
        // A character who was never registered or talked to has a count of 0.
        Assert.Equal(0, _record.GetTalksCount(ECharacterType.Widow));
    }

    [Fact]
    public void Setting_all_without_clearing_keeps_a_name_in_two_maps()
    {
        // SetValue would move the name to the float map, but a bulk set with clear off leaves the
        // old bool entry beside the new float. Code that merges variables this way has to allow
        // for both.
        _storage.SetValue("$x", true);
        _storage.SetAllVariables(new Dictionary<string, float> { ["$x"] = 2f }, new Dictionary<string, string>(),
            new Dictionary<string, bool>(), clear: false);

        Assert.True(_record.YarnBoolVariables.ContainsKey("$x"));
        Assert.True(_record.YarnFloatVariables.ContainsKey("$x"));
    }
}
